/*
 * Pins what the client exchanges with the server: the exact request urls, what may reach the log,
 * and which reply bodies are accepted. Requests are checked through url and LoggableUrl, and
 * replies through QZProtocol.Create, which gives null for a body it cannot use. The last test
 * covers the check that keeps a downloaded bundle's path under its root folder.
 */
namespace Fivefold.Client.Tests.Net;

public sealed class WireTests : EngineTest
{
    /// <summary>
    /// "@" marks where the escaped authentication code belongs. Some empty fields are dropped and
    /// others sent empty, such as nation=, and a dropped first field leaves "?&amp;". Some enums
    /// travel by name (type=Gold) and others by number (tutorialtype=2). The ids of a list are
    /// joined with an escaped semicolon. The comparison is exact, so letter case and spelling count
    /// too.
    /// </summary>
    static readonly (ToS_Base Request, string Url)[] OddRequests =
    [
        (new ToS_VerifyVersion("0.1.0", "1000", "G"), "Account/VerifyVersion?mainversion=0.1.0&marketid=1000&os=G"),
        (new ToS_GetAuthenticode("g", "NULL", "u"), "Account/GetAuthenticode?&googletoken=g&guestid=u"),
        (
            new ToS_Login("G", "8.0", "a b", "1", "u", "", null, ""),
            "Account/LoginAccount?os=G&osver=8.0&deviceinfo=a%20b&gamever=1&guestid=u"
        ),
        (
            new ToS_Login(null, "8.0", "", "", "-", "g", "f", "ad"),
            "Account/LoginAccount?&osver=8.0&googletoken=g&facebooktoken=f&adid=ad"
        ),
        (new ToS_CreateGuestAccount(null, "u", "", ""), "Account/CreateAccount?&nation=&guestid=u"),
        (new ToS_CreateCharacter("c+d"), "Character/CreateCharacter?AuthentiCode=c%2Bd"),
        (new ToS_CheckAccount("", ""), "Account/CheckAccount?"),
        (new ToS_GetMissionList(), "Lobby/GetMissionList?AuthentiCode=@"),
        (
            new ToS_UpdateNickname("하&=~", true),
            "Account/UpdateNickname?AuthentiCode=@&Nickname=%ED%95%98%26%3D~&isfirst=True"
        ),
        (new ToS_ContentsConfirm("", 3, true, false, false), "Lobby/ContentsConfirm?AuthentiCode=@&name=&popup=True"),
        (
            new ToS_ContentsConfirm(null, 3, true, false, true),
            "Lobby/ContentsConfirm?AuthentiCode=@&slotid=3&notice=False"
        ),
        (
            new ToS_UpdateBattleTutorial(TutorialBattleStatus.Complete),
            "Lobby/UpdateBattleTutorial?AuthentiCode=@&status=Complete"
        ),
        (new ToS_PlayTutorial(TutorialType.League), "Lobby/PlayTutorial?AuthentiCode=@&tutorialtype=2"),
        (
            new ToS_EquipSkillItem(7, 2, ObjectType2nd.Equipment_Active),
            "Skill/EquipSkillItem?AuthentiCode=@&itemidx=7&slotindex=2&equipmenttype=Equipment_Active"
        ),
        (
            new ToS_SellSkillItem([1, 2], ObjectType1st.Passive),
            "skill/SellSkillItem?AuthentiCode=@&skillitemidxs=1%3B2&skilltype=Passive"
        ),
        (new ToS_SellCostumeItem([]), "costume/SellCostumeItem?AuthentiCode=@&costumeitemidxs="),
        (new ToS_AutoTrainingCompleteReward(false), "Training/AutoTrainingReward?AuthentiCode=@&iscomplete=False"),
        (new ToS_MasterTestComplete(31, 2), "Master/MasterTestComplete?AuthentiCode=@&testid=31&grade=2"),
        (new ToS_SparringVsComplete(GameState.Victory), "Battle/SparringVsComplete?AuthentiCode=@&sparringresult=1"),
        (new ToS_GetRankerInfo("-"), "PvpBattle/GetRankerInfo?AuthentiCode=@&gloaluserid=-"),
        (new ToS_StoryBattleStart(StoryStageType.Midboss), "story/storybattlestart?AuthentiCode=@&battletype=-1"),
        (new ToS_StoryBattleComplete(false), "Story/storybattlecomplete?AuthentiCode=@&issucceed=False"),
        (new ToS_CheatInitExhausion(), "Cheat/CheatInitExhausion?AuthentiCode=@&initvalue=0"),
        (new ToS_CheatExp(5), "Cheat/GainCharacterLevelExp?AuthentiCode=@&exp=5"),
        (new ToS_CheatWealth(WealthType.Gold, -500), "Cheat/CheatWealth?AuthentiCode=@&type=Gold&amount=-500"),
    ];

    [Fact]
    public void TheOddCommandsHaveTheirExactUrlsWithTheCodeCurrentWhenTheyAreSent()
    {
        // Touching the field first makes sure the requests exist before the code is set, so a url
        // can hold the code only by reading it late. Its slash must come out as %2F.
        var requests = OddRequests;
        ProfileData.AuthentiCode = "late/code";
        Assert.All(
            requests,
            each => Assert.Equal(each.Request.serverUrl + each.Url.Replace("@", "late%2Fcode"), each.Request.url)
        );
    }

    [Fact]
    public void ALoggedUrlHoldsNoSecret()
    {
        const string Secret = "s3cret";
        ProfileData.AuthentiCode = Secret;
        // The secret is placed both in the common authentication code and in arguments of single
        // commands, such as login tokens, so masking one parameter is not enough.
        ToS_Base[] requests =
        [
            new ToS_Login("G", "8", "pc", "1", Secret, Secret, Secret, ""),
            new ToS_CreateCharacter(Secret),
            new ToS_AttachPlatform(PLATFORM_TYPE.google, Secret),
            new ToS_RegistPush(Secret, "A", "1", "1.0.0", "R", "Y", "N"),
        ];
        Assert.All(requests, request => Assert.DoesNotContain(Secret, request.LoggableUrl));
    }

    [Fact]
    public void EveryCommandHasAReplyClassThatCanReadARefusal()
    {
        // The commands are found by reflection, so a new constant without a reply class fails
        // here: Create gives null, which is not 402. The body holds nothing but the result, so a
        // refusal must be readable without the records that a success needs.
        var commands = typeof(Commands).GetFields().Select(field => (string)field.GetValue(null)!).ToArray();
        Assert.All(commands, command => Assert.Equal(402, QZProtocol.Create(command, """{"result":402}""")?.result));
        Assert.Null(QZProtocol.Create("Skill/SellSkillItem", """{"result":1}"""));
    }

    [Fact]
    public void NoReplyWritesItsMembersWhenItIsLogged()
    {
        // A reply's text goes to the log, and a login reply holds the authentication code.
        Assert.All(
            ReplyCatalogue.ByCommand.Values.Distinct(),
            type => Assert.Equal(type.FullName, Activator.CreateInstance(type)!.ToString())
        );
    }

    [Fact]
    public void AReplyIsReadInAnyLetterCaseWithExtraAbsentAndNullMembers()
    {
        // "RESULT" must match in spite of its case, "more" is ignored, the absent tableversion
        // reads as an empty string and the null list as an empty one.
        var reply = Assert.IsType<ToC_VerifyVersion>(
            QZProtocol.Create(
                "Account/VerifyVersion",
                """{"RESULT":1,"versionstatus":"diff_minor","systemnoticelist":null,"more":[1]}"""
            )
        );
        Assert.Equal((1, VersionStatus.diff_minor, ""), (reply.result, reply.versionstatus, reply.tableversion));
        Assert.Empty(reply.systemnoticelist);
    }

    /// <summary>
    /// The offset is dropped and not applied: 03:04:05+09:00 stays 03:04:05 on any machine.
    /// DateTime equality ignores the Kind, so only the clock time is compared.
    /// </summary>
    [Theory]
    [InlineData("2030-01-02T03:04:05")]
    [InlineData("2030-01-02T03:04:05Z")]
    [InlineData("2030-01-02T03:04:05+09:00")]
    public void AMomentKeepsTheTimeThatItsTextNames(string moment)
    {
        var energy = WireJson.Read<ENERGY_INFO>($$"""{"standardtime":"{{moment}}"}""");
        Assert.Equal(new DateTime(2030, 1, 2, 3, 4, 5), energy.standardtime);
        Assert.Equal(energy.standardtime, WireJson.Read<ENERGY_INFO>(WireJson.Write(energy)).standardtime);
    }

    /// <summary>
    /// A body may be valid JSON and still be refused: one row has a null inside the equipment list,
    /// and others lack contentsdata or the records within it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("""{"result":1,"contentsdata":{"playc""")]
    [InlineData("""{"result":1}""")]
    [InlineData("""{"result":1,"reward":{"equipment":[null]},"contentsdata":{"contentscount":{},"statlevel":{}}}""")]
    [InlineData("""{"result":1,"contentsdata":{"playcount":3}}""")]
    public void ABodyThatIsGarbageOrLacksANeededRecordIsNoReply(string body) =>
        Assert.Null(QZProtocol.Create("Battle/SparringVsComplete", body));

    /// <summary>
    /// Both kinds of slash separate folders on every platform. "-beside/a" appended to the root
    /// gives "root-beside/a", which begins with the root's name but lies outside it. An empty path
    /// names the root itself and is refused.
    /// </summary>
    [Theory]
    [InlineData("/assetbundle/Android/a", true)]
    [InlineData("\\assetbundle\\..\\a", true)]
    [InlineData("/assetbundle/../../a", false)]
    [InlineData("\\..\\a", false)]
    [InlineData("-beside/a", false)]
    [InlineData("", false)]
    public void ABundlePathMustStayInsideTheDataFolder(string path, bool isInside) =>
        Assert.Equal(isInside, BundlePaths.StaysInside(Path.Combine(Path.GetTempPath(), "root"), path));
}
