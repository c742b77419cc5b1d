/*
 * Checks the path from table text to typed records: splitting lines into cells, refusing broken
 * files, reading lists and numbers, and filling the record classes column by column. Most record
 * tests go through Parse, which wraps one line in a minimal table and returns its single record.
 * The rest call the readers directly or compare versions.
 */
namespace Fivefold.Client.Tests.Data;

/// <remarks>A monster's stats are rolled on the game's shared dice: it runs apart from the tests that seed them.</remarks>
[Collection(nameof(EngineTest))]
public class TableFormatTests
{
    [Fact]
    public void OnlyLinesWithAFirstCellAndACommaBecomeRows()
    {
        // The byte order mark goes, and lines that are blank, have no comma or start with an empty
        // cell are skipped. Spaces are kept and quotes have no special meaning, so "b,c" splits
        // into two cells.
        Assert.Equal(
            [
                ["1", ""],
                ["id", "name"],
                ["7", " a ", "\"b", "c\""],
            ],
            "\uFEFF1,\r\nid,name\r\n\r\nalone\r\n,headless\r\n7, a ,\"b,c\"\r\n".ParseToCSVArray()
        );
        Assert.Null("<html>\n".ParseToCSVArray());
    }

    /// <summary>
    /// A last row with too few cells passes only if a line break follows it: "7,a\n" is whole,
    /// while "7,a" counts as cut off. A header is required, and a web page is refused although its
    /// lines contain commas.
    /// </summary>
    [Theory]
    [InlineData("1,\nid,name,price", true)]
    [InlineData("1,\nid,name,price\n7,a,5", true)]
    [InlineData("1,\nid,name,price\n7,a\n", true)]
    [InlineData("1,\nid,name,price\n7,a", false)]
    [InlineData("1,\nid,name,price\n7", false)]
    [InlineData("1,\n", false)]
    [InlineData("<h1>Hello, guest</h1>\n<p>To go online, sign in</p>\n", false)]
    public void AFileThatBreaksOffOrIsNoTableIsRefused(string text, bool whole) =>
        Assert.Equal(whole, TableFile.WholeRows(text) is not null);

    /// <summary>
    /// A lone dash gives null for ints but an empty list for longs. A part that is no number
    /// becomes 0 in the int list and is left out of the long list, so "3;x; 4 " reads as 3 0 4 or 3
    /// 4.
    /// </summary>
    [Theory]
    [InlineData("-", null, "")]
    [InlineData("", null, null)]
    [InlineData("3;x; 4 ", "3 0 4", "3 4")]
    [InlineData("3;;4", "3 0 4", "3 4")]
    [InlineData("-5", "-5", "-5")]
    public void TheListReadersDifferOnADash(string cell, string? ints, string? longs)
    {
        Assert.Equal(ints, DataHelper.getIntList(cell) is { } first ? string.Join(' ', first) : null);
        Assert.Equal(longs, DataHelper.getLongList(cell) is { } second ? string.Join(' ', second) : null);
    }

    [Fact]
    public void BadAndMissingCellsReadAsZero()
    {
        // 99999999999 does not fit an int and 1.5 is no whole number, so both read as 0. The line
        // names no first type, yet Active gives Skill, as 202 gives Wealth below.
        var item = Parse<ItemTable>("12,,,Active,99999999999,1.5");
        Assert.Equal(
            (12, ObjectType1st.Skill, ObjectType2nd.Active, 0, 0, ""),
            (item.id, item.type1, item.type2, item.refTableId, item.sellPrice, item.nameStringId)
        );
        Assert.Equal(ObjectType1st.Wealth, Parse<ItemTable>("1,,,202,,,,,,,TRUE").type1);
        // A dash in this column yields one zero rather than an empty list.
        Assert.Equal([0], Parse<CostumeGroupTable>("1,,-").hairs);
        Assert.Equal([3, 4], Parse<FocusTrainingTable>("1,,,,3;x;4").rewardList);
        Assert.Equal("", Parse<ShopTable>("1,,,,gem-pack").data.aosproductid);
    }

    [Fact]
    public void BothVariableTablesKeepEachValueAsTextAndAsTheirKindOfNumber()
    {
        const string line = "Season,,,Minutely,1.5";
        var variable = Parse<VariableTable>(line);
        var pvp = Parse<PvPVariableTable>(line.Replace("1.5", "30"));

        Assert.Equal(
            ("Season", "Minutely", 0f, "1.5", 1.5f),
            (variable.key, variable.stringVal1, variable.val1, variable.stringVal2, variable.val2)
        );
        Assert.Equal(("Season", "Minutely", 0, "30", 30), (pvp.key, pvp.strval1, pvp.val1, pvp.strval2, pvp.val2));
        // The same 1.5 that the float table keeps is 0 here, because this table's numbers are
        // whole.
        Assert.Equal(0, Parse<PvPVariableTable>(line).val2);
    }

    [Fact]
    public void APassiveReadsItsFiltersAndPairs()
    {
        // All expands to five skill types, and gdhType repeats the first entry of gdhTypes. From
        // 0.1 on, each parameter is followed by its formula id and an empty cell.
        var passive = Parse<PassiveTable>(
            "1,,,skill,AddAtk,Player,All,Hit;Guard,-,0,0.1,1101,,0.2,1102,,0.3,1103,,4,6211,,5,6212,,6,6213"
        );

        Assert.Equal(5, passive.skillTypes.Count);
        Assert.Equal([GDHType.hit, GDHType.guard], passive.gdhTypes);
        Assert.Equal((true, GDHType.hit, SkillStyle.None), (passive.self, passive.gdhType, passive.skillStyle));
        Assert.Equal([0.1f, 0.2f, 0.3f], passive.rateOuterParams);
        Assert.Equal([6211, 6212, 6213], passive.valueFormulas);
    }

    [Fact]
    public void EachTableListsTheMainStatsInItsOwnOrder()
    {
        // The two lists are equal, which keeps the expected numbers fixed although the stats are
        // rolled.
        var monster = Parse<MonsterTable>("1,,Enemy,Const,10;20;30;40;50,10;20;30;40;50");
        var fewer = Parse<MonsterTable>("2,,Enemy,Const,10;20;30,10;20;30");
        monster.calcStats();
        fewer.calcStats();
        var statXp = Parse<StatXPTable>("1,1,2,3,4,5,6,7,8,9,10");
        var auto = Parse<AutoTrainingTable>("1,140,600,6,0,1,2,3,4,5");

        // Monsters list Concentration fourth and Mental fifth; the other two tables have them the
        // other way round, so 4 is Mental there. The duration 3600 is 600 times 6.
        Assert.Equal((40, 50), (monster.stats[StatusType.Concentration], monster.stats[StatusType.Mental]));
        Assert.Equal(3, fewer.stats.Count);
        Assert.Equal(
            (4, 5, 10),
            (
                statXp.additionStats[StatusType.Mental],
                statXp.additionStats[StatusType.Concentration],
                statXp.maxStats[StatusType.Concentration]
            )
        );
        Assert.Equal(
            (4, 5, 3600),
            (auto.gainStatDic[StatusType.Mental], auto.gainStatDic[StatusType.Concentration], auto.trainingDuration)
        );
    }

    /// <summary>
    /// The constants are the same in each case, so only the id and the inputs change the value. Too
    /// few inputs or an unknown id give 0 together with the fault.
    /// </summary>
    [Theory]
    [InlineData(1101, new[] { 5f }, new[] { 10f }, 30, FormulaFault.None)]
    [InlineData(2301, new[] { 5f, 0 }, new[] { 10f }, -10, FormulaFault.None)]
    [InlineData(2101, new[] { 5f, 0 }, new[] { 2f }, 32, FormulaFault.None)]
    [InlineData(6003, new float[0], new[] { 3f, 4 }, 12, FormulaFault.None)]
    [InlineData(2101, new[] { 5f }, new float[0], 0, FormulaFault.TooFewStats)]
    [InlineData(6003, new float[0], new[] { 3f }, 0, FormulaFault.TooFewParams)]
    [InlineData(6207, new[] { 5f }, new[] { 3f }, 0, FormulaFault.UnknownFormula)]
    public void AFormulasNumberChoosesItsExpression(
        int id,
        float[] stats,
        float[] parameters,
        float value,
        FormulaFault fault
    )
    {
        var formula = Parse<FormulaTable>($"{id},,,,,,3,4,1,0,0,0,1");

        // Tuple items are evaluated from left to right, so found is already set when the second
        // item reads it.
        Assert.Equal((value, fault), (formula.Evaluate(stats, parameters, out var found), found));
    }

    /// <summary>
    /// An empty stored version counts as older, and a suffix makes 1.2a newer than 1.2. An equal or
    /// lower server version fetches nothing.
    /// </summary>
    [Theory]
    [InlineData("", "1.0", true)]
    [InlineData("1.0.9", "1.1.0", true)]
    [InlineData("1.0.10", "1.1.0", true)]
    [InlineData("1.2", "1.2a", true)]
    [InlineData("1.2", "1.2", false)]
    [InlineData("2.0", "1.9", false)]
    public void AllTablesAreFetchedAnewForANewerVersion(string stored, string server, bool anew) =>
        Assert.Equal(anew, new TableVersionInfo { version = server }.Supersedes(stored));

    /// <summary>
    /// The two lines put in front stand for a table's opening line and header, which Records does
    /// not turn into records. Single then throws unless the given line yields exactly one.
    /// </summary>
    static T Parse<T>(string line)
        where T : ICSVListParser, new() => TableFile.Records<T>($"1,\nheader,\n{line}".ParseToCSVArray()!).Single();
}
