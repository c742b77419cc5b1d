/*
 * Checks how kills of the game are planned and when each is due. Aims spreads a number of kills
 * over the contents, and ErrandFor names what the start is told to run for one. IsReached then
 * reads the lines that the start has said so far and decides whether the moment has come, while
 * AskedInEach counts the paying requests of a finished run. The lines are made here by Said, so no
 * game runs.
 */
using Fivefold.Dev.Kills;

namespace Fivefold.Dev.Tests;

public sealed class KillAimingTests
{
    [Fact]
    public void AThousandKillsAimAtEveryContentAndTellTheStartToRunIt()
    {
        // A content that no kill aims at is missing from the dictionary and counts as 0 below,
        // which fails with its name instead of throwing.
        var aimed = Aiming.Aims(1000, 130, only: null).CountBy(aim => aim.Planned).ToDictionary();
        foreach (var content in Aiming.Contents)
        {
            Assert.True(aimed.GetValueOrDefault(content) >= 50, $"{content}: {aimed.GetValueOrDefault(content)} kills");
            Assert.Equal(content, Aiming.ErrandFor(content));
        }
    }

    /// <param name="said">What the start said, in order: a word, or a word and what followed it after a colon.</param>
    /// <param name="nth">Which request the kill waits for.</param>
    /// <param name="asked">How many paying requests the content sent when last seen.</param>
    [Theory]
    [InlineData("mail", "phase:title lobby phase:draw sent:EnterGacha", 1, 2, false)]
    [InlineData("mail", "phase:title lobby phase:mail", 1, 2, false)]
    // A content's moment is one of the requests by which it pays or charges; a fetch of what the player has is none.
    [InlineData("mail", "phase:title lobby phase:mail sent:GetMailBox", 1, 2, false)]
    [InlineData("mail", "phase:title lobby phase:mail sent:GetMailBox sent:GetMailItem", 1, 2, true)]
    [InlineData("mail", "lobby phase:mail sent:GetMailBox sent:EnterShop sent:Buy", 2, 2, false)]
    [InlineData("mail", "lobby phase:mail sent:GetMailBox sent:EnterShop sent:Buy sent:GetMailItem", 2, 2, true)]
    [InlineData("mail", "lobby phase:mail sent:GetMailItem phase:training sent:SingleTrainingStart", 4, 2, false)]
    [InlineData("mail", "lobby phase:mail sent:GetMailItem phase:lobby phase:mail sent:GetMailItem", 4, 2, true)]
    [InlineData("mail", "phase:mail sent:GetMailItem", 1, 1, false)]
    [InlineData("level-up", "lobby phase:level-up sent:GetEquipmentItemInventory", 1, 1, false)]
    [InlineData("level-up", "lobby phase:level-up sent:LevelUpPassiveItem", 1, 1, true)]
    // The coach's course is a phase of its own, inside the coach's content: its start and its settling are paying.
    [InlineData("coach", "lobby phase:coach sent:MasterTrainingEnter", 1, 2, false)]
    [InlineData("coach", "lobby phase:coach phase:coach-course", 1, 2, false)]
    [InlineData("coach", "lobby phase:coach phase:coach-course sent:MasterTrainingStart", 1, 2, true)]
    [InlineData("coach", "lobby phase:coach phase:coach-course sent:MasterTrainingStart", 2, 2, false)]
    [InlineData(
        "coach",
        "lobby phase:coach phase:coach-course sent:MasterTrainingStart sent:MasterTrainingComplete",
        2,
        2,
        true
    )]
    [InlineData("season", "lobby phase:season sent:RankingBattleFind", 2, 3, false)]
    [InlineData("season", "lobby phase:season sent:LeagueRankingReward", 2, 3, true)]
    [InlineData("season", "phase:season sent:LeagueRankingReward", 1, 1, false)]
    [InlineData("sale", "lobby done", 1, 1, true)]
    [InlineData("sale", "lobby phase:sale sent:GetEquipmentItemInventory sent:GetPassiveItemInventory", 2, 6, false)]
    [InlineData("sale", "lobby phase:sale sent:GetEquipmentItemInventory sent:SellSkillItem", 1, 6, true)]
    [InlineData("request", "lobby sent:index.json", 1, 1, false)]
    [InlineData("request", "lobby sent:index.json sent:GetMailBox", 1, 1, true)]
    public void AKillWaitsForItsMoment(string kind, string said, int nth, int asked, bool isReached)
    {
        // "phase:mail" becomes the word "phase" with "mail" after it, and "lobby" a word with
        // nothing after it. Split gives at least one part, so the null arm is not taken.
        var lines = said.Split(' ')
            .Select(line =>
                line.Split(':') is [var word, .. var rest] ? Said(word, rest is [var tail] ? tail : "") : null!
            )
            .ToList();
        // Nothing is reached before the lobby is said, and "done" ends the wait. Requests of other
        // contents do not count: in the fourth request's first row, a training's start does not
        // help mail. An nth beyond what was asked does not wait for ever: with nth 4 and asked 2,
        // mail's second paying request is enough.
        Assert.Equal(isReached, Aiming.IsReached(kind, lines, nth, asked));
    }

    [Fact]
    public void AContentsPayingRequestsAreCountedInEachOfItsRunsSeenWhole()
    {
        // Mail counts two: GetMailBox only fetches, and GetMailItem is the second that pays.
        // Training sends nothing that pays and gets no entry. Sale has sent SellItem, but no phase
        // follows it, so its run is not yet seen whole and is left out.
        var said = new[]
        {
            Said("lobby"),
            Said("phase", "mail"),
            Said("sent", "GetMailBox"),
            Said("sent", "EnterShop"),
            Said("sent", "Buy"),
            Said("sent", "GetMailItem"),
            Said("phase", "training"),
            Said("sent", "SingleTrainingEnter"),
            Said("phase", "sale"),
            Said("sent", "index.json"),
            Said("sent", "SellItem"),
        };
        Assert.Equal([("mail", 2)], Aiming.AskedInEach(said));
    }

    [Fact]
    public void TheCoachsCourseIsOneRunWithTheRestOfItsScreens()
    {
        // The start and the settling make two, and entering does not count. The course stands
        // between two coach phases without splitting the run, and the lobby at the end closes it.
        var said = new[]
        {
            Said("lobby"),
            Said("phase", "coach"),
            Said("sent", "MasterTrainingEnter"),
            Said("phase", Road.CoachCourse),
            Said("sent", "MasterTrainingStart"),
            Said("sent", "MasterTrainingComplete"),
            Said("phase", "coach"),
            Said("sent", "MasterTrainingEnter"),
            Said("phase", "lobby"),
        };
        Assert.Equal([("coach", 2)], Aiming.AskedInEach(said));
        // The course's own phase line measures no content, though ContentOf puts the course under
        // the coach; the lobby belongs to none.
        Assert.Null(Aiming.MeasuredBy(Said("phase", Road.CoachCourse)));
        Assert.Equal(
            ["coach", "coach", "mail", null],
            new[] { Road.CoachCourse, "coach", "mail", "lobby" }.Select(Aiming.ContentOf)
        );
    }

    /// <summary>
    /// All lines bear the same time, so the results above rest on words and order alone.
    /// </summary>
    static Road.Line Said(string word, string rest = "") => new(DateTimeOffset.UnixEpoch, word, rest);
}
