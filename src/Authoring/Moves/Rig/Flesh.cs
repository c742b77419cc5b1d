using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Rig;

/// <summary>A body part as a capsule: the points round a segment to within a radius.</summary>
public readonly record struct Capsule(Vector3 From, Vector3 To, float Radius)
{
    /// <summary>How far two capsules sink into each other; negative while they stay apart.</summary>
    public static float Depth(in Capsule a, in Capsule b) =>
        a.Radius + b.Radius - MathF.Sqrt(SquaredGap(a.From, a.To, b.From, b.To));

    /// <summary>The squared distance between the nearest points of two segments.</summary>
    private static float SquaredGap(Vector3 p, Vector3 q, Vector3 r, Vector3 s)
    {
        Vector3 d1 = q - p,
            d2 = s - r,
            w = p - r;
        float a = Vector3.Dot(d1, d1),
            e = Vector3.Dot(d2, d2),
            f = Vector3.Dot(d2, w);
        float t1,
            t2;
        if (a < 1e-8f && e < 1e-8f)
            return w.LengthSquared();
        if (a < 1e-8f)
            (t1, t2) = (0, Math.Clamp(f / e, 0, 1));
        else
        {
            var c = Vector3.Dot(d1, w);
            if (e < 1e-8f)
                (t1, t2) = (Math.Clamp(-c / a, 0, 1), 0);
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                t1 = denominator > 1e-8f ? Math.Clamp((b * f - c * e) / denominator, 0, 1) : 0;
                t2 = (b * t1 + f) / e;
                if (t2 < 0)
                    (t1, t2) = (Math.Clamp(-c / a, 0, 1), 0);
                else if (t2 > 1)
                    (t1, t2) = (Math.Clamp((b - c) / a, 0, 1), 1);
            }
        }
        return (w + d1 * t1 - d2 * t2).LengthSquared();
    }
}

/// <summary>The parts of a body that another must not pass through, each a capsule that rides on a bone.</summary>
public static class Flesh
{
    /// <summary>A part: the bone that carries it, the ends of its segment as offsets from that joint at rest, and its girth.</summary>
    public readonly record struct Part(string Name, Bone Bone, Vector3 From, Vector3 To, float Radius);

    public static readonly Part[] Parts =
    [
        new("hips", Bone.Pelvis, V(-.055f, -.02f, 0), V(.055f, -.02f, 0), .1f),
        new("belly", Bone.Spine, V(-.05f, .05f, 0), V(.05f, .05f, 0), .105f),
        new("chest", Bone.Chest, V(-.08f, .1f, 0), V(.08f, .1f, 0), .12f),
        new("neck", Bone.Neck, V(0, 0, 0), V(0, .1f, .01f), .05f),
        new("head", Bone.Head, V(0, .05f, .02f), V(0, .15f, -.005f), .09f),
        .. BodySides.Both.SelectMany(side =>
        {
            var (s, name) = ((int)side, side.ToString().ToLowerInvariant());
            Vector3 Rest(Bone bone) => Skeleton.Standard.Offset(side.Of(bone));
            return new Part[]
            {
                new($"{name} upper arm", side.Of(Bone.Arm), Vector3.Zero, Rest(Bone.Forearm), .055f),
                new($"{name} forearm", side.Of(Bone.Forearm), Vector3.Zero, Rest(Bone.Hand), .045f),
                new($"{name} hand", side.Of(Bone.Hand), V(s * .005f, -.035f, 0), V(s * .008f, -.07f, 0), .04f),
                new($"{name} thigh", side.Of(Bone.Thigh), Vector3.Zero, Rest(Bone.Shin), .08f),
                new($"{name} shin", side.Of(Bone.Shin), Vector3.Zero, Rest(Bone.Foot), .055f),
                new($"{name} foot", side.Of(Bone.Foot), V(0, -.045f, -.035f), V(0, -.055f, .15f), .04f),
            };
        }),
    ];

    /// <summary>The girth of the part that a left bone carries.</summary>
    public static float Girth(Bone bone) => Parts.First(part => part.Bone == bone).Radius;

    /// <summary>Each part where a posture puts it, after a placement into another fighter's space.</summary>
    public static Capsule[] Of(Posture posture, RigidMotion placement)
    {
        var capsules = new Capsule[Parts.Length];
        for (var i = 0; i < Parts.Length; i++)
        {
            var part = Parts[i];
            capsules[i] = new Capsule(
                placement.Carry(posture.Point(part.Bone, part.From)),
                placement.Carry(posture.Point(part.Bone, part.To)),
                part.Radius
            );
        }
        return capsules;
    }
}
