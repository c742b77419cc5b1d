namespace Fivefold.Engine.Particles;

/// <summary>Draws the way that its node goes as a ribbon, on the clock of the timeline above it if there is one.</summary>
/// <remarks>The picture is stretched from the tail, at its left edge, to the node. Once nothing is left, the node hides.</remarks>
public sealed class Trail : Renderer
{
    /// <summary>Seconds for which the node is followed.</summary>
    public float Duration = 0.15f;

    /// <summary>Seconds for which each part of the way shows.</summary>
    public float Life = 0.25f;
    public float Width = 0.3f;

    /// <summary>The part of the texture to show, in Uv.</summary>
    public Rect Frame = Rect.Unit;

    /// <summary>Above 0, the way is bent onto a circle about the joint so many nodes up, however the limb has folded.</summary>
    public int HubAncestor;

    /// <summary>Draws the ribbon so far behind the way, as the camera sees it.</summary>
    public float PushBack;

    private const int Segments = 20;
    private const int MaxSamples = 48;

    /// <summary>The most width for each unit of length, so that a short ribbon is no blot.</summary>
    private const float Stoutness = 0.4f;

    private readonly (float Time, Vector3 Place)[] samples = new (float, Vector3)[MaxSamples];
    private int count;
    private float time;
    private Timeline? timeline;
    private Vector3 hub;
    private Mesh? ribbon;

    public override Bounds Bounds => new(Node.Position, Vector3.Zero);

    public override Matrix4x4 ModelMatrix => Matrix4x4.Identity;

    public override Mesh? MeshFor(Camera camera)
    {
        if (count < 2)
            return null;

        var (from, to) = (MathF.Max(0, time - Life), samples[count - 1].Time);
        Span<Vector3> spine = stackalloc Vector3[Segments + 1];
        Span<float> distance = stackalloc float[Segments + 1];
        for (var i = 0; i <= Segments; i++)
        {
            spine[i] = Swept(PlaceAt(Maths.Lerp(from, to, (float)i / Segments)));
            distance[i] = i == 0 ? 0 : distance[i - 1] + Vector3.Distance(spine[i - 1], spine[i]);
        }
        if (from >= to || distance[Segments] < 0.01f)
            return null;

        ribbon ??= new Mesh { Vertices = new Vertex[(Segments + 1) * 2], Indices = StripIndices() };
        WriteRibbon(ribbon.Vertices, spine, distance, camera.Pose.Translation);
        ribbon.MarkChanged(ribbon.Vertices.Length, ribbon.Indices.Length);
        return ribbon;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (count, time) = (0, 0);
    }

    // A pooled trail outlives the fighter that it last followed, and would keep that fighter's whole scene alive.
    protected override void OnDisable()
    {
        base.OnDisable();
        timeline = null;
    }

    protected override void OnLateUpdate()
    {
        // A pooled trail is given its parent only after it is shown.
        if (count == 0)
            timeline = Node.GetInParents<Timeline>();
        else
            time += timeline.OrNull()?.Delta ?? Clock.Delta;

        if (count == 0 || (samples[count - 1].Time < Duration && IsSampleDue))
            Sample();
        if (time > Duration + Life)
            Node.SetActive(false);
    }

    /// <summary>Spaces the samples so that they last out in slow motion too.</summary>
    private bool IsSampleDue => time - samples[count - 1].Time > Duration / (MaxSamples - 2);

    private static int[] StripIndices() =>
        [.. Enumerable.Range(0, Segments).SelectMany(i => new[] { 0, 1, 2, 2, 1, 3 }.Select(corner => i * 2 + corner))];

    private void Sample()
    {
        samples[count++] = (time, Node.Position);
        var joint = Node;
        for (var i = 0; i < HubAncestor && joint.Parent.Exists(); i++)
            joint = joint.Parent;
        hub = joint.Position;
    }

    private Vector3 Swept(Vector3 place) =>
        HubAncestor == 0 ? place : hub + (place - hub).Normalized() * Vector3.Distance(samples[count - 1].Place, hub);

    /// <summary>A curve through the samples, since a fast limb leaves only a few.</summary>
    private Vector3 PlaceAt(float moment)
    {
        var next = 1;
        while (next < count - 1 && samples[next].Time < moment)
            next++;
        var (start, end) = (samples[next - 1], samples[next]);
        var t = Maths.Clamp01((moment - start.Time) / (end.Time - start.Time));
        var chord = end.Place - start.Place;
        var leaving = next > 1 ? (end.Place - samples[next - 2].Place) / 2 : chord;
        var arriving = next < count - 1 ? (samples[next + 1].Place - start.Place) / 2 : chord;
        return start.Place + chord * t + ((leaving - chord) * (1 - t) - (arriving - chord) * t) * t * (1 - t);
    }

    private void WriteRibbon(
        Span<Vertex> vertices,
        ReadOnlySpan<Vector3> spine,
        ReadOnlySpan<float> distance,
        Vector3 eye
    )
    {
        var length = distance[Segments];
        var half = MathF.Min(Width, length * Stoutness) / 2;
        for (var i = 0; i <= Segments; i++)
        {
            var along = spine[Math.Min(i + 2, Segments)] - spine[Math.Max(i - 2, 0)];
            var sight = (spine[i] - eye).Normalized();
            var (middle, across) = (spine[i] + sight * PushBack, Vector3.Cross(along, sight).Normalized() * half);
            var u = Frame.X + Frame.Width * distance[i] / length;
            vertices[i * 2] = new Vertex
            {
                Position = middle + across,
                Uv = new(u, Frame.Y),
                Color = Vector4.One,
            };
            vertices[i * 2 + 1] = new Vertex
            {
                Position = middle - across,
                Uv = new(u, Frame.Max.Y),
                Color = Vector4.One,
            };
        }
    }
}
