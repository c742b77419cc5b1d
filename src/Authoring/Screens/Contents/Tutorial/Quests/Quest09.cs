namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>Skill cards: the management menu, the skill board, the active cards, and one looked at in full.</summary>
public sealed class Quest09 : ITutorialQuest
{
    public TutorialCategory Category => TutorialCategory.MartialArts_Skill;

    public IReadOnlyList<TutorialFlowType> Steps =>
        [
            TutorialFlowType.ShowOrder,
            TutorialFlowType.ShowOrder,
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.ShowOrder,
            TutorialFlowType.ShowGuidePopup,
            TutorialFlowType.ShowOrder,
            TutorialFlowType.ShowHighlightPopup,
            TutorialFlowType.End,
        ];

    public IEnumerable<TutorialOder> Orders =>
        [
            Order(TutorialOderType.ShowMenu, 1),
            // Where below them the arrow would cover the next one's name: beside the menu tile, and inside the board's
            // wide row, in the room between its name and its figures.
            Order(TutorialOderType.ShowSkillManagement, 2, beside: 215),
            Order(TutorialOderType.ShowEquipmentActive, 5, beside: 40),
            Order(TutorialOderType.OnClickCard, 7, below: CardHeight / 2 + 36),
        ];

    /// <summary>The height of a card of the inventory, under which the arrow stands clear of its name.</summary>
    const int CardHeight = 140;

    // Each target's screen is built when the one before it is pressed.
    TutorialOder Order(TutorialOderType target, int step, float beside = 0, float below = 71) =>
        new()
        {
            oder = new() { type = target },
            tutorialId = (long)Category + 1,
            tutorialStep = step,
            isDelay = target != TutorialOderType.ShowMenu,
            delay = target == TutorialOderType.ShowMenu ? 0 : 0.3f,
            arrowPos_x = beside,
            arrowPos_y = beside == 0 ? -below : 0,
        };
}
