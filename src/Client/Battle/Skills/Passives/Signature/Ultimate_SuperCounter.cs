/*
 * Draws a chance at OnUseSkill and, on success, makes a standard skill card and hands its attack
 * on the fighter's target to the scenario manager. The limit comes from mainvalue1 at
 * construction, or from test data, cut to a whole number. countAsMain is reached only once the
 * attack has been handed over.
 */
namespace Fivefold.Client.Battle.Skills.Passives.Signature;

/// <summary>By chance, a free standard attack right after the skill in flight.</summary>
public sealed class Ultimate_SuperCounter : MainPassive
{
    public Ultimate_SuperCounter(UltimateSkillTable main, PassiveTable row)
        : base(main, row, PassiveType.ultimate_supercounter, PassiveTiming.OnUseSkill) => setLimit((int)mainvalue1);

    public override void ApplyTestData(float value1, float value2, float value3) => setLimit((int)value1);

    protected override object[] descriptionArguments(PassiveNumbers numbers) =>
        [GetPercentString(numbers.prob1), mainvalue1];

    protected override void onSuccessActivation(Battler fighter)
    {
        if (!drawChance())
            return;
        base.onSuccessActivation(fighter);
        // A crowd fighter has no standard skills to answer with.
        if (!fighter.hasSkills(ObjectType2nd.Standard) || !fighter.target.Exists())
            return;
        // No skill is passed, so the card takes one from getRandomSkillOfType; the scenario below
        // reuses card.skill so that card and attack agree.
        var card = new SkillCard(fighter, ObjectType2nd.Standard) { addedByPassive = true };
        Messenger.Broadcast<SkillCard>(BattleMessengerType.OnAddNewCard, card);
        ScenarioManager.instance?.addNextCurrScenario(fighter, fighter.target, new Scenario_StandardSkill(card.skill));
        BalanceTrace.PassiveActivated("[주패시브][기본초식보너스사용]", currCount + 1, currCount);
        countAsMain(fighter);
    }
}
