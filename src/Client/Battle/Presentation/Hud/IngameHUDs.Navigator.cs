/*
 * Draws the round's turn order as a row of icons and matches cards with the turns they are
 * expected in. setNavigation takes a new order, gives each icon its side and replays both hands
 * through Mark; cards added later arrive by updateNavigator. Mark fills each side's turns from
 * left to right, with prevMarkedPlayerIdx and prevMarkedEnemyIdx remembering how far it has got.
 * setCurrOrder moves the highlight, and its index also keeps turns already past from being
 * matched.
 */
namespace Fivefold.Client.Battle.Presentation.Hud;

public sealed partial class IngameHUDs
{
    private const int NoSlot = -1;

    public Node naviRoot = null!;

    /// <summary>One icon for each turn of a round, each inside a slot node of its own.</summary>
    public List<OrderIcon> naviSprites = [];

    private List<long> currOrder = [];
    private int currOrderIdx = NoSlot;

    /// <summary>The last turn of each side that has been matched with a card.</summary>
    private int prevMarkedPlayerIdx = NoSlot,
        prevMarkedEnemyIdx = NoSlot;

    /// <summary>
    /// Without a current player the comparison is with null and gives false, so every turn counts
    /// as the enemy's.
    /// </summary>
    private static bool IsPlayers(long serverIdx) => serverIdx == ProfileData.currPlayer?.serverIdx;

    private void SetUpNavigator()
    {
        naviRoot.SetActive(!BattleSystem.AmongMinions);
        foreach (var (turn, icon) in naviSprites.Index())
            icon.Node.Parent.OrNull()?.SetActive(turn < BattleData.instance.roundTurnLimit);
    }

    private void setNavigation(List<long> order)
    {
        if (naviSprites.Count == 0)
            return;

        currOrder = order;
        for (var turn = 0; turn < Math.Min(order.Count, naviSprites.Count); turn++)
            naviSprites[turn].applyUser(IsPlayers(order[turn]) ? CharacterType.Player : CharacterType.Enemy);

        // The old round's matches are forgotten before the hands are replayed; otherwise the
        // search would skip the first turns of the new order.
        currOrderIdx = prevMarkedPlayerIdx = prevMarkedEnemyIdx = NoSlot;
        MarkHand(playerUI.owner);
        MarkHand(enemyUI.owner);
    }

    private void setCurrOrder(int index)
    {
        currOrderIdx = index;
        for (var turn = 0; turn < naviSprites.Count; turn++)
        {
            if (turn == index)
                naviSprites[turn].turnOn();
            else
                naviSprites[turn].turnOff();
        }
    }

    private void toggleNavigator(bool shown)
    {
        naviRoot.SetActive(shown);
        // An index one past the last icon matches none, so all highlights go out; Mark then finds
        // no turn either until the index is set again.
        if (!shown)
            setCurrOrder(naviSprites.Count);
    }

    private void refreshNavigator() => naviSprites.ForEach(static icon => icon.applySkill(ObjectType2nd.Standard));

    private void MarkHand(Battler? fighter)
    {
        if (!fighter.Exists())
            return;

        foreach (var card in fighter.skillCards)
            Mark(card);
    }

    private void updateNavigator(SkillCard card)
    {
        if (card.skillType is ObjectType2nd.Active or ObjectType2nd.Standard or ObjectType2nd.Technic)
            Mark(card);
    }

    /// <summary>Matches a card with its side's next turn that has none yet, and shows its kind there.</summary>
    private void Mark(SkillCard card)
    {
        if (card.addedByPassive || card.skillType is ObjectType2nd.Counter or ObjectType2nd.DownCombo)
            return;
        if (BattleHelper.isCrowdBattle)
            return;

        var mine = IsPlayers(card.owner.instance.serverIdx);
        ref var marked = ref mine ? ref prevMarkedPlayerIdx : ref prevMarkedEnemyIdx;
        // For the order player, enemy, player, enemy, with turn 0 current and already marked for
        // the player, the search starts at 1 and finds 2.
        var slot = NextTurnOf(mine, Math.Max(marked + 1, currOrderIdx));
        if (slot == NoSlot)
            return;

        // marked is a reference, so this writes the side's own field. A Standard card takes up its
        // turn too, though it leaves the icon as it is.
        marked = slot;
        playerUI.active_count = playerUI.tech_count = enemyUI.active_count = enemyUI.tech_count = 0;
        if (card.skillType is not (ObjectType2nd.Active or ObjectType2nd.Technic))
            return;

        var side = mine ? playerUI : enemyUI;
        var isTechnic = card.skillType == ObjectType2nd.Technic;
        naviSprites[slot].applySkill(card.skillType);
        if (isTechnic)
        {
            side.tech_count++;
            side.setTechGaugeLabel();
        }
        else
        {
            side.active_count++;
            side.setActiveGaugeLabel();
        }

        if (mine && BattleSystem.Mode == GameMode.Tutorial)
        {
            Messenger.Broadcast<Vector3, float>(BattleMessengerType.ShowBattleTutorial, Vector3.Zero, 0.01f);
            ChangableStat gauge = isTechnic ? card.owner.techGauge : card.owner.activeGauge;
            gauge.makeStatEmpty();
        }
    }

    private int NextTurnOf(bool player, int from)
    {
        for (var turn = from; turn < Math.Min(currOrder.Count, naviSprites.Count); turn++)
        {
            if (IsPlayers(currOrder[turn]) == player)
                return turn;
        }
        return NoSlot;
    }
}
