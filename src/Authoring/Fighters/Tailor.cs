using static System.MathF;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters;

/// <summary>A mesh builder that knows the body it is shaping for: its measures, its bones and its texture.</summary>
public sealed class Tailor(Physique physique, Dye skin, bool coarse = false) : MeshBuilder
{
    private readonly TextureSheet sheet = new();

    /// <summary>For each triangle so far that clothes may hide, the area of the body that it lies in.</summary>
    private readonly Dictionary<int, Covered> hideable = [];

    public Physique Physique => physique;
    public Dye Skin => skin;

    /// <summary>The ink that muscles and features are drawn with.</summary>
    public Dye SkinLine => skin * 0x8A4E4E;

    public Dye SkinShade => skin * 0xE0B4B0;

    /// <summary>Whether this is the lighter mesh, drawn for a figure in a crowd and at low quality.</summary>
    public bool Coarse => coarse;

    /// <summary>Rows between the rings of a loft: fewer for a figure in a crowd.</summary>
    public int Steps => coarse ? 1 : 2;

    /// <summary>
    /// The sides round a loft, a tube or a blob: about two thirds as many in the coarse mesh, and even, so that a
    /// garment and the body under it, given the same count, keep their corners at the same angles.
    /// </summary>
    public int Sides(int fine, int least = 4) => coarse ? Math.Max(least, (fine * 2 / 3 + 1) & ~1) : fine;

    /// <summary>Rows along a tube or a ribbon: half as many in the coarse mesh.</summary>
    public int Rows(int fine) => coarse ? Math.Max(1, (fine + 1) / 2) : fine;

    public TextureSheet Sheet => sheet;

    /// <summary>The ripple of loose cloth, which grows between two heights.</summary>
    public static float Folds(float angle, float y, float depth, float from, float to) =>
        depth
        * Smooth(from, to, y)
        * (Sin(angle * Degrees * 4 + y * 17) * .6f + Sin(angle * Degrees * 2 - y * 33) * .5f);

    /// <summary>
    /// Marks the triangles made since the builder held so many indices, or those of them whose corners all stand above
    /// a height, as lying in an area of the body that a part worn over it hides.
    /// </summary>
    public void Hideable(int since, Covered area, float above = float.NegativeInfinity)
    {
        for (var first = since; first + 2 < Indices.Count; first += 3)
        {
            if (
                Vertices[Indices[first]].Position.Y > above
                && Vertices[Indices[first + 1]].Position.Y > above
                && Vertices[Indices[first + 2]].Position.Y > above
            )
                hideable[first / 3] = area;
        }
    }

    public PaintedMesh Finish()
    {
        var painted = PaintedMesh.Of(this, sheet);
        if (hideable.Count == 0)
            return painted;
        var areas = new int[Indices.Count / 3];
        foreach (var (triangle, area) in hideable)
            areas[triangle] = (int)area;
        return painted with { Areas = areas };
    }

    public void Rigid(Bone bone) => Weights = _ => new BoneBlend((int)bone, (int)bone, 0);

    public void Blend(Bone first, Bone second, Func<Vector3, float> share) =>
        Weights = point => new BoneBlend((int)first, (int)second, share(point));

    public void OnTrunk()
    {
        Begin(Matrix4x4.Identity);
        Chain(Bone.Chest, (Bone.Spine, 1.27f, .08f), (Bone.Pelvis, 1.11f, .07f));
    }

    public void OnNeck()
    {
        Begin(Matrix4x4.CreateTranslation(0, 0, -.008f));
        Chain(Bone.Head, (Bone.Neck, 1.63f, .03f), (Bone.Chest, 1.55f, .04f));
    }

    public void OnHead()
    {
        var size = physique.Female ? V(1.14f, 1.06f, 1.08f) : V(1.17f, 1.1f, 1.1f);
        Begin(Matrix4x4.CreateScale(size, Skeleton.Standard.Rest(Bone.Head)));
        Rigid(Bone.Head);
    }

    /// <summary>Shapes both arms from one description, in which +X is away from the body.</summary>
    public void OnArms(Action shape) =>
        OnBoth(
            V(physique.Bulk, 1, physique.Bulk),
            V(physique.Shoulder, 0, 0),
            side =>
            {
                Chain(
                    side.Of(Bone.Collar),
                    (side.Of(Bone.Arm), 1.52f, .065f),
                    (side.Of(Bone.Forearm), 1.165f, .06f),
                    (side.Of(Bone.Hand), .94f, .07f)
                );
                shape();
            }
        );

    /// <summary>Shapes both hands about their wrists.</summary>
    public void OnHands(Action<BodySide> shape) =>
        OnBoth(
            new Vector3(physique.HandSize),
            V(physique.Shoulder, Skeleton.WristHeight, 0),
            side =>
            {
                Rigid(side.Of(Bone.Hand));
                shape(side);
            }
        );

    public void OnLegs(Action shape) =>
        OnBoth(
            V(physique.LegGirth, 1, physique.LegGirth),
            V(Skeleton.HipHalfWidth, 0, 0),
            side =>
            {
                Chain(
                    Bone.Pelvis,
                    (side.Of(Bone.Thigh), 1, .09f),
                    (side.Of(Bone.Shin), .53f, .055f),
                    (side.Of(Bone.Foot), .09f, .035f)
                );
                shape();
            }
        );

    public void OnFeet(Action shape) =>
        OnBoth(
            V(physique.LegGirth, 1, physique.Female ? .92f : 1),
            V(Skeleton.HipHalfWidth, 0, 0),
            side =>
            {
                Blend(side.Of(Bone.Foot), side.Of(Bone.Toes), point => Smooth(.11f, .17f, point.Z));
                shape();
            }
        );

    /// <summary>A thick ring: a cuff, a belt or a collar.</summary>
    public void Band(Dye dye, float y, float halfHeight, float halfWidth, float halfDepth, int sides = 14)
    {
        sides = Sides(sides);
        Dye = dye;
        Loft(
            new LoftProfile(
                (y - halfHeight, halfWidth * .7f, halfDepth * .7f, 0),
                (y - halfHeight, halfWidth, halfDepth, 0),
                (y, halfWidth + .003f, halfDepth + .003f, 0),
                (y + halfHeight, halfWidth, halfDepth, 0),
                (y + halfHeight, halfWidth * .7f, halfDepth * .7f, 0)
            ),
            sides
        );
    }

    public void Ribbon(float width, params Vector3[] path) =>
        Tube(
            path,
            t => new Vector2(t == 1 ? 0 : width * Mix(.7f, 1.15f, t), .006f),
            4,
            Rows(8),
            point => V(Sin(point.Y * 9) * .9f, 0, 1)
        );

    private void Begin(Matrix4x4 transform) => (Transform, Dye, Gloss, Outline) = (transform, skin, 0, 1);

    private void OnBoth(Vector3 size, Vector3 origin, Action<BodySide> shape)
    {
        foreach (var side in BodySides.Both)
        {
            Begin(
                Matrix4x4.CreateScale(size)
                    * Matrix4x4.CreateTranslation(origin)
                    * Matrix4x4.CreateScale((int)side, 1, 1)
            );
            shape(side);
        }
    }

    // Weights depend on height alone, so a garment that encloses the body at rest encloses it in every pose.
    private void Chain(Bone top, params (Bone Bone, float Y, float Width)[] joints) =>
        Weights = point =>
        {
            var above = top;
            foreach (var (bone, y, width) in joints)
            {
                if (point.Y > y - width)
                    return new BoneBlend((int)above, (int)bone, Smooth(y + width, y - width, point.Y));
                above = bone;
            }
            return new BoneBlend((int)above, (int)above, 0);
        };
}
