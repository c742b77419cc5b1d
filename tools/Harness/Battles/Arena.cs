namespace Fivefold.Harness.Battles;

/// <summary>Plays bouts one after another in the real battle scene, without telling the server of them.</summary>
public sealed class Arena
{
    const float LoadingLimitSeconds = 120;
    const float BattleLimitSeconds = 400;

    /// <summary>
    /// More frames than the time limit holds at the highest rate: a battle whose clock stands still while its frames run
    /// on never reaches the limit in seconds.
    /// </summary>
    const int MostFrames = (int)(BattleLimitSeconds * 60 * 1.5f);

    readonly Game game;
    readonly List<long> skills = [];
    readonly HashSet<long> passives = [];

    /// <param name="game">A game that still stands at the logo, or with <paramref name="signIn"/> false one in its lobby.</param>
    public Arena(Game game, bool signIn = true)
    {
        this.game = game;
        if (signIn)
            game.ToQuietLobby();
        const MessengerKeyType Always = MessengerKeyType.DontDestroy;
        Messenger.AddListener<Battler, BaseSkill>(
            BattleMessengerType.OnExcuteSkill,
            (_, skill) => skills.Add(skill.tableId),
            Always
        );
        Messenger.AddListener<Battler, long>(BattleMessengerType.OnPassiveUsed, (_, id) => passives.Add(id), Always);
        Messenger.AddListener<BasePassive>(
            MessengerType.OnApplyPassiveCharStatus,
            passive => passives.Add(passive.id),
            Always
        );
        Messenger.AddListener<BasePassive>(
            MessengerType.OnApplyCharBuffStatus,
            passive => passives.Add(passive.id),
            Always
        );
    }

    public static Battler Player => CoreSystemContainer.Battle.player!;
    public static Battler Enemy => CoreSystemContainer.Battle.enemies[0];

    /// <summary>Loads a bout and steps to its first turn.</summary>
    /// <param name="onEquipped">Runs when both sides are made, before the scene loads.</param>
    /// <param name="content">The battle's content, whose scene and manager it is fought with.</param>
    /// <returns>False if the battle never starts.</returns>
    public bool Enter(Bout bout, Action? onEquipped = null, ContentType content = ContentType.Sparring_Vs_Battle) =>
        Enter(bout, new BoutSetting { OnEquipped = onEquipped, Content = content });

    /// <summary>Loads a bout as the setting has it, and steps to its first turn.</summary>
    /// <returns>False if the battle never starts.</returns>
    public bool Enter(Bout bout, BoutSetting setting)
    {
        Leave();
        Defines.SetFrame(bout.Frames);
        Dice.Seed(Matchmaker.Scatter(~bout.Seed));
        BattleSystem.Mode = setting.Mode;
        Equip(bout, setting);
        setting.OnEquipped?.Invoke();
        var content = setting.Content;
        skills.Clear();
        passives.Clear();
        BattleManager_Base.Pattern = GamePattern.Before;
        // A story battle is no content that repeats of itself, as sparring is; a run of them enters it anew.
        CoreSystemContainer.Contents.enterContent(content, force: true);
        // The hand is at work from the load on: a lesson stops to be read before its first turn.
        if (
            !game.Host.StepUntil(
                () =>
                {
                    setting.EachFrame?.Invoke();
                    return BattleManager_Base.Pattern == GamePattern.During;
                },
                LoadingLimitSeconds
            )
        )
            return false;

        App.TargetFrameRate = (int)Defines.DEFAULT_FRAME;
        BattleHelper.setGameSpeed(bout.Fast ? BattleData.instance.gameSpeed : 1);
        Clock.Scale = BattleHelper.getGameSpeed();
        return true;
    }

    /// <param name="onStart">Runs before the first turn.</param>
    public BoutResult Fight(Bout bout, Action? onStart = null) => Fight(bout, new BoutSetting { OnStart = onStart });

    /// <summary>A bout of another content than sparring, with what it needs before, at the start and on each frame.</summary>
    public BoutResult Fight(Bout bout, BoutSetting setting)
    {
        var started = Enter(bout, setting);
        if (started)
            setting.OnStart?.Invoke();
        var (start, battleStart) = (Clock.RealTime, Clock.Time);
        var frames = 0;
        var ended =
            started
            && game.Host.StepUntil(
                () =>
                {
                    setting.EachFrame?.Invoke();
                    return BattleManager_Base.State != GameState.None || ++frames > MostFrames;
                },
                BattleLimitSeconds
            )
            && frames <= MostFrames;
        // The battle's own clock, which stands still while a lesson stops to explain.
        var seconds = Clock.Time - battleStart;
        var hang = (started, frames > MostFrames) switch
        {
            (false, _) => "The battle never started.",
            (true, true) => $"Ran {frames} frames in {Clock.RealTime - start:0} s of its clock. {Standing()}",
            _ => $"Not over after {BattleLimitSeconds} s. {Standing()}",
        };
        var afterwards = ended ? setting.AfterEnd?.Invoke() : null;
        string[] faults =
        [
            .. game.Host.Errors.Distinct(),
            .. ended ? [] : (string[])[hang],
            .. afterwards is null ? [] : (string[])[afterwards],
        ];
        game.Host.Errors.Clear();
        return new(
            bout,
            faults.Length == 0 ? BattleManager_Base.State : GameState.None,
            seconds,
            faults,
            [.. skills],
            [.. passives]
        );
    }

    /// <summary>Tears the last battle down before it comes to its result.</summary>
    static void Leave()
    {
        if (Scenes.Find<BattleManager_Base>() is not { } manager)
            return;
        manager.StopAllRoutines();
        manager.destroy();
        // A scene that is entered again is not loaded again; leaving it would have freed its spawn points.
        UIManager.instance.currContainer.OrNull()?.battleSpawner.OrNull()?.clear();
        // The boss's entrance model goes with the old scene, which a scene on the same map destroys only once its own
        // spawning has woken. Left standing until then, the next boss battle would take it for its own entrance model
        // and then keep its boss as that model, with no enemy to fight. The player never meets this: a boss battle is
        // always entered from his followers' wave, which leaves no boss behind.
        CoreSystemContainer.Battle.boss.OrNull()?.Node.DestroyNow();
    }

    /// <summary>Makes both sides, from the bout's loadouts or from what the server sent for them.</summary>
    static void Equip(Bout bout, BoutSetting setting)
    {
        var last = ProfileData.currPlayer;
        last.terminate();
        var player = new CharInstance();
        var own = setting.OwnFighter;
        player.createPlayer(
            new()
            {
                idx = last.serverIdx,
                league = new() { leaguepoint = own?.leaguepoint ?? 0 },
                id = own?.id ?? "0",
                stattable = own?.stattable ?? bout.Player.Stats(),
                presetskill = own?.presetskill ?? bout.Player.Preset(),
                combatpower = own?.combatpower ?? 0,
            }
        );
        foreach (var worn in last.costumeSlot.equipedSlots.Values)
            player.costumeSlot.equip(worn.costume);
        ProfileData.addPlayerSlotByTest(player);

        var enemy =
            setting.Opponent
            ?? new ENEMY_CHARACTER_SKILL_INFO
            {
                idx = -last.serverIdx,
                id = "0",
                nickname = "Challenger",
                stattable = bout.Enemy.Stats(),
                presetskill = bout.Enemy.Preset(),
            };
        ProfileData.cachingEnemyInfo(setting.Mode, enemy);
        ProfileData.addEnemySlot(enemy);
    }

    static string Standing()
    {
        if (!CoreSystemContainer.Battle.player.Exists() || CoreSystemContainer.Battle.enemies.Count == 0)
            return "Hung before the fighters stood.";
        var exchanges = ScenarioManager.instance.Queued.Select(exchange =>
            $"{exchange.scenarioType} {exchange.currSkill?.attackAnimation} in {exchange.state}"
        );
        var events = EventManager.instance.Queued.Select(queued => $"{queued.GetType().Name} in {queued.state}");
        var fighters = CoreSystemContainer
            .Battle.enemies.Prepend(Player)
            .Select(fighter =>
                $"{fighter.hpGauge.currVal} HP, {fighter.condition}, {fighter.animModule.currAnimationName}"
            );
        return $"Hung. Exchanges: {string.Join(", ", exchanges)}. Events: {string.Join(", ", events)}. Fighters: {string.Join(" | ", fighters)}.";
    }
}

/// <summary>How a bout of <see cref="Arena.Fight(Bout, BoutSetting)"/> is set up and watched.</summary>
public sealed record BoutSetting
{
    /// <summary>Runs when both sides are made, before the scene loads.</summary>
    public Action? OnEquipped { get; init; }

    /// <summary>Runs before the first turn.</summary>
    public Action? OnStart { get; init; }

    /// <summary>Runs on each frame of the bout from its load on, as a player's hand would.</summary>
    public Action? EachFrame { get; init; }

    /// <summary>Runs once the bout is decided, as a player goes on from it; gives a fault, or null.</summary>
    public Func<string?>? AfterEnd { get; init; }

    public ContentType Content { get; init; } = ContentType.Sparring_Vs_Battle;

    /// <summary>The mode whose rules and opponent cache the bout uses.</summary>
    public GameMode Mode { get; init; } = GameMode.Sparring;

    /// <summary>The opponent as the server sent it; left null, the bout's enemy loadout.</summary>
    public ENEMY_CHARACTER_SKILL_INFO? Opponent { get; init; }

    /// <summary>The player's own fighter as the server describes it; left null, the bout's player loadout.</summary>
    public ENEMY_CHARACTER_SKILL_INFO? OwnFighter { get; init; }
}
