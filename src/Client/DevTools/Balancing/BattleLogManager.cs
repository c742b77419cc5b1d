/*
 * Connects the balancing log to the battle's events and holds the state that its methods share.
 * OnEnable registers the handlers; battleStart, roundStart, roundEnd and turnEnd keep currRound
 * and currTurn, under which useSkill and changeOrder file their counts. Each handler also writes
 * its event at once through BLog, and battleEnd turns the collected sheets into NLog statistics.
 * roundStart or changeOrder has to make a round's sheets before skills are counted in it, and init
 * empties them between battles.
 */
using System.Globalization;

namespace Fivefold.Client.DevTools.Balancing;

/// <summary>
/// The balancing log: hears the battle's decisions on the event bus and writes them to the engine's log, "[B] " lines
/// as they happen and "[N] " statistics when a battle ends. It listens only while the tuning's <c>logPlay</c> is set.
/// </summary>
public sealed partial class BattleLogManager : Component
{
    /// <summary>
    /// The component that instance made or found last. It may have been destroyed since, so it is
    /// read through OrNull.
    /// </summary>
    private static BattleLogManager? live;

    public string string_enemy = "<color=red>적</color>";
    public string string_user = "<color=#00ff80>유저</color>";
    public string mark_enemy = "<color=red>[적]</color>";
    public string mark_user = "<color=#00ff80>[유저]</color>";
    /// <summary>
    /// This and the next two are opening tags only; the text after them has to be closed with
    /// endPropertyColor, or the colour would run on.
    /// </summary>
    public string startPropertyColor = "<color=#ffaa25>";
    public string passiveColor = "<color=yellow>";
    public string finalColor = "<color=red>";
    public string endPropertyColor = "</color>";

    /// <summary>
    /// The current battle's figures for the player's side, with the enemy's below. Reach them
    /// through sheetsOf, so that side and map cannot be mixed up.
    /// </summary>
    public Dictionary<BattleLogType.NormalizedLogType, NormalizedLogStruct> normalizedDic_me = [];
    public Dictionary<BattleLogType.NormalizedLogType, NormalizedLogStruct> normalizedDic_you = [];
    /// <summary>
    /// One snapshot per logged battle and side. init leaves these lists alone, because the run
    /// totals average over them.
    /// </summary>
    public List<Dictionary<BattleLogType.NormalizedLogType, NormalizedLogStruct>> totalNormalizedList_me = [];
    public List<Dictionary<BattleLogType.NormalizedLogType, NormalizedLogStruct>> totalNormalizedList_you = [];

    /// <summary>
    /// Counts from 1 once battleStart has run and is 0 before that. It is the key of the per-round
    /// entries, so it must change only between rounds.
    /// </summary>
    public int currRound;
    public int currTurn = 1;
    public DateTime startTime;
    /// <summary>
    /// Set by battleEnd just before the reports, together with totalTime; until then it still tells
    /// of the battle before.
    /// </summary>
    public bool playerDead;
    public double totalTime;
    /// <summary>
    /// Battles won by the player, and below by the enemy. battleEnd raises one of them for each
    /// logged battle, and they last for the whole series.
    /// </summary>
    public int p_wincount;
    public int e_wincount;

    private readonly ListenerSet listeners = new();

    /// <summary>The live log; a new one when there is none or the last went with its scene.</summary>
    public static BattleLogManager instance =>
        live = live.OrNull() ?? Node.Create(nameof(BattleLogManager)).Add<BattleLogManager>();

    /// <summary>Whether the battles of a mode keep a balancing log.</summary>
    public static bool IsLogged(GameMode mode) => mode is GameMode.Sparring or GameMode.Fame or GameMode.TestBattle;

    /// <summary>
    /// Clears only the current battle's sheets. Snapshots and win counts stay, and the counters are
    /// left to battleStart.
    /// </summary>
    public void init()
    {
        clearDic(normalizedDic_me);
        clearDic(normalizedDic_you);
    }

    protected override void OnEnable()
    {
        // Read only when the component is enabled, so a change of logPlay takes effect the next
        // time it is enabled.
        if (!BattleData.instance.logPlay)
            return;
        // The type arguments of each registration have to match its handler's parameters in number
        // and order.
        listeners.Add(nameof(LogMessengerType.BattleStart), battleStart);
        listeners.Add<bool>(BattleMessengerType.OnEndBattle, battleEnd);
        listeners.Add<Battler>(nameof(LogMessengerType.TurnStart), turnStart);
        listeners.Add(nameof(LogMessengerType.TurnEnd), turnEnd);
        listeners.Add(nameof(LogMessengerType.RoundStart), roundStart);
        listeners.Add(nameof(LogMessengerType.RoundEnd), roundEnd);
        listeners.Add<Battler>(nameof(LogMessengerType.ShowPlayerInfo), showPlayerInfo);
        listeners.Add<Battler, BaseSkill>(BattleMessengerType.OnExcuteSkill, useSkill);
        listeners.Add<List<Battler>, List<long>>(nameof(LogMessengerType.CreateNewOrders), changeOrder);
        listeners.Add<Battler, SkillToken>(nameof(LogMessengerType.ConsumeStamina), consumeStamina);
        listeners.Add<BaseSkill, float, bool>(nameof(LogMessengerType.OnCriticalDecision), criticalHit);
        listeners.Add<BaseSkill?, float, float, bool>(nameof(LogMessengerType.OnGuardDecision), onGuard);
        listeners.Add<BattleLogType.EvadeLogType, Battler, BasePassive?, float>(
            nameof(LogMessengerType.OnEvadeDecision),
            onEvade
        );
        listeners.Add<SkillCard>(BattleMessengerType.OnAddNewCard, createSkillCard);
        listeners.Add<SkillToken, float, Battler.AllowDeathProperty>(
            BattleMessengerType.OnTakeFinalDamage,
            onTakeDamage
        );
        listeners.Add<BattleLogType.ActionResultType, SkillToken?>(
            nameof(LogMessengerType.OnActionResult),
            onActionResult
        );
        listeners.Add<ConditionType, SkillToken>(nameof(LogMessengerType.OnConditionChanged), onConditionChanged);
        listeners.Add<Battler, BaseSkill?, float, bool>(nameof(LogMessengerType.CheckDownSkill), checkDownSkill);
        listeners.Add<BattleGaugeLogStruct>(nameof(LogMessengerType.OnGaugeChanged), onGaugeChanged);
        listeners.Add<BasePassive, float, BattleLogType.PassiveResultType>(
            nameof(LogMessengerType.CheckPassiveActivate),
            LogCheckPassiveActivate
        );
        listeners.Add<string, float, float>(nameof(LogMessengerType.PassiveActivate), LogPassiveActivate);
        // Goes straight to the sheets: this event counts a passive and writes no line of its own.
        listeners.Add<CharacterType, BattleLogType.NormalizedLogType, BasePassive>(
            nameof(LogMessengerType.PassiveNormalizeLog),
            savePassiveCount
        );
        // The run totals are written only when this event asks for them; the end of a battle does
        // not trigger them.
        listeners.Add(nameof(LogMessengerType.TotalNormalizedLog), TotalNormallizedLog);
    }

    /// <summary>
    /// Without this, enabling the component again would register the handlers twice and double each
    /// count.
    /// </summary>
    protected override void OnDisable() => listeners.RemoveAll();

    /// <summary>Writes one event line.</summary>
    public static void BLog(params object?[] pieces) => Log.Info("[B] " + Join(pieces));

    /// <summary>Writes one statistics line.</summary>
    public static void NLog(params object?[] pieces) => Log.Info("[N] " + Join(pieces));

    /// <summary>A value as the log writes it, the same in every culture.</summary>
    public static string Text(object? piece) =>
        piece switch
        {
            null => "",
            float value => value.ToString("G7", CultureInfo.InvariantCulture),
            double value => value.ToString("G15", CultureInfo.InvariantCulture),
            IFormattable value => value.ToString(null, CultureInfo.InvariantCulture),
            _ => piece.ToString() ?? "",
        };

    /// <summary>Fills a pattern's {0}, {1}, ... with the values as the log writes them.</summary>
    public static string Pattern(string pattern, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, pattern, args.Select(Text).ToArray<object>());

    /// <summary>
    /// Pieces are joined without separators, so labels carry their own spaces. A null piece adds
    /// nothing, and an enum value appears by its name.
    /// </summary>
    private static string Join(object?[] pieces) => string.Concat(pieces.Select(Text));

    private void title(string text) => BLog(startPropertyColor, text, endPropertyColor);

    /// <summary>
    /// False for null as well, so a missing fighter is named, marked and counted as the enemy by
    /// the helpers below.
    /// </summary>
    private static bool IsUser(Battler? fighter) => fighter is { characterType: CharacterType.Player };

    private string sideName(Battler? fighter) => IsUser(fighter) ? string_user : string_enemy;

    private string sideMark(Battler? fighter) => IsUser(fighter) ? mark_user : mark_enemy;

    /// <summary>
    /// Any side other than Player gets the enemy's map. This is the live map and not a copy, so
    /// writes to it count.
    /// </summary>
    private Dictionary<BattleLogType.NormalizedLogType, NormalizedLogStruct> sheetsOf(CharacterType side) =>
        side == CharacterType.Player ? normalizedDic_me : normalizedDic_you;

    private Dictionary<BattleLogType.NormalizedLogType, NormalizedLogStruct> sheetsOf(Battler? fighter) =>
        sheetsOf(IsUser(fighter) ? CharacterType.Player : CharacterType.Enemy);

    /// <summary>
    /// Starts the counters and the clock but does not clear the sheets; battleEnd calls init first
    /// for that. The seeding keeps values that are already present.
    /// </summary>
    public void battleStart()
    {
        BLog("<color=#00e0ff>[전투 시작]</color>");
        currRound = 1;
        currTurn = 1;
        startTime = TimeManager.serverTime;
        initTotalSkillTypeDic(normalizedDic_me);
        initTotalSkillTypeDic(normalizedDic_you);
    }

    public void roundStart()
    {
        BLog(Pattern("<color=#00e0ff>[{0} 라운드 시작]</color>", currRound));
        // Makes the round's entries before any skill is used in it. Turns that changeOrder has
        // already recorded for this round are kept.
        initAllRoundDic(CharacterType.Player);
        initAllRoundDic(CharacterType.Enemy);
    }

    public void roundEnd()
    {
        BLog(Pattern("<color=#00e0ff>[{0} 라운드 종료]</color>", currRound));
        // Raised after the line above, which must still name the round that ended. What is counted
        // from here on belongs to the next round.
        currRound += 1;
    }

    public void turnStart(Battler actor)
    {
        BLog(Pattern("<color=#2589ff>[{0} 턴 시작]</color>", currTurn));
        BLog(
            startPropertyColor,
            "[",
            endPropertyColor,
            sideName(actor),
            startPropertyColor,
            IsUser(actor) ? "공격]" : " 공격]",
            endPropertyColor
        );
    }

    public void turnEnd()
    {
        BLog(Pattern("<color=#2589ff>[{0} 턴 종료]</color>", currTurn));
        // Moves on only at the end of a turn, so the start and end lines of one turn show the same
        // number.
        currTurn += 1;
    }

    /// <summary>
    /// Writes the skill with its main stats, then counts one use for the user's side in the current
    /// round.
    /// </summary>
    public void useSkill(Battler user, BaseSkill skill)
    {
        title("[초식 사용]");
        BLog(sideMark(user));
        BLog(
            "   사용초식 - 타입 : ",
            skill.type2,
            ", ID : ",
            skill.pProfile.tableId,
            ", 이름 : ",
            skill.pProfile.name,
            ", 스타일 : ",
            skill.skillStyle
        );
        LogSkillStat("공격력 계수 : ", skill, SkillStatType.AttackParam);
        LogSkillStat("스태미나소모 : ", skill, SkillStatType.StaminaCost);
        LogSkillStat("치명타율 : ", skill, SkillStatType.CriticalRate);

        // Picks the per-round sheet by skill kind. A kind outside these five gives null: its use
        // is logged but not counted.
        BattleLogType.NormalizedLogType? sheet = skill.type2 switch
        {
            ObjectType2nd.Standard => BattleLogType.NormalizedLogType.RoundStandardDamage,
            ObjectType2nd.Active => BattleLogType.NormalizedLogType.RoundActiveDamage,
            ObjectType2nd.Technic => BattleLogType.NormalizedLogType.RoundTechnicDamage,
            ObjectType2nd.DownCombo => BattleLogType.NormalizedLogType.RoundDowncomboDamage,
            ObjectType2nd.Counter => BattleLogType.NormalizedLogType.RoundCounterDamage,
            _ => null,
        };
        if (sheet is { } kind)
            saveRoundDamageValue(IsUser(user) ? CharacterType.Player : CharacterType.Enemy, kind, currRound);
    }

    /// <summary>
    /// Prints the stat in effect next to its base value and the passives' part, so a reader can see
    /// where a figure comes from.
    /// </summary>
    public static void LogSkillStat(string label, BaseSkill skill, SkillStatType stat) =>
        BLog(
            "   ",
            label,
            skill.getSkillBattleStat(stat),
            " (1레벨 값 : ",
            skill.getSkillBaseStat(stat),
            ", 패시브 : ",
            skill.getSkillPassiveStat(stat),
            ")"
        );

    public void createSkillCard(SkillCard card)
    {
        title("[스킬생성]");
        BLog(sideMark(card.owner));
        BLog("   카드 획득 : ", card.skillType);
        // Each queued type is followed by a comma, so the new card's type closes the list, as in
        // "Active, Technic, " and then "Standard".
        var held = string.Concat(card.owner.skillCards.Select(queued => Text(queued.skillType) + ", "));
        BLog("   보유 카드 : ", held, card.skillType);
    }

    /// <summary>
    /// Logs how the turn order relates to both sides' agility and files the turns under the next
    /// round. The shares are only printed; the counted turns come from the order itself.
    /// </summary>
    public void changeOrder(List<Battler> entry, List<long> order)
    {
        // Comes before the early return and the direct indexing below: it ensures that both sides
        // have a TurnPattern sheet and entries for this round and the next.
        foreach (var side in (CharacterType[])[CharacterType.Player, CharacterType.Enemy])
        {
            initAllRoundDic(side);
            initNextRoundDic(side);
        }
        title("[턴의 생성]");

        var player = entry.Find(static fighter => fighter.characterType == CharacterType.Player);
        var enemy = entry.Find(static fighter => fighter.characterType != CharacterType.Player);
        // Both sides are needed for the shares, so without either one no turns are counted.
        if (!player.Exists() || !enemy.Exists())
            return;

        foreach (var fighter in (Battler[])[player, enemy])
            BLog(
                "   ",
                sideName(fighter),
                "선공력 : ",
                fighter.battleStatus[StatusType.Agility],
                " ( 1레벨값 : ",
                fighter.instance.basicStatus[StatusType.Agility],
                ", 훈련값 : ",
                fighter.instance.trainingStatus[StatusType.Agility],
                ", 패시브값 : ",
                fighter.instance.staticPassiveStatus[StatusType.Agility],
                ")"
            );
        BLog("[산출 과정]");

        var p = player.battleStatus[StatusType.Agility];
        var e = enemy.battleStatus[StatusType.Agility];
        var n = order.Count;
        // The ratio is rounded to two decimals before it is multiplied: agility 100 against 200
        // with 9 turns gives 0.33 * 9 = 2.97, not 3. The enemy's share is then 0.67 * 9 = 6.03.
        var playerShare = MathF.Round(p / (e + p), 2, MidpointRounding.ToEven) * n;
        var enemyShare = MathF.Round(e / (e + p), 2, MidpointRounding.ToEven) * n;

        // The order is filed one round ahead, so roundEnd must have raised currRound before these
        // turns count as the current round's.
        var nextRound = currRound + 1;
        var pattern = new System.Text.StringBuilder();
        foreach (var actor in order)
        {
            // The order holds server indexes. Whatever is not the player's counts as an enemy
            // turn, so the two counts add up to the length of the order.
            var side = actor == player.instance.serverIdx ? CharacterType.Player : CharacterType.Enemy;
            pattern.Append(side == CharacterType.Player ? string_user : string_enemy).Append('/');
            var turns = sheetsOf(side)[BattleLogType.NormalizedLogType.TurnPattern].numberGroup_ByRound;
            // An order of player, enemy, player adds 2 to the player's count and 1 to the enemy's.
            turns[nextRound] = turns.GetValueOrDefault(nextRound) + 1;
        }

        // The player's line fills in p / (e + p) and the enemy's e / (p + e). The printed result
        // includes the rounding, which the formula does not show.
        const string Share = "{0} = ( {1} ) / ( {2} + {3} ) ) * {4}";
        BLog("   ", string_user, " = ", Pattern(Share, playerShare, p, e, p, n));
        BLog("   ", string_enemy, "   = ", Pattern(Share, enemyShare, e, p, e, n));
        BLog("   결과값 : ", Pattern("({0} / {1}) = ({2})", playerShare, enemyShare, pattern.ToString()));
        // Stored in the player's map only, where PublicNormalizedLog looks for it; the text
        // already names both sides' turns.
        normalizedDic_me[BattleLogType.NormalizedLogType.TurnPattern].stringGroup_ByRound[nextRound] =
            pattern.ToString();
    }
}
