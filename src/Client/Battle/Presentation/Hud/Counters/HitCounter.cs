/*
 * Shows one strike's damage and critical mark from its SkillToken, then fades the display once its
 * position tween ends; without that tween the display stays until something hides it.
 */
namespace Fivefold.Client.Battle.Presentation.Hud.Counters;

/// <summary>The hit counter's display for one result of a strike.</summary>
[Baked]
public sealed class HitCounter
{
    public GDHType type;
    public Node counterObject = null!;
    public Node? effect;
    public Label label_critical = null!;
    public Label label_figure = null!;
    public Label? label_title;
    public PositionTween? tweenPosition;

    public void Show(SkillToken token)
    {
        counterObject.SetActive(true);
        label_critical.Node.SetActive(token.criticalOccured);
        label_figure.Node.SetActive(token.currDamage > 0);
        label_figure.Text = ((int)token.currDamage).ToString();
        effect.OrNull()?.SetActive(true);
        if (!tweenPosition.Exists())
            return;

        // An earlier FadeOut leaves the parent at alpha 0, so it goes back to 1 at once before the
        // tween replays.
        AlphaTween.Begin(counterObject.Parent!, 0, 1);
        tweenPosition.OnFinished.Set(FadeOut);
        tweenPosition.Restart();
    }

    private void FadeOut() => AlphaTween.Begin(counterObject.Parent!, 0.3f, 0);
}
