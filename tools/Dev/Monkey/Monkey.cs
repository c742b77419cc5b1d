namespace Fivefold.Dev.Monkey;

/// <summary>
/// Plays one start of the game at random, as a careless player would: clicks on what is there and anywhere, double
/// clicks, drags, the wheel, typing, keys struck alone or with Control and Shift, and the back key, at any moment. It
/// stops when the game quits or the actions are spent, and throws on the first sign of trouble.
/// </summary>
internal sealed class Monkey
{
    /// <summary>
    /// Game seconds that a screen may stand unchanged, whatever the monkey clicks or presses: a screen whose buttons all
    /// do nothing has no way out either.
    /// </summary>
    const float LongestStandstill = 120;

    const float LongestLoading = 180;

    /// <summary>
    /// Seconds of its own clock, which a pause stops, that a battle may last: the longest ends in a few minutes, and one
    /// that goes on and on holds the player as surely as a screen without a way out.
    /// </summary>
    const float LongestBattle = 600;

    const float SecondsBetweenAudits = 3;

    /// <summary>
    /// Seconds that a balance may be held back from display, as a collection holds its gains while it counts them up;
    /// a hold that outlasts every count shows the player a wrong balance.
    /// </summary>
    const float LongestHold = 30;

    const int ActionsPerLatency = 150;

    /// <summary>The chance that a click at what the question whether to quit offers says yes.</summary>
    const float QuitChance = 0.02f;

    /// <summary>How many clicks on a target weigh it down to a half, to a third at twice as many, and so on.</summary>
    const int ClicksPerHalfWeight = 30;

    /// <summary>The most frames that a wait for the screen to come to rest lasts.</summary>
    const int LongestWait = 120;

    /// <summary>The most frames between one action and the next, when the monkey looks before it acts.</summary>
    const int LongestPause = 12;

    /// <summary>The chance that a day passes before a start of the game, as for a player who comes back tomorrow.</summary>
    const int StartsPerDayAway = 4;

    /// <summary>
    /// The chance in each frame that the monkey answers a ring of a crowd battle while it is in time, as a player who
    /// has the knack of it: a ring that is never answered loses every crowd battle, and the boss behind it is never met.
    /// </summary>
    const int FramesPerRingAnswer = 4;

    /// <summary>
    /// The chance in four that the monkey, when a ring of a crowd battle waits for its press, looks on until it is in
    /// time, as a player who has learnt that a press too early misses it. Else it acts as it would anywhere.
    /// </summary>
    const int RingsWatchedInFour = 3;

    /// <summary>The most frames that the monkey looks on at one ring.</summary>
    const int LongestRingWatch = 240;

    static readonly int[] Latencies = [0, 0, 0, 1, 3, 8, 20, 45];

    static readonly string[] Writings =
    [
        "a",
        "Jin",
        "monkey",
        "0",
        "12345678901234567890",
        " ",
        "  spaced  ",
        "[b]bold[/b]",
        "{0}",
        "%s%n",
        "<color=red>",
        "\\n",
        "'; DROP TABLE accounts; --",
        "태권도",
        "拳法の達人",
        "é",
        "🥋",
        "WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW",
    ];

    static readonly Key[] Keys =
    [
        Key.Enter,
        Key.Backspace,
        Key.Delete,
        Key.Tab,
        Key.Left,
        Key.Right,
        Key.Home,
        Key.End,
        Key.A,
        Key.C,
        Key.X,
        Key.V,
    ];

    /// <summary>What is held while a key is struck: mostly nothing, else the chords that select, copy and paste.</summary>
    static readonly Key[][] Modifiers =
    [
        [],
        [],
        [],
        [Key.Control],
        [Key.Shift],
        [Key.Control, Key.Shift],
    ];

    readonly Game game;
    readonly Tally tally;
    readonly Random dice;

    float lastChange;
    string lastSignature = "";
    float loadingSince = -1;
    SceneState? battle;
    float battleSince;
    float nextAudit;
    float heldSince = -1;

    Monkey(Game game, Tally tally)
    {
        (this.game, this.tally) = (game, tally);
        dice = new Random(tally.Seed * 1_000_003 + tally.Starts);
    }

    /// <summary>Plays until the game quits or the tally's actions are spent, and counts this start in it.</summary>
    public static void Play(Game game, Tally tally) => new Monkey(game, tally).Play();

    void Play()
    {
        tally.Starts++;
        tally.Note($"start {tally.Starts}");
        ComeBack();
        var firstFrame = Clock.Frame;
        try
        {
            if (tally.Starts == 1 && tally.TutorialQuest is { } quest)
                FollowTutorialTo(quest, tally.TutorialStep);
            else if (tally.Starts == 1 && !Prepare())
                return;
            while (!tally.IsFinished && !App.IsQuitting)
            {
                if (tally.Done % ActionsPerLatency == 0)
                    game.Host.Latency = Latencies[dice.Next(Latencies.Length)];
                var scene = SceneShown();
                tally.Scenes[scene] = tally.Scenes.GetValueOrDefault(scene) + 1;
                foreach (var popup in OpenPopups())
                    tally.Popups[popup] = tally.Popups.GetValueOrDefault(popup) + 1;
                Act();
                tally.Done++;
                Audit();
            }
        }
        catch (Exception failure) when (failure is not MonkeyFailure)
        {
            throw Failed(failure.Message);
        }
        finally
        {
            tally.Frames += Clock.Frame - firstFrame;
            tally.ClockTicks = game.Time.GetUtcNow().UtcTicks;
        }
    }

    /// <summary>
    /// Sets the clock, while the game stands at its logo, no earlier than where the last start left it, and now and then
    /// a day or so later: days turn, offers of a new day come, and the league's seasons end.
    /// </summary>
    void ComeBack()
    {
        var away = TimeSpan.FromTicks(Math.Max(0, tally.ClockTicks - game.Time.GetUtcNow().UtcTicks));
        if (tally.Starts > 1 && dice.Next(StartsPerDayAway) == 0)
        {
            away += TimeSpan.FromHours(dice.Next(20, 29));
            tally.DaysAway++;
            tally.Note($"come back {away.TotalHours:0} hours later");
        }
        game.Time.Advance(away);
    }

    /// <summary>Signs in to the new account and does what its tutorial asks until the quest stands at the step.</summary>
    void FollowTutorialTo(long quest, int step)
    {
        game.ToLobby();
        game.TakeSuggestedName();
        var tutorial = TutorialManager.instance;
        game.FollowTutorialUntil(
            () => tutorial.tableID > quest || tutorial.tableID == quest && tutorial.step >= step,
            $"step {step} of quest {quest}"
        );
        tally.Note($"followed the tutorial to quest {tutorial.tableID}, step {tutorial.step}");
    }

    /// <summary>
    /// Brings a finished account to where the run means to play it: into the night, having spent the day in the dojo,
    /// or on its way to a second start that finds the league's season ended. It says whether the monkey plays on in
    /// this start.
    /// </summary>
    bool Prepare()
    {
        if (!tally.Night && !tally.LeagueSeasonEnd)
            return true;
        game.ToQuietLobby();
        if (tally.Night)
        {
            game.SpendTheDay(TrainingGrade.Success);
            tally.Note("spent the day");
        }
        if (!tally.LeagueSeasonEnd)
            return true;
        // The season opened with the account; the game is away until after its end, as a player who comes back late.
        game.Time.Advance(MonkeyChore.LeagueSeason + AfterSeasonEnd);
        tally.Note("left until the league's season has ended");
        return false;
    }

    static readonly TimeSpan AfterSeasonEnd = TimeSpan.FromMinutes(5);

    void Act()
    {
        if (WaitingRing() is not null && dice.Next(4) < RingsWatchedInFour)
        {
            WatchRing();
            return;
        }
        var roll = dice.Next(100);
        switch (roll)
        {
            case < 45:
                ClickSomething();
                break;
            case < 52:
                Click(RandomPoint(), "anywhere");
                break;
            case < 59:
                DoubleClick();
                break;
            case < 67:
                Drag();
                break;
            case < 72:
                // Half the wheels go over something that may scroll, such as a list whose button has gone out of view.
                var point = dice.Next(2) == 0 ? Aim() : RandomPoint();
                var notches = dice.Next(1, 4) * (dice.Next(2) == 0 ? -1 : 1);
                Note($"wheel {notches} at {Show(point)}");
                game.ScrollAt(point, notches);
                break;
            case < 77:
                var text = Writings[dice.Next(Writings.Length)];
                Note($"type \"{text}\"");
                game.Type(text);
                break;
            case < 81:
                var key = Keys[dice.Next(Keys.Length)];
                var held = Modifiers[dice.Next(Modifiers.Length)];
                Note($"press {string.Join("", held.Select(modifier => $"{modifier}+"))}{key}");
                game.PressHolding(key, held);
                break;
            case < 93:
                Note("Escape");
                PressBack();
                break;
            default:
                // A player who waits looks on until the screen comes to rest, or as long as it takes to lose patience
                // with one that never does, such as a bout that plays by itself.
                var patience = dice.Next(1, LongestWait);
                Note($"wait at most {patience} frames");
                Settle(patience);
                break;
        }

        // Often the next action comes before the last one's animation or request has finished; else once it has.
        if (!App.IsQuitting && dice.Next(3) > 0)
            Settle(dice.Next(1, LongestPause));
    }

    /// <summary>
    /// Steps until nothing is on its way: no request waits for its reply, no scene loads, no transition covers the
    /// screen and no tween that plays once is still running. It gives up after so many frames.
    /// </summary>
    void Settle(int mostFrames)
    {
        for (var frame = 0; frame < mostFrames && !App.IsQuitting; frame++)
        {
            game.Step();
            AnswerRing();
            if (IsSettled())
                return;
        }
    }

    void AnswerRing()
    {
        var ring = Scenes.Find<IngameHUDs>()?.igc_2circle;
        var inTime =
            ring is { IsRunning: true } && ring.pin.Width < ring.inner.Width && ring.pin.Width > ring.center.Width;
        if (inTime && dice.Next(FramesPerRingAnswer) == 0)
            Click(Screen.Size / 2, "the ring in time");
    }

    /// <summary>The ring of a crowd battle, while it waits for its press and nothing lies over it, such as the pause.</summary>
    static IGC_2Circle? WaitingRing() =>
        Scenes.Find<IngameHUDs>()?.igc_2circle is { IsRunning: true } ring
        && ring.boxCollider.Enabled
        && Game.IsReachable(ring.boxCollider.Node)
            ? ring
            : null;

    /// <summary>Looks on at the ring, pressing it once in time, until it has had its press or the battle leaves.</summary>
    void WatchRing()
    {
        Note("watch the ring");
        for (var frame = 0; frame < LongestRingWatch && WaitingRing() is not null && !App.IsQuitting; frame++)
        {
            game.Step();
            AnswerRing();
        }
    }

    /// <summary>
    /// The scene that the screen shows, by its name. A ranker's bout plays in the league's battle scene, and the scene
    /// table's own row for it is never entered, so such a bout counts as that row.
    /// </summary>
    static string SceneShown() =>
        UIManager.Existing.OrNull()?.currentScene is not { } scene ? "title"
        : scene == SceneState.fame_battle && CoreSystemContainer.Fame.isRankerVs ? nameof(SceneState.fame_rankerbattle)
        : scene.ToString();

    static bool IsSettled() =>
        Tween.PlayingOnce == 0
        && NetworkManager.Existing?.Connector.IsIdle != false
        && UIManager.Existing.OrNull()?.isLoading != true
        && TransitionManager.instance.OrNull()?.IsShown != true;

    void ClickSomething()
    {
        var targets = Game.Reachable.ToList();
        if (targets.Count == 0)
        {
            Click(RandomPoint(), "anywhere, having nothing to aim at");
            return;
        }
        var target = Choose(targets);
        var path = target.Path;
        tally.Clicks[path] = tally.Clicks.GetValueOrDefault(path) + 1;
        Click(Game.PointOf(target), path);
    }

    /// <summary>
    /// Picks what to click, each by its weight: what has been clicked less often weighs more, so that the monkey
    /// wanders off the beaten track to every screen. The yes of the question whether to quit is taken seldom, whatever
    /// the others weigh, since a start of the game ends with it and another costs the time of hundreds of actions.
    /// </summary>
    Node Choose(List<Node> targets)
    {
        var quitting = QuitAnswers();
        var weights = targets
            .Select(target => 1 / (1 + tally.Clicks.GetValueOrDefault(target.Path) / (float)ClicksPerHalfWeight))
            .ToList();
        var others = targets.Count(target => !quitting.Contains(target));
        var rest = weights.Where((_, index) => !quitting.Contains(targets[index])).Sum();
        for (var index = 0; index < targets.Count; index++)
        {
            if (quitting.Contains(targets[index]))
                weights[index] = others == 0 ? 1 : rest * QuitChance / (1 - QuitChance) / (targets.Count - others);
        }
        var roll = dice.NextDouble() * weights.Sum();
        for (var index = 0; index < targets.Count; index++)
        {
            roll -= weights[index];
            if (roll < 0)
                return targets[index];
        }
        return targets[^1];
    }

    /// <summary>
    /// Presses the back key, and fails when it asks whether to quit the game from a content of the lobby: the key leaves
    /// a content's screen for the lobby, and only the bare lobby offers to quit.
    /// </summary>
    void PressBack()
    {
        var from = LobbyContent();
        var wasAsked = QuitAnswers().Count > 0;
        game.Press(Key.Escape);
        if (from is { } content && !wasAsked && QuitAnswers().Count > 0)
            throw Failed($"The back key asked whether to quit the game from the lobby's content {content}.");
    }

    /// <summary>
    /// The content that the lobby shows, when it is not the bare lobby. The first naming is left out: its back key
    /// offers to quit, since a player without a name has nowhere else to go.
    /// </summary>
    static ContentType? LobbyContent() =>
        UIManager.Existing.OrNull() is { currentScene: SceneState.mainlobby, isLoading: false }
        && CoreSystemContainer.Contents.currContentType is var content and not ContentType.MainLobby
        && Scenes.Find<UI_CreateNicknamePopup>() is not { Node.IsActive: true }
            ? content
            : null;

    /// <summary>The yes buttons of the boxes that ask whether to quit the game.</summary>
    static HashSet<Node> QuitAnswers()
    {
        var question = TableManager.instance.getSystemString("10011");
        return
        [
            .. Scenes
                .FindAll<UI_Popup_CommonMessage>()
                .Where(box => box.Node.IsActive && box.labelText.Text == question)
                .Select(box => box.btnYes.Node),
        ];
    }

    void Click(Vector2 point, string what)
    {
        Note($"click {what} at {Show(point)}");
        game.ClickAt(point);
    }

    /// <summary>The middle of something that a click would reach, or anywhere when nothing can be reached.</summary>
    Vector2 Aim()
    {
        var targets = Game.Reachable.ToList();
        return targets.Count > 0 ? Game.PointOf(Choose(targets)) : RandomPoint();
    }

    void DoubleClick()
    {
        var point = Aim();
        Note($"double click {HitTest.At(point)?.Path ?? "nothing"} at {Show(point)}");
        game.ClickAt(point);
        if (dice.Next(2) == 0)
            game.Step();
        game.ClickAt(point);
    }

    void Drag()
    {
        var from = dice.Next(2) == 0 ? Aim() : RandomPoint();
        var to = dice.Next(3) == 0 ? RandomPoint() : from + new Vector2(dice.Next(-300, 300), dice.Next(-300, 300));
        var frames = dice.Next(1, 25);
        Note($"drag from {HitTest.At(from)?.Path ?? "nothing"} at {Show(from)} to {Show(to)} in {frames} frames");
        game.DragAt(from, to, frames);
    }

    /// <summary>Looks for what the game should never do: a screen without a way out, endless loading, lost money.</summary>
    void Audit()
    {
        var now = Clock.RealTime;
        var signature = Signature();
        if (signature != lastSignature)
            (lastChange, lastSignature) = (now, signature);
        else if (now - lastChange > LongestStandstill)
            throw Failed(
                Game.Reachable.Any()
                    ? $"For {LongestStandstill} s nothing that could be clicked or pressed changed the screen."
                    : $"For {LongestStandstill} s nothing could be clicked, and nothing changed."
            );

        var scene = UIManager.Existing.OrNull()?.currentScene;
        if (scene != battle)
            (battle, battleSince) = (scene, Clock.Time);
        else if (IsTimedBattle(scene) && Clock.Time - battleSince > LongestBattle)
            throw Failed($"The battle has gone on for {LongestBattle} s of its clock.");

        var isLoading = game.Shows<LoadingUI>() || UIManager.Existing.OrNull()?.isLoading == true;
        if (!isLoading)
            loadingSince = -1;
        else if (loadingSince < 0)
            loadingSince = now;
        else if (now - loadingSince > LongestLoading)
            throw Failed($"The game has been loading for {LongestLoading} s.");

        var held = ProfileData
            .wealthData.Where(wealth => wealth.Value.IsHeldBack)
            .Select(wealth => wealth.Key)
            .ToList();
        if (held.Count == 0)
            heldSince = -1;
        else if (heldSince < 0)
            heldSince = now;
        else if (now - heldSince > LongestHold)
            throw Failed($"For {LongestHold} s the top bar has held back some of the {string.Join(" and ", held)}.");

        if (now >= nextAudit && game.IsIn(SceneState.mainlobby) && NetworkManager.instance.Connector.IsIdle)
        {
            nextAudit = now + SecondsBetweenAudits;
            CompareBalances();
        }
    }

    /// <summary>A battle, other than the battle tutorial's, which waits as long as its lesson is read.</summary>
    static bool IsTimedBattle(SceneState? scene) =>
        scene is { } state
        && state != SceneState.tutorial_battle
        && state.ToString().Contains("battle", StringComparison.Ordinal);

    void CompareBalances()
    {
        var differences =
            from stored in game.ServerBalances()
            let wealth = ProfileData.GetWealthData(stored.Key)
            // A balance held back is shown short of the total until its count reaches the top bar.
            where wealth is { IsHeldBack: false } && wealth.getValue() != stored.Value
            let shown = wealth.getValue()
            select $"{stored.Key}: the client has {shown}, the server {stored.Value}";
        if (differences.ToList() is [_, ..] found)
            throw Failed("The balances differ. " + string.Join("; ", found));
    }

    /// <summary>
    /// What the screen shows. A toast is left out: it only says why a press did nothing, and a screen that answers
    /// every press with one has no way out either.
    /// </summary>
    string Signature() =>
        $"{UIManager.Existing.OrNull()?.currentScene} "
        + string.Join(',', OpenPopups().Where(popup => popup != nameof(UI_Popup_Toast)))
        + " "
        + string.Join('|', game.TextsOutside<UI_Popup_Toast>());

    /// <summary>The kinds of the popups that are open, by the names of their classes.</summary>
    static IEnumerable<string> OpenPopups() =>
        Scenes.FindAll<PopupBase>().Where(popup => popup.Node.IsActive).Select(popup => popup.GetType().Name);

    static string Tutorial() =>
        TutorialManager.Existing.OrNull() is { } tutorial
            ? $"{tutorial.status}, quest {tutorial.tableID}, step {tutorial.step}"
            : "not started";

    Vector2 RandomPoint() => new(dice.Next(Screen.Width), dice.Next(Screen.Height));

    void Note(string action) => tally.Note(action);

    static string Show(Vector2 point) => $"({point.X:0}, {point.Y:0})";

    MonkeyFailure Failed(string reason) =>
        new(
            $"""
            The monkey failed with seed {tally.Seed}, at action {tally.Done} of {tally.Actions}, in start {tally.Starts}.
            {reason}
            The screen: {Signature()}
            The tutorial: {Tutorial()}
            The clock: at {Clock.Scale:0.##} times real time, {(TransitionManager.instance.OrNull()?.IsShown == true ? "under a cover" : "uncovered")}, {(
                NetworkManager.Existing?.Connector.IsIdle == false ? "a request waiting for its reply" : "no request waiting"
            )}
            The log ends:
            {string.Join('\n', game.Logged.TakeLast(20).Select(line => "  " + line[..Math.Min(line.Length, 300)]))}
            The last actions:
            {string.Join('\n', tally.Recent)}
            Repeat it with: ./dev monkey {tally.Options}
            """
        );
}

internal sealed class MonkeyFailure(string message) : Exception(message);
