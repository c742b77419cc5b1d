/*
 * Follows the prologue from the terms button until the title is back and checking for downloads.
 * The local Shoot does the work: it steps until a condition holds, lets the scene settle for a
 * moment and saves. The story runs on between pictures, so the shots must stay in the order in
 * which their moments come. The player acts only at the terms, at the held strike and at the
 * second ring.
 */
namespace Fivefold.Dev.Shots;

/// <summary>The prologue of a first start: the master at the wooden dummy, the story's line and his fight.</summary>
internal sealed class PrologueAlbum : IAlbum
{
    public bool IsLocalised => true;

    public int[] Heights => [720, 1080];

    public void Take(Studio studio)
    {
        studio.Tweaks = new ServerTweaks(Tutorial: true);
        var game = studio.Game;
        var title = game.WaitFor<UI_Pregame>();
        game.StepUntil(() => title.btn_TermsNextSequence.IsRunning);
        game.Click(title.btn_TermsNextSequence);

        var training = game.WaitFor<ShowcaseStep2>();
        Shoot(
            "prologue-first-strike",
            () => !game.Shows<LoadingUI>() && training.playerAnimator!.CurrentState.Is(training.pcAnim001),
            0.4f
        );
        Shoot("prologue-held-strike", () => training.btn_progress!.Node.IsActive);
        game.Click(training.btn_progress!);
        // Nothing to wait for after the click: the half second of settling alone picks the moment.
        Shoot("prologue-second-strike", () => true, 0.5f);

        Shoot("prologue-story", () => game.Shows<ShowcaseStep3>(), 1.2f);

        var fight = game.WaitFor<BattleManager_Showcase>();
        Shoot("prologue-fight-crowd", () => true, 2);
        foreach (
            var (step, name) in new[]
            {
                (BattleManager_Showcase.Showcase4State.step2, "prologue-fight-spin"),
                (BattleManager_Showcase.Showcase4State.step3, "prologue-fight-cross"),
                (BattleManager_Showcase.Showcase4State.step4, "prologue-fight-rush"),
            }
        )
        {
            // Needs both the step and its button, as the step may begin before the ring is up. The
            // short settle catches the ring early.
            Shoot(name + "-ring", () => fight.showcase4State == step && fight.controllBtn!.Node.IsActive, 0.1f);
            // The player answers the second ring; the others run out.
            if (step == BattleManager_Showcase.Showcase4State.step3)
            {
                var ring = fight.controllBtn!;
                // A tap is made only while the pin lies between the two rings: with an inner width
                // of 200 and a centre of 100, a pin of 150 passes, while 210 and 90 do not.
                game.StepUntil(() => ring.pin.Width < ring.inner.Width && ring.pin.Width > ring.center.Width);
                game.Click(ring.trigger);
                Shoot(name + "-tapped", () => true, 0.2f);
            }
            Shoot(name, () => true, 1.6f);
        }
        Shoot("prologue-fight-twin", () => fight.showcase4State == BattleManager_Showcase.Showcase4State.step5, 1.2f);
        Shoot("prologue-stand-firm", () => fight.showcase4State == BattleManager_Showcase.Showcase4State.step6, 1.4f);
        Shoot("prologue-after", () => title.Node.IsActive && title.state == UI_Pregame.State.CheckDownloadAsset);

        void Shoot(string name, Func<bool> ready, float settle = 0.6f)
        {
            game.StepUntil(ready, 90, name);
            game.StepSeconds(settle);
            // The height keeps the pictures of the 720 and 1080 runs apart.
            studio.Save($"{name}-{Screen.Height}");
        }
    }
}
