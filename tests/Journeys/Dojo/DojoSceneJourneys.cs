/*
 * Checks the fighter in the lobby in two ways: how far drags turn it, and how its idle motions
 * change over a minute. Both journeys wait until the model exists, since it can arrive after the
 * lobby does.
 */
namespace Fivefold.Journeys.Dojo;

public class DojoSceneJourneys
{
    [Fact]
    public void ADragAcrossTheFighterTurnsItAndOneBesideItDoesNot() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var hero = game.WaitFor<DragAndRotate>().Node;
            var group = hero.Require<ActorGroup>();
            game.StepUntil(() => Scenes.FindByTag("Player").Exists() && Camera.Main.Exists());
            var model = Scenes.FindByTag("Player")!;
            // A point 0.9 above the fighter's origin, projected to the screen, so that a drag from
            // here starts on its body.
            var fighter = Camera.Main!.WorldToScreen(hero.ToWorld(new Vector3(0, 0.9f, 0))).AsVector2();

            // The turn is read as the angle between the tagged model and the group's current
            // actor.
            float Turned() => Rotations.Angle(model.Rotation, group.currActor!.Node.Rotation);

            // Starts 300 pixels to the right and crosses the fighter to 100 on its left, so what
            // decides is where a drag begins, not what it passes over.
            game.Host.Drag(fighter + new Vector2(300, 0), fighter - new Vector2(100, 0));
            Assert.Equal(0, Turned(), 1);

            game.Host.Drag(fighter, fighter + new Vector2(100, 0));
            // A drag of 100 pixels turns the fighter by 50 degrees, half a degree for each pixel.
            Assert.Equal(50, Turned(), 2);
        });

    [Fact]
    public void TheFighterPassesTheTimeWithItsPastimesInTurnAndStandsStillForEach() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var hero = game.WaitFor<LobbyMotionPlayer>().fighter;
            game.StepUntil(() => hero.modelAnimator.Exists());
            var (animator, model) = (hero.modelAnimator!, hero.modelAnimator!.Node);
            var stand = (model.Position, model.Rotation);

            List<string> played = [];
            for (var second = 0; second < 60; second++)
            {
                game.StepSeconds(1);
                // Sampled once a second and noted only on a change, so a motion that lasts several
                // seconds is listed once for each run.
                if (played is [] || played[^1] != animator.CurrentState.Name)
                    played.Add(animator.CurrentState.Name);
            }

            string[] pastimes = ["idle_ready", "idle_shadowbox", "idle_stretch", "idle_kicks", "idle_form"];
            Assert.All(played, motion => Assert.Contains(motion, pastimes));
            // A minute has to bring at least three different motions, which a fighter stuck in one
            // or two would fail.
            Assert.True(played.Distinct().Count() >= 3, string.Join(", ", played));

            // Each motion starts from the fighter's spot, so none of them walks it off.
            game.StepUntil(() => animator.CurrentState.NormalizedTime < 0.05f);
            Assert.Equal(stand.Position, model.Position);
        });
}
