/*
 * Draws the live particles as quads in a single mesh, rewritten for the camera that asks. MeshFor
 * walks the filled slots of the particle array, and WriteQuad places, turns, sizes and colours one
 * quad per particle. Corners are written in world space, which is why the model matrix is the
 * identity.
 */
namespace Fivefold.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private Mesh? quads;

    public override Bounds Bounds => new(Node.Position, Vector3.Zero);

    public override Matrix4x4 ModelMatrix => Matrix4x4.Identity;

    public override Mesh? MeshFor(Camera camera)
    {
        if (count == 0)
            return null;
        // Built once at full capacity, which holds because PlayOwn does not resize a filled array.
        // With 10 particles alive, only 40 vertices and 60 indices are reported below.
        quads ??= new Mesh
        {
            Vertices = new Vertex[particles.Length * 4],
            Indices = Mesh.QuadIndices(particles.Length),
        };
        var view = camera.Pose;
        for (var i = 0; i < count; i++)
            WriteQuad(quads.Vertices.AsSpan(i * 4, 4), particles[i], view);
        quads.MarkChanged(count * 4, count * 6);
        return quads;
    }

    private void WriteQuad(Span<Vertex> corners, in Particle particle, in Matrix4x4 view)
    {
        // Particles that stay in the world were already converted by Spawn; the others follow the
        // node as it moves.
        var toWorld = Style.StaysInWorld ? Matrix4x4.Identity : Node.WorldMatrix;
        var centre = Vector3.Transform(particle.Position, toWorld) + view.Z.AsVector3() * Style.PushBack;
        var (right, up) =
            Style.Facing == ParticleFacing.Ground
                ? (Vector3.UnitX, Vector3.UnitZ)
                : (view.X.AsVector3(), view.Y.AsVector3());
        var angle = (particle.Angle + particle.Spin * particle.Age) * Maths.DegToRad;
        if (Style.Facing == ParticleFacing.Flight)
        {
            // Measures the flight in the quad's own plane, so that its right side points along it:
            // flight straight along up adds 90 degrees.
            var flight = Vector3.TransformNormal(particle.Velocity, toWorld);
            angle += MathF.Atan2(Vector3.Dot(flight, up), Vector3.Dot(flight, right));
        }

        var life = particle.Age / particle.Life;
        var half = particle.Size * (Style.SizeOverLife?.Evaluate(life) ?? 1) * MathF.Abs(Node.WorldScale.Y) / 2;
        var (sin, cos) = MathF.SinCos(angle);
        (right, up) = ((right * cos + up * sin) * half * Style.Aspect, (up * cos - right * sin) * half);
        var alpha = (Style.AlphaOverLife?.Evaluate(life) ?? 1) * NearShare(centre, view.Translation);
        var color = (particle.Color * Tint).Rgba * new Vector4(1, 1, 1, alpha);
        // Simulate drops a particle when its age reaches its life, which keeps the index in range:
        // half a life over 8 frames picks frame 4.
        var frame =
            Style.Frames.Length == 0
                ? Rect.Unit
                : Style.Frames[Style.PlaysFrames ? (int)(life * Style.Frames.Length) : particle.Frame];
        for (var i = 0; i < 4; i++)
        {
            // Runs top left, top right, bottom right, bottom left; V grows downwards while up
            // points the other way, hence the flipped sign below.
            var corner = new Vector2(i is 1 or 2 ? 1 : 0, i >= 2 ? 1 : 0);
            corners[i] = new Vertex
            {
                Position = centre + right * (corner.X * 2 - 1) + up * (1 - corner.Y * 2),
                Uv = frame.Min + corner * frame.Size,
                Color = color,
            };
        }
    }

    /// <summary>
    /// With a NearFade of 2, the share is 0 at distance 1 and a half at 1.5.
    /// </summary>
    private float NearShare(Vector3 centre, Vector3 eye) =>
        Style.NearFade > 0 ? Maths.InverseLerp(Style.NearFade / 2, Style.NearFade, Vector3.Distance(centre, eye)) : 1;
}
