using static Fivefold.Protocol.Enums.TrainingGrade;

namespace Fivefold.Dev.Kills;

/// <summary>
/// One start of the game on the way that a new player takes: the first download, naming, then an errand in another
/// content, training and sparring, over and over. It tells its parent on standard output where it is and what the server has answered, for the parent may
/// kill it at any moment and must know what the server had acknowledged by then.
/// </summary>
internal sealed partial class Road
{
    public const string Mark = "@@";

    /// <summary>A line to the parent: the game's clock, a word for what it says, and what follows.</summary>
    public sealed record Line(DateTimeOffset Clock, string Word, string Rest)
    {
        /// <summary>When the parent heard it, from the start of the process.</summary>
        public TimeSpan Heard { get; init; }

        /// <remarks>
        /// A line ends with the mark too, for the kill can cut the last one short: a line without it was never said
        /// whole, and is not heard at all.
        /// </remarks>
        public static Line? Parse(string? text) =>
            text is not null
            && text.EndsWith(End, StringComparison.Ordinal)
            && text[..^End.Length].Split(' ', 4) is [Mark, var ticks, var word, .. var rest]
            && long.TryParse(ticks, out var at)
                ? new(new DateTimeOffset(at, TimeSpan.Zero), word, rest is [var tail] ? tail : "")
                : null;

        public static string Say(DateTimeOffset clock, string word, string rest) =>
            $"{Mark} {clock.UtcTicks} {word} {rest}{End}";

        const string End = " " + Mark;
    }

    const int Rounds = 4;

    readonly Game game;
    readonly string database;
    readonly Lock gate = new();
    readonly int firstErrand;

    /// <summary>The errand that each round tries first, when the parent aims at a moment inside it.</summary>
    readonly string? onlyErrand;
    int requestsInFlight;
    string phase = "";

    /// <summary>The errand under way, which names the moment while it runs.</summary>
    string? errand;

    /// <summary>Whether every reply after the lobby is held back, for a kill aimed at whichever request comes.</summary>
    bool holdsReplies;

    /// <summary>Whether the lobby has been reached and checked, after which the replies may be held.</summary>
    volatile bool isPastLobby;

    Road(Game game, string database, int firstErrand, string? onlyErrand) =>
        (this.game, this.database, this.firstErrand, this.onlyErrand) = (game, database, firstErrand, onlyErrand);

    /// <summary>A season of the league lasts a few hours of the game's clock, so that the road sees seasons end.</summary>
    static readonly ServerTweaks Tweaks = new(LeagueSeasonSeconds: TimeSpan.FromHours(2).TotalSeconds);

    /// <param name="isFresh">Whether no start has yet finished the first download.</param>
    /// <param name="checkOnly">Whether to quit once the lobby has been reached and checked.</param>
    /// <param name="errand">The errand to begin every round with, in place of the one that the clock chooses.</param>
    /// <param name="holdsReplies">Whether to hold back every reply after the lobby, as the aimed content's are.</param>
    public static int Play(
        string folder,
        DateTimeOffset at,
        int seed,
        bool isFresh,
        bool checkOnly,
        string? errand,
        bool holdsReplies = false
    )
    {
        // The harness copies the bundles into a folder that is missing; the first download must find none.
        var hadBundles = Directory.Exists(Path.Combine(folder, "player", "assetbundle"));
        using var game = new Game(folder, at, seed, tweaks: Tweaks);
        if (isFresh && !hadBundles)
            game.RemoveBundles();

        // Each start begins with another errand, chosen by its clock, which every start moves on.
        var road = new Road(
            game,
            Standing.DatabaseIn(folder),
            (int)((at - Game.FirstStart).TotalMinutes % ErrandNames.Length),
            errand
        )
        {
            holdsReplies = holdsReplies,
        };
        var relay = game.Intercept();
        relay.Arriving += road.Arrive;
        relay.Replying += road.Reply;
        relay.Answered += road.Answer;
        game.Host.Draw = road.Look;
        try
        {
            road.Walk(checkOnly);
            return 0;
        }
        catch (GameQuit)
        {
            road.Say("quit", Standing.Read(road.database).ToString());
            return 0;
        }
        catch (Exception failure)
        {
            road.Say("failed", failure.Message.ReplaceLineEndings(" / "));
            Console.Error.WriteLine(failure);
            return 1;
        }
    }

    void Walk(bool checkOnly)
    {
        game.ToQuietLobby();
        if (Differences() is [_, ..] differences)
            throw new JourneyException(
                "In the lobby the client and the server differ: " + string.Join("; ", differences)
            );
        Say("lobby", Standing.Read(database).ToString());
        isPastLobby = true;
        if (checkOnly)
            return;

        for (var round = 0; round < Rounds; round++)
        {
            RunErrand(firstErrand + round);
            if (Scenes.Find<MissionBoard>() is { } board && board.btnStartMisson.IsRunning)
            {
                game.Click(board.btnStartMisson);
                game.Settle();
            }

            TrainOnce(round);
            SparOnce();
        }
        Say("done", "");
        while (true)
            game.Step(60);
    }

    /// <summary>Trains a stat once from the lobby, if one can gain and the player can pay, and comes back.</summary>
    void TrainOnce(int round)
    {
        game.Click("btn_PrivateTraining");

        game.Click("btn_SingleTraining");
        var page = game.WaitFor<UI_Popup_SingleTraining>();
        // The page announces the slots that a level gained on the errand unlocked, over itself.
        game.Settle();
        // A stat that has gained all it can is trained no more.
        var stat = MainStats
            .All.Skip(round)
            .Concat(MainStats.All)
            .Cast<StatusType?>()
            .FirstOrDefault(stat => !CoreSystemContainer.Training.isMaxGainStat(stat!.Value));
        // A paid session costs energy too, which a tired player lacks; a free one does not.
        if (
            stat is { } open
            && (
                page.labelFree.IsRunning
                || CanAfford(page)
                    && ExhaustionManager.instance.isAvailable(ContentType.SingleTraining_Vitality, false, false)
            )
        )
            game.Train(open, Perfect, Success, Perfect);
        CloseInLobby<UI_Popup_SingleTraining>();
    }

    /// <summary>Fights the next opponent of the sparring list from the lobby, resting first if tired, and comes back.</summary>
    void SparOnce()
    {
        RestFor(ContentType.Sparring_Vs_Battle);
        game.Click("btn_Sparring");
        var sparring = game.WaitFor<UI_Popup_Sparring>();
        game.Settle();
        if (CoreSystemContainer.Sparring.fightEnemyCount >= CoreSystemContainer.Sparring.maxEnemyCount)
        {
            // The list is fought through: take its reward, or a new list.
            game.Click(
                CoreSystemContainer.Sparring.state == MissionState.Complete ? sparring.btn_reward : sparring.btn_refresh
            );
            game.Settle();
        }
        game.Spar();
        CloseInLobby<UI_Popup_Sparring>();
    }

    /// <summary>A tired player rests, an hour at a time and for a day at most, until the content's energy is there.</summary>
    void RestFor(ContentType content)
    {
        for (var hour = 0; hour < 24 && !ExhaustionManager.instance.isAvailable(content, false, false); hour++)
        {
            game.Time.Advance(TimeSpan.FromHours(1));
            game.StepSeconds(1);
        }
    }

    /// <summary>
    /// Comes back to the lobby and closes the page there. The back key is pressed only while the page is open, for in
    /// the bare lobby it asks whether to quit the game.
    /// </summary>
    void CloseInLobby<T>()
        where T : PopupBase
    {
        game.StepUntil(() => game.Shows<T>() || game.IsIn(SceneState.mainlobby), 60, $"{typeof(T).Name} or the lobby");
        game.Settle();
        if (game.Shows<T>())
            game.Back();
        game.Settle();
        game.WaitForScene(SceneState.mainlobby);
    }

    /// <summary>Whether every stat's paid training is within the player's means.</summary>
    static bool CanAfford(UI_Popup_SingleTraining page) =>
        page.trainingItems.All(item =>
            item.table is not { } row || ProfileData.GetWealthData(row.costType)?.getValue() >= row.costValue
        );

    /// <summary>What the lobby shows that the server has stored otherwise.</summary>
    List<string> Differences()
    {
        var stored = Standing.Read(database);
        var player = ProfileData.currPlayer;
        var differences = game.ServerBalances()
            .Where(balance => ProfileData.GetWealthData(balance.Key)?.getValue() is { } shown && shown != balance.Value)
            .Select(balance =>
                $"{balance.Key}: {ProfileData.GetWealthData(balance.Key)!.getValue()} against {balance.Value}"
            )
            .ToList();
        if ((player.level, (int)player.levelexp) != (stored.Level, stored.LevelExp))
            differences.Add($"level {player.level}+{player.levelexp} against {stored.Level}+{stored.LevelExp}");
        var trained = MainStats.All.Sum(stat => (int)player.getTrainingStatOfType(stat));
        if (trained != stored.Stats.Values.Sum(stat => stat[0]))
            differences.Add($"trained stats {trained} against {stored.Stats.Values.Sum(stat => stat[0])}");
        return differences;
    }

    /// <summary>Called in every frame: says where the game is when that changes, and how late it is.</summary>
    void Look()
    {
        if (App.IsQuitting)
            throw new GameQuit();
        var now = Phase();
        if (now == phase)
            return;
        phase = now;
        Say("phase", now);
    }

    string Phase()
    {
        if (errand is not null)
            return errand;
        if (Scenes.Find<UI_Pregame>() is { } title)
            return title.state is UI_Pregame.State.DownloadingAsset or UI_Pregame.State.CheckDownloadAsset ? "download"
                : Scenes.Find<UI_CreateNicknamePopup>() is { Node.IsActive: true } ? "naming"
                : "title";
        if (Scenes.Find<UI_CreateNicknamePopup>() is { Node.IsActive: true })
            return "naming";
        if (Scenes.Find<UI_Popup_BattleResult>() is { popupState: PopupBase.PopupState.Active } result)
            return result.win.ActiveSelf ? "result-win" : "result-loss";
        if (UIManager.Existing.OrNull() is not { } screens || screens.isLoading)
            return "loading";
        return screens.currentScene switch
        {
            SceneState.mainlobby => "lobby",
            var scene when scene.ToString().Contains("training", StringComparison.Ordinal) => "training",
            var scene when scene.ToString().Contains("battle", StringComparison.Ordinal) => "battle",
            var scene => scene.ToString(),
        };
    }

    // The relay's threads call these. While no request is in flight the stored state is what was last acknowledged.
    void Arrive(string path)
    {
        lock (gate)
        {
            requestsInFlight++;
            Say("sent", Command(path));
        }
    }

    /// <summary>
    /// Holds back a moment each reply to a paying request of the content aimed at, or to any request after the lobby
    /// when a kill is aimed at a request, once the server has stored what it asked: such a request is over in a few
    /// milliseconds, sooner than the kill that follows the word that it was sent, and a kill that comes after the reply
    /// falls with nothing on its way. On a busy machine the kill has come some 60 ms after the word.
    /// </summary>
    void Reply(string path)
    {
        if (
            holdsReplies && isPastLobby
            || onlyErrand is { } aimed && Aiming.ContentOf(errand ?? "") == aimed && Aiming.Pays(aimed, Command(path))
        )
            Thread.Sleep(ReplyHeldBack);
    }

    static readonly TimeSpan ReplyHeldBack = TimeSpan.FromMilliseconds(100);

    void Answer(string path)
    {
        lock (gate)
        {
            if (--requestsInFlight == 0)
                Say("ack", Standing.Read(database).ToJson());
        }
    }

    static string Command(string path) => path.Split('?')[0].TrimEnd('/').Split('/')[^1];

    void Say(string word, string rest)
    {
        lock (gate)
            Console.WriteLine(Line.Say(game.Time.GetUtcNow(), word, rest));
    }
}

/// <summary>The game has quit by itself, as it does when the server knows nothing of the stored guest.</summary>
internal sealed class GameQuit : Exception;
