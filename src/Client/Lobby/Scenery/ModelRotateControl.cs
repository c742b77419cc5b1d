/*
 * Rotates the model directly during a drag, and once the drag ends lets OnUpdate pull it back to
 * the local rotation it had when SetObject was called. isInitState decides which of the two is in
 * charge.
 */
namespace Fivefold.Client.Lobby.Scenery;

/// <summary>Turns a model while the player drags across a UI area, and eases it back afterwards.</summary>
public class ModelRotateControl : Component, IDragHandler
{
    public float rotateSpeed = 1;
    public float interpolateSpeed = 5;

    private Node? model;
    private Quaternion initRotation;
    private bool isInitState;

    public void SetObject(Node? modelObject)
    {
        if (!modelObject.Exists())
            return;
        model = modelObject;
        initRotation = model.LocalRotation;
    }

    public void OnDragStarted() => isInitState = false;

    public void OnDragged(Vector2 delta) => model.OrNull()?.Rotate(Vector3.Up * -(delta.X * rotateSpeed));

    public void OnDragEnded() => isInitState = true;

    protected override void OnUpdate()
    {
        // Each frame covers a share of the remaining angle: 0.02 seconds at speed 5 is a tenth.
        // The clamp keeps a long frame from overshooting.
        if (isInitState && model.Exists() && !UIManager.instance.isLoading)
            model.LocalRotation = Rotations.Slerp(
                model.LocalRotation,
                initRotation,
                Maths.Clamp01(Clock.Delta * interpolateSpeed)
            );
    }
}
