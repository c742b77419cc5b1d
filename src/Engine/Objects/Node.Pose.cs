/*
 * Stores a node's pose relative to its parent and derives the world pose from it on demand. A
 * change to a local value marks the node and its descendants stale, and reading the world matrix,
 * rotation or version recomputes what is stale, parents first. The world setters convert their
 * value to local terms, so the local pose remains the only source.
 */
namespace Fivefold.Engine.Objects;

public sealed partial class Node
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isPoseStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's conjugate, the inverse of a unit
        // quaternion, goes on the left. Normalizing keeps rounding errors from building up.
        set =>
            LocalRotation = Parent is null
                ? value
                : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales down to this node; exact unless a rotated child is scaled unevenly.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.LookAlong(value);
    }
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose has, so that caches can tell cheaply.</summary>
    public int PoseVersion
    {
        // Reading refreshes first, so several moves between two reads raise the number by one
        // only.
        get
        {
            RefreshPose();
            return field;
        }
        private set;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// Undoes the steps from the root downwards: translation, rotation, then scale. With a root at
    /// x = 1, unrotated and scaled by 2, world x = 5 becomes 4, then 2.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Unscale(Quaternion.Conjugate(LocalRotation).Rotate(inParent - LocalPosition), LocalScale);
    }

    public void LookAt(Vector3 worldPoint)
    {
        // A point at the node itself gives no direction to face, so the rotation stays as it is.
        if (!worldPoint.Approximately(Position))
            Forward = worldPoint - Position;
    }

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Rotate(Vector3 euler) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromEuler(euler));

    public void ResetLocalPose() =>
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    // A collapsed axis cannot be undone; leaving it alone keeps infinities out of the hierarchy.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    /// <summary>
    /// Dividing by the parent's scale keeps the size: a world scale of 2 under a parent of 4 gives
    /// a local 0.5.
    /// </summary>
    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale) =>
        (Position, Rotation, LocalScale) = (position, rotation, Unscale(scale, Parent?.WorldScale ?? Vector3.One));

    /// <summary>
    /// May stop at a stale node because its descendants are stale too: refreshing a child refreshes
    /// its parent first, so no fresh node lies below a stale one. SetParent and JoinScene must call
    /// this to keep that true.
    /// </summary>
    private void MarkMoved()
    {
        if (isPoseStale)
            return;
        isPoseStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void RefreshPose()
    {
        if (!isPoseStale)
            return;
        isPoseStale = false;
        PoseVersion++;
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        // Reads the parent's field directly, which is current only because the line above went
        // through Parent.WorldMatrix. Keep this order.
        worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
    }
}
