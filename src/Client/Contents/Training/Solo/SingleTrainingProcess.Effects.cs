/*
 * Gives each graded round its sound, log line and effects, and floats single gains over the
 * fighter. createPinEffect places the effects hidden, once, and records them with their grade in
 * gradeEffects; setPinEffect then plays the ones of a single grade, and OffEffects hides them all
 * before the next round. Grade feedback therefore needs createPinEffect to have run, which Init
 * sees to.
 */
using Effect = Fivefold.Client.Core.Preloading.PreloadEffect.Type;

namespace Fivefold.Client.Contents.Training.Solo;

public partial class SingleTrainingProcess
{
    /// <summary>
    /// The order within each effect array matters: an effect is paired by index with the node in
    /// effectTransform.
    /// </summary>
    private static readonly Dictionary<TrainingGrade, (string Sound, string LogLine, Effect[] Effects)> Feedback = new()
    {
        [TrainingGrade.Fail] = (
            "SFX_SingleTraining_Result_Fail1_a_v1",
            "실패",
            [
                Effect.gauge_bar_hor_fail_txt,
                Effect.gauge_bar_hor_fail_ctrl,
                Effect.gauge_bar_hor_fail_bar,
                Effect.gauge_bar_hor_fail_screen,
            ]
        ),
        [TrainingGrade.Success] = (
            "SFX_SingleTraining_Result_Success1_a_v1",
            "성공",
            [
                Effect.gauge_bar_hor_succ_txt,
                Effect.gauge_bar_hor_succ_ctrl,
                Effect.gauge_bar_hor_succ_bar,
                Effect.gauge_bar_hor_succ_screen,
            ]
        ),
        [TrainingGrade.Perfect] = (
            "SFX_SingleTraining_Result_Perfect1_a_v1",
            "퍼펙트",
            [
                Effect.gauge_bar_hor_perfect_txt,
                Effect.gauge_bar_hor_perfect_ctrl,
                Effect.gauge_bar_hor_perfect_bar,
                Effect.gauge_bar_hor_perfect_screen,
            ]
        ),
    };

    /// <summary>Where a grade's four effects sit: its word, on the pin, on the bar and over the screen.</summary>
    public Node[] effectTransform = [];
    public Preloader preloader = null!;
    public Node? statParent;
    public UI_StatGainValue? statGainTemplate;

    /// <summary>
    /// Holds only effects that were really placed, so a missing one is skipped on playback without
    /// further checks.
    /// </summary>
    private readonly List<(TrainingGrade Grade, Node Effect)> gradeEffects = [];
    private Node? bonusUpEffect;

    public void createPinEffect()
    {
        preloader.preload();
        // Init runs again on every restart; without this check each restart would place another
        // full set of effects.
        if (gradeEffects.Count > 0)
            return;
        foreach (var (grade, feedback) in Feedback)
        {
            // Zip stops at the shorter side, so with three nodes in effectTransform the fourth
            // effect of every grade is left out.
            foreach (var (type, slot) in feedback.Effects.Zip(effectTransform))
            {
                var effect = preloader.PlaceHidden(type, slot);
                if (effect.Exists())
                    gradeEffects.Add((grade, effect));
            }
        }
    }

    /// <summary>
    /// Every grade passed in needs an entry in Feedback, or the lookup throws.
    /// </summary>
    public void setPinEffect(TrainingGrade grade)
    {
        SoundManager.instance.playSfx(Feedback[grade].Sound);
        Log.Info(Feedback[grade].LogLine);
        foreach (var (_, effect) in gradeEffects.Where(entry => entry.Grade == grade))
            StartRoutine(effect.PlayOnce());
    }

    public void OffEffects()
    {
        foreach (var (_, effect) in gradeEffects)
            effect.SetActive(false);
    }

    /// <summary>Floats a gain over the fighter's head.</summary>
    public IEnumerator statUp(int gain, StatusType stat)
    {
        if (!statParent.Exists() || !statGainTemplate.Exists() || !mouduleCtrl.Exists())
            yield break;
        statParent.PlaceOver(mouduleCtrl.player.Require<AnimationModule>().pivot_head!.Position, Camera.Main!);
        var floating = statGainTemplate.CloneNode(statParent);
        floating.singleTraining(stat, gain);
        // The bonus effect is created on first use and reused afterwards; it is placed anew only
        // if the earlier one no longer exists.
        bonusUpEffect = bonusUpEffect.OrNull() ?? preloader.PlaceHidden(Effect.focustraining_bonus_Up, statParent);
        bonusUpEffect.OrNull()?.SetActive(true);
        // Half a second is the life of the floating copy: it is destroyed afterwards, while the
        // bonus effect is only hidden for the next gain.
        yield return Wait.Seconds(0.5f);
        bonusUpEffect.OrNull()?.SetActive(false);
        floating.DestroyObject();
    }
}
