namespace Fivefold.Authoring.Stages;

/// <summary>Makes a stage into a map: a scene with its container, camera and lights.</summary>
public static class MapRig
{
    /// <param name="cameraClips">The controller of the camera's clips; that of the downloaded maps unless given.</param>
    public static Node Around(Stage stage, ResourceSceneType type, AnimationController? cameraClips = null)
    {
        var scene = new Node();
        var root = scene.CreateChild("Map");
        var (scenery, props) = stage.Make();
        scenery.SetParent(root);

        var mainLight = root.CreateChild("Main Light");
        mainLight.Tag = "Main Light";
        var tint = stage.Daylight.IsDark ? new Color(.94f, .88f, .94f) : Color.White;

        var container = root.Add(
            new SceneContainer
            {
                resourceSceneType = type,
                stage = scenery,
                stagePropObjects = props,
                mainLight = mainLight.Add(new Light { Color = tint, Mask = UiStack.WorldMask }),
                characterLight = root.CreateChild("Character Light").Add(new Light { Mask = ~UiStack.WorldMask }),
            }
        );
        MapCamera.AddTo(scene, container, cameraClips);
        if (stage is SparringGround or MountainRoad)
            BattleRing.AddTo(container);
        return scene;
    }
}
