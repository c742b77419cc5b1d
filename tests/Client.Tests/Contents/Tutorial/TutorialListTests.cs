/*
 * Checks the tutorial quest list and the lobby's panel against a small quest table. The
 * constructor fills the table, At puts the shared manager into a status and a quest, and Block or
 * Panel builds the component by hand. Init or ShowInfo then reads both the manager and the table,
 * so At has to come first. Quests of one name within a category count as one row, and the expected
 * heights, colours and step numbers follow from that.
 */
namespace Fivefold.Client.Tests.Contents.Tutorial;

public sealed class TutorialListTests : EngineTest
{
    /// <summary>
    /// Not handed to a block or a panel: they reach the table by themselves, so this node has to
    /// exist before either is used.
    /// </summary>
    readonly DataBase tables = Node.Create("Tables").Add<DataBase>();
    readonly TutorialManager manager = TutorialManager.instance;

    public TutorialListTests()
    {
        // Three quests in the first category, the second and third sharing a name, so counted as one; two in the next.
        tables.tutorialTable.AddRange([
            Quest(1, 1, "first"),
            Quest(2, 1, "second"),
            Quest(3, 1, "second"),
            Quest(4, 1, "third"),
            Quest(5, 2, "fourth"),
            Quest(6, 2, "fifth"),
        ]);
    }

    /// <summary>
    /// The category's caption is built from its number, so quests of one category share it. Only
    /// the name tells rows apart, which lets quests 2 and 3 fall together.
    /// </summary>
    static TutorialTable Quest(long id, int main, string name) =>
        new()
        {
            id = id,
            maincategory = main,
            maincategoryString = $"category{main}",
            questString = name,
        };

    void At(TutorialStatus status, long quest) =>
        manager.Initialize(new TutorialInfo { queststatus = status, tableid = quest });

    /// <summary>
    /// The share is the height before the category over what can be scrolled, total less view: 100
    /// / (500 - 300) is 0.5. With 400 before it the quotient would be 2 and is held at 1. Where
    /// total equals view the divisor would be 0, and the answer is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 400, 0)] // the list fits its view: nothing to scroll
    [InlineData(100, 400, 400, 0)] // exactly fits
    [InlineData(100, 500, 300, 0.5f)]
    [InlineData(400, 500, 300, 1)] // a category past the last screenful scrolls to the end
    public void TheListScrollsToTheCurrentCategoryWithinItsRoom(float before, float total, float view, float share) =>
        Assert.Equal(share, UI_Popup_Tutorial_Lobby.ScrollShare(before, total, view), 3);

    [Fact]
    public void ABlockGrowsWithItsQuestsAndOffersTheStartOnlyForTheRunningOne()
    {
        At(TutorialStatus.Quest_Ing, 2);
        var block = Block();
        block.Init(2, 1, isButtonAllowed: true);

        // Quests 2 and 3 share a name, so the category lists three quests.
        Assert.Equal(3 * 25 + 75, block.sprite_bg.Height);
        Assert.Equal(-40, block.btn_reward.Node.LocalPosition.Y, 3);
        Assert.True(block.btn_reward.Node.ActiveSelf);
        // The template stands outside the pivot, so the lines found here are the ones Init made.
        // Quest 2 is running: the row before it is done and ticked, the one after it lies ahead.
        var lines = block.categorypivot.Node.GetAllInChildren<UI_Tutorial_Category>();
        Assert.Equal(
            [UI_Tutorial_Category.Done, UI_Tutorial_Category.Running, UI_Tutorial_Category.Ahead],
            lines.Select(line => line.label_category.Color)
        );
        Assert.Equal([true, false, false], lines.Select(line => line.checkbox.ActiveSelf));

        // Another category, a quest complete, or a list without the button: no start.
        block.Init(2, 2, isButtonAllowed: true);
        Assert.False(block.btn_reward.Node.ActiveSelf);
        Assert.Equal(2 * 25 + 75, block.sprite_bg.Height);
        Assert.Equal(-20, block.btn_reward.Node.LocalPosition.Y, 3);
        block.Init(2, 1, isButtonAllowed: false);
        Assert.False(block.btn_reward.Node.ActiveSelf);
    }

    /// <summary>
    /// Quest 3 has no row of its own, so its button has to appear through the row of quest 2. A
    /// start and a continue differ only in the manager's step, and a finished quest offers the
    /// claim whatever its step. Before the first quest and after the last there is no button.
    /// </summary>
    [Theory]
    [InlineData(TutorialStatus.Quest_Ing, 2, false, UI_Tutorial_SubCategory.StartCaption)]
    [InlineData(TutorialStatus.Quest_Ing, 2, true, UI_Tutorial_SubCategory.ContinueCaption)]
    [InlineData(TutorialStatus.Quest_Complete, 2, false, UI_Tutorial_SubCategory.ClaimCaption)] // else no way out
    [InlineData(TutorialStatus.Quest_Ing, 3, false, UI_Tutorial_SubCategory.StartCaption)] // listed under its first row
    [InlineData(TutorialStatus.Quest_Complete, 3, false, UI_Tutorial_SubCategory.ClaimCaption)]
    [InlineData(TutorialStatus.First_Ready, 1, false, null)]
    [InlineData(TutorialStatus.Tutorial_Complete, 4, false, null)]
    public void TheCurrentQuestsButtonStartsItContinuesItAndClaimsItOnceDone(
        TutorialStatus status,
        long quest,
        bool isStarted,
        string? caption
    )
    {
        // The first record of a run starts a running quest; the steps go back to 0 for a start from the list.
        At(status, quest);
        if (!isStarted)
            manager.Reset();
        var block = Block();
        block.Init(quest, 1, isButtonAllowed: true);

        Assert.Equal(caption is not null, block.btn_reward.Node.ActiveSelf);
        if (caption is null)
            return;
        // The expected text passes through a label too, so anything Label does to its text affects
        // both sides alike.
        var expected = Node.Create("Expected").Add<Label>();
        expected.Text = caption.GetRegionString();
        Assert.Equal(expected.Text, block.btn_reward.Node.GetAllInChildren<Label>(includeInactive: true)[0].Text);

        // A started quest goes on where it stands: the press passes none of its steps.
        if (!isStarted)
            return;
        Node.Create("Popups").Add<CachingPopupContainer>().initPopup();
        // The step is read before the press, because a continue that passed a step would show only
        // in comparison.
        var step = manager.step;
        block.OnClickReward();
        Assert.Equal((TutorialStatus.Quest_Ing, step), (manager.status, manager.step));
    }

    /// <summary>
    /// Numbers run over both categories and skip the repeated name: quest 4 is the third of five
    /// and quest 5 the fourth. The panel is 200 high with its claim button and 145 without.
    /// </summary>
    [Theory]
    [InlineData(TutorialStatus.Quest_Ing, 4, true, "3/5", 145, false)]
    [InlineData(TutorialStatus.Quest_Complete, 5, true, "4/5", 200, true)]
    [InlineData(TutorialStatus.First_Ready, 1, true, "1/5", 145, false)]
    [InlineData(TutorialStatus.Tutorial_Complete, 6, false, "", 0, false)]
    public void TheLobbyPanelShowsTheQuestsNumberAndTheClaimOnceItIsDone(
        TutorialStatus status,
        long quest,
        bool shown,
        string step,
        int height,
        bool claims
    )
    {
        var panel = Panel();
        At(status, quest);
        panel.ShowInfo();

        Assert.Equal(shown, panel.popup.ActiveSelf);
        if (!shown)
            return;
        // Only the end is compared, which leaves the label free to put words before the number.
        Assert.EndsWith(step, panel.label_step.Text);
        Assert.Equal(height, panel.sprite_bg.Height);
        Assert.Equal((claims, claims), (panel.btn_enter.Node.ActiveSelf, panel.checkBox.ActiveSelf));
    }

    /// <summary>
    /// Builds a block with the parts Init writes to. The line template is a node of its own, not a
    /// child of the block, and the button's caption is its only label, which is why a test can take
    /// the first one it finds.
    /// </summary>
    static UI_Tutorial_SubCategory Block()
    {
        var node = Node.Create("Block");
        var line = Node.Create("Line").Add<UI_Tutorial_Category>();
        line.label_category = line.Node.CreateChild("Name").Add<Label>();
        line.label_reward = line.Node.CreateChild("Reward").Add<Label>();
        line.checkbox = line.Node.CreateChild("Check");
        var block = node.Add(
            new UI_Tutorial_SubCategory
            {
                label_subcategory = node.CreateChild("Title").Add<Label>(),
                categorytemplate = line.Node,
                categorypivot = node.CreateChild("Lines").Add<Grid>(),
                sprite_bg = node.CreateChild("Back").Add<Sprite>(),
                btn_reward = node.CreateChild("Start").Add<Button>(),
            }
        );
        block.btn_reward.Node.CreateChild("Caption").Add<Label>();
        return block;
    }

    /// <summary>
    /// The fields are filled before the component is added to its node, so it is never attached
    /// half built.
    /// </summary>
    static TutorialController Panel()
    {
        var node = Node.Create("Panel");
        var enter = node.CreateChild("Enter").Add<Button>();
        return node.Add(
            new TutorialController
            {
                popup = node.CreateChild("Popup"),
                label_step = node.CreateChild("Step").Add<Label>(),
                label_category = node.CreateChild("Category").Add<Label>(),
                label_subcategory = node.CreateChild("Quest").Add<Label>(),
                checkBox = node.CreateChild("Check"),
                btn_enter = enter,
                label_enter = enter.Node.CreateChild("Label").Add<Label>(),
                sprite_bg = node.CreateChild("Back").Add<Sprite>(),
            }
        );
    }
}
