using Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

namespace Fivefold.Authoring.Tests;

/// <summary>Holds the tutorial table and the quests' scripts to each other.</summary>
public sealed class TutorialQuestScriptTests
{
    private static readonly List<TutorialTable> Rows = TableFile.Load<TutorialTable>(
        Path.Combine(ContentFolder.Checkout!, "content", "tables")
    );

    private static readonly List<TutorialFlow> Scripts = QuestBook.FlowData().TutorialList;

    [Fact]
    public void TheTableHoldsOneRowPerQuestInCategoryOrderWithOneIntroduction()
    {
        Assert.Equal(
            Enumerable.Range(1, Enum.GetValues<TutorialCategory>().Length).Select(id => (long)id),
            Rows.Select(row => row.id)
        );
        Assert.Equal(1, Rows[0].maincategory);
        Assert.Equal(Rows.Select(row => row.maincategory).Order(), Rows.Select(row => row.maincategory));
        Assert.Single(Rows, row => row.questCode == "Intro");
    }

    /// <summary>
    /// Each guide step reads the row's next text, so a row with fewer texts passes a guide unread and one with more
    /// holds texts that never show; and a script that ends without telling the server leaves its quest running.
    /// </summary>
    [Fact]
    public void EachScriptReadsEveryGuideTextOfItsRowAndEndsByTellingTheServer()
    {
        TutorialFlowType[] endings =
        [
            TutorialFlowType.End,
            TutorialFlowType.End_Update,
            TutorialFlowType.ShowCompletePopup,
            TutorialFlowType.GetRewardAndStart,
        ];
        var faults = Rows.Zip(Scripts)
            .Select(pair =>
                (
                    pair.First.id,
                    texts: pair.First.questPopupString.Count,
                    guides: pair.Second.TutorialData.Count(step => step.type == TutorialFlowType.ShowGuidePopup),
                    ends: pair.Second.TutorialData.LastOrDefault() is { } last && endings.Contains(last.type)
                )
            )
            .Where(quest => quest.texts != quest.guides || !quest.ends);
        Assert.Empty(faults);
    }

    /// <summary>An order step without its order waits for ever, and an order at any other step never shows.</summary>
    [Fact]
    public void EveryOrderStepHasItsOrderAndNoOrderStandsElsewhere()
    {
        var orderSteps = Scripts
            .SelectMany(
                (script, index) =>
                    script
                        .TutorialData.Select((step, at) => (step.type, id: index + 1L, step: at + 1))
                        .Where(step => step.type == TutorialFlowType.ShowOrder)
                        .Select(step => (step.id, step.step))
            )
            .Order();
        Assert.Equal(orderSteps, QuestBook.Orders().Select(order => (order.tutorialId, order.tutorialStep)).Order());
    }
}
