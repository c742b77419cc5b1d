namespace Fivefold.Client.Battle.Rules.Events.Blows;

/// <summary>The owner has been felled: its opponent follows up with a down combo, or it gets up.</summary>
public sealed class GE_Status_Down(BaseSkill? usedSkill = null) : GameEvent(EventName.status_down)
{
    private const float PauseAfterActiveSkill = 0.15f;

    /// <summary>The tutorial shows its down combo once in a lesson: after the first counter, and not after a later one.</summary>
    private static bool tutorialWatched;

    private Routine? downCrt;

    /// <summary>
    /// A new lesson shows the down combo again. A lesson cut short by a return to the title is played again in the same
    /// run of the game, and its stops count on this one.
    /// </summary>
    public static void newTutorialLesson() => tutorialWatched = false;

    protected override void Execute(Battler actor)
    {
        Stop(downCrt);
        if (!target.Exists() || (BattleSystem.Mode != GameMode.StoryMode && actor.condition == ConditionType.Normal))
            finishStep();
        else
            downCrt = Start(Fall(actor, target));
    }

    protected override void OnEnded() => Stop(downCrt);

    private IEnumerator Fall(Battler fallen, Battler attacker)
    {
        Messenger.Broadcast(BattleMessengerType.CameraReordering);
        yield return null;

        if (
            BattleSystem.Mode == GameMode.Tutorial
                ? TryScriptedDownCombo(fallen, attacker)
                : TryDownCombo(fallen, attacker)
        )
        {
            finishStep();
            yield break;
        }

        if (usedSkill?.type2 == ObjectType2nd.Active)
            yield return fallen.waitSeconds(PauseAfterActiveSkill);

        if (!fallen.IsOut)
        {
            EventManager.instance.post(
                fallen,
                attacker,
                new GE_PlayBattleMotion(BattleMotionType.getup_slow001),
                EventCategory.sequential,
                0
            );
            finishStep();
        }
        else if (fallen.isDead && !fallen.isFallen && DeathIsQueued(fallen))
        {
            // A crowd fighter's last strike is followed here even when it left the player on his feet: the death
            // exchange that the killing blow queued must play his fall, so it is not pre-empted by ending it here.
            finishStep();
        }
        else if (fallen.isDead)
        {
            // No answer: the death that this announces clears the queue.
            fallen.setCondition(ConditionType.Dead);
        }
    }

    private static bool DeathIsQueued(Battler fighter) =>
        ScenarioManager.instance.Queued.Any(exchange => exchange is Scenario_Death && exchange.owner == fighter);

    private bool TryScriptedDownCombo(Battler fallen, Battler attacker)
    {
        if (tutorialWatched)
            return false;

        usedSkill = board.currSkillToken?.skill;
        if (usedSkill?.type2 != ObjectType2nd.Counter)
            return false;

        tutorialWatched = true;
        useDownskill(fallen, attacker);
        return true;
    }

    private bool TryDownCombo(Battler fallen, Battler attacker)
    {
        if (!canUse(fallen, attacker))
            return false;

        var dice = MathHelper.RandomValue(0f, 1f);
        if ((attacker.battleStatus.getStatValue(StatusType.DownComboRate)?.currVal ?? 0) < dice)
            return false;

        BalanceTrace.DownComboWon(attacker, useDownskill(fallen, attacker), dice);
        return true;
    }

    private bool canUse(Battler fallen, Battler attacker) =>
        usedSkill?.type2 != ObjectType2nd.DownCombo
        && !BattleSystem.AmongMinions
        && attacker.staminaGauge.currVal >= 1
        && attacker.getRandomSkillOfType(ObjectType2nd.DownCombo) is not null
        && !fallen.IsOut;

    private static BaseSkill? useDownskill(Battler fallen, Battler attacker)
    {
        var skill = attacker.getRandomSkillOfType(ObjectType2nd.DownCombo);
        ScenarioManager.instance.addNextCurrScenario(attacker, fallen, new Scenario_DownComboSkill(skill));
        return skill;
    }
}
