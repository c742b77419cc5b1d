namespace Fivefold.Client.Battle.Fighters;

/// <summary>The combat rules that exchanges and the HUD ask for: turn shares, guards and dodges, the battle speed.</summary>
public static class BattleHelper
{
    private static readonly List<BasePassive> evasions = [];

    public static float gameSpeed { get; private set; }

    /// <summary>A story battle against waves of minions, in which nobody holds cards.</summary>
    public static bool isCrowdBattle =>
        BattleSystem.Mode == GameMode.StoryMode && !CoreSystemContainer.RevengeMode.isBoss;

    /// <summary>A draw from 0 up to 1.</summary>
    public static float roll() => MathHelper.RandomValue(0f, 1f);

    public static void setGameSpeed(float speed) => gameSpeed = speed;

    public static float getGameSpeed() => gameSpeed == 0 ? gameSpeed = 1 : gameSpeed;

    /// <summary>Gives each fighter a window as wide as its agility, and returns the sum.</summary>
    public static float GetQuickStatSum(List<Battler> entry)
    {
        float sum = 0;
        foreach (var fighter in entry)
        {
            fighter.setAttackChance(sum, sum + fighter.agility);
            sum += fighter.agility;
        }
        return sum;
    }

    /// <summary>Decides a skill's outcome, which is the same for all of its strikes.</summary>
    public static List<GDHType> SetGDH(Battler attacker, Battler defender, BaseSkill? skill, ObjectType2nd kind)
    {
        var outcome = skill is not null && defender.isDead ? GDHType.hit : decide(attacker, defender, skill, kind);
        return [.. Enumerable.Repeat(outcome, skill?.maxStrikeCount ?? 0)];
    }

    /// <summary>Rolls for a dodge. A success spends a use of an evasion passive, and its stamina.</summary>
    public static bool canEvade(Battler defender, ObjectType2nd kind)
    {
        var dice = roll();
        if (BattleSystem.Mode == GameMode.SkillViewer)
            return dice < SkillTestController.instance.evadeProb;
        if (BattleSystem.Mode == GameMode.Showcase)
            return false;

        var passive = defender.isExhaust ? null : pickEvasion(defender, kind);
        var result = passive switch
        {
            null when defender.isExhaust => BattleLogType.EvadeLogType.NoStamina,
            null => BattleLogType.EvadeLogType.NoCount,
            _ when defender.staminaGauge.currVal < passive.value1 => BattleLogType.EvadeLogType.NoStamina,
            _ when dice >= passive.prob1 => BattleLogType.EvadeLogType.Failed,
            _ => BattleLogType.EvadeLogType.Success,
        };
        BalanceTrace.EvadeDecision(result, defender, passive, dice);
        if (passive is null || result != BattleLogType.EvadeLogType.Success)
            return false;
        passive.activate(defender, PassiveTiming.None);
        defender.staminaGauge.use(passive.value1);
        return true;
    }

    /// <summary>Rolls for a guard. Only standard and active skills can be guarded.</summary>
    public static bool canGuard(Battler defender, BaseSkill? skill)
    {
        var dice = roll();
        float chance = 0;
        if (skill is { type2: ObjectType2nd.Active or ObjectType2nd.Standard })
            chance =
                BattleSystem.Mode == GameMode.SkillViewer
                    ? SkillTestController.instance.guardProb
                    : defender.battleStatus[StatusType.GuardProb];
        var guarded = dice < chance;
        BalanceTrace.GuardDecision(skill, chance, dice, guarded);
        return guarded;
    }

    public static bool CanUseCounter(Battler fighter) => fighter.counterCard is not null;

    public static void takeDamage(DamageModule.DamageType type, SkillToken token) =>
        Messenger.Broadcast(BattleMessengerType.OnTakeDamage, type, token);

    public static void showDamageLabel(Battler target, GDHType gdh, float finalDamage, bool critical) =>
        Messenger.Broadcast(
            BattleMessengerType.ShowDamageLabel,
            new DamageLabelStruct(target, gdh, finalDamage, critical)
        );

    /// <summary>A fighter's chance of dodging without a passive, which is only what the cap row grants.</summary>
    public static float surveyEvadeProb(Battler owner, ObjectType2nd kind) =>
        !owner.target.Exists()
        || owner.characterType == CharacterType.Minion
        || owner.target.characterType == CharacterType.Minion
            ? 0
            : StatCaps.Limit(StatusType.EvadeProb, 0);

    /// <summary>The winner of an underground fight as the server is told of him.</summary>
    public static string getWinGambleCharacter(GameState state, Battler user, Battler enemy) =>
        ProfileData.gambleInfo.serialize((state == GameState.Victory ? user : enemy).instance.mark);

    private static GDHType decide(Battler attacker, Battler defender, BaseSkill? skill, ObjectType2nd kind)
    {
        // Both rolls are always drawn, whatever comes of them.
        var evades = canEvade(defender, kind) | attacker.isExhaust;
        var guards = canGuard(defender, skill);
        return kind switch
        {
            ObjectType2nd.Finish or ObjectType2nd.MultipleAttack => GDHType.hit,
            _ when evades => GDHType.dodge,
            ObjectType2nd.Technic or ObjectType2nd.Counter or ObjectType2nd.DownCombo => GDHType.hit,
            _ => guards ? GDHType.guard : GDHType.hit,
        };
    }

    private static BasePassive? pickEvasion(Battler defender, ObjectType2nd kind)
    {
        foreach (var passive in defender.equippedPassives)
        {
            if (
                passive.hasPassiveProperty<PassiveProperty_Evasion>()
                && passive.checkSkillTypes.Contains(kind)
                && passive.currCount > 0
            )
                evasions.Add(passive);
        }
        var picked = evasions.GetRandomItem();
        evasions.Clear();
        return picked;
    }
}
