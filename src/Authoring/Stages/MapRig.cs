namespace Fivefold.Authoring.Stages;

/// <summary>Makes a stage into a map: a scene with its container, camera and lights.</summary>
public static class MapRig
{
    public static Node Around(Stage stage, ResourceSceneType type)
    {
        var scene = new Node();
        var root = scene.CreateChild("Map");
        var (scenery, props) = stage.Make();
        scenery.SetParent(root);

        var pivot = root.CreateChild("Cameras").CreateChild("Pivot");
        var camera = pivot.CreateChild("Main Camera");
        camera.Tag = Camera.MainTag;
        var mainLight = root.CreateChild("Main Light");
        mainLight.Tag = "Main Light";
        var tint = stage.Daylight.IsDark ? new Color(.94f, .88f, .94f) : Color.White;

        root.Add(new SceneContainer
        {
            resourceSceneType = type,
            stage = scenery,
            stagePropObjects = props,
            camAnimator = pivot.Add<Animator>(),
            mainCamera = camera.Add(new Camera { FieldOfView = 31, Mask = UiStack.WorldMask, Clear = CameraClear.Color }),
            mainLight = mainLight.Add(new Light { Color = tint, Mask = UiStack.WorldMask }),
            characterLight = root.CreateChild("Character Light").Add(new Light { Mask = ~UiStack.WorldMask }),
        });
        return scene;
    }
}
