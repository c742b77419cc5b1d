/*
 * Switches one reward effect on with its sound, but only if isShow is set; switching it off
 * ignores that flag.
 */
namespace Fivefold.Client.Battle.Presentation.Effects;

/// <summary>One effect of the presentation of a draw's rewards.</summary>
[Baked]
public sealed class EffectInfo
{
    public int idx;
    public Node? effect;
    public bool isShow;
    public float effectTime;
    public int soundId;

    public void ShowEffect()
    {
        if (!isShow)
            return;

        // A missing node is passed over, and the sound still plays.
        effect.OrNull()?.SetActive(true);
        if (soundId > 0)
            SoundManager.instance.playSfx(soundId);
    }

    public void HideEffect() => effect.OrNull()?.SetActive(false);
}
