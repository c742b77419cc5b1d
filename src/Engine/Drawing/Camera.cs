namespace Fivefold.Engine.Drawing;

/// <summary>Draws the layers of its mask as seen along its node's forward axis. Cameras stack by depth.</summary>
public sealed class Camera : Component, IAnimatedValues
{
    public const string MainTag = "MainCamera";
    public const string FieldOfViewChannel = "FieldOfView";

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView = 60;
    public bool Orthographic;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize = 1;
    public float Near = 0.3f;
    public float Far = 300;
    public float Depth;
    public int Mask = Layers.All;
    public CameraClear Clear;
    public Color Background = Color.Black;

    /// <summary>The part of the screen to draw on, in fractions from the bottom left.</summary>
    public Rect Viewport = Rect.Unit;

    public static IReadOnlyList<Camera> All => Running<Camera>.All;

    /// <summary>The first running camera tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Running<Camera>.All.Find(static camera => camera.Node.Tag == MainTag);

    /// <summary>Swaps left and right.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Shows the negative of the picture.</summary>
    public bool Inverted { get; set; }

    /// <summary>Keeps showing the first picture drawn after this was set.</summary>
    public bool Frozen { get; set; }

    /// <summary>
    /// How much its meshes cover what the cameras before it drew, from 0 to 1. They fade as a whole: a body seen
    /// through does not show its own far side. Its widgets keep their own alpha, but at 0 the camera draws nothing.
    /// </summary>
    public float Opacity
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public Rect PixelRect
    {
        get => Rect.Between(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);
        set => Viewport = Rect.Between(value.Min / Screen.Size, value.Max / Screen.Size);
    }

    public float Aspect => PixelRect.Width / MathF.Max(PixelRect.Height, 1);

    /// <summary>
    /// From the camera's space to the world. Only the directions of the node's axes count: a scale of 360 changes
    /// nothing, and one of (-1, 1, -1) is a half turn.
    /// </summary>
    public Matrix4x4 Pose
    {
        get
        {
            var world = Node.WorldMatrix;
            var pose = Matrix4x4.CreateFromQuaternion(Rotations.LookAlong(Direction(world.Z), Direction(world.Y)));
            pose.Translation = world.Translation;
            return pose;

            static Vector3 Direction(Vector4 axis) => (axis.AsVector3() * 1000).Normalized();
        }
    }

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4.Invert(Pose, out var view);
            var projection = Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    Maths.Clamp(FieldOfView, 1, 179) * Maths.DegToRad,
                    Aspect,
                    Near,
                    Far
                );
            return view * projection * Matrix4x4.CreateScale(Mirrored ? -1 : 1, 1, 1);
        }
    }

    /// <summary>X and Y as fractions of the viewport from its bottom left; Z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var pose = Pose;
        var offset = point - pose.Translation;
        var distance = Vector3.Dot(offset, pose.Z.AsVector3());
        var flat = new Vector2(Vector3.Dot(offset, pose.X.AsVector3()), Vector3.Dot(offset, pose.Y.AsVector3()));
        return new(flat / ViewSize(distance == 0 ? float.Epsilon : distance) + new Vector2(0.5f), distance);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Vector3.Transform(new Vector3((point.AsVector2() - new Vector2(0.5f)) * ViewSize(point.Z), point.Z), Pose);

    public Vector3 WorldToScreen(Vector3 point)
    {
        var inViewport = WorldToViewport(point);
        return new(PixelRect.Min + inViewport.AsVector2() * PixelRect.Size, inViewport.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) =>
        ViewportToWorld(new((point.AsVector2() - PixelRect.Min) / PixelRect.Size, point.Z));

    /// <summary>The ray from the near plane through a point of the screen.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(new(point, Near));
        return new(origin, (ScreenToWorld(new(point, Near + 10)) - origin).Normalized());
    }

    public bool Sees(int layer) => Layers.Includes(Mask, layer);

    public void SetAnimatedValue(string channel, float value)
    {
        if (channel == FieldOfViewChannel)
            FieldOfView = value;
    }

    protected override void OnEnable() => Running<Camera>.All.Add(this);

    protected override void OnDisable() => Running<Camera>.All.Remove(this);

    private Vector2 ViewSize(float distance) =>
        new Vector2(Mirrored ? -Aspect : Aspect, 1)
        * 2
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegToRad / 2));
}

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClear
{
    Depth,
    Color,
    Nothing,
}
