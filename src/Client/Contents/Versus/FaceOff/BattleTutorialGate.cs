namespace Fivefold.Client.Contents.Versus.FaceOff;

/// <summary>
/// Stands before a player's first sparring, league, ranker and story boss bout: until the battle tutorial has been
/// played, the bout gives way to it, and the tutorial hands the player back to the content it was entered from.
/// </summary>
public static class BattleTutorialGate
{
    /// <summary>The content that the tutorial returns to.</summary>
    public static ContentType prevContent { get; private set; } = ContentType.MainLobby;

    private static ContentSystem Contents => CoreSystemContainer.Contents;

    /// <summary>Sends the player into the battle tutorial if it is still to be played, and says whether it did.</summary>
    public static bool Offer()
    {
        if (ProfileData.tutorial_playbattle)
            return false;
        Enter();
        return true;
    }

    /// <summary>Enters the tutorial's battle, remembering where the player came from.</summary>
    public static void Enter()
    {
        prevContent = Contents.currContentType;
        BattleSystem.Mode = GameMode.Tutorial;
        CachingPopupContainer.instance.BackPopupClear();
        Contents.enterContent(ContentType.Tutorial_Battle);
    }

    /// <summary>Ends the tutorial's battle, and goes back through the lobby to the content it was entered from.</summary>
    public static void Leave()
    {
        CachingPopupContainer.instance.BackPopupClear();
        Messenger.Broadcast(BattleMessengerType.EndBattleTutorial);
        Clock.Scale = 1;
        UIManager.instance.toLobby(() => Contents.enterContent(prevContent));
    }
}
