namespace Fivefold.Engine.Drawing;

/// <summary>
/// How one bone moves a skinned mesh this frame, from its rest pose to the skeleton's space: as a matrix, and for a
/// rigid motion also as a dual quaternion, which blends without collapsing knees, elbows and twisted waists.
/// </summary>
public readonly struct Joint
{
    public static readonly Joint Rest = new(Matrix4x4.Identity, shaded: false);

    public readonly Matrix4x4 Matrix;
    public readonly Quaternion Real,
        Dual;

    /// <summary>Without scale or mirroring; only such joints blend as dual quaternions.</summary>
    public readonly bool IsRigid;

    /// <summary>Whether the body's shade capsules darken what this bone carries.</summary>
    public readonly bool IsShaded;

    public Joint(Matrix4x4 matrix, bool shaded)
    {
        Matrix = matrix;
        IsShaded = shaded;
        IsRigid = MathF.Abs(matrix.GetDeterminant() - 1) < 0.01f;
        Real = Quaternion.CreateFromRotationMatrix(matrix);
        Dual = new Quaternion(matrix.Translation / 2, 0) * Real;
    }

    /// <summary>Moves a corner that the first joint carries, blended towards the second by the weight.</summary>
    public static (Vector3 Position, Vector3 Normal) Bend(
        in Joint first,
        in Joint second,
        float weight,
        Vector3 position,
        Vector3 normal
    )
    {
        if (weight == 0)
            return Place(first.Matrix, position, normal);
        if (!first.IsRigid || !second.IsRigid)
            return Place(Matrix4x4.Lerp(first.Matrix, second.Matrix, weight), position, normal);

        var signed = Quaternion.Dot(first.Real, second.Real) < 0 ? -weight : weight;
        var (real, dual) = (
            first.Real * (1 - weight) + second.Real * signed,
            first.Dual * (1 - weight) + second.Dual * signed
        );
        var scale = 1 / real.Length();
        real *= scale;
        var shift = (dual * Quaternion.Conjugate(real)).AsVector4().AsVector3() * (2 * scale);
        return (real.Rotate(position) + shift, real.Rotate(normal));
    }

    private static (Vector3, Vector3) Place(in Matrix4x4 matrix, Vector3 position, Vector3 normal) =>
        (Vector3.Transform(position, matrix), Vector3.TransformNormal(normal, matrix));
}
