namespace Fivefold.Authoring.Tests;

/// <summary>The game finds a fighter's parts by name, and quietly does without one that is missing.</summary>
public sealed class FighterModelTests
{
    private static readonly string[] Bones =
    [
        "Bip001 Spine",
        "Bip001 Head",
        "Bip001 Prop1",
        "Bip001 Prop2",
        "Bip001 L Calf",
        "Bip001 R Calf",
        "Bip001 L Foot",
        "Bip001 R Foot",
    ];

    private static readonly string[] Areas = ["Hair", "Face", "Hand", "UpperBody", "LowerBody"];

    public static TheoryData<string> Models => [Cast.Hero.Model, Cast.Mira.Model, Cast.Odell.Model];

    [Theory]
    [MemberData(nameof(Models))]
    public void EveryModelHasTheBonesTheHitPointsAndThePlayers(string name)
    {
        var look = Cast.All.Single(look => look.Model == name);
        var model = look == Cast.Hero ? FighterModels.Dressable(look) : FighterModels.Whole(look);
        var points = model.FindDeep("DummySet")!.Children.Select(point => point.Name).ToArray();
        var rows = TableFile.Load<GDHEffectTable>(Path.Combine(ContentFolder.Checkout!, "content", "tables"));

        Assert.DoesNotContain(Bones, bone => model.FindDeep(bone) is null);
        Assert.Equal(points.Length, points.Distinct().Count());
        Assert.Empty(rows.Select(row => row.dummyName).Append("H_M1F").Except(points));
        Assert.NotNull(model.Get<AnimationModule>());
        Assert.NotNull(model.Get<Animator>()?.Controller);
    }

    [Fact]
    public void TheHeroHasABareSkinnedMeshOnEachAreaThatCostumesHangFrom()
    {
        var hero = FighterModels.Dressable(Cast.Hero);

        Assert.NotNull(hero.Get<CostumeControl>());
        Assert.NotNull(hero.FindDeep("AccPivot"));
        Assert.All(
            Areas,
            area =>
            {
                var node = hero.FindDeep(area)!;
                Assert.Empty(node.Children);
                Assert.NotEmpty(node.Get<SkinnedMeshRenderer>()!.Mesh!.Indices);
            }
        );
    }

    /// <summary>
    /// From the battle's camera, 5.5 m to the side, the trunk and limbs of the hero and of what he wears are drawn by
    /// their coarse twins; the hands, the face and the hair never are, and a close-up sees every part fine.
    /// </summary>
    [Fact]
    public void TheBattlesCameraSeesCoarseTubesButFineHandsFaceAndHair()
    {
        var hero = FighterModels.Dressable(Cast.Hero);
        foreach (var (name, garment) in Wardrobe.Parts.Where(part => part.Garment is not Accessory))
            FighterModels.Part(Cast.Hero, name, garment).FindDeep(name)!.SetParent(hero, keepWorld: false);
        var camera = new Node("Camera").Add<Camera>();
        foreach (var (distance, tubesCoarse) in new[] { (5.5f, true), (2.5f, false) })
        {
            camera.Node.LocalPosition = new Vector3(0, 1.15f, -distance);
            foreach (var renderer in hero.GetAllInChildren<SkinnedMeshRenderer>())
            {
                var name = renderer.Node.Name;
                var tube = name is "UpperBody" or "LowerBody" || name.StartsWith("top_") || name.StartsWith("bottom_");
                tube |= name.Contains("onebody");
                var coarse = renderer.RestMeshFor(camera) == renderer.Mesh!.Coarse;
                Assert.True(coarse == (tube && tubesCoarse), $"{renderer.Node.Name} at {distance} m");
                // Every tube changes with the others, so that the fighter has but two sets of meshes.
                Assert.True(
                    !tube || renderer.CoarseArea == hero.FindDeep("UpperBody")!.Get<SkinnedMeshRenderer>()!.CoarseArea
                );
            }
        }
    }

    /// <summary>
    /// The heights at which the whole figure, dressed in something that covers the area, begins the limb again: the
    /// bare body that such a part hides must lie above them, or skin would be missing below its hem.
    /// </summary>
    public static TheoryData<Covered, float> HiddenAbove =>
        new()
        {
            { Covered.UpperArms, 1.165f },
            { Covered.Seat, .82f },
            { Covered.Legs, .38f },
        };

    [Theory]
    [MemberData(nameof(HiddenAbove))]
    public void WhatClothesHideOfTheBareBodyLiesAboveTheirHems(Covered area, float hem)
    {
        var hero = FighterModels.Dressable(Cast.Hero);
        foreach (var mesh in Areas.Select(name => hero.FindDeep(name)!.Get<SkinnedMeshRenderer>()!.Mesh!))
        foreach (var twin in (Mesh[])[mesh, mesh.Coarse!, mesh.Shadow!])
        {
            Assert.True(twin.Areas.Length is 0 || twin.Areas.Length == twin.Indices.Length / 3);
            for (var t = 0; t < twin.Areas.Length; t++)
            {
                if (twin.Areas[t] == (int)area)
                    Assert.All(twin.Indices[(3 * t)..(3 * t + 3)], i => Assert.True(twin.Vertices[i].Position.Y > hem));
            }
        }
    }

    [Fact]
    public void EveryAreaThatClothesCoverHidesSomeOfTheBareBodyAndAGarmentSaysWhatItCovers()
    {
        var hero = FighterModels.Dressable(Cast.Hero);
        var meshes = Areas.Select(name => hero.FindDeep(name)!.Get<SkinnedMeshRenderer>()!.Mesh!).ToArray();
        // The fine mesh, its coarse twin and the shadow's stand-in each know every area.
        foreach (var twin in (Func<Mesh, Mesh>[])[mesh => mesh, mesh => mesh.Coarse!, mesh => mesh.Shadow!])
        {
            Assert.Equal(
                (int)(
                    Covered.Trunk
                    | Covered.UpperArms
                    | Covered.Hands
                    | Covered.Seat
                    | Covered.Legs
                    | Covered.Feet
                    | Covered.Scalp
                    | Covered.Face
                ),
                meshes.SelectMany(mesh => twin(mesh).Areas).Aggregate(0, (all, area) => all | area)
            );
        }

        var trousers = Cast.Hero.Bottom;
        var part = FighterModels.Part(Cast.Hero, "Bottom", trousers);
        Assert.Equal((int)trousers.Covers, part.GetInChildren<SkinnedMeshRenderer>()!.Covers);
        Assert.Empty(FighterModels.Whole(Cast.Hero).GetInChildren<SkinnedMeshRenderer>()!.Mesh!.Areas);
    }
}
