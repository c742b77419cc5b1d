/*
 * Builds the strings that describe a passive in a log, reading its table row, timing and current
 * numbers at the moment of the call and changing nothing.
 */
namespace Fivefold.Client.Battle.Skills.Passives;

public partial class BasePassive
{
    /// <summary>
    /// No kinds at all means every kind, the same rule that reaches follows for an empty list.
    /// </summary>
    public string getLogType() =>
        checkSkillTypes.Count == 0
            ? "All "
            : string.Concat(checkSkillTypes.Select(kind => kind == default ? "All " : $"{kind};"));

    public string getLogSelf() => self ? "Player" : "Enemy";

    public string getLogGDH() => string.Concat(checkGDHTypes.Select(gdh => $"{gdh} "));

    public string getLogTiming() =>
        timing switch
        {
            PassiveTiming.BattleStart => "전투 시작시",
            PassiveTiming.OnStartSkill => "스킬 발동 시작시(실제사용전)",
            PassiveTiming.OnDecision => "스킬 판정시",
            PassiveTiming.OnUseSkill => "스킬 발동 성공시(실제사용)",
            PassiveTiming.OnHit => "스킬 공격 히트시",
            PassiveTiming.OnTakeDamage => "데미지시",
            PassiveTiming.OnEndSkill => "스킬 종료시",
            PassiveTiming.OnHealStamina => "라운드 종료시",
            PassiveTiming.BattleEnd => "전투 종료시",
            _ => "",
        };

    public string getLogValue() => listPositive("수치", value1, value2, value3);

    public string getLogRate() => listPositive("확률", prob1, prob2, prob3);

    /// <summary>
    /// A number of 0 or less is left out but keeps its position: 5, 0, 2 under 수치 give "수치1(5)
    /// 수치3(2) ".
    /// </summary>
    private static string listPositive(string label, params float[] numbers) =>
        string.Concat(numbers.Select((number, i) => number > 0 ? $"{label}{i + 1}({number}) " : ""));
}
