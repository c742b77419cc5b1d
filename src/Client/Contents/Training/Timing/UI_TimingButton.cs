/*
 * Times a press against a ring that a tween shrinks from full size to nothing, starting anew at
 * each enable. A press reports isSuccess through onFinishedReduceSize, and a ring that shrinks
 * away unpressed reports false through the same callback.
 */
namespace Fivefold.Client.Contents.Training.Timing;

/// <summary>A ring that shrinks onto a button; a press succeeds once the ring is inside the button's edge.</summary>
public class UI_TimingButton : Component
{
    public Node? attachTransform;
    public Sprite buttonSprite = null!;
    public Sprite outSprite = null!;
    public float duration;

    public Action<bool>? onFinishedReduceSize { get; set; }
    public int outSize
    {
        set => outSprite.Width = value;
    }
    public int inSize
    {
        set => buttonSprite.Width = value;
    }
    /// <summary>
    /// The scale at which both widths match: 100 over 400 gives 0.25, so a ring at 0.2 succeeds and
    /// one at 0.3 fails. Scale 0 is excluded, as the ring is gone by then.
    /// </summary>
    public float successValue => (float)buttonSprite.Width / outSprite.Width;
    public bool isSuccess => outSprite.Node.LocalScale.X is not 0 and var scale && scale <= successValue;

    protected override void OnCreate() =>
        attachTransform = attachTransform.OrNull() ?? Scenes.FindNode("Bone_stickpeak");

    protected override void OnEnable()
    {
        if (attachTransform.Exists() && Camera.Main.Exists())
            Node.PlaceOver(attachTransform.Position, Camera.Main);
        outSprite.Node.LocalScale = Vector3.One;
        ScaleTween
            .Begin(outSprite.Node, duration, Vector3.Zero)
            .OnFinished.Set(() => onFinishedReduceSize?.Invoke(false));
    }

    protected override void OnUpdate()
    {
        // The press counts wherever the pointer is, not only on the button.
        if (!Pointer.Pressed)
            return;
        if (onFinishedReduceSize is null)
            Log.Warning("OnFinishedReduceSize Event is null");
        else
            onFinishedReduceSize(isSuccess);
    }
}
