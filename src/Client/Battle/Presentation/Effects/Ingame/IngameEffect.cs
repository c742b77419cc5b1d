/*
 * Switches on its node and one variant, then starts the "Play" state of the animators beneath that
 * variant.
 */
namespace Fivefold.Client.Battle.Presentation.Effects.Ingame;

/// <summary>A UI effect of the battle, in one or more variants.</summary>
public class IngameEffect : Component
{
    public IngameEffectProperty property;
    public List<Node> effects = [];

    public void show() => show(Dice.Effects.Range(0, effects.Count));

    public virtual void show(int idx)
    {
        // An index outside the list picks at random: with three variants, 3 or -1 gives any of
        // them.
        var variant = idx >= 0 && idx < effects.Count ? effects[idx] : effects.AnyForLooks();
        Node.SetActive(true);
        if (!variant.Exists())
            return;

        variant.SetActive(true);
        foreach (var animator in variant.GetAllInChildren<Animator>())
            animator.CrossFade("Play", 0.01f);
    }
}
