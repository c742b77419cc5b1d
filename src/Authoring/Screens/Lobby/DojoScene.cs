namespace Fivefold.Authoring.Screens.Lobby;

/// <summary>The dojo by day and by night, with the player's fighter passing the time in it.</summary>
public static class DojoScene
{
    static readonly Vector3 Eye = new(0, 1.1f, -4.7f);
    static readonly string[] Pastimes = ["idle_ready", "idle_shadowbox", "idle_stretch", "idle_kicks", "idle_form"];

    public static void Stage(BaseScene scene)
    {
        scene
            .On(ResourceSceneType.base_map_herodojo_day, "Lobby_Day", TimeZone.Day)
            .On(ResourceSceneType.base_map_herodojo_night, "Lobby_Night", TimeZone.Night);
        // The fighter stands on one spot; its motion player draws the pastimes from the lobby's motions.
        scene.actorSettingType = SceneActorSettingType.GroupActionRepeat;
        var hero = PlaceHero(scene, Pastimes[0]);
        var motions = hero.Node.Add(
            new RandomPlayAnimation
            {
                cameraPivot = scene.Node.CreateChild("MotionPivot"),
                exception = [.. Idles.All().Select(take => take.Name).Except(Pastimes)],
                returnAnimation = [Pastimes[0]],
            }
        );
        hero.Node.Add(new LobbyMotionPlayer { fighter = hero, motions = motions });

        // A drag across the fighter turns it about, until its next motion stands it on its spot again.
        // On the characters' layer, so that nothing takes the box for a wall that hides the fighter.
        hero.Node.Layer = (int)QZLayer.Character;
        hero.Node.Add(new BoxCollider { Center = new Vector3(0, 0.9f, 0), Size = new Vector3(0.8f, 1.8f, 0.8f) });
        hero.Node.Add(new DragAndRotate());
    }

    /// <summary>Stands the player's fighter in the middle of the map, half turned to the camera, with a spot for each motion.</summary>
    public static ActorGroup PlaceHero(BaseScene scene, params string[] motions)
    {
        var viewpoint = scene.Node.CreateChild("Viewpoint");
        viewpoint.LocalPosition = Eye;
        viewpoint.LocalEuler = new Vector3(1, 0, 0);

        var hero = scene
            .Node.CreateChild("Player")
            .Add(
                new ActorGroup
                {
                    charType = CharacterType.Player,
                    modelTag = "Player",
                    autoCostume = true,
                    animatorAsset = "animator_lobby",
                }
            );
        foreach (var (index, motion) in motions.Index())
        {
            var spot = hero.Node.CreateChild(motion);
            spot.LocalEuler = new Vector3(0, 140, 0);
            hero.actors.Add(
                spot.Add(
                    new Actor
                    {
                        idx = index,
                        startAnimationName = motion,
                        exclusiveCameraPoint = viewpoint,
                    }
                )
            );
        }
        scene.actors.Add(hero);
        scene.needDestroyObjects = true;
        return hero;
    }
}
