namespace Fivefold.Desktop.Rendering;

/// <summary>Lays joints out as the skinning vertex shaders read them, a few rows of four floats each.</summary>
internal static class JointRows
{
    /// <summary>The matrix's three rows, the dual quaternion's real and dual parts, and (shaded, rigid).</summary>
    public const int PerJoint = 6;

    public static ReadOnlySpan<Vector4> Lay(ReadOnlySpan<Joint> joints, Span<Vector4> rows)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            ref readonly var joint = ref joints[i];
            ref readonly var m = ref joint.Matrix;
            var at = rows.Slice(i * PerJoint, PerJoint);
            // System.Numerics transforms rows, so the shader's rows are the matrix's columns.
            at[0] = new(m.M11, m.M21, m.M31, m.M41);
            at[1] = new(m.M12, m.M22, m.M32, m.M42);
            at[2] = new(m.M13, m.M23, m.M33, m.M43);
            at[3] = joint.Real.AsVector4();
            at[4] = joint.Dual.AsVector4();
            at[5] = new(joint.IsShaded ? 1 : 0, joint.IsRigid ? 1 : 0, 0, 0);
        }
        return rows[..(joints.Length * PerJoint)];
    }
}
