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

    const float SecondsBetweenAudits = 3;

    const int ActionsPerLatency = 150;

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
    float nextAudit;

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
        try
        {
            while (!tally.IsFinished && !App.IsQuitting)
            {
                if (tally.Done % ActionsPerLatency == 0)
                    game.Host.Latency = Latencies[dice.Next(Latencies.Length)];
                var scene = UIManager.Existing.OrNull()?.currentScene.ToString() ?? "title";
                tally.Scenes[scene] = tally.Scenes.GetValueOrDefault(scene) + 1;
                Act();
                tally.Done++;
                Audit();
            }
        }
        catch (Exception failure) when (failure is not MonkeyFailure)
        {
            throw Failed(failure.Message);
        }
    }

    void Act()
    {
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
                game.Press(Key.Escape);
                break;
            default:
                var frames = dice.Next(1, 120);
                Note($"wait {frames} frames");
                game.Step(frames);
                break;
        }

        // Often the next action comes before the last one's animation or request has finished.
        if (!App.IsQuitting)
            game.Step(dice.Next(0, 12));
    }

    void ClickSomething()
    {
        var targets = Game.Reachable.ToList();
        if (targets.Count == 0)
        {
            Click(RandomPoint(), "anywhere, having nothing to aim at");
            return;
        }
        var target = targets[dice.Next(targets.Count)];
        Click(Game.PointOf(target), target.Path);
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
        return targets.Count > 0 ? Game.PointOf(targets[dice.Next(targets.Count)]) : RandomPoint();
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
        var targets = Game.Reachable.ToList();
        var from =
            targets.Count > 0 && dice.Next(2) == 0 ? Game.PointOf(targets[dice.Next(targets.Count)]) : RandomPoint();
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

        var isLoading = game.Shows<LoadingUI>() || UIManager.Existing.OrNull()?.isLoading == true;
        if (!isLoading)
            loadingSince = -1;
        else if (loadingSince < 0)
            loadingSince = now;
        else if (now - loadingSince > LongestLoading)
            throw Failed($"The game has been loading for {LongestLoading} s.");

        if (now >= nextAudit && game.IsIn(SceneState.mainlobby) && NetworkManager.instance.Connector.IsIdle)
        {
            nextAudit = now + SecondsBetweenAudits;
            CompareBalances();
        }
    }

    void CompareBalances()
    {
        var differences =
            from stored in game.ServerBalances()
            let shown = ProfileData.GetWealthData(stored.Key)?.getValue()
            where shown is { } value && value != stored.Value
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
        + string.Join(
            ',',
            Scenes
                .FindAll<PopupBase>()
                .Where(popup => popup.Node.IsActive && popup is not UI_Popup_Toast)
                .Select(popup => popup.GetType().Name)
        )
        + " "
        + string.Join('|', game.TextsOutside<UI_Popup_Toast>());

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
            The log ends:
            {string.Join('\n', game.Logged.TakeLast(20).Select(line => "  " + line[..Math.Min(line.Length, 300)]))}
            The last actions:
            {string.Join('\n', tally.Recent)}
            Repeat it with: ./dev monkey --actions {tally.Actions} --seed {tally.Seed}{(
                tally.IsNewPlayer ? " --new-player" : ""
            )}
            """
        );
}

internal sealed class MonkeyFailure(string message) : Exception(message);
