/*
 * Places box colliders in a hosted scene and checks what rays and triggers report about them. The
 * Box helper gives each node its position and layer before it adds the collider, and a probe
 * component turns trigger callbacks into words that a test can compare. The ray test asks at once,
 * without a step, while the trigger test steps the host between moves so that callbacks can
 * arrive.
 */
namespace Fivefold.Engine.Tests;

public sealed class CollisionTests : HostedTest
{
    [Fact]
    public void A_ray_meets_every_box_on_its_line_nearest_first_and_skips_masked_layers()
    {
        var far = Box(new(0, 0, 10), layer: 1);
        var near = Box(new(0, 0, 4), layer: 2);
        var turned = Box(new(0, 0, 20), layer: 2);
        (turned.Node.LocalScale, turned.Node.Euler) = (new(4, 1, 1), new(0, 90, 0));
        Box(new(3, 0, 7), layer: 2);

        var ray = new Ray(Vector3.Zero, new(0, 0, 2));
        var hits = Rays.CastAll(ray);

        Assert.Equal([near, far, turned], hits.Select(hit => hit.Collider));
        // Distances are world units to the near face, though the ray's direction has length 2: 4 -
        // 0.5 = 3.5 and 10 - 0.5 = 9.5. The turned box's side of 4 lies along Z, so 20 - 2 = 18.
        Assert.Equal([3.5f, 9.5f, 18], hits.Select(hit => MathF.Round(hit.Distance, 3)));
        Assert.Same(far, Rays.Cast(ray, mask: Layers.Mask(1))?.Collider);
        Assert.Null(Rays.Cast(ray, maxDistance: 3));
    }

    [Fact]
    public void A_trigger_tells_both_sides_once_when_a_box_comes_and_goes()
    {
        var trigger = Box(Vector3.Zero, layer: 0);
        trigger.IsTrigger = true;
        var visitor = Box(new(5, 0, 0), layer: 0);
        var (inside, outside) = (trigger.Node.Add<TriggerProbe>(), visitor.Node.Add<TriggerProbe>());

        Host.Step();
        visitor.Node.Position = new(0.5f, 0, 0);
        Host.Step(3);
        visitor.Node.Position = new(5, 0, 0);
        Host.Step(3);

        Assert.Equal(("enter exit", "enter exit"), (inside.Story, outside.Story));
    }

    private static BoxCollider Box(Vector3 position, int layer)
    {
        var node = Node.Create();
        (node.Position, node.Layer) = (position, layer);
        return node.Add<BoxCollider>();
    }

    public sealed class TriggerProbe : Component
    {
        private readonly List<string> calls = [];

        public string Story => string.Join(' ', calls);

        protected override void OnTriggerEnter(BoxCollider other) => calls.Add("enter");

        protected override void OnTriggerExit(BoxCollider other) => calls.Add("exit");
    }
}
