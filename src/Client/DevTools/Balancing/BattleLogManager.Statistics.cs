/*
 * Keeps the statistics of the running battle and turns them into a report when it ends. Each side
 * has a map of sheets keyed by Kind; the save methods add to them during the battle, and the init
 * methods put in zero entries without touching counts already there. battleEnd drives the report:
 * PrivateNormalizedLog copies a side's sheets with copyDic, files the copy for the run totals and
 * prints from it, then PublicNormalizedLog prints what concerns both sides from the live sheets.
 * Only after that may init empty the sheets and battleStart reset the counters.
 */
namespace Fivefold.Client.DevTools.Balancing;

using Kind = BattleLogType.NormalizedLogType;
using Sheets = Dictionary<BattleLogType.NormalizedLogType, NormalizedLogStruct>;

public sealed partial class BattleLogManager
{
    /// <summary>The skill kinds that the sheets count, in the order in which their entries are made.</summary>
    private static readonly ObjectType2nd[] CountedKinds =
    [
        ObjectType2nd.Active,
        ObjectType2nd.Technic,
        ObjectType2nd.DownCombo,
        ObjectType2nd.Counter,
        ObjectType2nd.Standard,
    ];

    /// <summary>The skill kinds in the order in which a battle's report lists them.</summary>
    private static readonly ObjectType2nd[] ReportKinds =
    [
        ObjectType2nd.Standard,
        ObjectType2nd.Active,
        ObjectType2nd.Technic,
        ObjectType2nd.DownCombo,
        ObjectType2nd.Counter,
    ];

    /// <summary>The per-round use sheets, in report order.</summary>
    private static readonly (Kind sheet, ObjectType2nd skill)[] RoundSheets =
    [
        (Kind.RoundStandardDamage, ObjectType2nd.Standard),
        (Kind.RoundActiveDamage, ObjectType2nd.Active),
        (Kind.RoundTechnicDamage, ObjectType2nd.Technic),
        (Kind.RoundDowncomboDamage, ObjectType2nd.DownCombo),
        (Kind.RoundCounterDamage, ObjectType2nd.Counter),
    ];

    /// <summary>
    /// Sheets keyed by skill kind. Seeding, copyDic and the run totals walk this list, so a kind
    /// left out here would be neither seeded, copied nor averaged.
    /// </summary>
    private static readonly Kind[] SkillKindSheets = [Kind.CleanhitCount, Kind.DamageCount, Kind.CriticalCount];

    /// <summary>
    /// Sheets keyed by round number. TurnPattern is here but not in RoundSheets, so it gets round
    /// entries yet stays out of copyDic and the use counts.
    /// </summary>
    private static readonly Kind[] ByRoundSheets =
    [
        Kind.RoundStandardDamage,
        Kind.RoundActiveDamage,
        Kind.RoundTechnicDamage,
        Kind.RoundDowncomboDamage,
        Kind.RoundCounterDamage,
        Kind.TurnPattern,
    ];

    /// <summary>
    /// Sheets keyed by passive id; they start empty and gain an entry when savePassiveCount first
    /// meets a passive.
    /// </summary>
    private static readonly Kind[] PassiveSheets = [Kind.MainPassiveCount, Kind.SubPassiveCount, Kind.PassiveCount];

    /// <summary>
    /// Empties the map and gives it a blank sheet for each kind listed, so callers may then index
    /// those kinds directly. The sheets hold no skill entries yet, so code that uses += on one must
    /// call initTotalSkillTypeDic first.
    /// </summary>
    public static void clearDic(Sheets sheets)
    {
        sheets.Clear();
        foreach (
            var kind in (Kind[])
                [
                    Kind.DamageCount,
                    Kind.CleanhitCount,
                    Kind.CriticalCount,
                    Kind.RoundStandardDamage,
                    Kind.RoundActiveDamage,
                    Kind.RoundTechnicDamage,
                    Kind.RoundDowncomboDamage,
                    Kind.RoundCounterDamage,
                    Kind.MainPassiveCount,
                    Kind.SubPassiveCount,
                    Kind.PassiveCount,
                    Kind.TurnPattern,
                ]
        )
            sheets[kind] = new NormalizedLogStruct();
    }

    /// <summary>
    /// Also works on a map that clearDic has not filled, because sheetOf makes the missing sheets
    /// on the way.
    /// </summary>
    public static void initTotalSkillTypeDic(Sheets sheets)
    {
        foreach (var kind in SkillKindSheets)
            initAllSkillTypeDic(sheets, kind);
    }

    private static void initAllSkillTypeDic(Sheets sheets, Kind kind)
    {
        foreach (var skill in CountedKinds)
            initEachSkillTypeDic(sheets, kind, skill);
    }

    /// <summary>
    /// TryAdd keeps a value that is already there, so seeding again in the middle of a battle loses
    /// nothing.
    /// </summary>
    private static void initEachSkillTypeDic(Sheets sheets, Kind kind, ObjectType2nd skill) =>
        sheetOf(sheets, kind).numberGroup_BySkillType.TryAdd(skill, 0);

    public void initAllRoundDic(CharacterType side) => initRound(side, currRound);

    /// <summary>
    /// Makes the coming round's entries early, because changeOrder records that round's turns while
    /// currRound still points at the present one.
    /// </summary>
    public void initNextRoundDic(CharacterType side) => initRound(side, currRound + 1);

    private void initRound(CharacterType side, int round)
    {
        foreach (var kind in ByRoundSheets)
            initEachRoundDic(sheetOf(sheetsOf(side), kind), round);
    }

    private static void initEachRoundDic(NormalizedLogStruct sheet, int round)
    {
        // TryAdd matters here: turns that changeOrder stored under round 3 during round 2 survive
        // when roundStart seeds round 3 again.
        sheet.numberGroup_ByRound.TryAdd(round, 0);
        sheet.stringGroup_ByRound.TryAdd(round, "");
    }

    /// <summary>
    /// Adds one use to the round, not an amount of damage, whatever the sheet names suggest: two
    /// Active skills in round 3 leave 2 under key 3.
    /// </summary>
    public void saveRoundDamageValue(CharacterType side, Kind kind, int round)
    {
        try
        {
            // Indexing, unlike sheetOf, throws when the sheet is absent. The use is then logged as
            // an error and not counted, and the battle goes on.
            var rounds = sheetsOf(side)[kind].numberGroup_ByRound;
            rounds[round] = rounds.GetValueOrDefault(round) + 1;
        }
        catch (KeyNotFoundException error)
        {
            Log.Error(error.Message);
        }
    }

    /// <summary>
    /// Adds value to the sum for this kind and skill, starting from 0 when there is no entry: 120
    /// and then 80.5 leave 200.5. In the skill viewer the sheets stay untouched.
    /// </summary>
    public void saveDamageValue(CharacterType side, Kind kind, ObjectType2nd skill, float value)
    {
        if (BattleSystem.Mode == GameMode.SkillViewer)
            return;
        var counts = sheetOf(sheetsOf(side), kind).numberGroup_BySkillType;
        counts[skill] = counts.GetValueOrDefault(skill) + value;
    }

    public void savePassiveCount(CharacterType side, Kind kind, BasePassive passive)
    {
        // The first report of an id stores category, type and probability with a count of 1. Later
        // ones raise only the count, so a probability that changes during the battle is shown as
        // it first was.
        var records = sheetOf(sheetsOf(side), kind).passiveGroup;
        if (records.TryGetValue(passive.id, out var record))
            record.count += 1;
        else
            records[passive.id] = new PassiveLogSturct
            {
                id = passive.id,
                category = passive.table.category,
                type = passive.passiveType,
                prob = passive.prob1,
                count = 1,
            };
    }

    public void battleEnd(bool isPlayerDead)
    {
        // Modes without a log leave here, before the win counts, snapshots and counters are
        // touched.
        if (!IsLogged(BattleSystem.Mode))
            return;
        playerDead = isPlayerDead;
        BLog("<color=#00e0ff>[전투 종료]</color>");
        BLog("사망 : ", playerDead ? string_user : string_enemy);
        if (playerDead)
            e_wincount += 1;
        else
            p_wincount += 1;
        BLog("종료 턴 : ", currTurn);
        // Measured on the server clock from the startTime that battleStart set. It must be stored
        // before PublicNormalizedLog, which prints it again.
        totalTime = (TimeManager.serverTime - startTime).TotalSeconds;
        BLog("종료시간 : ", totalTime, "초");
        NLog("<color=#00e0ff>[표준화 로그 작성]</color>");
        // The reports read the live sheets and currRound, so they must run before init and
        // battleStart below wipe them.
        PrivateNormalizedLog(CharacterType.Player);
        PrivateNormalizedLog(CharacterType.Enemy);
        PublicNormalizedLog();

        // Each battle counts from zero, so that a series' averages are averages per battle.
        init();
        // Resets round, turn and start time and seeds the skill entries that init has just
        // removed. It also writes a battle start line straight after the end report.
        battleStart();
    }

    /// <summary>
    /// Prints one side's figures and, as a side effect, files them for the run totals: a second
    /// call for the same battle would count it twice in the averages.
    /// </summary>
    public void PrivateNormalizedLog(CharacterType side)
    {
        var isUser = side == CharacterType.Player;
        NLog(isUser ? mark_user : mark_enemy);
        // The copy holds each kind that clearDic lists, which is why the passive sheets can be
        // indexed directly further down.
        var snapshot = copyDic(sheetsOf(side));
        (isUser ? totalNormalizedList_me : totalNormalizedList_you).Add(snapshot);

        NLog("[초식별 누적 데미지]");
        foreach (var skill in ReportKinds)
            NLog("  ", skill, " : ", valueOf(snapshot, Kind.DamageCount, skill));

        NLog("[라운드별 초식사용 횟수]");
        // Runs from 1 up to and including currRound. A round without an entry prints 0, for
        // instance the next one when roundEnd has already moved currRound on.
        for (var round = 1; round <= currRound; round++)
        {
            foreach (var (sheet, skill) in RoundSheets)
                NLog("  ", round, "라운드 ", skill, " : ", countOf(snapshot, sheet, round));
            NLog(" ");
        }
        foreach (var (sheet, skill) in RoundSheets)
        {
            float sum = 0;
            for (var round = 1; round <= currRound; round++)
                sum += countOf(snapshot, sheet, round);
            NLog("  ", "라운드 합계 ", skill, " : ", sum);
        }

        NLog("[초식별 치명타 횟수]");
        foreach (var skill in ReportKinds)
            NLog("  ", skill, " : ", valueOf(snapshot, Kind.CriticalCount, skill));
        NLog("[초식별 명중 횟수]");
        foreach (var skill in ReportKinds)
            NLog("  ", skill, " : ", valueOf(snapshot, Kind.CleanhitCount, skill));

        NLog("[패시브 발동 횟수]");
        foreach (var record in snapshot[Kind.MainPassiveCount].passiveGroup.Values)
            NLog("  ", "베이스팩 메인 패시브 (패시브 아이디 : ", record.id, passiveText(record));
        foreach (var record in snapshot[Kind.SubPassiveCount].passiveGroup.Values)
            NLog("  ", "베이스팩 서브 패시브 (패시브 아이디 : ", record.id, passiveText(record));
        // A running number for the printed lines only; the passive is identified by the id that
        // follows.
        var number = 0;
        foreach (var record in snapshot[Kind.PassiveCount].passiveGroup.Values)
            NLog("  ", ++number, "번 ", "패시브 (패시브 아이디 : ", record.id, passiveText(record));
    }

    public void PublicNormalizedLog()
    {
        NLog("[라운드 별 턴 배정 확인]");
        // Taken from the live sheets, because copyDic does not carry TurnPattern over to the
        // snapshots.
        var mine = sheetOf(normalizedDic_me, Kind.TurnPattern);
        var yours = sheetOf(normalizedDic_you, Kind.TurnPattern);
        float mySum = 0,
            yourSum = 0;
        for (var round = 1; round <= currRound; round++)
        {
            var myTurns = mine.numberGroup_ByRound.GetValueOrDefault(round);
            var yourTurns = yours.numberGroup_ByRound.GetValueOrDefault(round);
            mySum += myTurns;
            yourSum += yourTurns;
            // The pattern text comes from the player's sheet alone, since changeOrder stores the
            // order of both sides' turns there.
            NLog(
                "  ",
                round,
                "라운드 : ( ",
                mine.stringGroup_ByRound.GetValueOrDefault(round) ?? "",
                "), ",
                string_user,
                " = ",
                myTurns,
                "회, ",
                string_enemy,
                " = ",
                yourTurns,
                "회"
            );
        }
        NLog("  ", string_user, " : ", mySum, "회");
        NLog("  ", string_enemy, " : ", yourSum, "회");
        NLog("[결과]");
        NLog("사망 : ", playerDead ? string_user : string_enemy);
        NLog("  종료 턴 : ", currTurn, "턴");
        NLog("  종료 시간 : ", totalTime, "초");
    }

    /// <summary>
    /// Builds a separate map for a finished battle, so that clearing or counting in the source
    /// later does not alter the stored figures.
    /// </summary>
    public static Sheets copyDic(Sheets sheets)
    {
        var copy = new Sheets();
        clearDic(copy);
        initTotalSkillTypeDic(copy);
        foreach (var kind in SkillKindSheets)
        {
            // The five report kinds are written even when the source lacks them, as 0. Asking
            // through sheetOf may add an empty sheet to the source map.
            var from = sheetOf(sheets, kind).numberGroup_BySkillType;
            foreach (var skill in ReportKinds)
                copy[kind].numberGroup_BySkillType[skill] = from.GetValueOrDefault(skill);
        }
        foreach (var (kind, _) in RoundSheets)
        {
            foreach (var (round, count) in sheetOf(sheets, kind).numberGroup_ByRound)
                copy[kind].numberGroup_ByRound[round] = count;
        }
        foreach (var kind in PassiveSheets)
        {
            // Records are copied one by one, because savePassiveCount raises count on the record
            // it finds in the live sheet.
            foreach (var (id, record) in sheetOf(sheets, kind).passiveGroup)
                copy[kind].passiveGroup[id] = record.copy();
        }
        return copy;
    }

    private static string passiveText(PassiveLogSturct record) =>
        Join([
            ", 패시브타입 : ",
            record.category,
            ", 타입명 : ",
            record.type,
            ", 확률 : ",
            record.prob,
            ", 횟수 : ",
            record.count,
        ]);

    private static float valueOf(Sheets sheets, Kind kind, ObjectType2nd skill) =>
        sheetOf(sheets, kind).numberGroup_BySkillType.GetValueOrDefault(skill);

    /// <summary>
    /// A round without an entry counts as 0, which lets the report loop over rounds in which
    /// nothing was used.
    /// </summary>
    private static float countOf(Sheets sheets, Kind kind, int round) =>
        sheetOf(sheets, kind).numberGroup_ByRound.GetValueOrDefault(round);

    /// <summary>A sheet of the map, made when a caller reaches it before the map was filled.</summary>
    private static NormalizedLogStruct sheetOf(Sheets sheets, Kind kind)
    {
        if (!sheets.TryGetValue(kind, out var sheet))
            sheets[kind] = sheet = new NormalizedLogStruct();
        return sheet;
    }
}
