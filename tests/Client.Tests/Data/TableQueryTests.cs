/*
 * Checks the queries of TableManager, the name filters and the loading of table files. Each test
 * fills the tables of a DataBase node, mostly from CSV lines through Rows and Records, and then
 * asks the shared TableManager, which answers from that store. The loading tests write real files
 * and run the load routines on the store, then read versionInfo and loadCount for the outcome.
 */
namespace Fivefold.Client.Tests.Data;

public class TableQueryTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test starts with its own
    /// store.
    /// </summary>
    readonly DataBase store = Node.Create("Tables").Add<DataBase>();

    static TableManager Tables => TableManager.instance;

    /// <summary>
    /// Column 3 does not exist and falls back to column 1. Key 23 finds the row written as "2 3",
    /// so spaces in keys do not count and the later row wins. An unknown key comes back as it is,
    /// with its placeholder unfilled.
    /// </summary>
    [Theory]
    [InlineData(1, "1", "하나")]
    [InlineData(2, "1", "a,b,c:\n5/9 (5)")]
    [InlineData(3, "1", "하나")]
    [InlineData(2, "23", "later")]
    [InlineData(2, "2 3", "later")]
    [InlineData(2, "{0} lost", "{0} lost")]
    public void TextsAreUnescapedAndFilledInTheChosenLanguage(int column, string key, string text)
    {
        // Cells cannot hold commas or line breaks: a colon or semicolon in the text becomes a
        // comma, ♧ becomes a colon, and a backslash with n becomes a line break.
        StringTable.Fill(
            store.stringTable,
            Rows(@"1,하나,a:b;c♧\n{0}/{1} ({0})", "23,-,earlier", "2 3,-,later"),
            nonIndex: 0
        );
        Tables.setStringTableIndex(column);

        Assert.Equal(text, Tables.getString(key, "5", 9));
    }

    /// <remarks>A Latin name ends as its last letter sounds; one that ends in a symbol keeps both forms.</remarks>
    [Theory]
    [InlineData("사과", "사과가 사과를 사과는 사과와 사과로")]
    [InlineData("한약", "한약이 한약을 한약은 한약과 한약으로")]
    [InlineData("서울", "서울이 서울을 서울은 서울과 서울로")]
    [InlineData(
        "기본 패키지 (3)",
        "기본 패키지 (3)이 기본 패키지 (3)을 기본 패키지 (3)은 기본 패키지 (3)과 기본 패키지 (3)으로"
    )]
    [InlineData("x2", "x2가 x2를 x2는 x2와 x2로")]
    [InlineData("x7", "x7이 x7을 x7은 x7과 x7로")]
    [InlineData("100", "100이 100을 100은 100과 100으로")]
    [InlineData("English", "English가 English를 English는 English와 English로")]
    [InlineData("Bell", "Bell이 Bell을 Bell은 Bell과 Bell로")]
    [InlineData("Kang", "Kang이 Kang을 Kang은 Kang과 Kang으로")]
    [InlineData("★", "★이(가) ★을(를) ★은(는) ★와(과) ★(으)로")]
    public void AFilledInNameTakesTheParticleThatSuitsItsLastSound(string name, string text)
    {
        // Each particle is stored with both forms. A final consonant takes 이, 을, 은, 과 and 으로, a
        // vowel the others; a final ㄹ takes 로 but otherwise acts as a consonant, as in 서울. Digits
        // go by their Korean reading, so 7 (칠) ends in ㄹ, and a closing bracket is passed over.
        StringTable.Fill(store.stringTable, Rows("7,{0}이(가) {0}을(를) {0}은(는) {0}와(과) {0}(으)로,-"), nonIndex: 0);
        Tables.setStringTableIndex(1);

        Assert.Equal(text, Tables.getString("7", name));
    }

    [Fact]
    public void ASceneRowServesItsSlotOrEverySlot()
    {
        // A row marked None answers for any slot, while the Night row leaves the lobby without a
        // result by day.
        store.sceneTable = Records<SceneTable>("1,mainlobby,Night,dark,-", "2,showcase,None,any,-");

        Assert.Equal("dark", Tables.getSceneTable(SceneState.mainlobby, TimeZone.Night)?.sceneSystem);
        Assert.Equal("any", Tables.getSceneTable(SceneState.showcase, TimeZone.Day)?.sceneSystem);
        Assert.Null(Tables.getSceneTable(SceneState.mainlobby, TimeZone.Day));
    }

    [Fact]
    public void RowsThatShareAQuestTextAreOneQuest()
    {
        // Ids 0 to 4 carry the texts A, A, B, A, C, which makes three quests numbered from 0 by
        // first appearance. Id 3 is A again and gives 0, id 4 is C and gives 2, and the unknown id
        // 5 gives -1.
        store.tutorialTable = Records<TutorialTable>([.. "AABAC".Select((quest, id) => $"{id},,1,,,{quest}")]);

        Assert.Equal(
            (3, 0, 2, -1),
            (
                Tables.getTutorialListCount(),
                Tables.getCurTutorialNum(3),
                Tables.getCurTutorialNum(4),
                Tables.getCurTutorialNum(5)
            )
        );
    }

    [Fact]
    public void ContentQueriesMatchOnTheirOwnColumns()
    {
        store.contentsTable = Records<ContentsTable>("1,,1,Day", "2,,1,None", "3,,1,Night");
        // The match on "last" is case-sensitive, so group 2 with "Last" has no last stage.
        store.revengeModeStageTable = Records<RevengeModeStageTable>("1,1,1,normal", "2,1,2,last", "3,2,1,Last");
        // The fourth cell may be a list: 5;7 matches 7.
        store.freeTable = Records<FreeCoolTimeTable>("1,,SingleTraining,7,600", "2,,Gacha,5;7,60");
        store.rewardTable = Records<RewardTable>("5,,,,,,1", "6,,,,,,1", "5,,,,,,2", "5,,,,,,3");
        store.shopTable = Records<ShopTable>("9,");
        store.tutorialTable = Records<TutorialTable>("1,,2", "2,,1", "3,,2", "4,,3");

        Assert.Equal([2, 3], Tables.getContentsByTime(TimeZone.Night).Select(row => row.id));
        Assert.Equal((2L, null), (Tables.getRevengeLastStage(1)?.id, Tables.getRevengeLastStage(2)));
        Assert.Equal(
            (2L, null),
            (
                Tables.getFreeCooltimeTable(FreeCoolTimeType.Gacha, 7)?.id,
                Tables.getFreeCooltimeTable(FreeCoolTimeType.SingleTraining, 5)
            )
        );
        Assert.Equal([1, 2, 3], Tables.getAllRewardTable(5).Select(row => row.index));
        Assert.Equal(1, Tables.getRewardTable(5)?.index);
        Assert.Equal(9, Tables.getShopTable(9)?.data.id);
        // Categories come in order of first appearance, not sorted.
        Assert.Equal([2, 1, 3], Tables.getTutorialMainCateroty());
    }

    [Fact]
    public void NamesAreCheckedAgainstWordsAndRanges()
    {
        store.wordBanTable = Records<WordBanTable>("1,abc");
        store.unicodeBanTable = Records<UnicodeBanTable>("1,48,57");

        // True means that the name is allowed. A banned word is found inside a name and in any
        // case, but not across a space.
        Assert.Equal((false, true), (DataHelper.WordBanCheck("xABCx"), DataHelper.WordBanCheck("ab c")));
        // Codes 48 to 57 are the digits, and both ends are banned; "/" is 47 and ":" is 58, just
        // outside.
        Assert.Equal(
            (false, false, true),
            (DataHelper.UnicodeBanCheck("a0"), DataHelper.UnicodeBanCheck("9"), DataHelper.UnicodeBanCheck("/:"))
        );
    }

    [Fact]
    public void ATableWithoutRowsFailsTheLoadAndIsThrownAway()
    {
        var label = Node.Create("Percentage").Add<Label>();
        Directory.CreateDirectory(ApplicationHelper.TableDataPath);
        var file = ApplicationHelper.TableDataPath + "/Broken.csv";

        // A header without records still counts as a loaded table.
        File.WriteAllText(file, "1,\nheader,only\n");
        Load();
        Assert.Equal((false, 1, "100%"), (store.versionInfo.isLoadFail, store.loadCount, label.Text));

        // An empty file fails the load, leaves loadCount at 1 and is deleted.
        File.WriteAllText(file, "");
        Load();
        Assert.Equal((true, 1, false), (store.versionInfo.isLoadFail, store.loadCount, File.Exists(file)));

        // The asserts follow without a frame step, so the routine has to finish within
        // StartRoutine.
        void Load() => store.StartRoutine(DataHelper.LoadTable<XPTable>("Broken", [], label, isDownload: false));
    }

    [Fact]
    public void ATableThatCannotBeOpenedIsLoggedAndFailsTheLoad()
    {
        Directory.CreateDirectory(ApplicationHelper.TableDataPath);
        var file = ApplicationHelper.TableDataPath + "/Locked.csv";
        File.WriteAllText(file, "1,\nlevel,needExp\n1,10\n");
        List<XPTable> rows = [];

        // The open handle shares nothing, so the loader cannot open the file until the using block
        // ends.
        using (new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            store.StartRoutine(DataHelper.LoadTable("Locked", rows, null, isDownload: false));

        Assert.Equal((true, 0, 0), (store.versionInfo.isLoadFail, store.loadCount, rows.Count));
        Assert.Equal(["stream open fail. filename", "Locked load fail"], Host.Errors);
        Assert.Null(((string?)null).ParseToCSVArray());
    }

    [Fact]
    public void WithoutVersionEntriesTheBarWaitsForTheEnd()
    {
        var bar = Node.Create("Bar").Add<ProgressBar>();
        // Three tables are loaded, but no version entries say how many there should be, so the bar
        // has to stay at 0.
        store.loadCount = 3;
        store.StartRoutine(store.LoadAllTableProgress(bar, null));
        Host.Step(3);
        Assert.Equal(0, bar.Value);
    }

    /// <summary>
    /// Puts an opening line and a header in front, as in a real file, so callers write only the
    /// data lines.
    /// </summary>
    static string[][] Rows(params string[] lines) => string.Join('\n', ["1,", "header,", .. lines]).ParseToCSVArray()!;

    static List<T> Records<T>(params string[] lines)
        where T : ICSVListParser, new() => [.. TableFile.Records<T>(Rows(lines))];
}
