namespace Fivefold.Client.Core.Staging;

/// <summary>Where a screen wants one of the system cameras.</summary>
[Baked]
public class BaseCamera
{
    public SystemCameraType type;
    public Vector3 position;
    public Vector3 rotation;
}
