namespace Fivefold.Dev.Battles;

/// <summary>Plays a new player's road to the story's bosses in one game, and the stages' battles against it.</summary>
internal static class StoryRoads
{
    static RevengeModeSystem Story => CoreSystemContainer.RevengeMode;

    public static RoadReport Measure(RoadPlan plan)
    {
        List<RoadBattle> battles = [];
        Dictionary<string, int> fought = [];
        Journey.PlayOn(
            new ServerTweaks(Tutorial: true),
            game =>
            {
                BecomeNewcomer(game, plan.Slots);
                var own = OwnFighter(game);
                if (plan.Stats is { } stats)
                    own.stattable = new()
                    {
                        level = own.stattable.level,
                        stat = MainStats.ByName(stat => stats[MainStats.All.ToList().IndexOf(stat)]),
                    };
                foreach (var (name, value) in own.stattable.stat)
                    fought[name] = value;
                if (plan.Stats is null)
                    fought["Combat power"] = ProfileData.currPlayer.combatPower;

                var arena = new Arena(game, signIn: false);
                var stages = plan.Stages.Length > 0 ? plan.Stages : FirstChapter();
                var seed = plan.FirstSeed;
                foreach (var stage in stages)
                    for (var round = 0; round < plan.Count; round++)
                    {
                        battles.Add(Fight(game, arena, own, stage, Bout(seed++), boss: false));
                        battles.Add(Fight(game, arena, own, stage, Bout(seed++), boss: true));
                    }
            }
        );
        return new(battles, fought);
    }

    /// <summary>As a new player comes to the boss road: every quest, the battle lesson, the stage battles that open it.</summary>
    static void BecomeNewcomer(Game game, int slots)
    {
        game.PlayPrologue();
        game.ToLobby();
        game.TakeSuggestedName();
        var tutorial = TutorialManager.instance;
        game.FollowTutorialUntil(
            () =>
                tutorial.status == TutorialStatus.Tutorial_End
                && !game.Shows<UI_Popup_Tutorial>()
                && !game.Shows<UI_Popup_GetReward>(),
            "the end of the tutorial",
            limitSeconds: 2400
        );

        game.PlayTheBattleLesson();
        // The lesson leads back to the sparring page that sent the player into it.
        if (game.Shows<UI_Popup_Sparring>())
        {
            game.Back();
            game.Settle();
        }

        for (var slot = 0; slot < slots; slot++)
            TrainOneSlot(game);

        game.OpenStory();
        // The story's first visit opens on its intro film, which a player skips.
        if (Scenes.Find<CinematicViewer_Next>() is { } intro)
        {
            game.Click(intro.btn_Skip!);
            game.StepUntil(() => !intro.Exists());
        }
        while (!Story.isBossStage)
            game.FightStage(win: true);
        game.Back();
        game.WaitForScene(SceneState.mainlobby);
        game.Settle();
    }

    /// <summary>Trains each strength once, then spars until the slot's actions are spent.</summary>
    static void TrainOneSlot(Game game)
    {
        var slot = TimeManager.currentTimeZone;
        game.Click("btn_PrivateTraining");
        game.Click("btn_SingleTraining");
        game.WaitFor<UI_Popup_SingleTraining>();
        game.Settle();
        // A strength trained to its day's limit offers no button.
        foreach (
            var stat in MainStats.All.Where(stat =>
                BoxCollider.All.Any(box => box.Node.Name == "btn_Train" + stat && box.Node.IsActive)
            )
        )
            game.Train(stat, TrainingGrade.Success);
        game.Back();
        game.Settle();
        game.Click("btn_Sparring");
        while (TimeManager.currentTimeZone == slot)
        {
            var page = game.WaitFor<UI_Popup_Sparring>();
            game.Settle();
            // Once all five are fought, a player claims the missions' reward, which brings new opponents, or asks for them.
            if (!Game.IsReachable(page.btn_fight.Node))
            {
                game.Click(
                    CoreSystemContainer.Sparring.state == MissionState.Complete ? page.btn_reward
                    : Game.IsReachable(page.btn_refresh.Node) ? page.btn_refresh
                    : page.btn_PaidRefresh
                );
                game.Settle();
            }
            game.Spar();
        }
        game.WaitForScene(SceneState.mainlobby);
        game.Settle();
    }

    /// <summary>
    /// One of the boss road's two battles: the boss's followers, whose rings are answered in their band, or the boss
    /// himself, whose life left at the end is noted.
    /// </summary>
    static RoadBattle Fight(Game game, Arena arena, ENEMY_CHARACTER_SKILL_INFO own, long stage, Bout bout, bool boss)
    {
        var bossLeft = 0f;
        var result = arena.Fight(
            bout,
            new BoutSetting
            {
                OwnFighter = own,
                OnEquipped = () =>
                {
                    Enter(stage);
                    Story.isBoss = boss;
                    Story.selectStage(boss ? StoryStageType.Boss : StoryStageType.Minion);
                    Story.selectButton(StoryStageType.Boss);
                    Story.waves = [boss ? Story.Boss : Story.BossMinion];
                },
                EachFrame = boss ? null : () => AnswerInBand(game),
                AfterEnd = () =>
                {
                    if (boss)
                    {
                        var life = CoreSystemContainer.Battle.enemies[0].hpGauge;
                        bossLeft = life.currVal / life.maxVal;
                    }
                    else
                        // The box that leads on to the duel is left unanswered: the next battle is set up by hand.
                        foreach (var box in Scenes.FindAll<UI_Popup_CommonMessage>())
                            box.hide();
                    return null;
                },
                Content = boss ? ContentType.StoryMode_Boss_Battle : ContentType.StoryMode_Minion_Battle,
                Mode = GameMode.StoryMode,
            }
        );
        return new(stage, boss, result.Outcome == GameState.Victory, result.Seconds, bossLeft, result.Faults);
    }

    /// <summary>Presses as the ring crosses its band, as a player with good timing does every time.</summary>
    static void AnswerInBand(Game game)
    {
        var ring = Scenes.Find<IngameHUDs>()?.igc_2circle;
        if (ring is { IsRunning: true } && ring.pin.Width < ring.inner.Width && ring.pin.Width > ring.center.Width)
            game.Host.Click(Screen.Size / 2);
    }

    static void Enter(long stage)
    {
        Story.stageTableId = stage;
        Story.createEnemyInstance();
        BattleSystem.Mode = GameMode.StoryMode;
    }

    /// <summary>At 60 frames a second and the normal speed, as a new player watches.</summary>
    static Bout Bout(int seed) => Matchmaker.Draw(seed) with { Frames = FrameSettingType.High, Fast = false };

    /// <summary>The stages of the first chapter, whose rows are numbered in order up to its last.</summary>
    static long[] FirstChapter()
    {
        var last = TableManager.instance.getRevengeLastStage(1)!;
        return [.. Enumerable.Range(1, last.stage).Select(stage => last.id - last.stage + stage)];
    }

    /// <summary>The player's own fighter as the server describes it to others, with its cards and stats.</summary>
    static ENEMY_CHARACTER_SKILL_INFO OwnFighter(Game game)
    {
        var tier = Ask<ToC_GetLeagueTopRanker>(
            game,
            done => NetworkManager.instance.reqGetLeagueTopRanker(CoreSystemContainer.Fame.currLeagueTier, 0, done)
        );
        var uid = tier.rankersummery.Single(line => line.rank == tier.myrank).globaluid;
        return Ask<ToC_GetRankerInfo>(game, done => NetworkManager.instance.reqGetRankerInfo(uid, done)).ranker;
    }

    static T Ask<T>(Game game, Action<PacketResponseComplete> send)
        where T : ToC_Base
    {
        T? reply = null;
        send(response => reply = response.Require<T>());
        game.StepUntil(() => reply is not null, 60, typeof(T).Name);
        return reply!;
    }
}

/// <summary>How often a new player's fighter beats each stage's followers and boss.</summary>
internal sealed class RoadReport(List<RoadBattle> battles, Dictionary<string, int> fighter)
{
    public List<RoadBattle> Faults => battles.FindAll(battle => battle.Faults.Length > 0);

    public void Print(TimeSpan took)
    {
        foreach (var battle in Faults.Take(10))
            Console.WriteLine(
                $"Stage {battle.Stage} {(battle.IsDuel ? "duel" : "followers")}: {string.Join("; ", battle.Faults)}"
            );
        Console.WriteLine(
            $"The fighter: {string.Join(", ", fighter.Select(entry => $"{entry.Key} {entry.Value}"))}. "
                + $"{battles.Count} battles in {took.TotalMinutes:0.0} minutes."
        );
        foreach (var stage in battles.GroupBy(battle => battle.Stage))
        {
            var waves = stage.Where(battle => !battle.IsDuel && battle.Faults.Length == 0).ToList();
            var duels = stage.Where(battle => battle.IsDuel && battle.Faults.Length == 0).ToList();
            var lost = duels.Where(duel => !duel.Won).ToList();
            Console.WriteLine(
                $"  stage {stage.Key}: followers beaten {Share(waves)} in 100 ({waves.Count}), "
                    + $"boss beaten {Share(duels)} in 100 ({duels.Count}), "
                    + $"duels of {Mean(duels, duel => duel.Seconds):0} s, "
                    + $"the boss left with {Mean(lost, duel => duel.BossLeft * 100):0}% of his life when he wins"
            );
        }

        static string Share(List<RoadBattle> all) =>
            all.Count == 0 ? "-" : $"{100f * all.Count(battle => battle.Won) / all.Count:0}";

        static float Mean(List<RoadBattle> all, Func<RoadBattle, float> value) =>
            all.Count == 0 ? 0 : all.Average(value);
    }
}
