namespace Fivefold.Harness.Battles;

/// <summary>Plays bouts one after another in the real battle scene, without telling the server of them.</summary>
public sealed class Arena
{
    const float LoadingLimitSeconds = 60;
    const float BattleLimitSeconds = 400;

    readonly Game game;
    readonly List<long> skills = [];
    readonly HashSet<long> passives = [];

    /// <param name="game">A game that still stands at the logo.</param>
    public Arena(Game game)
    {
        this.game = game;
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
    public bool Enter(Bout bout, Action? onEquipped = null, ContentType content = ContentType.Sparring_Vs_Battle)
    {
        Leave();
        Defines.SetFrame(bout.Frames);
        Dice.Seed(Matchmaker.Scatter(~bout.Seed));
        BattleSystem.Mode = GameMode.Sparring;
        Equip(bout);
        onEquipped?.Invoke();
        skills.Clear();
        passives.Clear();
        BattleManager_Base.Pattern = GamePattern.Before;
        // A story battle is no content that repeats of itself, as sparring is; a run of them enters it anew.
        CoreSystemContainer.Contents.enterContent(content, force: true);
        if (!game.Host.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, LoadingLimitSeconds))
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
        var started = Enter(bout, setting.OnEquipped, setting.Content);
        if (started)
            setting.OnStart?.Invoke();
        var start = Clock.RealTime;
        var ended =
            started
            && game.Host.StepUntil(
                () =>
                {
                    setting.EachFrame?.Invoke();
                    return BattleManager_Base.State != GameState.None;
                },
                BattleLimitSeconds
            );
        var seconds = (float)(Clock.RealTime - start) * BattleHelper.getGameSpeed();
        string[] faults =
        [
            .. game.Host.Errors.Distinct(),
            .. ended ? [] : (string[])[started ? Standing() : "The battle never started."],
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
    }

    static void Equip(Bout bout)
    {
        var last = ProfileData.currPlayer;
        last.terminate();
        var player = new CharInstance();
        player.createPlayer(
            new()
            {
                idx = last.serverIdx,
                league = new(),
                id = "0",
                stattable = bout.Player.Stats(),
                presetskill = bout.Player.Preset(),
            }
        );
        foreach (var worn in last.costumeSlot.equipedSlots.Values)
            player.costumeSlot.equip(worn.costume);
        ProfileData.addPlayerSlotByTest(player);

        var enemy = new ENEMY_CHARACTER_SKILL_INFO
        {
            idx = -last.serverIdx,
            id = "0",
            nickname = "Challenger",
            stattable = bout.Enemy.Stats(),
            presetskill = bout.Enemy.Preset(),
        };
        ProfileData.cachingEnemyInfo(GameMode.Sparring, enemy);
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

    /// <summary>Runs on each frame of the bout, as a player's hand would.</summary>
    public Action? EachFrame { get; init; }

    public ContentType Content { get; init; } = ContentType.Sparring_Vs_Battle;
}
