namespace Fivefold.Client.Battle.Presentation.Obstructions;

/// <summary>Makes everything on a camera's line of sight see-through, up to a distance.</summary>
public sealed class ClearSight : Component
{
    public float DistanceToPlayer = 5;

    protected override void OnUpdate()
    {
        foreach (var hit in Rays.CastAll(new Ray(Node.Position, Node.Forward), DistanceToPlayer))
        {
            if (hit.Collider.Node.Get<Renderer>().Exists())
                hit.Collider.Node.GetOrAdd<AutoTransparent>().BeTransparent();
        }
    }
}
