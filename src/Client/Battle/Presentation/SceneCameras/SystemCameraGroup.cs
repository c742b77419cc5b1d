/*
 * Looks up persistent cameras by type and moves, enables or blurs them. The setters go through
 * getCamera and do nothing when it finds no camera. The blur methods go through CameraToBlur
 * instead, which may pick the loaded map's camera.
 */
namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>The cameras that outlive scene changes, by their purpose.</summary>
public sealed class SystemCameraGroup : Component
{
    private static readonly Vector3 Home = new(0, 0, -10);

    public List<SystemCameraMember> systemCameras = [];

    /// <summary>The group on the persistent root, once that exists.</summary>
    public static SystemCameraGroup? Current => PersistantController.instance.OrNull()?.cameraGroup.OrNull();

    /// <summary>
    /// Puts the listed cameras back at one pose; each entry must have its camera assigned, as there
    /// is no null check here.
    /// </summary>
    public void Init()
    {
        foreach (var member in systemCameras)
        {
            member.camera.Node.Position = Home;
            member.camera.Node.Rotation = Quaternion.Identity;
        }
    }

    /// <summary>
    /// The first entry of the type decides: if its camera is gone the result is null, even if a
    /// later entry has the same type.
    /// </summary>
    public Camera? getCamera(SystemCameraType type)
    {
        foreach (var member in systemCameras)
        {
            if (member.type == type)
                return member.camera.OrNull();
        }
        return null;
    }

    public void setCameraPosition(SystemCameraType type, float x, float y, float z) =>
        getCamera(type)?.Node.Position = new Vector3(x, y, z);

    public void setCameraRotation(SystemCameraType type, float x, float y, float z) =>
        getCamera(type)?.Node.Euler = new Vector3(x, y, z);

    public void setCameraPosAndRot(SystemCameraType type, Vector3 position, Vector3 euler)
    {
        setCameraPosition(type, position.X, position.Y, position.Z);
        setCameraRotation(type, euler.X, euler.Y, euler.Z);
    }

    public void setCameraEnable(SystemCameraType type, bool enabled) => getCamera(type)?.Enabled = enabled;

    public void setBlur(SystemCameraType type, bool active, int iterations) =>
        UIManager.instance.setBlurEffect(CameraToBlur(type), active, iterations);

    public CameraBlur? getBlur(SystemCameraType type) => CameraToBlur(type)?.Node.Get<CameraBlur>();

    /// <summary>Once a map is loaded, it is the map's camera that draws the world.</summary>
    private Camera? CameraToBlur(SystemCameraType type)
    {
        // Only DefaultCamera is redirected. With a map loaded but lacking a main camera the result
        // is null, not the group's own camera.
        var map = UIManager.instance.currContainer;
        return type == SystemCameraType.DefaultCamera && map.Exists() ? map.mainCamera.OrNull() : getCamera(type);
    }
}
