namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>The direction of a rig's next dolly move.</summary>
public enum ZoomState
{
    Idle,
    ZoomIn,
    ZoomOut,
}
