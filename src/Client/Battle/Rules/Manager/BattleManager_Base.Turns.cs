namespace Fivefold.Client.Battle.Rules.Manager;

public partial class BattleManager_Base
{
    /// <summary>The server ids of the round's attackers, turn by turn.</summary>
    protected readonly List<long> attackOrderList = [];
    protected int attackOrderIndex;

    /// <summary>An order can come out short of the limit, when a draw for a spare turn hits nobody.</summary>
    protected bool RoundIsOver =>
        attackOrderIndex >= Math.Min(BattleData.instance.roundTurnLimit, attackOrderList.Count);

    /// <summary>Queues the next exchange; the exchange queue asks for it whenever it is empty.</summary>
    protected virtual void createNextScenario() { }

    protected virtual void checkLinkedScenario() { }

    protected virtual Battler? getNextAttacker()
    {
        Messenger.Broadcast<int>(BattleMessengerType.SetCurrentBattleOrder, attackOrderIndex);
        return attackOrderIndex < attackOrderList.Count ? getAttackerOfIndex(attackOrderIndex++) : null;
    }

    protected virtual Battler? getAttackerOfIndex(int idx)
    {
        if (idx >= attackOrderList.Count)
            return null;

        foreach (var fighter in battleSystem.entry)
        {
            if (fighter.instance.serverIdx == attackOrderList[idx])
                return fighter;
        }
        return null;
    }

    protected virtual void createAttackOrderList()
    {
        attackOrderIndex = 0;
        battleSystem.refreshEntry();
        TurnShares.Deal(attackOrderList, battleSystem.entry, BattleData.instance.roundTurnLimit);

        BalanceTrace.OrderDealt(battleSystem.entry, attackOrderList);
        Messenger.Broadcast<List<long>>(BattleMessengerType.ChangeBattleOrder, attackOrderList);
    }

    /// <summary>Ends the round: judges a death that is still open, or plays the interval and deals a new order.</summary>
    protected void emptyAttackOrderList()
    {
        if (State != GameState.None || !player.Exists() || !player.target.Exists())
            return;

        if (player.isDead || player.target.isDead)
        {
            onOccurMemberDead();
            return;
        }

        scenarioManager.addScenario(player, player.target, new Scenario_RoundInterval());
        Messenger.Broadcast<bool>(BattleMessengerType.ToggleNavigator, false);
        createAttackOrderList();
    }
}
