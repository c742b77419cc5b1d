namespace Fivefold.Journeys.Inventory;

/// <summary>The lists that a long-time player fills: scrolled to their end, they end at their last item.</summary>
public sealed class LongListJourneys
{
    [Fact]
    public void TheFullWardrobeScrollsToItsLastRowAndNoFurther() =>
        Journey.PlayOn(
            new ServerTweaks(WardrobeFull: true),
            game =>
            {
                game.ToQuietLobby();
                game.Click("btn_Menu");
                game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_Costume);
                var wardrobe = game.WaitFor<UI_Popup_CostumeManagement>();
                game.Settle();
                AssertEndsAtItsLastItem(game, wardrobe.recycleScroll);
            }
        );

    /// <remarks>The view rested on the cards' own edges, and the first line's chosen card had its frame cut flat.</remarks>
    [Fact]
    public void AFullBagOfCardsScrollsToItsLastRowAndNoFurtherAndShowsTheChosenCardWholeAtEitherEnd() =>
        Journey.Play(game =>
        {
            game.UseDevelopmentSet();
            game.ToQuietLobby();
            var added = false;
            NetworkManager.instance.reqCheatAddEquipment(100, _ => added = true);
            game.StepUntil(() => added);
            var inventory = CardJourneys.Open(game, ObjectType2nd.Equipment_Active);
            game.Settle();
            var group = inventory.memberGroups.Single(group => group.type == ObjectType2nd.Equipment_Active);
            Assert.True(inventory.currInventoryList[ObjectType2nd.Equipment_Active].Count > 12);
            AssertTheChosenFrameShowsWhole(game, group.recycleScroll!, highest: true);
            AssertEndsAtItsLastItem(game, group.recycleScroll!);
            AssertTheChosenFrameShowsWhole(game, group.recycleScroll!, highest: false);
        });

    /// <summary>Chooses the card that stands highest, or lowest, in the view, whose gold frame must show whole.</summary>
    static void AssertTheChosenFrameShowsWhole(Game game, RecycleScroll list, bool highest)
    {
        var lines = list
            .Node.Children.Where(line => line.IsActive)
            .Select(line => line.GetAllInChildren<UI_Item>().Single())
            .OrderBy(card => card.Node.WidgetArea(relativeTo: list.Node).Max.Y)
            .ToList();
        game.Click((highest ? lines[^1] : lines[0]).btn!);
        game.StepSeconds(0.5f);
        var frame = list
            .Node.GetAllInChildren<Widget>()
            .Single(widget => widget.Node.Name == "Selection" && widget.Node.IsActive)
            .Node.WidgetArea(relativeTo: list.Node);
        var view = list.panel.View;
        Assert.True(
            view.Contains(frame.Min) && view.Contains(frame.Max),
            $"The chosen card's frame {frame} reaches out of the list's view {view}."
        );
    }

    static void AssertEndsAtItsLastItem(Game game, RecycleScroll list)
    {
        list.scrollView.SetDragAmount(1);
        game.StepSeconds(1);
        var view = list.panel.View;
        var items = list
            .Node.Children.Where(item => item.IsActive)
            .Select(item => item.GetAllInChildren<UI_Item>().Single().Node.WidgetArea(relativeTo: list.Node))
            .ToList();
        var lastBottom = items.Min(area => area.Min.Y);
        // Within the little room that the view keeps around its content, the view's bottom is the last item's.
        Assert.InRange(lastBottom - view.Min.Y, -1, 30);
    }
}
