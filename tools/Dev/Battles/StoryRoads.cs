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
            plan.Chapter is { } opening ? new ServerTweaks(StoryChapter: opening) : new ServerTweaks(Tutorial: true),
            game =>
            {
                if (plan.Chapter is null)
                    BecomeNewcomer(game, plan.Slots);
                else
                    game.ToQuietLobby();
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
                var stages =
                    plan.Stages.Length > 0 ? plan.Stages
                    : plan.Chapter is { } chapter ? Chapter(chapter)
                    : Chapter(1);
                var seed = plan.FirstSeed;
                // A stage's own battles are fought by a player who has come to the chapter, not by the new player.
                RoadBattleKind[] kinds = plan.Chapter is null
                    ? [RoadBattleKind.Followers, RoadBattleKind.Duel]
                    : [RoadBattleKind.Stage, RoadBattleKind.Followers, RoadBattleKind.Duel];
                foreach (var stage in stages)
                    for (var round = 0; round < plan.Count; round++)
                        foreach (var kind in kinds)
                        {
                            var hand = new RingHand(plan.Rings.Taps, seed, plan.Rings.Spread, plan.Rings.Slips);
                            battles.Add(Fight(game, arena, own, stage, Bout(seed++, plan.Frames), kind, hand));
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
    /// One of a stage's three battles: its own wave or the boss's followers, whose rings the hand answers, or the boss
    /// himself, whose life left at the end is noted.
    /// </summary>
    static RoadBattle Fight(
        Game game,
        Arena arena,
        ENEMY_CHARACTER_SKILL_INFO own,
        long stage,
        Bout bout,
        RoadBattleKind kind,
        RingHand hand
    )
    {
        var boss = kind == RoadBattleKind.Duel;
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
                    Story.selectButton(kind == RoadBattleKind.Stage ? StoryStageType.Minion : StoryStageType.Boss);
                    Story.waves =
                    [
                        kind switch
                        {
                            RoadBattleKind.Stage => Story.minions,
                            RoadBattleKind.Followers => Story.BossMinion,
                            _ => Story.Boss,
                        },
                    ];
                },
                EachFrame = boss ? null : () => hand.Look(game),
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
        return new(
            stage,
            kind,
            result.Outcome == GameState.Victory,
            result.Seconds,
            bossLeft,
            result.Faults,
            hand.Rings,
            hand.Hits,
            hand.ToBand,
            hand.Reached
        );
    }

    static void Enter(long stage)
    {
        Story.stageTableId = stage;
        Story.createEnemyInstance();
        BattleSystem.Mode = GameMode.StoryMode;
    }

    /// <summary>At the normal speed, as a new player watches.</summary>
    static Bout Bout(int seed, FrameSettingType frames) => Matchmaker.Draw(seed) with { Frames = frames, Fast = false };

    /// <summary>The stages of a chapter, whose rows are numbered in order up to its last.</summary>
    static long[] Chapter(int chapter)
    {
        var last = TableManager.instance.getRevengeLastStage(chapter)!;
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
            List<RoadBattle> Clean(RoadBattleKind kind) =>
                stage.Where(battle => battle.Kind == kind && battle.Faults.Length == 0).ToList();
            var (own, waves, duels) = (
                Clean(RoadBattleKind.Stage),
                Clean(RoadBattleKind.Followers),
                Clean(RoadBattleKind.Duel)
            );
            var lost = duels.Where(duel => !duel.Won).ToList();
            Console.WriteLine(
                $"  stage {stage.Key}: "
                    + (own.Count > 0 ? $"its wave beaten {Share(own)} in 100 ({own.Count}, {Rings(own)}), " : "")
                    + $"followers beaten {Share(waves)} in 100 ({waves.Count}, {Rings(waves)}), "
                    + $"boss beaten {Share(duels)} in 100 ({duels.Count}), "
                    + $"duels of {Mean(duels, duel => duel.Seconds):0} s, "
                    + $"the boss left with {Mean(lost, duel => duel.BossLeft * 100):0}% of his life when he wins"
            );
        }

        static string Rings(List<RoadBattle> all) =>
            $"{all.Sum(battle => battle.Hits)} of {all.Sum(battle => battle.Rings)} rings in their band, "
            + $"which they reach {all.Sum(battle => battle.ToBand) / Math.Max(1, all.Sum(battle => battle.Reached)):0.00} s after they show";

        static string Share(List<RoadBattle> all) =>
            all.Count == 0 ? "-" : $"{100f * all.Count(battle => battle.Won) / all.Count:0}";

        static float Mean(List<RoadBattle> all, Func<RoadBattle, float> value) =>
            all.Count == 0 ? 0 : all.Average(value);
    }
}
