using Fivefold.Authoring.Fighters;
using Fivefold.Authoring.Fighters.Assets;

namespace Fivefold.Authoring.Tests;

public sealed class PortraitTests
{
    private static readonly string Tables = Path.Combine(ContentFolder.Checkout!, "content", "tables");

    /// <summary>Whatever head a story boss is drawn with, his portrait shows that head and not the hero's.</summary>
    [Fact]
    public void EveryHeadThatAStoryBossCanDrawHasAPortraitOfItsOwn()
    {
        var assets = (
            from costume in TableFile.Load<CostumeTable>(Tables)
            join resource in TableFile.Load<ResourceTable>(Tables) on costume.resourceId equals resource.id
            select (costume.id, resource.assetName)
        ).ToDictionary(pair => (long)pair.id, pair => pair.assetName);
        var bosses = TableFile
            .Load<MonsterTable>(Tables)
            .Where(monster => monster.type == CharacterType.Boss)
            .Select(monster => (long)monster.costumeGroupId)
            .ToHashSet();
        var painted = Wardrobe.Heads().Select(head => head.Name).ToHashSet();

        var heads = (
            from @group in TableFile.Load<CostumeGroupTable>(Tables)
            where bosses.Contains(@group.id)
            from hair in @group.hairs
            from face in @group.faces
            from accessory in @group.accessories
            select UIHelper.HeadName(assets[hair], assets[face], accessory == 0 ? "" : assets[accessory])
        ).ToList();

        Assert.NotEmpty(heads);
        Assert.All(heads, head => Assert.Contains(head, painted));
    }

    /// <summary>
    /// A course's picture holds the whole hero but his feet, which a closer picture may leave out at the bottom. Seen
    /// from above, a drill done lying or bent stood out of the picture's top or side when only his height was measured.
    /// </summary>
    [Fact]
    public void EveryCoursePictureHoldsTheHeroInsideItsTopAndSides()
    {
        const byte Seen = 24;
        var cut =
            from course in PortraitBook.CoursePictures
            let picture = course.Paint()
            let edges = Enumerable
                .Range(0, picture.Width)
                .Select(x => (x, 0))
                .Concat(Enumerable.Range(0, picture.Height).SelectMany(y => new[] { (0, y), (picture.Width - 1, y) }))
            where edges.Any(point => picture.GetPixel(point.Item1, point.Item2).Alpha > Seen)
            select course.Name;
        Assert.Empty(cut);
    }
}
