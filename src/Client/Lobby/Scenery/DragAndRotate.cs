namespace Fivefold.Client.Lobby.Scenery;

/// <summary>Turns a model while the player drags across this object's collider.</summary>
public class DragAndRotate : Component
{
    public Node? RotationObject;
    public Camera? standardCamera;

    /// <summary>Degrees for each pixel.</summary>
    public float rotationSpeed = 0.5f;

    private Vector2 touchDownPos;
    private bool dragging;

    /// <summary>
    /// Looked up at each press rather than at the start: while one lobby replaces another, the model and the
    /// camera found at the start may still be the leaving scene's, and holding them would keep that scene alive.
    /// </summary>
    private void FindDefaults()
    {
        RotationObject = RotationObject.OrNull() ?? Scenes.FindByTag("Player");
        standardCamera =
            standardCamera.OrNull() ?? Scenes.FindNode("Persistant UI/Camera").OrNull()?.Get<Camera>() ?? Camera.Main;
    }

    protected override void OnUpdate()
    {
        if (Pointer.Pressed)
        {
            FindDefaults();
            dragging = TouchedObjectRangeCheck();
        }
        else if (Pointer.Released)
            dragging = false;
        else if (dragging && Pointer.Held && RotationObject.Exists())
        {
            var degrees = -(Pointer.Position.X - touchDownPos.X) * rotationSpeed;
            RotationObject.Rotation = Rotations.AngleAxis(degrees, Vector3.Up) * RotationObject.Rotation;
        }
        touchDownPos = Pointer.Position;
    }

    public bool TouchedObjectRangeCheck() =>
        standardCamera.Exists()
        && Rays.Cast(standardCamera.ScreenRay(Pointer.Position)) is { } hit
        && hit.Collider.Node == Node;
}
