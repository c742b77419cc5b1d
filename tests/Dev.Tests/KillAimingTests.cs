using Fivefold.Dev.Kills;

namespace Fivefold.Dev.Tests;

public sealed class KillAimingTests
{
    [Fact]
    public void AThousandKillsAimAtEveryContentAndTellTheStartToRunIt()
    {
        var aimed = Aiming.Aims(1000, 130, only: null).CountBy(aim => aim.Planned).ToDictionary();
        foreach (var content in Aiming.Contents)
        {
            Assert.True(aimed.GetValueOrDefault(content) >= 50, $"{content}: {aimed.GetValueOrDefault(content)} kills");
            Assert.Equal(content, Aiming.ErrandFor(content));
        }
    }

    /// <param name="said">What the start said, in order: a word, or a word and what followed it after a colon.</param>
    [Theory]
    [InlineData("mail", "phase:title lobby phase:draw", false)]
    [InlineData("mail", "phase:title lobby phase:draw phase:mail", true)]
    [InlineData("mail", "phase:mail", false)]
    [InlineData("coach", "lobby phase:coach", false)]
    [InlineData("coach", "lobby phase:coach phase:coach-course", true)]
    [InlineData("bet", "lobby phase:season", false)]
    [InlineData("sale", "lobby done", true)]
    [InlineData("request", "lobby sent:index.json", false)]
    [InlineData("request", "lobby sent:index.json sent:GetMailBox", true)]
    public void AKillWaitsForItsMoment(string kind, string said, bool isReached)
    {
        var lines = said.Split(' ')
            .Select(line =>
                line.Split(':') is [var word, .. var rest] ? Said(word, rest is [var tail] ? tail : "") : null!
            )
            .ToList();
        Assert.Equal(isReached, Aiming.IsReached(kind, lines, nth: 1));
    }

    [Fact]
    public void TheCoachsMomentIsItsCourseAndAllItsScreensAreItsContent()
    {
        Assert.Equal("coach", Aiming.MeasuredBy(Said("phase", Road.CoachCourse)));
        Assert.Null(Aiming.MeasuredBy(Said("phase", "coach")));
        Assert.Equal("mail", Aiming.MeasuredBy(Said("phase", "mail")));
        Assert.Equal(
            ["coach", "coach", "mail", null],
            new[] { Road.CoachCourse, "coach", "mail", "lobby" }.Select(Aiming.ContentOf)
        );
    }

    static Road.Line Said(string word, string rest = "") => new(DateTimeOffset.UnixEpoch, word, rest);
}
