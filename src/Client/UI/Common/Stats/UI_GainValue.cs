/*
 * Sets an icon and a signed, whole-number text for one change of training points or energy.
 */
namespace Fivefold.Client.UI.Common.Stats;

/// <summary>A change of training points or energy, with its icon.</summary>
public sealed class UI_GainValue : Component
{
    public Sprite Icon = null!;
    public Label gainValue = null!;

    public static string getValueIconName(GainValueType valueType) =>
        valueType switch
        {
            GainValueType.TrainingPoint => "icon_TrainingPoint",
            GainValueType.Exhaustion => "icon_fatigue",
            _ => "",
        };

    public void init(GainValueType valueType, bool gain, float value)
    {
        Icon.SpriteName = getValueIconName(valueType);
        // Only a gain gets a sign here, so a loss must come in negative to show its minus: 1200
        // gives "+1,200" and -1200 gives "-1,200".
        gainValue.Text = $"{(gain ? "+" : "")}{value:n0}";
    }
}
