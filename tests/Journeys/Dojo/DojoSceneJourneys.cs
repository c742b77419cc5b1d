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
            var fighter = Camera.Main!.WorldToScreen(hero.ToWorld(new Vector3(0, 0.9f, 0))).AsVector2();

            float Turned() => Rotations.Angle(model.Rotation, group.currActor!.Node.Rotation);

            game.Host.Drag(fighter + new Vector2(300, 0), fighter - new Vector2(100, 0));
            Assert.Equal(0, Turned(), 1);

            game.Host.Drag(fighter, fighter + new Vector2(100, 0));
            Assert.Equal(50, Turned(), 2);
        });
}
