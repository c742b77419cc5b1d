namespace Fivefold.Desktop.Rendering;

/// <summary>A camera's numbers for one frame. This is the one place where the engine's space meets OpenGL's.</summary>
internal readonly struct View(Camera camera, Vector2 screenOrigin)
{
    private static readonly Matrix4x4 ToSignedDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private readonly Matrix4x4 pose = camera.Pose;

    public Camera Camera { get; } = camera;
    public Matrix4x4 ToClip { get; } = camera.ViewProjection * ToSignedDepth;

    /// <summary>The camera's rectangle in the window, in whole pixels.</summary>
    public Rect Area { get; } =
        Rect.Between(
            Vector2.Round(camera.PixelRect.Min + screenOrigin),
            Vector2.Round(camera.PixelRect.Max + screenOrigin)
        );

    public Vector4 Eye => Camera.Orthographic ? -pose.Z : pose.W;

    /// <summary>Half the picture's height in the world, at a depth of 1.</summary>
    public float HalfHeight =>
        Camera.Orthographic ? Camera.OrthographicSize : MathF.Tan(Camera.FieldOfView * Maths.DegToRad / 2);

    public Vector3 ToWorld(Vector3 direction) => Vector3.TransformNormal(direction, pose).Normalized();

    public float DepthOf(Vector3 point) => Vector3.Dot(point - pose.Translation, pose.Z.AsVector3());

    /// <summary>The depth of a box's corner nearest the eye.</summary>
    public float NearestDepthOf(Bounds box) =>
        DepthOf(box.Center) - Vector3.Dot(Vector3.Abs(pose.Z.AsVector3()), box.Size / 2);

    /// <summary>Whether a box lies wholly behind the camera or beyond one side of the picture.</summary>
    public bool Misses(Bounds box, Matrix4x4 model)
    {
        var (toClip, nearest, isBehind) = (model * ToClip, new Vector4(float.MaxValue), true);
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2), toClip);
            nearest = Vector4.Min(
                nearest,
                new Vector4(corner.X, -corner.X, corner.Y, -corner.Y) - new Vector4(corner.W)
            );
            isBehind &= corner.W < 0;
        }
        return isBehind || Vector4.GreaterThanAny(nearest, Vector4.Zero);
    }
}
