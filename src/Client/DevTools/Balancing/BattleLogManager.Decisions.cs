/*
 * Writes to the balancing log how the battle's decisions came out, from stamina and evasion to
 * damage, knockdowns, gauges and passives. The rolls and verdicts arrive as arguments; most
 * handlers write a title and then BLog lines that split a number into its shares. onGuard,
 * criticalHit and onTakeDamage also add to the statistics through saveDamageValue, under the side
 * that sideOf picks. Stamina, health and use counts are read from the live objects, so the moment
 * of the call matters: consumeStamina and onEvade expect the state before the cost is paid,
 * onActionResult the state after the damage.
 */
namespace Fivefold.Client.DevTools.Balancing;

using Kind = BattleLogType.NormalizedLogType;

public sealed partial class BattleLogManager
{
    public void consumeStamina(Battler user, SkillToken token)
    {
        title("[초식 사용하기 위한 스태미나 판단]");
        var stamina = user.staminaGauge.currVal;
        // Exhaustion is tested first, so stamina 0 against a cost of 10 reads as empty, not short.
        // Stamina 5 is short, and 10 is enough, because a remainder of exactly 0 still passes.
        var verdict =
            stamina <= 0 ? "고갈"
            : stamina - token.finalStaminaCost < 0 ? "부족"
            : "충분";
        // The bracket splits the final cost into the base and its change. The delta is a fraction
        // of the base: a base of 20 with a delta of 0.25 prints 20 + 5.
        BLog(
            "   현재 스태미나 : ",
            stamina,
            " / ",
            token.finalStaminaCost,
            " (",
            token.staminaCost,
            " + ",
            token.staminaCostDelta * token.staminaCost,
            ") / ",
            verdict,
            " )"
        );
    }

    public void onEvade(BattleLogType.EvadeLogType result, Battler defender, BasePassive? passive, float dice)
    {
        title("[회피 패시브 판정]");
        // Failed and Success match only with a passive at hand; without one, just the title is
        // written.
        switch (result)
        {
            case BattleLogType.EvadeLogType.NoStamina:
                BLog("   회피 실패 : 스태미나 고갈");
                return;
            case BattleLogType.EvadeLogType.NoCount:
                BLog("   회피 실패 : 회피 패시브 없음");
                return;
            case BattleLogType.EvadeLogType.Failed when passive is not null:
                passiveLine(passive, passive.currCount);
                checkedKindsLine(passive);
                BLog("   (", passive.prob1, " / ", dice, " / 회피실패)");
                BLog("   회피 실패!!");
                // The count is printed again unchanged, since a failed evasion uses up nothing.
                passiveLine(passive, passive.currCount);
                return;
            case BattleLogType.EvadeLogType.Success when passive is not null:
                passiveLine(passive, passive.currCount);
                checkedKindsLine(passive);
                BLog("   (", passive.prob1, " / ", dice, " / 회피성공)");
                BLog("   회피 성공!!");
                // The passive still holds its old count at this point, so the use just spent is
                // subtracted for the log alone.
                passiveLine(passive, passive.currCount - 1);
                var stamina = defender.staminaGauge.currVal;
                // The stamina cost is likewise worked out here: 50 with a value1 of 10 prints
                // 50->40.
                BLog("   남은 스태미나 : ", stamina, "->", stamina - passive.value1);
                return;
        }

        static void passiveLine(BasePassive passive, int left) =>
            BLog(
                "   패시브 ( ID : ",
                passive.id,
                ", 잔여 사용량 : ",
                left,
                ", 스태미나 소모량 : ",
                passive.value1,
                ")"
            );

        static void checkedKindsLine(BasePassive passive) =>
            BLog("   조건기술 발동체크 : ", string.Concat(passive.checkSkillTypes.Select(kind => Text(kind) + ", ")));
    }

    public void onGuard(BaseSkill? skill, float probability, float dice, bool guarded)
    {
        title("[명중 방어 판정]");
        // Without a skill the kind falls back to the enum's zero value, which is then tested,
        // printed and counted like any other.
        var kind = skill?.type2 ?? default;
        // Only Active and Standard skills can be guarded. Chance and roll are both subtracted from
        // 1 so that the line reads as a hit check: a guard chance of 0.3 and a roll of 0.75 print
        // 0.7 / 0.25.
        if (kind is ObjectType2nd.Active or ObjectType2nd.Standard)
            BLog(Pattern("  명중 ({0} / {1} / {2} )", 1 - probability, 1 - dice, guarded ? "방어" : "명중"));
        else
            BLog("  방어가 존재하지 않는 타입 : ", kind);

        if (guarded)
        {
            BLog("  방어!!");
            return;
        }
        BLog("  피격!!");
        // A strike that was not guarded counts as one clean hit for the side of the skill's owner,
        // also when its kind cannot be guarded at all.
        saveDamageValue(sideOf(skill?.owner), Kind.CleanhitCount, kind, 1);
    }

    public void criticalHit(BaseSkill skill, float dice, bool critical)
    {
        title("[치명타 판정]");
        var verdict = critical ? "적용" : "미적용";
        // The rate in force comes first, then its level and passive shares, then the roll it was
        // compared with.
        BLog(
            Pattern(
                "  치명타율 : {0} ( 레벨에 의한 값 : {1}, 패시브값 : {2} ) / {3} / {4}",
                skill.getSkillBattleStat(SkillStatType.CriticalRate),
                skill.getSkillBaseStat(SkillStatType.CriticalRate),
                skill.getSkillPassiveStat(SkillStatType.CriticalRate),
                dice,
                verdict
            )
        );
        BLog("  치명타 " + verdict + "!!");
        // The rate lines are written either way, but only a critical that took place enters the
        // count.
        if (critical)
            saveDamageValue(sideOf(skill.owner), Kind.CriticalCount, skill.type2, 1);
    }

    public void onTakeDamage(SkillToken token, float damage, Battler.AllowDeathProperty allowDeath)
    {
        var (user, target, skill) = (token.user, token.target, token.skill);
        var strength = user.battleStatus[StatusType.Strength];
        var attack = skill.getSkillBattleStat(SkillStatType.AttackParam);
        // A factor of 1 leaves the product below unchanged, and further down it also serves as the
        // sign that no critical multiplier applied.
        var critical = token.criticalOccured ? user.battleStatus[StatusType.CriticalRatio] : 1;
        var hit = token.currGdh == GDHType.hit;
        var guard = token.currGdh == GDHType.guard;
        // A strike is either a hit or a guard here, and the terms of the one that does not apply
        // become 0, so its factor is 1 - 0 + 0 = 1. After a dodge both factors are 1.
        var hitEndurance = hit ? target.battleStatus[StatusType.HitEndurance] : 0;
        var hitPenetration = hit ? token.penetrate_HE : 0;
        var guardEndurance = guard ? target.battleStatus[StatusType.GuardEndurance] : 0;
        var guardPenetration = guard ? token.penetrate_GE : 0;
        var strikes = skill.maxStrikeCount;

        title("[데미지 산출]");
        // Prints the formula beside the damage that was passed in, without recomputing it, so the
        // two can be compared. With strength 100, attack 2, no critical, hit endurance 0.2,
        // penetration 0.05 and 5 strikes, the terms give 200 * 0.85 / 5 = 34.
        BLog(
            "   ( ",
            skill.type2,
            " / ",
            Pattern(
                "{0} = ( {1} * {2} * {3} * ( 1 - {4} + {5}) * ( 1 - {6} + {7}) / {8}",
                damage,
                strength,
                attack,
                critical,
                hitEndurance,
                hitPenetration,
                guardEndurance,
                guardPenetration,
                strikes
            )
        );
        // Strength is split into the value the fighter brought into battle and what buffs add.
        BLog(
            "   근력 : ",
            Pattern(
                "{0} ( {1} / {2})",
                strength,
                user.instance.battlePalleteStatus[StatusType.Strength],
                user.buffStatus[StatusType.Strength]
            )
        );
        BLog(
            "   공격력계수 : ",
            Pattern(
                "{0} ( {1} / {2})",
                attack,
                skill.getSkillBaseStat(SkillStatType.AttackParam),
                skill.getSkillPassiveStat(SkillStatType.AttackParam)
            )
        );
        // The strike index counts from 0, so the first of three strikes prints as 1 / 3.
        BLog("   현재 공격횟수 / 총 공격횟수 : ", token.currStrikeIdx + 1, " / ", strikes);
        if (critical == 1)
            BLog("   치명타배수 : 미적용");
        else
            BLog("  치명타배수 : ", critical);

        // Called for both outcomes, with the labels and stats of each; the flag decides whether
        // numbers or a not-applied note appear.
        logEndurance(
            token,
            hit,
            ("  피격맷집 : ", "  피격맷집관통 : ", "피격맷집"),
            (StatusType.HitEndurance, StatusType.Penetrate_HE, SkillStatType.Penetrate_HE),
            hitEndurance,
            hitPenetration
        );
        logEndurance(
            token,
            guard,
            ("   방어맷집 : ", "  방어맷집관통 : ", "방어맷집"),
            (StatusType.GuardEndurance, StatusType.Penetrate_GE, SkillStatType.Penetrate_GE),
            guardEndurance,
            guardPenetration
        );

        // The damage sheet has no other source: each strike adds what it dealt to the attacker's side.
        saveDamageValue(sideOf(user), Kind.DamageCount, token.skillType, damage);
    }

    /// <summary>
    /// The target's endurance against a hit or a guard and the attacker's penetration of it, each with its shares of
    /// level and passives, or that neither applies to this strike.
    /// </summary>
    static void logEndurance(
        SkillToken token,
        bool applies,
        (string Endurance, string Penetration, string Name) labels,
        (StatusType Endurance, StatusType Penetration, SkillStatType SkillPenetration) stats,
        float endurance,
        float penetration
    )
    {
        // Both names are still written, so that the log has an entry for endurance and penetration
        // at every strike.
        if (!applies)
        {
            BLog("   ", labels.Name, " : 미적용");
            BLog("   ", labels.Name, "관통 : 미적용");
            return;
        }
        // Endurance belongs to the target and penetration to the attacker, so the two level values
        // come from different fighters.
        var (user, basic) = (token.user, token.target.instance.basicStatus[stats.Endurance]);
        // The passive share is whatever exceeds the level value: an endurance of 0.2 over a level
        // value of 0.15 leaves 0.05.
        BLog(labels.Endurance, endurance, "( 레벨값 : ", basic, ", 패시브값 : ", endurance - basic, " )");
        // The passive share here joins two sources, the attacker's battle stat and the bonus that
        // passives give this skill.
        BLog(
            labels.Penetration,
            penetration,
            "( 레벨값 : ",
            user.instance.basicStatus[stats.Penetration],
            ", 패시브값 : ",
            user.battleStatus[stats.Penetration] + token.skill.getSkillPassiveStat(stats.SkillPenetration),
            " )"
        );
    }

    public void onActionResult(BattleLogType.ActionResultType result, SkillToken? token)
    {
        title("[결과에 대한 행위]");
        switch (result)
        {
            case BattleLogType.ActionResultType.Damaged when token is not null:
                BLog("   " + sideName(token.user) + " ---> " + sideName(token.target));
                // A dodged strike ends here, before the damage and health lines.
                if (token.currGdh == GDHType.dodge)
                {
                    BLog("회피 = 동작 발동");
                    return;
                }
                BLog(Pattern("{0} 초식 사용 : ", token.skillType), token.totalDamage);
                // Health is read after the damage was taken, so the earlier value is rebuilt by
                // adding the total back: 70 left after 30 damage prints 100 ---> 70. At 0 or below
                // only the death is written.
                var hp = token.target.hpGauge.currVal;
                if (hp > 0)
                    BLog(Pattern("{0} 체력 : {1} ---> {2}", sideName(token.target), hp + token.totalDamage, hp));
                else
                    BLog(sideName(token.target) + " 체력 : 0 이 되어 사망");
                return;
            case BattleLogType.ActionResultType.StaminaEmpty:
                BLog("스태미나 고갈 = 연출 애니메이션");
                return;
        }
    }

    public void onConditionChanged(ConditionType condition, SkillToken token)
    {
        title("[상태이상 발생]");
        // Conditions other than the two falls leave nothing but the title.
        if (condition is not (ConditionType.UpperFallen or ConditionType.DownFallen))
            return;
        BLog("  상태이상 타입 : 다운");
        var kind = token.skill.type2;
        BLog("  상태이상 유발 기술타입 : ", kind);
        // The odds are written for Active skills only; other kinds go straight to the closing
        // line.
        if (kind == ObjectType2nd.Active)
            BLog(
                "   상태이상 확률 : ",
                token.skill.getSkillBattleStat(SkillStatType.DownOccurRate),
                " ( 레벨에 의한 값 : ",
                token.skill.getSkillBaseStat(SkillStatType.DownOccurRate),
                " + , 패시즈증갑값 : ",
                token.skill.getSkillPassiveStat(SkillStatType.DownOccurRate),
                " ) / ",
                token.downOccurRate,
                " / ",
                token.condi == ConditionType.UpperFallen ? "발동" : "실패"
            );
        BLog("  다운 상태이상 발생");
    }

    public void checkDownSkill(Battler fighter, BaseSkill? skill, float dice, bool success)
    {
        title("[다운 연계기 발동 체크]");
        // The rate in battle is followed by its level value and its passive share, then the roll.
        BLog(
            "   발동 확률 체크 : ",
            fighter.battleStatus[StatusType.DownComboRate],
            " ( 레벨에 의한 값 : ",
            fighter.instance.basicStatus[StatusType.DownComboRate],
            ", 패시브에 의한 값",
            fighter.instance.staticPassiveStatus[StatusType.DownComboRate],
            " ) / ",
            dice,
            " / ",
            success ? "발동" : "실패"
        );
        BLog(success ? "   다운연계기 발동!!" : "   다운연계기 실패!!");
    }

    public void onGaugeChanged(BattleGaugeLogStruct change)
    {
        title("[게이지 생성]");
        BLog(change.isUser ? mark_user : mark_enemy);
        BLog("   게이지 종류 : ", change.gaugeType);
        // The middle text depends on who used the skill: isAttacking says that the gauge's owner
        // struck, otherwise the opponent did.
        BLog(
            "   게이지 획득 : ",
            change.delta_val,
            " ( ",
            Text(change.skillType)
                + (change.isAttacking ? " 상대방에게 사용, 결과 : " : " 상대방이 사용, 결과 : ")
                + Text(change.gdh)
                + " )"
        );
        // The new value appears twice, once against the maximum and once as the end of the change:
        // from 30 to 45 of 100 prints 45 / 100 ( 30 --> 45 ). The gain above is printed as
        // received and not checked against this difference.
        BLog(
            "   계산 결과 : ",
            change.next_val,
            " / ",
            change.max_val,
            " ( ",
            change.prev_val,
            " --> ",
            change.next_val,
            " )"
        );
    }

    public void LogCheckPassiveActivate(BasePassive passive, float dice, BattleLogType.PassiveResultType result)
    {
        // Writes no title, so the entry falls under whichever heading came before it.
        BLog(
            "   ",
            "패시브 : ",
            "(ID : ",
            passive.pProfile.tableId,
            ", 이름 : ",
            passive.name,
            ", 적용시점 : ",
            passive.getLogTiming(),
            ", 적용수치 : ",
            passive.value1,
            ", 적용확률 : ",
            passive.prob1,
            ")"
        );
        // The roll line depends on the result; a value other than Fail or Success would leave only
        // the description above.
        if (result == BattleLogType.PassiveResultType.Fail)
            BLog("   ", "발동 유무 : ", "( 발동확률 : ", passive.prob1, " / 주사위값 : ", dice, " / 미발동)");
        else if (result == BattleLogType.PassiveResultType.Success)
            BLog("   ", "발동 유무 : ", "(발동확률 : ", passive.prob1, " / 주사위값 : ", dice, " / 발동)");
    }

    public void LogPassiveActivate(string label, float before, float after)
    {
        BLog(passiveColor, "[패시브스킬 발동]", endPropertyColor);
        // An after value of 0 means there is no change to show, so only the first number is
        // written: 5 and 0 print 5, while 5 and 8 print 5 -> 8.
        if (after == 0)
            BLog("( ", label, " ) / ", before, " )");
        else
            BLog("( ", label, " ) / ", before, " -> ", after, " )");
    }

    /// <summary>
    /// There are only two sides in the statistics, so a fighter that IsUser turns down is counted
    /// as the enemy.
    /// </summary>
    private static CharacterType sideOf(Battler? fighter) =>
        IsUser(fighter) ? CharacterType.Player : CharacterType.Enemy;
}
