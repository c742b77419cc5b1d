/*
 * Pins the JSON that WireJson writes and reads for enums: a number as a member's value, a name as
 * a map's key. The tests compare exact text or raw numbers, so renumbering an enum or changing the
 * serializer's converters shows up here. They also fix what reading does with an unknown number, a
 * missing member and a name in place of a number.
 */
using System.Text.Json;

namespace Fivefold.Wire.Tests;

/// <summary>An enum member of a reply or record crosses the wire as the number that an int member sent before it.</summary>
public sealed class EnumWireTests
{
    [Fact]
    public void AReplyWithAnEnumMemberIsWrittenAsTheNumbersItAlwaysWas()
    {
        var reply = new ToC_UnlockEquipSlot
        {
            result = ToC_Base.Success,
            wealthtype = WealthType.Cash,
            wealthvalue = 30,
            totalwealth = 970,
        };

        // The comparison is on the whole text, so member order counts too: the reply's own members
        // come first and the inherited result last.
        const string Today = """{"wealthtype":10,"wealthvalue":30,"totalwealth":970,"result":1}""";
        Assert.Equal(Today, WireJson.Write(reply));
        var read = WireJson.Read<ToC_UnlockEquipSlot>(Today);
        Assert.Equal((WealthType.Cash, 970), (read.wealthtype, read.totalwealth));
    }

    /// <summary>
    /// Each row holds a record, the exact name of its enum field and the raw JSON text expected for
    /// it.
    /// </summary>
    public static TheoryData<object, string, string> Members =>
        new()
        {
            {
                new ToC_LoginAccount { status = LoginStatus.NoCharacter },
                "status",
                "103"
            },
            {
                new ToC_CheckAccount { platformstatus = PlatformStatus.CreateAccount },
                "platformstatus",
                "2"
            },
            {
                new ToC_AutoTrainingEnter { status = AutoTrainingStatus.Running },
                "status",
                "2"
            },
            {
                new ToC_StoryModeEnter { status = StoryModeStateType.ExtraMode },
                "status",
                "3"
            },
            {
                new TutorialInfo { queststatus = TutorialStatus.Tutorial_End },
                "queststatus",
                "5"
            },
            {
                new SINGLE_MISSION_INFO { status = MissionBoardStatus.Running },
                "status",
                "1"
            },
        };

    [Theory]
    [MemberData(nameof(Members))]
    public void EveryRetypedMemberTravelsAsItsNumberBothWays(object record, string member, string number)
    {
        var written = WireJson.Write(record);
        var json = JsonDocument.Parse(written).RootElement.GetProperty(member);
        Assert.Equal((JsonValueKind.Number, number), (json.ValueKind, json.GetRawText()));

        // The record is typed as object here, so reading it back needs its runtime type.
        var read = WireJson.Read(written, record.GetType());
        var field = record.GetType().GetField(member)!;
        Assert.Equal(field.GetValue(record), field.GetValue(read));
    }

    [Fact]
    public void ANumberThatNamesNoMemberIsKeptAndANameIsRefusedAsAnIntWouldBe()
    {
        // 77 has no name in the enum but survives as a cast value, so an unknown number does not
        // fail the whole reply.
        Assert.Equal((WealthType)77, WireJson.Read<ToC_UnlockEquipSlot>("""{"result":1,"wealthtype":77}""").wealthtype);
        // The JSON has no status, so the field keeps its default of 0.
        Assert.Equal((LoginStatus)0, WireJson.Read<ToC_LoginAccount>("""{"result":1,"AuthentiCode":"c"}""").status);
        Assert.Throws<JsonException>(() => WireJson.Read<ToC_UnlockEquipSlot>("""{"result":1,"wealthtype":"Gold"}"""));
    }

    [Fact]
    public void AnEnumKeyOfAMapStaysItsName()
    {
        // Stored accounts key their trained stats by name.
        Dictionary<StatusType, int> trained = new() { [StatusType.Strength] = 4 };

        // Keys differ from values: writing 4 under a number instead of "Strength" would no longer
        // match accounts already stored.
        Assert.Equal("""{"Strength":4}""", WireJson.Write(trained));
        Assert.Equal(4, WireJson.Read<Dictionary<StatusType, int>>("""{"Strength":4}""")[StatusType.Strength]);
    }
}
