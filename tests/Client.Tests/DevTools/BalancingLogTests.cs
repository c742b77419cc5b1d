/*
 * Checks, line by line, what the balancing log writes. The constructor sets up the battle
 * services, switches logging on and subscribes Keep, which gathers the trace lines marked [B] and
 * the report lines marked [N]. A test calls Meet to create two fighters, then
 * BattleLogManager.init, and then plays a battle by calling BalanceTrace and broadcasting messages
 * instead of running real combat. The OnEndBattle message produces the report of one battle, and
 * TestSeriesEnded the totals of the run.
 */
namespace Fivefold.Client.Tests.DevTools;

using Fivefold.Client.Tests.Rules;

/// <summary>The balancing log's lines for a short scripted battle, against the lines that a balancer expects to read.</summary>
public sealed class BalancingLogTests : RulesTest
{
    readonly List<string> lines = [];
    /// <summary>
    /// Both fighters are null until Meet has run, so a test has to call it before it uses them.
    /// </summary>
    Battler user = null!;
    Battler foe = null!;

    public BalancingLogTests()
    {
        Node.Create("Effects").Add<Preloader>();
        CoreSystemContainer.Battle.refresh();
        new EventManager().initialize();
        new ScenarioManager().initialize();
        new DamageModule().initialize(null, null);
        BattleData.instance.logPlay = true;
        // This base rate is the 0.25 that the critical lines of the trace print.
        BasePack.RowOf(PlainPack).critRate_base = 0.25f;
        // Subscribed last, so nothing logged during the setup above is gathered.
        Log.Written += Keep;
    }

    void Keep(LogLevel level, string text)
    {
        // Other log output is ignored, which lets the tests compare whole lists of lines.
        if (text.StartsWith("[B] ", StringComparison.Ordinal) || text.StartsWith("[N] ", StringComparison.Ordinal))
            lines.Add(text);
    }

    [Fact]
    public void AScriptedBattleWritesItsTraceReportAndRunTotals()
    {
        Meet();
        var log = BattleLogManager.instance;
        log.init();
        var standard = user.getRandomSkillOfType(ObjectType2nd.Standard)!;
        var enemyStandard = foe.getRandomSkillOfType(ObjectType2nd.Standard)!;

        // The numbers are server indexes: Meet gives 1 to the user and 2 to the foe. 7 belongs to
        // neither and is listed as the enemy, so the order reads user, enemy, enemy.
        BalanceTrace.OrderDealt([user, foe], [1, 2, 7]);
        BalanceTrace.BattleStarted();
        BalanceTrace.RoundStarted();
        // The foe acts first although the dealt order begins with the user: the trace follows the
        // calls, not the order.
        BalanceTrace.TurnStarted(foe);
        // Both numbers are printed as their complement to 1: 0.25 and 0.5 appear as 0.75 / 0.5,
        // and the guarded attack below with 0.125 as 0.75 / 0.875.
        BalanceTrace.GuardDecision(enemyStandard, 0.25f, 0.5f, guarded: false);
        // The trace reports the outcome it is given: 0.35 stands beside a rate of 0.25, and the
        // line still says that the critical applied.
        BalanceTrace.CriticalDecision(enemyStandard, 0.35f, critical: true);
        BalanceTrace.TurnEnded();
        BalanceTrace.TurnStarted(user);
        BalanceTrace.GuardDecision(standard, 0.25f, 0.125f, guarded: true);
        BalanceTrace.PassiveActivated("최종데미지", 12, 0);
        // An empty stamina bar needs no attack token, so null is enough here.
        BalanceTrace.ActionResult(BattleLogType.ActionResultType.StaminaEmpty, null);
        BalanceTrace.TurnEnded();
        BalanceTrace.RoundEnded();
        // False means that the player survived, so the report names the enemy as dead and counts a
        // win for the user.
        Messenger.Broadcast<bool>(BattleMessengerType.OnEndBattle, false);
        BalanceTrace.TestSeriesEnded();

        const string User = "<color=#00ff80>유저</color>";
        const string Enemy = "<color=red>적</color>";
        const string UserMark = "<color=#00ff80>[유저]</color>";
        const string EnemyMark = "<color=red>[적]</color>";
        const string Open = "<color=#ffaa25>";
        // The turn and round counters start at 1 and move on when a turn or round ends. Two ended
        // turns therefore give end turn 3, and one ended round gives a report with two rounds, the
        // second empty. Ending the battle also writes the start line of the next one, which is why
        // that line stands before the totals. Damage and uses stay 0 because the script broadcasts
        // no damage.
        string[] expected =
        [
            $"[B] {Open}[턴의 생성]</color>",
            $"[B]    {User}선공력 : 100 ( 1레벨값 : 100, 훈련값 : 100, 패시브값 : 0)",
            $"[B]    {Enemy}선공력 : 100 ( 1레벨값 : 100, 훈련값 : 100, 패시브값 : 0)",
            "[B] [산출 과정]",
            $"[B]    {User} = 1.5 = ( 100 ) / ( 100 + 100 ) ) * 3",
            $"[B]    {Enemy}   = 1.5 = ( 100 ) / ( 100 + 100 ) ) * 3",
            $"[B]    결과값 : (1.5 / 1.5) = ({User}/{Enemy}/{Enemy}/)",
            "[B] <color=#00e0ff>[전투 시작]</color>",
            "[B] <color=#00e0ff>[1 라운드 시작]</color>",
            "[B] <color=#2589ff>[1 턴 시작]</color>",
            $"[B] {Open}[</color>{Enemy}{Open} 공격]</color>",
            $"[B] {Open}[명중 방어 판정]</color>",
            "[B]   명중 (0.75 / 0.5 / 명중 )",
            "[B]   피격!!",
            $"[B] {Open}[치명타 판정]</color>",
            "[B]   치명타율 : 0.25 ( 레벨에 의한 값 : 0.25, 패시브값 : 0 ) / 0.35 / 적용",
            "[B]   치명타 적용!!",
            "[B] <color=#2589ff>[1 턴 종료]</color>",
            "[B] <color=#2589ff>[2 턴 시작]</color>",
            $"[B] {Open}[</color>{User}{Open}공격]</color>",
            $"[B] {Open}[명중 방어 판정]</color>",
            "[B]   명중 (0.75 / 0.875 / 방어 )",
            "[B]   방어!!",
            "[B] <color=yellow>[패시브스킬 발동]</color>",
            "[B] ( 최종데미지 ) / 12 )",
            $"[B] {Open}[결과에 대한 행위]</color>",
            "[B] 스태미나 고갈 = 연출 애니메이션",
            "[B] <color=#2589ff>[2 턴 종료]</color>",
            "[B] <color=#00e0ff>[1 라운드 종료]</color>",
            "[B] <color=#00e0ff>[전투 종료]</color>",
            $"[B] 사망 : {Enemy}",
            "[B] 종료 턴 : 3",
            "[B] 종료시간 : 0초",
            "[N] <color=#00e0ff>[표준화 로그 작성]</color>",
            .. Report(UserMark, critical: 0, cleanhit: 0, rounds: 2),
            .. Report(EnemyMark, critical: 1, cleanhit: 1, rounds: 2),
            "[N] [라운드 별 턴 배정 확인]",
            $"[N]   1라운드 : ( {User}/{Enemy}/{Enemy}/), {User} = 1회, {Enemy} = 2회",
            $"[N]   2라운드 : ( ), {User} = 0회, {Enemy} = 0회",
            $"[N]   {User} : 1회",
            $"[N]   {Enemy} : 2회",
            "[N] [결과]",
            $"[N] 사망 : {Enemy}",
            "[N]   종료 턴 : 3턴",
            "[N]   종료 시간 : 0초",
            "[B] <color=#00e0ff>[전투 시작]</color>",
            "[N] <color=red>======최종 표준화 로그========</color>",
            "[N] [총전투 횟수] 1회",
            .. Totals(UserMark, "100%(승리 : 1회 패배 : 0회)", critical: 0),
            .. Totals(EnemyMark, "0%(승리 : 0회 패배 : 1회)", critical: 1),
        ];
        Assert.Equal(expected, lines);
    }

    [Fact]
    public void EachBattleOfARunCountsFromZeroAndTheTotalsAverageOverTheRun()
    {
        Meet(Ability(PassiveType.add_stamina_cost, 0.5f));
        var log = BattleLogManager.instance;
        log.init();
        var passive = foe.equippedPassives[0];
        // Called once only, because the end of each battle starts the next one.
        BalanceTrace.BattleStarted();

        // The user's damage is 30, 10 and 0 and the foe's passive is used 3, 2 and 0 times. If the
        // counts were not cleared between battles, the reports would show 30, 40, 40 and 3, 5, 5.
        Battle(damage: 30, passiveUses: 3, playerDies: false);
        Battle(damage: 10, passiveUses: 2, playerDies: true);
        Battle(damage: 0, passiveUses: 0, playerDies: false);
        BalanceTrace.TestSeriesEnded();

        var reports = lines.Where(line => line.StartsWith("[N]", StringComparison.Ordinal)).ToList();
        // Takes the line right after each damage heading, which is the Standard total, and keeps
        // it only in the user's half of a report.
        Assert.Equal(
            ["[N]   Standard : 30", "[N]   Standard : 10", "[N]   Standard : 0"],
            reports.Where((line, at) => at > 0 && reports[at - 1] == "[N] [초식별 누적 데미지]" && IsUsers(at))
        );
        // Two lines for three battles: a passive that was not used gets no line.
        Assert.Equal(
            [", 횟수 : 3", ", 횟수 : 2"],
            reports
                .Where(line => line.Contains("번 패시브 (패시브 아이디 : "))
                .Select(line => line[line.LastIndexOf(',')..])
        );
        Assert.Contains("[N] [총전투 횟수] 3회", reports);
        // Two wins of three are 66.67 percent and print as 66, so the rate is cut off and not
        // rounded.
        Assert.Contains("[N] <color=#00ff80>[유저]</color>승률 : 66%(승리 : 2회 패배 : 1회)", reports);
        Assert.Contains("[N] <color=red>[적]</color>승률 : 33%(승리 : 1회 패배 : 2회)", reports);
        // The average damage is (30 + 10 + 0) / 3.
        Assert.Contains("[N] 기본초식 : 13.33333", reports);
        // Five uses over three battles are 1.67, printed as the whole number 1.
        Assert.Equal("[N] [1번 패시브 횟수] : 1", reports[^1]);
        Assert.Equal(3, log.totalNormalizedList_me.Count);
        Assert.Equal(3, log.totalNormalizedList_you.Count);

        // Looks back from the given line to the nearest heading that names a fighter; that heading
        // tells whose section the line is in.
        bool IsUsers(int at) =>
            reports
                .Take(at)
                .Last(line => line.EndsWith("[유저]</color>") || line.EndsWith("[적]</color>"))
                .Contains("유저");

        // Plays one battle: at most one hit from the user's Standard skill, then the passive uses
        // counted for the enemy, then the end message that writes the report. With a damage of 0
        // no hit is broadcast at all.
        void Battle(float damage, int passiveUses, bool playerDies)
        {
            var token = CoreSystemContainer.Battle.createCustomToken(
                user,
                foe,
                user.getRandomSkillOfType(ObjectType2nd.Standard)!
            );
            if (damage > 0)
                Messenger.Broadcast(
                    BattleMessengerType.OnTakeFinalDamage,
                    token,
                    damage,
                    Battler.AllowDeathProperty.Disapproved
                );
            for (var use = 0; use < passiveUses; use++)
                BalanceTrace.PassiveCounted(CharacterType.Enemy, BattleLogType.NormalizedLogType.PassiveCount, passive);
            Messenger.Broadcast<bool>(BattleMessengerType.OnEndBattle, playerDies);
        }
    }

    [Fact]
    public void TheDecisionTracesShowAnEvadeADodgeAndAKill()
    {
        // The arguments come back in the trace: 10 as the stamina cost, and 0.5 as the chance
        // printed beside the roll of 0.25.
        var dodge = Ability(PassiveType.dodge, 10, chance: 0.5f, limit: 3);
        Meet(dodge);
        BattleLogManager.instance.init();
        var passive = foe.equippedPassives.Find(each => each.id == dodge)!;
        // Read before the first trace. A successful evade prints the count as it was and then one
        // less, and stamina going from 100 to 90 by the cost of 10; the attempt without stamina
        // prints only its failure.
        var left = passive.currCount;
        var token = CoreSystemContainer.Battle.createCustomToken(
            user,
            foe,
            user.getRandomSkillOfType(ObjectType2nd.Standard)!
        );
        // With each hit of the token set to dodge, the result is traced as an evade. Set to hit
        // further down, the same token is traced as a Standard attack instead.
        token.gdhs = [.. token.gdhs.Select(_ => GDHType.dodge)];

        BalanceTrace.EvadeDecision(BattleLogType.EvadeLogType.Success, foe, passive, 0.25f);
        BalanceTrace.EvadeDecision(BattleLogType.EvadeLogType.NoStamina, foe, passive, 0.75f);
        Messenger.Broadcast(BattleMessengerType.OnTakeFinalDamage, token, 0f, Battler.AllowDeathProperty.Disapproved);
        BalanceTrace.ActionResult(BattleLogType.ActionResultType.Damaged, token);
        token.gdhs = [.. token.gdhs.Select(_ => GDHType.hit)];
        // The death line depends on the gauge, so it must be emptied before the second result is
        // traced.
        foe.hpGauge.currVal = 0;
        BalanceTrace.ActionResult(BattleLogType.ActionResultType.Damaged, token);

        const string Open = "<color=#ffaa25>";
        var kept = $"[B]    패시브 ( ID : {dodge}, 잔여 사용량 : {left}, 스태미나 소모량 : 10)";
        string[] expected =
        [
            $"[B] {Open}[회피 패시브 판정]</color>",
            kept,
            "[B]    조건기술 발동체크 : Standard, Finish, ",
            "[B]    (0.5 / 0.25 / 회피성공)",
            "[B]    회피 성공!!",
            $"[B]    패시브 ( ID : {dodge}, 잔여 사용량 : {left - 1}, 스태미나 소모량 : 10)",
            "[B]    남은 스태미나 : 100->90",
            $"[B] {Open}[회피 패시브 판정]</color>",
            "[B]    회피 실패 : 스태미나 고갈",
            $"[B] {Open}[데미지 산출]</color>",
            "[B]    ( Standard / 0 = ( 100 * 1.2 * 1 * ( 1 - 0 + 0) * ( 1 - 0 + 0) / 3",
            "[B]    근력 : 100 ( 100 / 0)",
            "[B]    공격력계수 : 1.2 ( 1.2 / 0)",
            "[B]    현재 공격횟수 / 총 공격횟수 : 1 / 3",
            "[B]    치명타배수 : 미적용",
            "[B]    피격맷집 : 미적용",
            "[B]    피격맷집관통 : 미적용",
            "[B]    방어맷집 : 미적용",
            "[B]    방어맷집관통 : 미적용",
            $"[B] {Open}[결과에 대한 행위]</color>",
            "[B]    <color=#00ff80>유저</color> ---> <color=red>적</color>",
            "[B] 회피 = 동작 발동",
            $"[B] {Open}[결과에 대한 행위]</color>",
            "[B]    <color=#00ff80>유저</color> ---> <color=red>적</color>",
            "[B] Standard 초식 사용 : 0",
            "[B] <color=red>적</color> 체력 : 0 이 되어 사망",
        ];
        Assert.Equal(expected, lines);
    }

    [Fact]
    public void TheFighterSheetOpensWithTheSideAndEndsWithTheMedicines()
    {
        Meet();
        BattleLogManager.instance.init();
        BalanceTrace.FighterReadied(user);
        BalanceTrace.FighterReadied(foe);

        // Section headings share the shape of the side headings but use the colour #ffaa25;
        // leaving those out keeps one heading per fighter.
        Assert.Equal(
            ["[B] <color=#00ff80>[유저]</color>", "[B] <color=red>[적]</color>"],
            lines.Where(line => line.EndsWith("]</color>") && line.Contains("[B] <color=") && !line.Contains("#ffaa25"))
        );
        Assert.Contains(
            "[B]       근력 : 100 = (1레벨 값 : 100, 장비값 : 0, 훈련값 : 100, 패시브값 : 0, 물약값 : 0)",
            lines
        );
        Assert.Equal("[B]    -물약정보 없음-", lines[^1]);
        // One such line for each fighter, and the check above makes it the last line of the sheet.
        Assert.Equal(2, lines.Count(line => line == "[B]    -물약정보 없음-"));
    }

    /// <summary>
    /// The first case is a logged mode with the flag off, the second has the flag on in a mode that
    /// gets no report.
    /// </summary>
    [Theory]
    [InlineData(true, GameMode.StoryMode)]
    [InlineData(false, GameMode.Sparring)]
    public void OutsideItsModesOrWithoutTheFlagTheLogWritesNothing(bool logPlay, GameMode mode)
    {
        BattleData.instance.logPlay = logPlay;
        // Set before the fighters meet, so that their preparation already runs in the mode under
        // test.
        BattleSystem.Mode = mode;
        Meet();
        BattleLogManager.instance.init();
        BalanceTrace.OrderDealt([user, foe], [1, 2]);
        // The player dies here, which would add a win for the enemy if the battle were counted.
        Messenger.Broadcast<bool>(BattleMessengerType.OnEndBattle, true);

        Assert.DoesNotContain(lines, line => line.StartsWith("[N]", StringComparison.Ordinal));
        Assert.Equal(0, BattleLogManager.instance.e_wincount);
        // Only the case without the flag has to be fully silent; in Sparring the test leaves trace
        // lines open and rules out just the report.
        if (!logPlay)
            Assert.Empty(lines);
    }

    /// <summary>
    /// Builds the expected report of one fighter. Everything is 0 except the critical and clean
    /// hits of Standard, the only kind that the scripted battle uses, and each round closes with a
    /// line that is blank after its mark. No lines follow the passive heading, since no passive use
    /// is counted there.
    /// </summary>
    static IEnumerable<string> Report(string mark, int critical, int cleanhit, int rounds)
    {
        string[] kinds = ["Standard", "Active", "Technic", "DownCombo", "Counter"];
        yield return $"[N] {mark}";
        yield return "[N] [초식별 누적 데미지]";
        foreach (var kind in kinds)
            yield return $"[N]   {kind} : 0";
        yield return "[N] [라운드별 초식사용 횟수]";
        for (var round = 1; round <= rounds; round++)
        {
            foreach (var kind in kinds)
                yield return $"[N]   {round}라운드 {kind} : 0";
            yield return "[N]  ";
        }
        foreach (var kind in kinds)
            yield return $"[N]   라운드 합계 {kind} : 0";
        yield return "[N] [초식별 치명타 횟수]";
        foreach (var kind in kinds)
            yield return $"[N]   {kind} : {(kind == "Standard" ? critical : 0)}";
        yield return "[N] [초식별 명중 횟수]";
        foreach (var kind in kinds)
            yield return $"[N]   {kind} : {(kind == "Standard" ? cleanhit : 0)}";
        yield return "[N] [패시브 발동 횟수]";
    }

    static IEnumerable<string> Totals(string mark, string wins, int critical)
    {
        // Here the counter label comes before the down label, while Report lists DownCombo before
        // Counter.
        string[] labels = ["기본초식 : ", "강초식 : ", "특수초식 : ", "반격초식 : ", "다운초식 : "];
        yield return $"[N] {mark}승률 : {wins}";
        (string heading, int standard)[] sections =
        [
            ("[초식별 누적 데미지 (평균)]", 0),
            ("[초식별 치명타 횟수 (평균)]", critical),
            ("[초식별 명중 횟수 (평균)]", critical),
            ("[초식 사용 횟수 (평균)]", 0),
        ];
        foreach (var (heading, standard) in sections)
        {
            yield return $"[N] <color=red>{heading}</color>";
            foreach (var label in labels)
                yield return $"[N] {label}{(label == "기본초식 : " ? standard : 0)}";
        }
        yield return "[N] <color=red>[패시브 사용 횟수 (평균)]</color>";
    }

    /// <summary>
    /// Creates both fighters before either gets a target, since each one needs the other, and then
    /// readies them for battle. The abilities passed in go to the enemy alone.
    /// </summary>
    void Meet(params long[] enemyAbilities)
    {
        (user, foe) = (
            Spawn(NewCharacter(), CharacterType.Player, 1),
            Spawn(NewCharacter(enemyAbilities), CharacterType.Enemy, 2)
        );
        user.setTarget(foe);
        foe.setTarget(user);
        foreach (var fighter in (Battler[])[user, foe])
        {
            fighter.initialize(manager: null);
            // One MoveNext runs the routine up to its first yield; the tests need no more of the
            // preparation than that.
            fighter.readyForBattleProcess().MoveNext();
        }
    }

    static Battler Spawn(CharInstance character, CharacterType side, long serverIdx)
    {
        // The index is set before the character is handed to the fighter. It must differ between
        // the two sides, because the dealt order tells them apart by it.
        character.setForceServerIdx(serverIdx);
        var fighter = Node.Create(side.ToString()).Add<Battler>();
        fighter.initialize(side);
        fighter.applyCharInstance(character);
        return fighter;
    }
}
