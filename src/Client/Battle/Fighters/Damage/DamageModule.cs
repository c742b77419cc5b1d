/*
 * Resolves strikes that arrive as OnTakeDamage broadcasts between initialize and terminate.
 * onTakeDamage picks a handler by damage type. Stat-based and tutorial strikes run through
 * strikeShare, record and deliver, in that order, and leave as an OnTakeFinalDamage broadcast.
 * Custom, ratio and fixed damage, like crowd damage, skips that chain and is applied to the victim
 * directly. The SkillToken carries the state of a strike from step to step, so a step may depend
 * on what an earlier one wrote into it.
 */
namespace Fivefold.Client.Battle.Fighters.Damage;

/// <summary>Works out what each strike does: its damage, gauge charges, effects and the fall that it causes.</summary>
public sealed partial class DamageModule
{
    /// <summary>
    /// Selects the handler in onTakeDamage. Common derives damage from the fighters' stats, while
    /// Custom, Ratio and Fixed each read their own amount from the token.
    /// </summary>
    public enum DamageType
    {
        Common,
        Custom,
        Ratio,
        Fixed,
        Healing,
        StoryMinionAttack,
        StoryMinionAttacked,
    }

    private const float TutorialCriticalRatio = 1.5f;

    private readonly ListenerSet listeners = new();
    /// <summary>
    /// Either counter may be missing; showDamageLabel then shows nothing for that side.
    /// </summary>
    private DamageCounterController? damageCounter_left;
    private DamageCounterController? damageCounter_right;

    /// <param name="counter_left">Shows the damage that the player takes.</param>
    /// <param name="counter_right">Shows everyone else's.</param>
    public void initialize(DamageCounterController? counter_left, DamageCounterController? counter_right)
    {
        (damageCounter_left, damageCounter_right) = (counter_left, counter_right);
        listeners.Add<DamageType, SkillToken>(BattleMessengerType.OnTakeDamage, onTakeDamage);
        listeners.Add<DamageLabelStruct>(BattleMessengerType.ShowDamageLabel, showDamageLabel);
    }

    /// <summary>
    /// Without this the module would go on answering broadcasts after its battle.
    /// </summary>
    public void terminate()
    {
        Log.Info("terminated");
        listeners.RemoveAll();
    }

    public void onTakeDamage(DamageType type, SkillToken? token)
    {
        if (token is null)
            return;
        // The first matching case wins, so each case with a condition has to stand before the
        // plain case of the same type.
        switch (type)
        {
            case DamageType.Common when BattleSystem.Mode == GameMode.Tutorial:
                onTakeTutorialDamage(token);
                break;
            case DamageType.Common:
                onTakeCommonDamage(token);
                break;
            case DamageType.Custom:
                onTakeCustomDamage(token.user, token.target, token.customParamDamage, token.condi, token.isLastAttack);
                break;
            case DamageType.Ratio:
                onTakeRatioDamage(token.user, token.target, token.ratioDamage, token.condi, token.isLastAttack);
                break;
            case DamageType.Fixed:
                onTakeFixedDamage(token.user, token.target, token.customFixedDamage, token.condi, token.isLastAttack);
                break;
            case DamageType.Healing:
                onHeal(token.user, token.healingFactor);
                break;
            case DamageType.StoryMinionAttack:
                onTakeMinionAttackDamage(token);
                break;
            case DamageType.StoryMinionAttacked when token.skillType == ObjectType2nd.MultipleAttack:
                onTakeMultipleAttackDamage(token);
                break;
            case DamageType.StoryMinionAttacked:
                onTakeMinionAttackedDamage(token);
                break;
        }
    }

    /// <summary>
    /// Applies an amount as given: no endurance, corrections, criticals, passives or gauge charges.
    /// The return value is that same amount.
    /// </summary>
    public float onTakeCustomDamage(
        Battler attacker,
        Battler defender,
        float damage,
        ConditionType condition,
        bool isLastAttack
    )
    {
        // A fall needs both the last strike and a real condition, and it is set before the damage
        // is applied.
        if (isLastAttack && condition != ConditionType.none)
            attacker.conditionModule.applyNonSkillCondition(condition);
        defender.applyDamage(damage, null, deathOn(isLastAttack));
        showDamageLabel(defender, GDHType.hit, damage, critical: false);
        return damage;
    }

    /// <summary>
    /// The ratio is of the defender's maximum, not of what is left: 0.25 against a maximum of 2000
    /// deals 500, however hurt the defender is.
    /// </summary>
    public float onTakeRatioDamage(
        Battler attacker,
        Battler defender,
        float ratio,
        ConditionType condition,
        bool isLastAttack
    ) => onTakeCustomDamage(attacker, defender, defender.hpGauge.maxVal * ratio, condition, isLastAttack);

    public float onTakeFixedDamage(
        Battler attacker,
        Battler defender,
        float damage,
        ConditionType condition,
        bool isLastAttack
    ) => onTakeCustomDamage(attacker, defender, damage, condition, isLastAttack);

    public static void onHeal(Battler fighter, float healBase) => fighter.hpGauge.heal(healBase);

    public void showDamageLabel(DamageLabelStruct label) =>
        showDamageLabel(label.target, label.gdh, label.finalDamage, label.criticalOccured);

    /// <summary>
    /// The side is chosen by who is hurt, not by who strikes. The skill viewer shows no numbers.
    /// </summary>
    public void showDamageLabel(Battler defender, GDHType gdh, float damage, bool critical)
    {
        var counter = defender.characterType == CharacterType.Player ? damageCounter_left : damageCounter_right;
        if (BattleSystem.Mode != GameMode.SkillViewer && counter.Exists())
            counter.showDamageCounter(defender, damage, gdh, critical);
    }

    /// <summary>Applies both fighters' corrections to one value of a strike.</summary>
    public static float adjustCorrection(
        Battler owner,
        Battler target,
        CorrectionCategory category,
        float input,
        ObjectType2nd kind
    )
    {
        const CorrectionCaculateType Cut = CorrectionCaculateType.RateSubtracttion;
        var (own, opposing) = (owner.correctionModule, target.correctionModule);
        // For an attack of 1000, an own increase of 0.2 and an opposing cut of 0.1, the increase
        // comes first: 1200, then 1080. The floor of 0 matters because the first correction stored
        // for a kind is not clamped, so a cut rate above 1 would turn the value negative.
        return Math.Max(
            0,
            category switch
            {
                CorrectionCategory.GuardEndurance => own.correction(
                    input,
                    Cut,
                    CorrectionType.TargetDecreaseGuardEndurance,
                    kind
                ),
                CorrectionCategory.FinalDamage => opposing.correction(input, Cut, CorrectionType.DecreaseDamage, kind),
                CorrectionCategory.FinalAttack => opposing.correction(
                    own.correction(input, CorrectionCaculateType.RateAddition, CorrectionType.IncreaseAtt, kind),
                    Cut,
                    CorrectionType.TargetDecreaseAtt,
                    kind
                ),
                _ => input,
            }
        );
    }

    private void onTakeCommonDamage(SkillToken token)
    {
        var defender = token.target;
        // Endurance lowers the factor and limited penetration wins some back: an attack of 1000
        // against endurance 0.3 with penetration 0.1 gives 1000 * 0.8 = 800. The 1 for a dodge
        // never reaches the defender, because record returns 0 for it.
        var skillDamage = token.currGdh switch
        {
            GDHType.hit => token.finalAtk
                * (1 - defender.hitEndurance + StatCaps.Limit(StatusType.Penetrate_HE, token.penetrate_HE)),
            GDHType.guard => token.finalAtk
                * (1 - defender.guardEndurance + StatCaps.Limit(StatusType.Penetrate_GE, token.penetrate_GE)),
            _ => 1,
        };
        var damage = strikeShare(token, skillDamage, token.user.critRatio);
        // The exhausted fighter is the attacker's current target, and being exhausted makes the
        // strike hurt more.
        if (token.user.target.OrNull()?.isExhaust == true)
            damage = withStaminaPenalty(damage);
        var final = record(token, damage);
        chargeGaugeByAttack(token);
        deliver(token, final);
    }

    /// <summary>The tutorial's script needs damage that does not depend on the fighters.</summary>
    private void onTakeTutorialDamage(SkillToken token)
    {
        // Endurance and penetration are left out, and no gauge is charged here. A critical technic
        // over 3 strikes deals 1200 * 1.5 / 3 = 600 per strike, and a dodge still ends at 0 in
        // record.
        var skillDamage = token.skill.type2 switch
        {
            ObjectType2nd.Active => 500,
            ObjectType2nd.Technic => 1200,
            ObjectType2nd.Counter or ObjectType2nd.DownCombo => 900,
            _ => 250,
        };
        deliver(token, record(token, strikeShare(token, skillDamage, TutorialCriticalRatio)));
    }

    /// <summary>One strike's share of a skill's damage. A critical one is multiplied, and draws blood.</summary>
    /// <remarks>Which blood it draws is a look, so it comes from the effects' dice and never moves a later roll.</remarks>
    private static float strikeShare(SkillToken token, float skillDamage, float criticalRatio)
    {
        // The critical ratio applies to the whole skill before the split, so each critical strike
        // carries its part of the bonus. A dodged critical draws no blood.
        if (token.criticalOccured)
        {
            skillDamage *= criticalRatio;
            if (token.currGdh != GDHType.dodge)
                VFXManager.instance.showPreloadEffect(
                    Dice.Effects.Value < 0.5f ? PreloadEffect.Type.crit_blood1 : PreloadEffect.Type.crit_blood2
                );
        }
        // Endurance above 1 can make the damage negative; the floor keeps such a strike from
        // healing.
        return Math.Max(0, skillDamage / token.maxStrikeIdx);
    }

    private static float withStaminaPenalty(float damage)
    {
        // The table value is a fraction added to 1, so 0.5 turns 100 into 150. A missing row
        // leaves the damage unchanged.
        var penalty = TableManager.instance.getValTable("Stamina_Penalty")?.val1 ?? 0;
        damage *= 1 + penalty;
        if (BattleData.instance.logPlay)
            Log.Info($"<color=red>[스태미너 패널티 적용] {penalty * 100}% 추가 데미지 : {penalty * damage}</color>");
        return damage;
    }

    /// <summary>Lets the passives have their say, then fixes the strike's damage in the token.</summary>
    private static float record(SkillToken token, float damage)
    {
        // The broadcast has to come before gotDamage, or passives that answer it would be too late
        // to affect this strike.
        Messenger.Broadcast(BattleMessengerType.OccurPassiveEvent, token.user, PassiveTiming.OnTakeDamage);
        var final = token.gotDamage(damage);
        if (token.currGdh != GDHType.dodge)
            return final;
        // A dodge is still passed to gotDamage, but is then marked as evaded and yields 0.
        // Clearing the critical flag here keeps deliver from showing the miss as a critical.
        token.evaded();
        token.criticalOccured = false;
        return 0;
    }

    /// <summary>
    /// Expects record to have run, since it reads the final critical flag from the token. The
    /// damage is not applied here but handed on in the closing broadcast, together with whether it
    /// may kill.
    /// </summary>
    private void deliver(SkillToken token, float final)
    {
        playHitEffect(token, token.criticalOccured);
        showDamageLabel(token.target, token.currGdh, final, token.criticalOccured);
        checkConditionChange(token);
        Messenger.Broadcast(BattleMessengerType.OnTakeFinalDamage, token, final, deathOn(token.isLastAttack));
    }

    /// <summary>The other kinds of skill bring their own effects.</summary>
    private static void playHitEffect(SkillToken token, bool critical)
    {
        if (
            token is
            { skillType: ObjectType2nd.Active or ObjectType2nd.Standard, currGdh: GDHType.hit or GDHType.guard }
        )
            VFXManager.instance.playHittedEffect(token, token.currGdh, critical);
    }

    /// <summary>
    /// Both sides charge from the same strike, each passing its own state first. The technic gauges
    /// are told of every skill kind, the active gauges of standard skills alone, and the counter
    /// gauge is charged just for the defender.
    /// </summary>
    private static void chargeGaugeByAttack(SkillToken token)
    {
        var (attacker, defender) = (token.user, token.target);
        var (kind, gdh, strikes) = (token.skill.type2, token.currGdh, token.maxStrikeIdx);
        attacker.techGauge.attack(attacker.battleState, defender.battleState, kind, gdh, strikes);
        if (kind == ObjectType2nd.Standard)
            attacker.activeGauge.attack(attacker.battleState, defender.battleState, gdh, strikes);
        defender.techGauge.attacked(defender.battleState, attacker.battleState, kind, gdh, strikes);
        if (kind == ObjectType2nd.Standard)
            defender.activeGauge.attacked(defender.battleState, attacker.battleState, gdh, strikes);
        defender.counterGauge.atttacked(defender.battleState, attacker.battleState, kind, gdh, strikes);
    }

    private static void checkConditionChange(SkillToken token)
    {
        if (!token.isLastAttack)
            return;
        // Technic and counter skills cause an upper fall however the last strike landed. A down
        // combo also ignores the landing, but uses the token's own condition; other kinds must
        // hit. applySkillCondition then drops conditions that are not falls.
        if (token.skillType is ObjectType2nd.Technic or ObjectType2nd.Counter)
            token.user.conditionModule.applyNonSkillCondition(ConditionType.UpperFallen);
        else if (token.skillType == ObjectType2nd.DownCombo || token.currGdh == GDHType.hit)
            token.user.conditionModule.applySkillCondition(token);
    }

    /// <summary>
    /// Earlier strikes of a skill may not kill, so the defender stays up until the last one lands.
    /// </summary>
    private static Battler.AllowDeathProperty deathOn(bool isLastAttack) =>
        isLastAttack ? Battler.AllowDeathProperty.Allowed : Battler.AllowDeathProperty.Disapproved;
}
