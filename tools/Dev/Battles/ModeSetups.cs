namespace Fivefold.Dev.Battles;

/// <summary>
/// Sets each mode's bouts up as the game does: the opponents of sparring and the league come from the server's own
/// searches, asked once a game, and the story's enemies from the client's own roster of a stage. Every process starts
/// its server from the same seed, so the pools are alike in all of them, and a bout's seed picks from them.
/// </summary>
internal sealed class ModeSetups
{
    /// <summary>How many sparring lists the pool holds, of five opponents each.</summary>
    const int SparringSearches = 12;

    /// <summary>How often the league is searched; it offers one of the few fighters nearest in points each time.</summary>
    const int LeagueSearches = 12;

    readonly Game game;
    readonly ENEMY_CHARACTER_SKILL_INFO own;
    readonly List<ENEMY_CHARACTER_SKILL_INFO> sparring = [];
    readonly List<ENEMY_CHARACTER_SKILL_INFO> league = [];
    readonly List<ENEMY_CHARACTER_SKILL_INFO> rankers = [];

    /// <param name="game">A game in its lobby, on the development set, so that searches can be paid for.</param>
    public ModeSetups(Game game)
    {
        this.game = game;
        Ask<ToC_CheatWealth>(done => NetworkManager.instance.reqCheatWealth(WealthType.Gold, 100_000_000, done));
        for (var search = 0; search < SparringSearches; search++)
            sparring.AddRange(
                Ask<ToC_SparringVSFindEnemy>(done =>
                    NetworkManager.instance.reqSparringVsFindEnemy(isretry: search > 0, done)
                ).enemyinfo.Values
            );

        var everyone = Ask<ToC_GetTotalTopRanker>(done => NetworkManager.instance.reqGetTotalTopRanker(0, done));
        var tier = Ask<ToC_GetLeagueTopRanker>(done =>
            NetworkManager.instance.reqGetLeagueTopRanker(CoreSystemContainer.Fame.currLeagueTier, 0, done)
        );
        var ownLine = tier.rankersummery.Single(line => line.rank == tier.myrank);
        own = RankerInfo(ownLine.globaluid);
        foreach (var line in everyone.rankersummery.Where(line => line.globaluid != ownLine.globaluid))
            rankers.Add(RankerInfo(line.globaluid));

        for (var search = 0; search < LeagueSearches; search++)
        {
            var found = Ask<ToC_RankingBattleFind>(done =>
                NetworkManager.instance.reqRankingBattleFind(isretry: false, done)
            ).characterinfo;
            if (!league.Exists(known => known.idx == found.idx))
                league.Add(found);
        }
    }

    public string Pools =>
        $"{sparring.Count} sparring opponents, {league.Count} of the league's search, {rankers.Count} rankers";

    /// <summary>How the bout of the mode is set up and watched.</summary>
    /// <param name="hand">Draws what the player does and which opponent comes.</param>
    public BoutSetting For(BattleMode mode, Random hand) =>
        mode switch
        {
            BattleMode.Duel => new(),
            BattleMode.Sparring => new() { OwnFighter = own, Opponent = sparring[hand.Next(sparring.Count)] },
            BattleMode.League => new()
            {
                OwnFighter = own,
                Opponent = league[hand.Next(league.Count)],
                Mode = GameMode.Fame,
                Content = ContentType.Fame_Battle,
                OnEquipped = () => CoreSystemContainer.Fame.isRankerVs = false,
            },
            BattleMode.Ranker => new()
            {
                Opponent = rankers[hand.Next(rankers.Count)],
                Mode = GameMode.Fame,
                Content = ContentType.Fame_Battle,
                OnEquipped = () => CoreSystemContainer.Fame.isRankerVs = true,
            },
            BattleMode.StoryWave => new()
            {
                OnEquipped = () => StoryStages.Wave(hand),
                EachFrame = () => StoryStages.Answer(game, hand),
                Content = ContentType.StoryMode_Minion_Battle,
                Mode = GameMode.StoryMode,
            },
            BattleMode.StoryDuel => new()
            {
                OnEquipped = () => StoryStages.Boss(hand),
                EachFrame = () => StoryStages.Answer(game, hand),
                Content = ContentType.StoryMode_Boss_Battle,
                Mode = GameMode.StoryMode,
            },
            BattleMode.Tutorial => new()
            {
                OnEquipped = FreshLesson,
                EachFrame = PressNext,
                AfterEnd = LeaveLesson,
                Content = ContentType.Tutorial_Battle,
                Mode = GameMode.Tutorial,
            },
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "This mode is played in a game of its own."),
        };

    /// <summary>The lesson brings its own two fighters, and comes from a lobby that holds no opponent.</summary>
    static void FreshLesson() => ProfileData.clrearEnemies();

    /// <summary>Reads the notice that ends the lesson and follows it back to the lobby.</summary>
    string? LeaveLesson()
    {
        try
        {
            var notice = game.WaitFor<UI_Popup_Tutorial_Alram>();
            game.Click(notice.btn_ok);
            game.WaitForScene(SceneState.mainlobby);
            return null;
        }
        catch (JourneyException failure)
        {
            return failure.Message;
        }
    }

    /// <summary>Goes on from each of the tutorial's stops, as the player does who reads it.</summary>
    void PressNext()
    {
        if (Scenes.Find<BattleTutorialManager>() is { btn_next.Node.ActiveSelf: true } overlay)
            game.Click(overlay.btn_next);
    }

    ENEMY_CHARACTER_SKILL_INFO RankerInfo(string uid) =>
        Ask<ToC_GetRankerInfo>(done => NetworkManager.instance.reqGetRankerInfo(uid, done)).ranker;

    T Ask<T>(Action<PacketResponseComplete> send)
        where T : ToC_Base
    {
        T? reply = null;
        send(response => reply = response.Require<T>());
        game.StepUntil(() => reply is not null, 60, typeof(T).Name);
        return reply!;
    }
}
