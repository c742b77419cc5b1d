namespace Fivefold.Authoring.Tests;

/// <summary>
/// The coarse mesh stands in for the full one in crowds and at low quality: it must be much lighter, yet wear the
/// same texture on the same bones, and the hero's parts must still hide the bare body under them. The lightest
/// stand-in casts only the shadow.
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
    /// The shadow's stand-in is the coarse mesh lightened: flattened along a low sun onto the floor, on a grid of 4 mm,
    /// it must cover what the coarse mesh covers within a few cells in a hundred, no more than the coarse mesh itself
    /// differs from the fine one, and with at most two thirds of its triangles.
    /// </summary>
    [Theory]
    [MemberData(nameof(Looks))]
    public void TheShadowStandInCastsTheCoarseShadow(string model)
    {
        var look = Cast.All.Single(look => look.Model == model);
        var mesh = FighterModels.Whole(look).GetInChildren<SkinnedMeshRenderer>(includeInactive: true)!.Mesh!;
        var (coarse, standIn) = (mesh.Coarse!, mesh.Shadow!);
        Assert.Same(standIn, coarse.Shadow);
        Assert.Equal(coarse.BindPoses, standIn.BindPoses);

        var sun = Vector3.Normalize(new Vector3(.5f, -1, .35f));
        var (fine, wanted, cast) = (Shadow(mesh, sun), Shadow(coarse, sun), Shadow(standIn, sun));
        var differs = wanted.Count(cell => !cast.Contains(cell)) + cast.Count(cell => !wanted.Contains(cell));
        var coarseDiffers = fine.Count(cell => !wanted.Contains(cell)) + wanted.Count(cell => !fine.Contains(cell));

        Assert.InRange(standIn.Indices.Length, 1, coarse.Indices.Length * 2 / 3);
        Assert.True(
            differs <= Math.Max(coarseDiffers, wanted.Count / 25),
            $"The stand-in's shadow differs in {differs} of {wanted.Count} cells, the coarse mesh's in {coarseDiffers}"
        );
    }

    /// <summary>The cells of the floor that a mesh's triangles cover, flattened along the sun.</summary>
    private static HashSet<(int, int)> Shadow(Mesh mesh, Vector3 sun)
    {
        const float cell = .004f;
        HashSet<(int, int)> covered = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Flat(mesh.Indices[i]), Flat(mesh.Indices[i + 1]), Flat(mesh.Indices[i + 2]));
            var area = Side(a, b, c);
            if (MathF.Abs(area) < 1e-9f)
                continue;
            var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            for (var x = (int)MathF.Floor(min.X); x <= (int)MathF.Ceiling(max.X); x++)
            {
                for (var y = (int)MathF.Floor(min.Y); y <= (int)MathF.Ceiling(max.Y); y++)
                {
                    var p = new Vector2(x + .5f, y + .5f);
                    if (Side(b, c, p) / area >= 0 && Side(c, a, p) / area >= 0 && Side(a, b, p) / area >= 0)
                        covered.Add((x, y));
                }
            }
        }
        return covered;

        Vector2 Flat(int index)
        {
            var p = mesh.Vertices[index].Position;
            var q = p - sun * (p.Y / sun.Y);
            return new Vector2(q.X, q.Z) / cell;
        }

        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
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
