/*
 * Finds a UI effect by its purpose, shows one of its variants and may slow the battle clock almost
 * to a stop for a moment. showTextImage and showEffect both go through Show, the former after
 * setting the text and playing a sound. A purpose without an effect does nothing, not even the
 * sound.
 */
namespace Fivefold.Client.Battle.Presentation.Effects.Ingame;

/// <summary>Holds the battle's UI effects by purpose, and can hold the fight still while one shows.</summary>
public sealed class IngameEffectController : Component
{
    private const int AnyVariant = -1;
    private const float FreezeSeconds = 0.65f;

    /// <summary>Not quite 0, which would also cancel the fighters' moves.</summary>
    private const float FreezeScale = 0.00001f;

    public List<IngameEffect> effects = [];

    public static IngameEffectController? instance { get; private set; }

    /// <summary>
    /// Several effects may share a purpose, in which case each call picks one of them at random.
    /// </summary>
    public IngameEffect? findEffect(IngameEffectProperty property) =>
        effects.FindAll(effect => effect.property == property).AnyForLooks();

    public void showTextImage(IngameEffectProperty property, bool pause, int index, string text)
    {
        if (findEffect(property) is not { } effect)
            return;

        if (effect is IE_ImageText withText)
            withText.init(text);
        SoundManager.instance.playSfx("N_CommSkillName1_Variation1");
        Show(effect, pause, index);
    }

    public void showEffect(IngameEffectProperty property, bool pause, int index)
    {
        if (findEffect(property) is { } effect)
            Show(effect, pause, index);
    }

    protected override void OnCreate() => instance = this;

    private void Show(IngameEffect effect, bool pause, int index)
    {
        if (index == AnyVariant)
            effect.show();
        else
            effect.show(index);

        // The clock is slowed when pause is false; with true the effect shows while the fight runs
        // on.
        if (!pause && Node.IsActive)
            StartRoutine(Freeze());
    }

    private static IEnumerator Freeze()
    {
        BattleClocks.SetScale(FreezeScale);
        yield return TaskWaitHelper.Wait(FreezeSeconds);
        BattleClocks.SetScale(1);
    }
}
