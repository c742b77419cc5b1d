/*
 * Prepares a duel, feeds it turns and closes it, by overriding the steps of BattleManager_Base.
 * preprocess pairs the loaded fighters and sets Pattern to LoadComplete, which onEndPreProcess
 * requires before it starts the main loop. createNextScenario then queues at most one turn per
 * call until the round is over. After the result pause, checkPostProcess hands the battle to
 * commonTermination.
 */
namespace Fivefold.Client.Battle.Rules.Manager;

/// <summary>Runs the one-against-one battles: sparring, the fame league and the story's bosses.</summary>
public sealed partial class BattleManager_Common : BattleManager_Base
{
    /// <summary>
    /// Set on every draw, even if the turn is then dropped, and null when no attacker was found.
    /// </summary>
    public Battler? prevAttacker { get; private set; }

    private static SparringSystem Sparring => CoreSystemContainer.Sparring;
    private static FameSystem Fame => CoreSystemContainer.Fame;

    public override void destroy()
    {
        base.destroy();
        // Runs after base.destroy, which therefore still sees StoryMode; other modes are left
        // alone.
        if (BattleSystem.Mode == GameMode.StoryMode)
            BattleSystem.Mode = GameMode.Sparring;
    }

    protected override IEnumerator preprocess()
    {
        while (!FightersLoaded)
            yield return null;

        readyEffect.OrNull()?.SetActive(false);
        PairFighters();
        Pattern = GamePattern.LoadComplete;
        ForEachFighter(static fighter => fighter.lookTargetNow());
        FinishPreprocess();
    }

    protected override void onEndPreProcess()
    {
        readyBattle();
        bindBattlers();
        Messenger.Broadcast<bool>(BattleMessengerType.ToggleNavigator, false);
        createAttackOrderList();
        readyAniamtion();
        if (!initialized || Pattern != GamePattern.LoadComplete)
            return;

        if (!CoreSystemContainer.Sparring.CarriesBattleSpeed)
            BattleHelper.setGameSpeed(1);
        // Read back after the possible reset to 1, so the clock follows a carried speed too.
        Clock.Scale = BattleHelper.getGameSpeed();
        gameHUDs.init(player);
        StartMainLoop();
    }

    protected override void createNextScenario()
    {
        if (RoundIsOver)
        {
            emptyAttackOrderList();
            return;
        }

        checkLinkedScenario();
        var owner = prevAttacker = getNextAttacker();
        if (!owner.Exists() || !owner.target.Exists() || owner.IsOut || owner.target.IsOut)
            return;
        // Asked only once both fighters are known to be present and in the fight, so a skipped
        // turn uses no card.
        if (owner.useSkillCard() is not { } card)
            return;

        // A card of another type is used up but queues nothing.
        BaseScenario? turn = card.skillType switch
        {
            ObjectType2nd.Active => new Scenario_ActiveSkill(card.skill),
            ObjectType2nd.Standard => new Scenario_StandardSkill(card.skill),
            ObjectType2nd.Technic => new Scenario_TechnicSkill(card.skill),
            ObjectType2nd.Finish => new Scenario_FinishSkill(card.skill),
            _ => null,
        };
        if (turn is not null)
            scenarioManager.addScenario(owner, owner.target, turn);
    }

    protected override void checkLinkedScenario()
    {
        // The last slot has no follower: with a limit of 6, index 4 still looks ahead to slot 5,
        // while index 5 returns.
        if (attackOrderIndex >= BattleData.instance.roundTurnLimit - 1)
            return;

        var following = getAttackerOfIndex(attackOrderIndex + 1);
        if (following.Exists() && following.getNextSkillCard() is { } card)
            battleSystem.cacheNextSkillInfo(following, card.skillType);
    }

    protected override IEnumerator playBattleResultDirection()
    {
        Clock.Scale = 1;
        // Only a story boss battle plays the base direction; the others just wait out the pause at
        // normal speed.
        if (Contents.currContentType == ContentType.StoryMode_Boss_Battle)
            yield return StartRoutine(base.playBattleResultDirection());

        yield return TaskWaitHelper.Wait(ResultPause);
        checkPostProcess();
    }

    protected override void checkPostProcess()
    {
        base.checkPostProcess();
        commonTermination();
    }
}
