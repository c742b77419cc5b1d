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
}
