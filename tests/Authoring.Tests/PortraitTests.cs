using Fivefold.Authoring.Fighters;

namespace Fivefold.Authoring.Tests;

public sealed class PortraitTests
{
    private static readonly string Tables = Path.Combine(ContentFolder.Checkout!, "content", "tables");

    /// <summary>The story's bosses are dressed at random from this group.</summary>
    private const long StoryBosses = 1001;

    /// <summary>Whatever head a story boss is drawn with, his portrait shows that head and not the hero's.</summary>
    [Fact]
    public void EveryHeadThatAStoryBossCanDrawHasAPortraitOfItsOwn()
    {
        var assets = (
            from costume in TableFile.Load<CostumeTable>(Tables)
            join resource in TableFile.Load<ResourceTable>(Tables) on costume.resourceId equals resource.id
            select (costume.id, resource.assetName)
        ).ToDictionary(pair => (long)pair.id, pair => pair.assetName);
        var group = TableFile.Load<CostumeGroupTable>(Tables).Single(group => group.id == StoryBosses);
        var painted = Wardrobe.Heads().Select(head => head.Name).ToHashSet();

        var heads = (
            from hair in @group.hairs
            from face in @group.faces
            from accessory in @group.accessories
            select UIHelper.HeadName(assets[hair], assets[face], accessory == 0 ? "" : assets[accessory])
        ).ToList();

        Assert.NotEmpty(heads);
        Assert.All(heads, head => Assert.Contains(head, painted));
    }
}
