/*
 * Checks how the card book writes skill stats: the text for one value, the range over a pack, and
 * the text for a whole grade. The last falls back to EmptyText when rows are missing.
 */
namespace Fivefold.Client.Tests.Contents;

public sealed class BookStatsTests : EngineTest
{
    readonly UI_Book_SkillStats sheet = Node.Create("Sheet").Add<UI_Book_SkillStats>();

    /// <summary>
    /// The type picks the form: a rate of 0.125 is written as 12.5%, a cost of 7.9 drops its
    /// fraction, and BonusStatValue gives 0 even for 3.
    /// </summary>
    [Theory]
    [InlineData(SkillStatType.CriticalRate, 0.125f, "12.5%")]
    [InlineData(SkillStatType.DownOccurRate, 0.1f, "10%")]
    [InlineData(SkillStatType.StaminaCost, 7.9f, "7")]
    [InlineData(SkillStatType.AttackParam, 2.5f, "2.5")]
    [InlineData(SkillStatType.AttackParam, 1.005f, "1")]
    [InlineData(SkillStatType.BonusStatValue, 3f, "0")]
    public void EachStatIsWrittenInItsOwnWay(SkillStatType type, float value, string text) =>
        Assert.Equal(text, UI_Book_SkillStats.getCurrStat(type, value));

    /// <summary>
    /// The zero in 5, 0, 3 is passed over, so the low end is 3; without values both ends are 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5f, 0f, 3f }, 3f, 5f)]
    [InlineData(new[] { 2f, 4f }, 2f, 4f)]
    [InlineData(new float[0], 0f, 0f)]
    public void PackRangesTakeAZeroForNoneYet(float[] values, float low, float high) =>
        Assert.Equal((low, high), UI_Book_SkillStats.MinMax(values));

    [Fact]
    public void AGradeWithoutItsWeakestOrStrongestCardShowsTheEmptyText()
    {
        List<EquipmentSkillStatTable> stats = [new() { classRank = 1 }];
        // Three rows of grade 1, but none of secret grade 3; grade 2 lacks secret grade 1.
        List<EquipmentTable> equipment =
        [
            new() { starGrade = 1, secretGrade = 1 },
            new() { starGrade = 1, secretGrade = 2 },
            new() { starGrade = 1, secretGrade = 4 },
            new() { starGrade = 2, secretGrade = 2 },
        ];

        Assert.Equal(UI_Book_SkillStats.EmptyText, sheet.GetStats(equipment, stats, 1));
        Assert.Equal(UI_Book_SkillStats.EmptyText, sheet.GetStats(equipment, stats, 2));
        // No equipment row has grade 3 at all.
        Assert.Equal(UI_Book_SkillStats.EmptyText, sheet.GetStats(equipment, stats, 3));
        // Equipment without any stat rows gives the same text.
        Assert.Equal(UI_Book_SkillStats.EmptyText, sheet.GetStats(equipment, [], 1));
        Assert.Equal(UI_Book_SkillStats.EmptyText, UI_Book_SkillStats.GetStats(SkillStatType.AttackParam, null, 1, 6));
    }
}
