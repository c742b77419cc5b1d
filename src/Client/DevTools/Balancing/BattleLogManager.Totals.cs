/*
 * Sums up a whole series of battles from the snapshots that PrivateNormalizedLog has filed, one
 * per side and battle. TotalNormallizedLog prints the number of battles and then runs
 * TotalPrivateNormalizedLog for each side, which adds the snapshots together and prints the sums
 * divided by their number. Neither the snapshots nor the win counts are cleared, so a later call
 * covers the earlier battles again along with the new ones.
 */
namespace Fivefold.Client.DevTools.Balancing;

using Kind = BattleLogType.NormalizedLogType;
using Sheets = Dictionary<BattleLogType.NormalizedLogType, NormalizedLogStruct>;

public sealed partial class BattleLogManager
{
    /// <summary>The skill kinds with their labels in the order in which the run totals list them.</summary>
    private static readonly (ObjectType2nd skill, string label)[] TotalKinds =
    [
        (ObjectType2nd.Standard, "기본초식 : "),
        (ObjectType2nd.Active, "강초식 : "),
        (ObjectType2nd.Technic, "특수초식 : "),
        (ObjectType2nd.Counter, "반격초식 : "),
        (ObjectType2nd.DownCombo, "다운초식 : "),
    ];

    public void TotalNormallizedLog()
    {
        NLog(finalColor, "======최종 표준화 로그========", endPropertyColor);
        NLog("[총전투 횟수] ", p_wincount + e_wincount, "회");
        TotalPrivateNormalizedLog(CharacterType.Player);
        TotalPrivateNormalizedLog(CharacterType.Enemy);
    }

    public void TotalPrivateNormalizedLog(CharacterType side)
    {
        var isUser = side == CharacterType.Player;
        // One side's wins are the other's losses, so two counters serve both sides.
        var (wins, losses) = isUser ? (p_wincount, e_wincount) : (e_wincount, p_wincount);
        var snapshots = isUser ? totalNormalizedList_me : totalNormalizedList_you;
        // Whole percent, rounded down: 2 wins and 1 loss give 200 / 3 = 66. Without battles it is
        // 0, which avoids dividing by zero.
        var rate = wins + losses == 0 ? 0 : wins * 100 / (wins + losses);
        NLog(isUser ? mark_user : mark_enemy, "승률 : ", rate, "%", "(승리 : ", wins, "회", " 패배 : ", losses, "회)");

        var sums = new Sheets();
        clearDic(sums);
        // Needed before the += below, which reads the entry first and would throw if the skill had
        // none.
        initTotalSkillTypeDic(sums);
        var uses = new Dictionary<ObjectType2nd, float>();
        var n = 0;
        foreach (var snapshot in snapshots)
        {
            n++;
            foreach (var kind in SkillKindSheets)
            {
                foreach (var (skill, _) in TotalKinds)
                    sums[kind].numberGroup_BySkillType[skill] += valueOf(snapshot, kind, skill);
            }
            // Adds up the rounds of a battle: 2, 0 and 3 uses in three rounds add 5 to the skill.
            foreach (var (kind, skill) in RoundSheets)
                uses[skill] = uses.GetValueOrDefault(skill) + sheetOf(snapshot, kind).numberGroup_ByRound.Values.Sum();
            foreach (var kind in PassiveSheets)
            {
                var merged = sums[kind].passiveGroup;
                foreach (var (id, record) in sheetOf(snapshot, kind).passiveGroup)
                {
                    // The first battle with this passive supplies the record, and later ones add
                    // only their count. It is copied so that the adding does not change the stored
                    // snapshot.
                    if (merged.TryGetValue(id, out var known))
                        known.count += record.count;
                    else
                        merged[id] = record.copy();
                }
            }
        }

        averages("[초식별 누적 데미지 (평균)]", skill => sums[Kind.DamageCount].numberGroup_BySkillType[skill]);
        averages("[초식별 치명타 횟수 (평균)]", skill => sums[Kind.CriticalCount].numberGroup_BySkillType[skill]);
        averages("[초식별 명중 횟수 (평균)]", skill => sums[Kind.CleanhitCount].numberGroup_BySkillType[skill]);
        averages("[초식 사용 횟수 (평균)]", skill => uses.GetValueOrDefault(skill));

        NLog(finalColor, "[패시브 사용 횟수 (평균)]", endPropertyColor);
        // A passive absent from some battles is still divided by all of them: 5 uses over 2
        // battles print 2, and 1 use over 3 prints 0.
        foreach (var record in sums[Kind.MainPassiveCount].passiveGroup.Values)
            NLog("[메인 패시브 사용 횟수 (평균)] : " + Text(perBattle(record.count)));
        foreach (var record in sums[Kind.SubPassiveCount].passiveGroup.Values)
            NLog("[서브 패시브 사용 횟수 (평균)] : " + Text(perBattle(record.count)));
        var number = 0;
        foreach (var record in sums[Kind.PassiveCount].passiveGroup.Values)
            NLog("[", ++number, "번 ", "패시브 횟수] : " + Text(perBattle(record.count)));

        // Divides as float and so keeps fractions, unlike perBattle: 7 uses over 2 battles print
        // 3.5.
        void averages(string heading, Func<ObjectType2nd, float> sum)
        {
            NLog(finalColor, heading, endPropertyColor);
            foreach (var (skill, label) in TotalKinds)
                NLog(label, sum(skill) / (float)n);
        }

        // Whole uses per battle; a side without battles has none.
        int perBattle(int count) => n == 0 ? 0 : count / n;
    }
}
