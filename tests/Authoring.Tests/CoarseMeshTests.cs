namespace Fivefold.Authoring.Tests;

/// <summary>
/// The coarse mesh stands in for the full one in crowds and at low quality: it must be much lighter, yet wear the
/// same texture on the same bones, and the hero's parts must still hide the bare body under them.
/// </summary>
public sealed class CoarseMeshTests
{
    public static TheoryData<string> Looks => [.. Cast.All.Select(look => look.Model)];

    public static TheoryData<string, bool> Coverings =>
        [
            .. new[]
            {
                "top_gi_white",
                "top_vest_red",
                "top_tunic_jade",
                "bottom_tucked_indigo",
                "bottom_straight_white",
                "bottom_shorts_gold",
                "hand_wraps",
                "hand_gloves_red",
                "hair_swept",
                "hair_crest",
                "hair_topknot",
                "hair_flattop",
                "face_keen",
            }.SelectMany(part => new[] { (part, false), (part, true) }),
        ];

    [Theory]
    [MemberData(nameof(Looks))]
    public void TheCoarseFighterHasAtMostHalfTheTrianglesOnTheSameTextureAndBones(string model)
    {
        var look = Cast.All.Single(look => look.Model == model);
        var (fine, coarse) = (look.Whole(), look.Whole(coarse: true));

        Assert.InRange(coarse.Indices.Length, fine.Indices.Length / 4, fine.Indices.Length / 2);
        Assert.Equal((fine.Picture.Width, fine.Picture.Height), (coarse.Picture.Width, coarse.Picture.Height));
        Assert.True(fine.Picture.GetPixelSpan().SequenceEqual(coarse.Picture.GetPixelSpan()));
        Assert.Equal(Bones(fine), Bones(coarse));
    }

    /// <summary>
    /// Casts a ray outward from the middle of each bare triangle that a part covers: it must meet the part, at either
    /// level of detail. Middles keep the rays off the rims that a part shares with the skin, as a face does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Coverings))]
    public void EachPartHidesTheBareBodyUnderIt(string part, bool coarse)
    {
        var hero = Cast.Hero;
        var garment = Wardrobe.Parts.Single(entry => entry.Name == part).Garment;
        var (bare, covers) = Underneath(garment, hero.Physique);
        var (body, cloth) = (hero.Sew(bare, coarse), hero.Sew(garment.Sew, coarse));
        var triangles = Triangles(cloth).ToArray();

        var covered = Middles(body).Where(point => covers(point.Position)).ToArray();
        var showing = covered.Where(point => !triangles.Any(triangle => Meets(point, triangle))).ToArray();

        Assert.NotEmpty(covered);
        Assert.True(
            showing.Length == 0,
            $"{showing.Length} of {covered.Length} bare triangles show, first at {showing.FirstOrDefault().Position}"
        );
    }

    /// <summary>The bare area that a part is worn over, and which of its points the part must hide.</summary>
    private static (Action<Tailor> Bare, Func<Vector3, bool> Covers) Underneath(Garment garment, Physique physique)
    {
        // A point about the wrist of either hand, in the hand's own measures.
        Vector3 InHand(Vector3 p) =>
            new Vector3(MathF.Abs(p.X) - physique.Shoulder, p.Y - Skeleton.WristHeight, p.Z) / physique.HandSize;

        return garment switch
        {
            UpperGarment { Covers: var flags } when flags.HasFlag(Covered.UpperArms) => (
                tailor => BareBody.Upper(tailor, Covered.Nothing),
                p => p.Y is > 1.2f and < 1.5f
            ),
            UpperGarment => (tailor => BareBody.Upper(tailor, Covered.UpperArms), p => p.Y is > 1.2f and < 1.5f),
            Trousers { Cut: TrouserCut.Shorts } => (
                tailor => BareBody.Lower(tailor, Covered.Nothing),
                p => p.Y is > .75f and < 1 || p.Y < .04f && p.Z > .1f
            ),
            Trousers trousers => (
                tailor => BareBody.Lower(tailor, Covered.Nothing),
                p => p.Y is > .35f and < 1 || trousers.Shoes is not null && p.Y < .04f && p.Z > .1f
            ),
            // Wraps bind the palm and leave the fingers and thumb free.
            HandWraps => (Hands.Sew, p => InHand(p) is { Y: > -.07f and < 0, Z: > -.035f and < .035f }),
            BoxingGloves => (Hands.Sew, p => InHand(p).Y < 0),
            Hairdo => (tailor => Hairdo.Cap(tailor, 0x2B1A24, .002f), _ => true),
            Countenance => (tailor => Cast.Hero.Face.SewUnderneath(tailor), _ => true),
            _ => throw new ArgumentException(garment.ToString()),
        };
    }

    private static bool Meets((Vector3 Position, Vector3 Normal) from, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        // Möller and Trumbore's test, from just off the surface along its normal.
        var direction = from.Normal;
        var origin = from.Position + direction * 1e-5f;
        Vector3 ab = triangle.B - triangle.A,
            ac = triangle.C - triangle.A;
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-12f)
            return false;
        var toOrigin = origin - triangle.A;
        var u = Vector3.Dot(toOrigin, p) / determinant;
        var q = Vector3.Cross(toOrigin, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) / determinant > 0;
    }

    private static IEnumerable<(Vector3 Position, Vector3 Normal)> Middles(PaintedMesh mesh)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Vertex a = mesh.Vertices[mesh.Indices[i]],
                b = mesh.Vertices[mesh.Indices[i + 1]],
                c = mesh.Vertices[mesh.Indices[i + 2]];
            yield return ((a.Position + b.Position + c.Position) / 3, Shaping.Unit(a.Normal + b.Normal + c.Normal));
        }
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> Triangles(PaintedMesh mesh)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            yield return (
                mesh.Vertices[mesh.Indices[i]].Position,
                mesh.Vertices[mesh.Indices[i + 1]].Position,
                mesh.Vertices[mesh.Indices[i + 2]].Position
            );
    }

    private static SortedSet<int> Bones(PaintedMesh mesh) =>
        [
            .. mesh.Vertices.SelectMany(vertex =>
                vertex.Skin.Z > 0 ? new[] { (int)vertex.Skin.X, (int)vertex.Skin.Y } : [(int)vertex.Skin.X]
            ),
        ];
}
