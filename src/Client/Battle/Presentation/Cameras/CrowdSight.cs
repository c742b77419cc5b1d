namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>How much of the two fighters a rig films the bodies of those who wait their turn would hide.</summary>
internal static class CrowdSight
{
    /// <summary>
    /// How far from a line of sight a body's middle must stand to leave it clear: half a body's width, and room for the
    /// steps that one who waits takes while a shot lasts.
    /// </summary>
    private const float Margin = 1.2f;

    /// <summary>Nearer the lens than this, a body fills the picture wherever the fighters stand.</summary>
    private const float ElbowRoom = 1.5f;

    /// <summary>What a body that fills the picture weighs against one that only crosses a line of sight.</summary>
    private const float Filled = MathF.PI;

    /// <summary>The cosine of 60°: within so much of straight behind a fighter, the eye sees more of his back than of him.</summary>
    private const float OverTheShoulder = .5f;

    private const float Overlapping = .001f;

    public static readonly Vector3 Chest = new(0, 1.2f, 0);

    /// <summary>
    /// The angles by which the bodies standing at <paramref name="bodies"/> cut into the lines from the eye to the two
    /// fighters' chests, summed: 0 when every line is clear by a margin.
    /// </summary>
    public static float Cover(Vector3 eye, Vector3 a, Vector3 b, ReadOnlySpan<Vector3> bodies)
    {
        var (toA, toB) = (a + Chest - eye, b + Chest - eye);
        var cover = 0f;
        foreach (var body in bodies)
        {
            var toBody = body + Chest - eye;
            cover += toBody.Length() < ElbowRoom ? Filled : CutInto(toBody, toA) + CutInto(toBody, toB);
        }
        return cover;
    }

    /// <summary>
    /// How far the fighter at <paramref name="at"/>, facing <paramref name="facing"/>, turns his back on the eye: 0 while
    /// it sees him from the front or the side, up to 1 with the eye straight behind him.
    /// </summary>
    public static float Back(Vector3 eye, Vector3 at, Vector3 facing)
    {
        var (toEye, ahead) = ((eye - at) with { Y = 0 }, facing with { Y = 0 });
        if (toEye.Length() < Overlapping || ahead.Length() < Overlapping)
            return 0;
        var behind = -Vector3.Dot(toEye / toEye.Length(), ahead / ahead.Length());
        return MathF.Max(0, behind - OverTheShoulder) / (1 - OverTheShoulder);
    }

    private static float CutInto(Vector3 toBody, Vector3 toFighter)
    {
        var (near, far) = (toBody.Length(), toFighter.Length());
        if (near >= far)
            return 0;
        var apart = MathF.Acos(Math.Clamp(Vector3.Dot(toBody / near, toFighter / far), -1, 1));
        return MathF.Max(0, MathF.Atan(Margin / near) + MathF.Atan(Margin / far) - apart);
    }
}
