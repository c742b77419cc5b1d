/*
 * Sets options on a Tally and compares the sentence that its Account makes of them, for the
 * costumes beside the story and tutorial options, and for league wins.
 */
using Fivefold.Dev.Monkey;

namespace Fivefold.Dev.Tests;

public sealed class MonkeyAccountTests
{
    // A run's report is read to know which accounts were covered, so the costumes must show in it whichever options
    // stand beside them.
    [Theory]
    [InlineData(false, null, null, "the tutorial finished, every costume owned")]
    [InlineData(true, null, null, "the tutorial finished, the first boss road open, every costume owned")]
    [InlineData(
        true,
        2,
        null,
        "the tutorial finished, every costume owned, the story at chapter 2 with its first boss road open"
    )]
    [InlineData(false, null, 7L, "tutorial quest 7, step 1, every costume owned")]
    public void TheAccountSaysEveryCostumeIsOwnedBesideTheOtherOptions(
        bool storyAtBoss,
        int? chapter,
        long? tutorialQuest,
        string expected
    )
    {
        // The step is set in each case but shows only beside a tutorial quest. With a chapter
        // given, the boss road moves from its own phrase into the chapter's, behind the costumes.
        var tally = new Tally
        {
            WardrobeFull = true,
            StoryAtBoss = storyAtBoss,
            StoryChapter = chapter,
            TutorialQuest = tutorialQuest,
            TutorialStep = 1,
        };
        Assert.Equal(expected, tally.Account);
    }

    /// <summary>
    /// One win takes the singular and three the plural; costumes go unnamed, since WardrobeFull is
    /// not set.
    /// </summary>
    [Theory]
    [InlineData(1, "the tutorial finished, 1 league win")]
    [InlineData(3, "the tutorial finished, 3 league wins")]
    public void TheAccountCountsItsLeagueWins(int wins, string expected) =>
        Assert.Equal(expected, new Tally { LeagueWins = wins }.Account);
}
