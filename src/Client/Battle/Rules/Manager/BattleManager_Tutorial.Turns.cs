/*
 * Plays a battle from a script, whose battleOrder names the fighter and the skill of each turn.
 * createAttackOrderList turns the first orders into a list of server indexes, and
 * createNextScenario takes one attacker and one skill per call. Two counters run side by side:
 * attackOrderIndex through that list and tern through the script. The script may be longer than
 * the list, and the player then stands in for the missing attacker.
 */
namespace Fivefold.Client.Battle.Rules.Manager;

public sealed partial class BattleManager_Tutorial
{
    /// <summary>The round's attackers, as the script's first orders name them.</summary>
    protected override void createAttackOrderList()
    {
        attackOrderIndex = 0;
        attackOrderList.Clear();
        // The smaller count keeps the index inside the script: a limit of 6 takes 6 of 8 orders,
        // but all of 4.
        var turns = Math.Min(BattleData.instance.roundTurnLimit, script.battleOrder.Count);
        for (var i = 0; i < turns; i++)
        {
            var actor = script.battleOrder[i].userType == CharacterType.Player ? player : enemies.FirstOrDefault();
            if (actor.Exists())
                attackOrderList.Add(actor.instance.serverIdx);
        }
        Messenger.Broadcast<List<long>>(BattleMessengerType.ChangeBattleOrder, attackOrderList);
    }

    /// <summary>Queues the script's next turn, or the round's end once the script has run out.</summary>
    protected override void createNextScenario()
    {
        // The round's end has decided the battle; the queue, empty again, must not start another round.
        if (State != GameState.None)
            return;

        // Must precede the skill lookup, which needs the attacker. It advances attackOrderIndex,
        // while tern waits until the end of this method.
        var attacker = getNextTutorialAttacker();
        var skill = getNextTutorialSkill(attacker);
        var owner = attacker.OrNull() ?? player;
        if (!owner.Exists() || !player.Exists())
            return;

        // Null means that the script has run out or that no skill fits the order; tern stays put
        // either way.
        if (skill is null)
        {
            Log.Info("skill is null");
            if (player.target.Exists())
                scenarioManager.addScenario(player, player.target, new Scenario_RoundInterval());
            return;
        }

        // In range, because getNextTutorialSkill returns null once tern reaches the end.
        var order = script.battleOrder[tern];
        BaseScenario? turn = skill.type2 switch
        {
            ObjectType2nd.Active => new Scenario_ActiveSkill(skill, order.gdh),
            ObjectType2nd.Technic => new Scenario_TechnicSkill(skill, order.gdh),
            ObjectType2nd.Standard => new Scenario_StandardSkill(skill, order.gdh, order.criticalOccured),
            _ => null,
        };
        if (turn is not null && owner.target.Exists())
        {
            scenarioManager.addScenario(owner, owner.target, turn);
            Messenger.Broadcast<SkillCard>(BattleMessengerType.OnAddNewCard, new SkillCard(owner, skill.type2, skill));
        }
        // Advances even if nothing was queued, so an order without a target or a matching type is
        // passed over rather than tried again.
        tern++;
    }

    private Battler? getNextTutorialAttacker()
    {
        // Sent before the index moves on, so listeners get the slot about to play.
        Messenger.Broadcast<int>(BattleMessengerType.SetCurrentBattleOrder, attackOrderIndex);
        if (attackOrderIndex >= attackOrderList.Count)
            return null;

        var serverIdx = attackOrderList[attackOrderIndex++];
        // The entry is refreshed before the search; a fighter not in it gives null, though his
        // slot is already spent.
        battleSystem.refreshEntry();
        return battleSystem.entry.Find(fighter => fighter.instance.serverIdx == serverIdx);
    }

    /// <summary>The skill of the script's next order; past the round's turns only the player's standard skills play.</summary>
    private BaseSkill? getNextTutorialSkill(Battler? attacker)
    {
        if (tern >= script.battleOrder.Count)
            return null;

        var order = script.battleOrder[tern];
        // With 6 listed attackers and 8 orders, the last two have no attacker: Standard falls back
        // to the player's first such skill, while Active and Technic give null and so lead to the
        // round interval.
        return order.skillType switch
        {
            ObjectType2nd.Active => attacker.OrNull()?.getSkillsOfType(ObjectType2nd.Active).FirstOrDefault(),
            ObjectType2nd.Technic => attacker.OrNull()?.getSkillsOfType(ObjectType2nd.Technic).FirstOrDefault(),
            ObjectType2nd.Standard when attacker.Exists() => attacker
                .getSkillsOfType(ObjectType2nd.Standard)
                .Find(skill => skill.component.Name == order.skillName),
            ObjectType2nd.Standard => player.OrNull()?.getSkillsOfType(ObjectType2nd.Standard).FirstOrDefault(),
            _ => null,
        };
    }
}
