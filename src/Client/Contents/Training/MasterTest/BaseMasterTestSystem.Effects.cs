/*
 * Builds the grade effects once, hidden under their anchors, and later plays the set that belongs
 * to a grade. createPinEffect has to run before setPinEffect, since the three lists it fills are
 * all that the latter has to show. Grades run from 1 for perfect through 2 for success to 3 for a
 * fail, and the sounds and generators are looked up at the grade less one.
 */
using Effect = Fivefold.Client.Core.Preloading.PreloadEffect.Type;

namespace Fivefold.Client.Contents.Training.MasterTest;

public abstract partial class BaseMasterTestSystem
{
    /// <summary>For each anchor of <see cref="effectTransform"/>: its effect for a fail, a success and a perfect.</summary>
    private static readonly (Effect Fail, Effect Success, Effect Perfect)[] GradeEffects =
    [
        (Effect.gauge_bar_hor_fail_txt, Effect.gauge_bar_hor_succ_txt, Effect.gauge_bar_hor_perfect_txt),
        (Effect.gauge_bar_hor_fail_ctrl, Effect.gauge_bar_hor_succ_ctrl, Effect.gauge_bar_hor_perfect_ctrl),
        (Effect.gauge_bar_hor_fail_bar, Effect.gauge_bar_hor_succ_bar, Effect.gauge_bar_hor_perfect_bar),
        (Effect.gauge_bar_hor_fail_screen, Effect.gauge_bar_hor_succ_screen, Effect.gauge_bar_hor_perfect_screen),
    ];

    /// <summary>
    /// Ordered by grade, perfect first, which is the reverse of the tuples in GradeEffects.
    /// </summary>
    private static readonly string[] GradeSounds =
    [
        "SFX_SingleTraining_Result_Perfect1_a_v1",
        "SFX_SingleTraining_Result_Success1_a_v1",
        "SFX_SingleTraining_Result_Fail1_a_v1",
    ];

    /// <summary>Where the grade's effects show: its word, the pin, the bar and the screen. A test without a pin has no second.</summary>
    public List<Node?> effectTransform = [];

    protected readonly List<Node> failEffect = [];
    protected readonly List<Node> succEffect = [];
    protected readonly List<Node> perfectEffect = [];

    public void createPinEffect()
    {
        // The fail list stands for all three: once it holds something, a further call only hides
        // the effects again and places no duplicates.
        if (failEffect.Count == 0)
        {
            // Pairs anchors with rows by position and stops at the shorter list. A missing pin
            // must therefore stay as a null entry; leaving it out would move the bar and screen
            // effects onto the wrong rows.
            foreach (var (anchor, effects) in effectTransform.Zip(GradeEffects))
            {
                if (!anchor.Exists())
                    continue;
                Place(failEffect, effects.Fail, anchor);
                Place(succEffect, effects.Success, anchor);
                Place(perfectEffect, effects.Perfect, anchor);
            }
        }
        foreach (var effect in failEffect.Concat(succEffect).Concat(perfectEffect))
            effect.SetActive(false);
    }

    /// <summary>
    /// Each effect runs in its own routine, so those of one grade play side by side.
    /// </summary>
    public void setPinEffect(int grade)
    {
        SoundManager.instance.playSfx(GradeSounds.ElementAtOrDefault(grade - 1));
        foreach (var effect in EffectsOf(grade))
            StartRoutine(OnEffect(effect));
    }

    public IEnumerator OnEffect(Node effect) => effect.PlayOnce();

    /// <summary>Runs the grade's own generator on the fighter, where the test has one.</summary>
    protected void PlayGradeVfx(int grade) =>
        vfx.ElementAtOrDefault(grade - 1).OrNull()?.genVfx(currScene.player, null);

    /// <summary>
    /// Any value other than 1 or 2 falls to the fail effects.
    /// </summary>
    private List<Node> EffectsOf(int grade) =>
        grade switch
        {
            1 => perfectEffect,
            2 => succEffect,
            _ => failEffect,
        };

    private void Place(List<Node> list, Effect type, Node anchor)
    {
        // Only effects that were really placed enter the list, so the lists may differ in length.
        if (preloader.PlaceHidden(type, anchor) is { } effect)
            list.Add(effect);
    }
}
