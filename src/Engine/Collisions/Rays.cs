/*
 * Tests a ray against each running collider in turn, triggers included, by the collider's layer,
 * its box and the distance allowed. Cast keeps one hit, CastAll sorts them all.
 */
namespace Fivefold.Engine.Collisions;

/// <summary>Casts rays against the running colliders.</summary>
public static class Rays
{
    /// <summary>The nearest hit, if any.</summary>
    public static RayHit? Cast(Ray ray, float maxDistance = float.PositiveInfinity, int mask = Layers.All)
    {
        // With a direction of length 1, distances come out in world units, even for scaled nodes,
        // since Intersect does not normalize the direction it takes into the node's space.
        ray = ray with { Direction = ray.Direction.Normalized() };
        RayHit? nearest = null;
        // Each hit shortens the reach for the rest: after one at 4, a collider at 6 fails. At
        // equal distances the later collider wins, whereas CastAll's stable sort puts the earlier
        // first.
        foreach (var collider in Running<BoxCollider>.All)
            nearest = Test(collider, ray, nearest?.Distance ?? maxDistance, mask) ?? nearest;
        return nearest;
    }

    /// <summary>All hits, the nearest first.</summary>
    public static RayHit[] CastAll(Ray ray, float maxDistance = float.PositiveInfinity, int mask = Layers.All)
    {
        ray = ray with { Direction = ray.Direction.Normalized() };
        List<RayHit>? hits = null;
        foreach (var collider in Running<BoxCollider>.All)
        {
            if (Test(collider, ray, maxDistance, mask) is { } hit)
                (hits ??= []).Add(hit);
        }
        return hits is null ? [] : [.. hits.OrderBy(hit => hit.Distance)];
    }

    private static RayHit? Test(BoxCollider collider, Ray ray, float maxDistance, int mask) =>
        Layers.Includes(mask, collider.Node.Layer) && collider.Intersect(ray) is { } distance && distance <= maxDistance
            ? new RayHit(collider, ray.At(distance), distance)
            : null;
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);
