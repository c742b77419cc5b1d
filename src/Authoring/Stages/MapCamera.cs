namespace Fivefold.Authoring.Stages;

/// <summary>A map's main camera: a holder that rigs move, over a pivot that camera clips move, over the camera.</summary>
public static class MapCamera
{
    /// <summary>The lens's height of field, in degrees: narrower than the skill camera's.</summary>
    public const float FieldOfView = 31;

    /// <summary>Adds the camera to a map, as a root of the scene whose template is <paramref name="map"/>.</summary>
    /// <param name="clips">The controller of the camera's clips; that of the downloaded maps unless given.</param>
    public static void AddTo(Node map, SceneContainer container, AnimationController? clips = null)
    {
        var holder = map.CreateChild("Main Camera Holder");
        holder.Add<SkillCamera>();
        container.mainCamComponent = holder.Add<MainCamComponent>();

        var pivot = holder.CreateChild("Pivot");
        container.camAnimator = pivot.Add(
            new Animator
            {
                Enabled = false,
                Controller = clips ?? Link.ToBundle<AnimationController>(MoveBook.CameraController),
            }
        );

        var lens = pivot.CreateChild("Main Camera");
        lens.Tag = Camera.MainTag;
        var camera = lens.Add(
            new Camera
            {
                FieldOfView = FieldOfView,
                Near = 0.2f,
                Mask = UiStack.WorldMask,
                Clear = CameraClear.Color,
            }
        );
        lens.Add<CameraMirroring>();
        container.mainCamera = camera;
        container.mainCamComponent.invertFilter = InvertFilter(lens);
    }

    /// <summary>A sheet just in front of the lens that turns the picture into its negative.</summary>
    static Node InvertFilter(Node lens)
    {
        var sheet = lens.CreateChild("Invert Filter");
        (sheet.LocalPosition, sheet.LocalScale) = (new Vector3(0, 0, 0.3f), new Vector3(2));
        sheet.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Quad(),
                Material = new Material
                {
                    Blend = Blend.Invert,
                    IgnoresDepth = true,
                    DoubleSided = true,
                },
            }
        );
        sheet.SetActive(false);
        return sheet;
    }
}
