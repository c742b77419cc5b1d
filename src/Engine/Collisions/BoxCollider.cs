namespace Fivefold.Engine.Collisions;

/// <summary>A box in its node's space that rays hit. As a trigger, it tells who enters and leaves it.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center;
    public Vector3 Size = Vector3.One;
    public bool IsTrigger;

    public static IReadOnlyList<BoxCollider> All => Running<BoxCollider>.All;

    /// <summary>The box along the world's axes that holds this one.</summary>
    public Bounds Bounds => new Bounds(Center, Size).Transformed(Node.WorldMatrix);

    /// <summary>How far along the ray it enters the box; null if it misses or starts inside.</summary>
    public float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var toLocal))
            return null;
        var (origin, direction) = (
            Vector3.Transform(ray.Origin, toLocal) - Center,
            Vector3.TransformNormal(ray.Direction, toLocal)
        );
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = MathF.Abs(Size[axis]) / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half)
                    return null;
                continue;
            }
            var (a, b) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        return enter >= 0 && enter <= leave ? enter : null;
    }

    protected override void OnEnable() => Running<BoxCollider>.All.Add(this);

    protected override void OnDisable() => Running<BoxCollider>.All.Remove(this);
}
