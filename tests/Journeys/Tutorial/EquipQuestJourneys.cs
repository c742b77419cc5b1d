namespace Fivefold.Journeys.Tutorial;

/// <summary>The quests that put a card just drawn into its slot.</summary>
public sealed class EquipQuestJourneys
{
    const int CardStep = 5,
        EquipStep = 6,
        SlotStep = 7;

    /// <remarks>The new card's badge hangs over its right edge, and the hole cut it in half.</remarks>
    [Theory]
    [InlineData(TutorialCategory.Equip_Skill_B)]
    [InlineData(TutorialCategory.Equip_Passive_B)]
    public void TheNewCardsBadgeIsLitWholeWithTheCard(TutorialCategory quest) =>
        OnQuest(
            quest,
            game =>
            {
                var overlay = ToTheArrow(game, quest, CardStep, "the new card's arrow");
                var order = SettledOrder(game, overlay, quest, CardStep);
                var badge = order.oder.hightlightBg!.Node.GetInParents<UI_Item>()!.newItemAlram!;
                Assert.True(badge.IsActive, "the new card shows its badge");
                var hole = overlay.mask[0].WorldArea;
                var mark = badge.Get<Widget>()!.WorldArea;
                Assert.True(
                    hole.Intersection(mark) == mark,
                    $"The badge at {mark} lies partly outside the hole at {hole}."
                );
            }
        );

    /// <remarks>The arrow stood inside the equip button, its point on the button's caption.</remarks>
    [Theory]
    [InlineData(TutorialCategory.Equip_Skill_B)]
    [InlineData(TutorialCategory.Equip_Passive_B)]
    public void TheArrowAtTheEquipButtonCoversNoTextOfTheCardDetail(TutorialCategory quest) =>
        OnQuest(
            quest,
            game =>
            {
                var overlay = ToTheArrow(game, quest, EquipStep, "the equip button's arrow");
                var detail = Scenes.FindAll<UI_DetailInfo_Item>().Single(panel => panel.Node.IsActive);
                var texts = detail
                    .Node.GetAllInChildren<Label>()
                    .Where(label => label.Node.IsActive && label.Text != "")
                    .ToList();
                Assert.Contains(texts, label => label.Node.IsWithin(detail.btn_equip!.Node));

                // Over a whole bob of the arrow, which swings towards the button and back.
                for (var frame = 0; frame < App.TargetFrameRate; frame++)
                {
                    var pointer = overlay
                        .arrow.GetAllInChildren<Sprite>()
                        .Where(sprite => sprite.Node.IsActive)
                        .Aggregate(Area.Nothing, (area, sprite) => area.Union(sprite.WorldArea));
                    Assert.False(pointer.IsNothing);
                    foreach (var text in texts)
                        Assert.False(pointer.Overlaps(Ink.Of(text)), $"The arrow lies on \"{text.Text}\".");
                    game.Step();
                }
            }
        );

    /// <remarks>The hole stood tight round the slot, and cut the equipped tick that hangs over its lower right corner.</remarks>
    [Theory]
    [InlineData(TutorialCategory.Equip_Skill_B)]
    [InlineData(TutorialCategory.Equip_Passive_B)]
    public void TheSlotsTickIsLitWholeAndNoOtherCardWithIt(TutorialCategory quest) =>
        OnQuest(
            quest,
            game =>
            {
                var overlay = ToTheArrow(game, quest, SlotStep, "the slot's arrow");
                var order = SettledOrder(game, overlay, quest, SlotStep);
                var slot = order.oder.hightlightBg!.Node.GetInParents<UI_ItemSlot>()!.item!;
                var tick = slot.stateGroup[(int)UI_Item.State.Equiupped].overlay!;
                Assert.True(tick.IsActive, "the slot shows its equipped tick");
                var hole = overlay.mask[0].WorldArea;
                var mark = tick.Get<Widget>()!.WorldArea;
                Assert.True(
                    Vector2.Distance(hole.Intersection(mark).Size, mark.Size) < 0.001f,
                    $"The tick at {mark} lies partly outside the hole at {hole}."
                );
                var others = Scenes
                    .FindAll<UI_Item>()
                    .Where(item => item != slot && item.Node.IsActive && item.Node.Get<Widget>() is { } face)
                    .Select(item => item.Node.Get<Widget>()!.WorldArea);
                Assert.DoesNotContain(others, other => other.Intersection(hole) is { Size: { X: > 0, Y: > 0 } });
            }
        );

    /// <remarks>The quest's completion message stood at the guide's usual place, over half of the cards' first row.</remarks>
    [Theory]
    [InlineData(TutorialCategory.Equip_Skill_B)]
    [InlineData(TutorialCategory.Equip_Passive_B)]
    public void TheCompletionMessageLeavesTheCardListInSight(TutorialCategory quest) =>
        OnQuest(
            quest,
            game =>
            {
                var (tutorial, _) = game.ToTutorialLobby();
                var popup = CachingPopupContainer.instance.getCashedPopup<UI_Popup_Tutorial>(
                    CachingPopupType.TutorialPopup
                )!;
                var complete = popup.templateList[(int)TutorialPopupType.Complete].template;
                game.FollowTutorialUntil(
                    () => tutorial.IsQuest(quest) && popup.IsRunning && popup.activePopup == complete,
                    "the quest's completion message"
                );
                game.StepSeconds(0.5f);
                var message = complete.Require<UI_Popup_Tutorial_Alram>().panel!.Get<Widget>()!.WorldArea;
                var cards = Scenes
                    .FindAll<UI_Item>()
                    .Where(item => item.Node.IsActive && item.Node.GetInParents<UI_ItemSlot>() is null)
                    .Select(item => item.Node.Get<Widget>()!.WorldArea)
                    .ToList();
                Assert.NotEmpty(cards);
                Assert.DoesNotContain(cards, card => card.Overlaps(message));
            }
        );

    /// <summary>Plays the script for a new player whose tutorial stands at the quest.</summary>
    static void OnQuest(TutorialCategory quest, Action<Game> script) =>
        Journey.PlayOn(new ServerTweaks(TutorialQuest: (long)quest + 1), script);

    /// <summary>Follows the tutorial from the dojo to the quest's step, up to where its arrow shows.</summary>
    static UI_Tutorial_Highlight ToTheArrow(Game game, TutorialCategory quest, int step, string arrow)
    {
        var (tutorial, overlay) = game.ToTutorialLobby();
        game.FollowTutorialUntil(
            () => tutorial.IsQuest(quest) && tutorial.step == step && overlay.arrow.IsActive,
            arrow
        );
        return overlay;
    }

    /// <summary>The step's order, once the screen under it has settled.</summary>
    static TutorialOder SettledOrder(Game game, UI_Tutorial_Highlight overlay, TutorialCategory quest, int step)
    {
        game.StepSeconds(0.5f);
        return overlay.tutorialOder.First(order => order.tutorialId == (long)quest + 1 && order.tutorialStep == step);
    }
}
