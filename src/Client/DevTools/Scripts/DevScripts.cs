namespace Fivefold.Client.DevTools.Scripts;

/// <summary>Switches its node off as soon as it starts, so that what stands only in the editor stays out of the game.</summary>
public sealed class DontActiveOnBuild : Component
{
    protected override void OnStart() => Node.SetActive(false);
}

/// <summary>A camera that a developer flies through a test scene with the keys and the pointer.</summary>
public sealed class DynamicCamera : Component
{
    public float upDownSpeed = 20;
    public float positionSpeed = 20;
    public float rotationSpeed = 500;

    protected override void OnCreate()
    {
        if (ProfileData.currPlayer is not null)
            Enabled = false;
    }

    protected override void OnUpdate()
    {
        var step = Clock.Delta;
        Node.Position += (Node.Right * DevAxes.Horizontal + Node.Forward * DevAxes.Vertical) * positionSpeed * step;
        DevTurn.ByPointer(Node, rotationSpeed * step);
    }

    public void up() => Node.Position += Node.Up * upDownSpeed * Clock.Delta;

    public void down() => Node.Position -= Node.Up * upDownSpeed * Clock.Delta;

    public void left() => Node.Position -= Node.Right * positionSpeed * Clock.Delta;

    public void right() => Node.Position += Node.Right * positionSpeed * Clock.Delta;

    public void forward() => Node.Position -= Node.Forward * positionSpeed * Clock.Delta;

    public void backward() => Node.Position += Node.Forward * positionSpeed * Clock.Delta;

    public void leftRot() => Node.Rotate(new Vector3(0, -rotationSpeed * Clock.Delta, 0));

    public void rightRot() => Node.Rotate(new Vector3(0, rotationSpeed * Clock.Delta, 0));
}

/// <summary>An object that a developer turns with the pointer while the pointer is over it.</summary>
public sealed class DynamicObject : Component
{
    public float upDownSpeed = 20;
    public float positionSpeed = 20;
    public float rotationSpeed = 500;

    protected override void OnCreate()
    {
        if (ProfileData.currPlayer is not null)
            Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (
            Node.Get<BoxCollider>() is not { } box
            || !box.Bounds.Contains(new Vector3(DevAxes.MouseX, DevAxes.MouseY, 0))
        )
            return;
        DevTurn.ByPointer(Node, rotationSpeed * Clock.Delta);
    }
}

/// <summary>Walks its object with the keys, towards where the main camera looks, or along the world's axes.</summary>
public sealed class PlayerMove : Component
{
    public float speed = 5;
    public bool rotatePlayer = true;
    public bool worldDirection;
    public Action? spaceAction;
    public Action? enterAction;

    protected override void OnUpdate()
    {
        var input = new Vector3(DevAxes.Horizontal, 0, DevAxes.Vertical);
        if (input != Vector3.Zero)
            walk(input);
        if (Keyboard.Pressed(Key.Space))
            spaceAction?.Invoke();
        if (Keyboard.Pressed(Key.Enter))
            enterAction?.Invoke();
    }

    private void walk(Vector3 input)
    {
        var reference = worldDirection
            ? Vector3.UnitZ
            : flat(Node.Position - (Camera.Main.OrNull()?.Node.Position ?? Node.Position));
        if (reference.Length() <= 0.001f)
            return;
        var turned = Rotations.LookAlong(Vector3.Normalize(reference)).Rotate(input);
        if (turned.Length() <= 0.001f)
            return;
        Node.Position += turned * speed * Clock.Delta;
        if (rotatePlayer)
            Node.Forward = turned;

        static Vector3 flat(Vector3 direction) => direction with { Y = 0 };
    }
}

/// <summary>Turns its object about the up axis with the left and right keys, by whole degrees a frame.</summary>
public sealed class RotationController : Component
{
    public float speed = 1;

    protected override void OnUpdate()
    {
        if (DevAxes.Horizontal is not 0 and var axis)
            Node.Rotate(new Vector3(0, axis * speed, 0));
    }
}

/// <summary>Moves and turns its object steadily, per second.</summary>
public sealed class SimpleTranslate : Component
{
    public Vector3 move;
    public Vector3 rotate;

    protected override void OnUpdate()
    {
        Node.Position += move * Clock.Delta;
        Node.Rotate(rotate * Clock.Delta);
    }
}

/// <summary>Turns a node by the pointer's axes, about the up axis and its own right axis, and keeps it level.</summary>
internal static class DevTurn
{
    public static void ByPointer(Node node, float degrees)
    {
        var euler = node.Rotation.ToEuler();
        euler.Y += DevAxes.MouseX * degrees;
        euler.X -= DevAxes.MouseY * degrees;
        node.Rotation = Rotations.FromEuler(euler with { Z = 0 });
    }
}
