namespace Fivefold.Engine.Drawing;

/// <summary>Bends a mesh by dual quaternions, which keep knees, elbows and twisted waists from collapsing.</summary>
internal sealed class Skinner
{
    private readonly Joint[] joints;

    /// <param name="shadedBones">Which bones take the shade capsules; the bent mesh tells it in <c>Skin.X</c>.</param>
    public Skinner(Mesh source, bool[] shadedBones)
    {
        Source = source;
        joints = new Joint[source.BindPoses.Length];
        Bent = new Mesh { Vertices = [.. source.Vertices], Indices = source.Indices };
        foreach (ref var vertex in Bent.Vertices.AsSpan())
            vertex.Skin.X = shadedBones.ElementAtOrDefault((int)vertex.Skin.X) ? 1 : 0;
    }

    public Mesh Source { get; }
    public Mesh Bent { get; }

    public void Bend(Node?[] bones, Matrix4x4 model)
    {
        Matrix4x4.Invert(model, out var toModel);
        for (var i = 0; i < joints.Length; i++)
            joints[i] = new Joint(
                i < bones.Length && bones[i] is { } bone
                    ? Source.BindPoses[i] * bone.WorldMatrix * toModel
                    : Matrix4x4.Identity
            );

        var (from, to) = (Source.Vertices, Bent.Vertices);
        for (var i = 0; i < from.Length; i++)
        {
            ref readonly var rest = ref from[i];
            ref readonly var first = ref joints[(int)rest.Skin.X];
            ref var bent = ref to[i];
            if (rest.Skin.Z == 0)
                Place(rest, first.Matrix, ref bent);
            else
                Blend(rest, first, joints[(int)rest.Skin.Y], ref bent);
        }
        Bent.MarkChanged(to.Length, Source.Indices.Length);
    }

    private static void Place(in Vertex rest, in Matrix4x4 matrix, ref Vertex bent) =>
        (bent.Position, bent.Normal) = (
            Vector3.Transform(rest.Position, matrix),
            Vector3.TransformNormal(rest.Normal, matrix)
        );

    private static void Blend(in Vertex rest, in Joint first, in Joint second, ref Vertex bent)
    {
        var weight = rest.Skin.Z;
        if (!first.IsRigid || !second.IsRigid)
        {
            Place(rest, Matrix4x4.Lerp(first.Matrix, second.Matrix, weight), ref bent);
            return;
        }

        var signed = Quaternion.Dot(first.Real, second.Real) < 0 ? -weight : weight;
        var (real, dual) = (
            first.Real * (1 - weight) + second.Real * signed,
            first.Dual * (1 - weight) + second.Dual * signed
        );
        var scale = 1 / real.Length();
        real *= scale;
        var shift = (dual * Quaternion.Conjugate(real)).AsVector4().AsVector3() * (2 * scale);
        (bent.Position, bent.Normal) = (real.Rotate(rest.Position) + shift, real.Rotate(rest.Normal));
    }

    private readonly struct Joint
    {
        public readonly Matrix4x4 Matrix;
        public readonly Quaternion Real,
            Dual;
        public readonly bool IsRigid;

        public Joint(Matrix4x4 matrix)
        {
            Matrix = matrix;
            IsRigid = MathF.Abs(matrix.GetDeterminant() - 1) < 0.01f;
            Real = Quaternion.CreateFromRotationMatrix(matrix);
            Dual = new Quaternion(matrix.Translation / 2, 0) * Real;
        }
    }
}
