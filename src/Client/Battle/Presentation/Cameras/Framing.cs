namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>How much a camera may zoom and still hold a point in the picture.</summary>
public static class Framing
{
    /// <summary>The share of the picture's half-width that a standing fighter's head may reach.</summary>
    public const float HeadShare = .95f;

    /// <summary>The share that a head on the floor may reach: the HUD's cards cover the lower corners.</summary>
    public const float FloorHeadShare = .7f;

    /// <summary>A head lower than this above the fighter's feet is down among the cards.</summary>
    public const float LowHead = .7f;

    /// <summary>From the head's bone past the crown, with some air.</summary>
    public const float HeadRoom = .4f;

    /// <summary>Nearer than this, a point is beside the lens rather than in front of it.</summary>
    private const float LeastDepth = .1f;

    /// <summary>The zoom ratio that keeps a fighter's head, standing or on the floor, clear of the edges.</summary>
    /// <param name="floor">The height of the ground that the fighter stands or lies on.</param>
    public static float ZoomToHoldHead(
        Vector3 eye,
        Quaternion facing,
        float fov,
        float aspect,
        Vector3 head,
        float floor
    ) => ZoomToHold(eye, facing, fov, aspect, head, HeadRoom, head.Y - floor < LowHead ? FloorHeadShare : HeadShare);

    /// <summary>
    /// The zoom ratio, a field of view of <paramref name="fov"/> / ratio, that keeps <paramref name="point"/> and
    /// <paramref name="room"/> metres beyond it across the picture's width within <paramref name="share"/> of the
    /// half-width from the centre. Above 1 the camera could zoom in that far, below 1 it has to widen.
    /// </summary>
    public static float ZoomToHold(
        Vector3 eye,
        Quaternion facing,
        float fov,
        float aspect,
        Vector3 point,
        float room,
        float share
    )
    {
        var offset = point - eye;
        var depth = Vector3.Dot(offset, facing.Rotate(Vector3.UnitZ));
        if (depth < LeastDepth)
            return float.MaxValue;

        var across = MathF.Abs(Vector3.Dot(offset, facing.Rotate(Vector3.UnitX))) + room;
        var needed = MathF.Atan(across / (depth * share * aspect)) * 2 * Maths.RadToDeg;
        return fov / needed;
    }
}
