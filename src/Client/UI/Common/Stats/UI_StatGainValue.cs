/*
 * Shows one training gain as an icon and a "+N" text, then plays the fade if there is one. The
 * public training methods only choose the icon and, for a stat, the colour; Show does the rest.
 * The caller ends its life through DestroyObject.
 */
namespace Fivefold.Client.UI.Common.Stats;

/// <summary>A "+N" that floats up where a training gained something.</summary>
public sealed class UI_StatGainValue : Component
{
    private const float DestroyDelay = 0.5f;
    private static readonly Color StatGainColour = new(86 / 255f, 160 / 255f, 228 / 255f, 1);

    public Sprite Icon = null!;
    public Label gainValue = null!;
    public AlphaTween? ta;

    /// <summary>
    /// Only a stat gain is tinted here; a currency gain keeps the colour that the label already
    /// has.
    /// </summary>
    public void singleTraining(StatusType statType, int value)
    {
        gainValue.Color = StatGainColour;
        Show(QVStatus.GetDisplaySpriteName(statType), value);
    }

    public void masterTraining(MasterTrainingTable row, float value) =>
        WealthTypeTraining(WealthType.TrainingPoint, value);

    /// <summary>
    /// A currency without wealth data passes a null sprite name, and the amount is still shown.
    /// </summary>
    public void WealthTypeTraining(WealthType wealthType, float value) =>
        Show(ProfileData.GetWealthData(wealthType)?.sprite_default, value);

    public void SetEndAction(Action? posTweenAction, Action? alphaTweenAction) =>
        ta.OrNull()?.OnFinished.Add(alphaTweenAction);

    public void DestroyObject() => Node.Destroy(DestroyDelay);

    private void Show(string? icon, float value)
    {
        Icon.SpriteName = icon;
        gainValue.Text = $"+{value:n0}";
        ta.OrNull()?.PlayForward();
    }
}
