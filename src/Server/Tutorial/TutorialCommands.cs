namespace Fivefold.Server.Tutorial;

/// <summary>
/// The chain of tutorial quests: started once, then each quest completed, claimed with its reward and followed by the
/// next, and a last reward when the chain is done. The client plays the steps inside a quest and keeps them to itself,
/// so a quest replays from its first step after a restart.
/// </summary>
static class TutorialCommands
{
    /// <summary>The quest whose first showing is the introduction of the chain rather than its steps.</summary>
    const string IntroQuest = "Intro";

    public static long TableIdOf(TutorialCategory quest) => (long)quest + 1;

    /// <summary>What a character starts with: the chain ahead of it, behind it or running at a quest, as the server is set.</summary>
    public static SavedTutorial ForNewCharacter(PlayerContext player)
    {
        if (player.Options.NewAccountTutorialQuest is { } quest)
        {
            var chain = new SavedTutorial { Status = TutorialStatus.Quest_Ing, Quest = Row(player, quest).id };
            // The quests after a draw put its card to use, so the cards of the draws passed are in hand.
            GachaCommands.GiveTaughtDrawsBefore(player, chain.Quest);
            return chain;
        }
        return player.Options.NewAccountTutorial == TutorialStatus.Tutorial_End
            ? SavedTutorial.Finished(Last(player).id)
            : new() { Status = TutorialStatus.First_Ready, Quest = First(player).id };
    }

    public static TutorialInfo Info(PlayerContext player)
    {
        var chain = player.Tutorial;
        return new()
        {
            queststatus = chain.Status,
            tableid = chain.Quest,
            playbatte = chain.Played.Contains(TutorialType.Battle),
            playleague = chain.Played.Contains(TutorialType.League),
            playrevenge = chain.Played.Contains(TutorialType.Revenge),
        };
    }

    /// <summary>Ends the introduction. It is shown again after a restart before the first quest has a step behind it.</summary>
    [Handles(Commands.TutorialStart)]
    static ToC_TutorialStart Start(PlayerContext player)
    {
        var chain = player.Tutorial;
        Refusal.Unless(
            chain.Status == TutorialStatus.First_Ready
                || chain.Status == TutorialStatus.Quest_Ing && Row(player, chain.Quest).questCode == IntroQuest
        );
        chain.Status = TutorialStatus.Quest_Ing;
        return new() { info = Info(player) };
    }

    /// <summary>Marks the running quest done; its reward waits for the claim.</summary>
    [Handles(Commands.TutorialComplete)]
    static ToC_TutorialComplete Complete(PlayerContext player)
    {
        var chain = player.Tutorial;
        Refusal.Unless(chain.Status == TutorialStatus.Quest_Ing);
        chain.Status = TutorialStatus.Quest_Complete;
        return new() { info = Info(player) };
    }

    /// <summary>
    /// Completes, at the first lobby entry of a run, a running quest whose free action is behind it. The client plays a
    /// quest again from its first step after a restart, and would otherwise ask for that action again, now at its price,
    /// which the player may not have; the quest waits for its claim instead.
    /// </summary>
    public static void CompleteTakenLesson(PlayerContext player)
    {
        if (
            player.Character.Tutorial is { Status: TutorialStatus.Quest_Ing } chain
            && chain.LessonTakenIn == chain.Quest
        )
            chain.Status = TutorialStatus.Quest_Complete;
    }

    /// <summary>Pays the done quest's reward, once, and starts the next quest, or leaves the chain's last reward ahead.</summary>
    [Handles(Commands.TutorialGetRewardAndNextStart)]
    static ToC_TutorialGetRewardAndNextStart Claim(PlayerContext player)
    {
        var chain = player.Tutorial;
        Refusal.Unless(chain.Status == TutorialStatus.Quest_Complete);
        var done = Row(player, chain.Quest);
        var reward = done.rewardID > 0 ? player.Grant(done.rewardID) : null;

        if (player.Tables.Tutorials.Where(row => row.id > done.id).MinBy(row => row.id) is { } next)
            (chain.Status, chain.Quest) = (TutorialStatus.Quest_Ing, next.id);
        else
            chain.Status = TutorialStatus.Tutorial_Complete;
        return new() { info = Info(player), completereward = reward };
    }

    [Handles(Commands.TutorialAllCompleteReward)]
    static ToC_TutorialAllCompleteReward CompleteAll(PlayerContext player)
    {
        var chain = player.Tutorial;
        Refusal.Unless(chain.Status == TutorialStatus.Tutorial_Complete);
        chain.Status = TutorialStatus.Tutorial_End;
        return new()
        {
            info = Info(player),
            completereward = player.Grant(player.Tables.Number("Tutorial_Complete_Reward")),
        };
    }

    /// <summary>Tells the chain as it stands, and changes nothing.</summary>
    [Handles(Commands.UpdateTutorial)]
    static ToC_UpdateTutorial Update(PlayerContext player) => new() { info = Info(player) };

    /// <summary>Notes a one-off tutorial as played, so that it is not offered again.</summary>
    [Handles(Commands.PlayTutorial)]
    static ToC_UpdateBattleTutorial Played(PlayerContext player)
    {
        var tutorial = player.Args.Number("tutorialtype", TutorialType.Battle, TutorialType.Revenge);
        player.Tutorial.Played.Add(tutorial);
        return new();
    }

    /// <summary>Notes the scripted battle as played or, told it is not complete, as still ahead.</summary>
    [Handles(Commands.UpdateBattleTutorial)]
    static ToC_UpdateBattleTutorial UpdateBattle(PlayerContext player)
    {
        if (player.Args.Name<TutorialBattleStatus>("status") == TutorialBattleStatus.Complete)
            player.Tutorial.Played.Add(TutorialType.Battle);
        else
            player.Tutorial.Played.Remove(TutorialType.Battle);
        return new();
    }

    /// <summary>Sets the chain running at a quest, or puts all of it behind the character with 0.</summary>
    public static void SetAt(PlayerContext player, long quest)
    {
        Refusal.Unless(quest == 0 || player.Tables.Tutorials.Exists(row => row.id == quest));
        if (quest == 0)
            player.Character.Tutorial = SavedTutorial.Finished(Last(player).id);
        else
            (player.Tutorial.Status, player.Tutorial.Quest, player.Tutorial.LessonTakenIn) = (
                TutorialStatus.Quest_Ing,
                quest,
                0
            );
    }

    static TutorialTable First(PlayerContext player) => player.Tables.Tutorials.MinBy(row => row.id)!;

    static TutorialTable Last(PlayerContext player) => player.Tables.Tutorials.MaxBy(row => row.id)!;

    static TutorialTable Row(PlayerContext player, long id) =>
        player.Tables.Tutorials.Find(row => row.id == id) ?? throw Refusal.BadRequest;
}
