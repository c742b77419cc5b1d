namespace Fivefold.Client.Battle.Rules.State;

public sealed partial class BattleSystem
{
    private ScenarioSimpleInfo nextSkillInfo;

    public SkillToken? prevSkillToken { get; private set; }

    /// <summary>The skill use in flight.</summary>
    public SkillToken? currSkillToken { get; set; }

    public void cacheNextSkillInfo(Battler? attacker, ObjectType2nd kind) =>
        nextSkillInfo = attacker.Exists() ? new ScenarioSimpleInfo(kind, attacker) : default;

    public ScenarioSimpleInfo getNextSkillInfo() => nextSkillInfo;

    /// <summary>Whether the fighter also makes the next attack, with a skill of this kind.</summary>
    public bool isLinkedScenario(Battler battler, ObjectType2nd kind) =>
        nextSkillInfo.attacker == battler && nextSkillInfo.scenarioType == kind;

    /// <summary>Makes the token of a skill exchange and rolls its knock-down and its critical hit.</summary>
    public SkillToken createSkillToken(Scenario_Skill scenario)
    {
        var token = StartToken(scenario.owner, scenario.owner.target, scenario.currSkill);
        token.gdhs = scenario.gdhResults;

        if (scenario.currSkill is { } skill)
        {
            token.skillStyle = skill.skillStyle;
            for (var strike = 0; strike < token.gdhs.Count; strike++)
            {
                token.intensitys.Add(skill.getIntensityType(strike, token.gdhs[strike]));
                token.positions.Add(skill.getPosition(strike));
                token.directions.Add(skill.getDirection(strike));
            }

            if (token.gdhs.Count == 0)
                return token;

            // A fighter who follows up with the same kind of skill wants its target on its feet.
            if (token.gdhs[0] == GDHType.hit && !isLinkedScenario(scenario.owner, token.skillType))
                token.forcedSetFallenCondition(false);

            ReadCosts(token, skill);
            if (Mode == GameMode.SkillViewer)
                token.criticalRate = SkillTestController.instance.criticalProb;

            var dice = MathHelper.RandomValue(0f, 1f);
            token.criticalOccured = dice <= token.criticalRate;
            BalanceTrace.CriticalDecision(skill, dice, token.criticalOccured);
        }

        token.onCreated();
        return token;
    }

    /// <summary>Makes the token of a skill used outside an exchange: every strike is a plain hit.</summary>
    public SkillToken createCustomToken(Battler owner, Battler target, BaseSkill skill)
    {
        var token = StartToken(owner, target, skill);
        for (var strike = 0; strike < token.maxStrikeIdx; strike++)
        {
            token.gdhs.Add(GDHType.hit);
            token.intensitys.Add(IntensityType.Weak);
            token.positions.Add(PositionType.Top);
            token.directions.Add(DirectionType.Front);
        }

        ReadCosts(token, skill);
        token.onCreated();
        return token;
    }

    private SkillToken StartToken(Battler user, Battler? target, BaseSkill? skill)
    {
        var token = new SkillToken
        {
            skill = skill!,
            user = user,
            target = target!,
        };
        if (skill is not null)
        {
            token.maxStrikeIdx = skill.maxStrikeCount;
            token.skillType = skill.type2;
            token.condi = skill.condition;
        }

        prevSkillToken = currSkillToken;
        currSkillToken = token;
        return token;
    }

    private static void ReadCosts(SkillToken token, BaseSkill skill)
    {
        token.staminaCost = skill.getSkillBattleStat(SkillStatType.StaminaCost);
        token.criticalRate = skill.getSkillBattleStat(SkillStatType.CriticalRate);
    }
}
