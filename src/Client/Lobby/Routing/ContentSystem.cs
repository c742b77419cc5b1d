/*
 * Tracks which content the player is in and moves between contents. enterContent filters repeats,
 * remembers the content being left, records and broadcasts the new one, and only then calls Route
 * to change the screen. finishContent is the way back to the main lobby and does its own recording
 * and broadcast. startGameTimeSync leads into startGame, which sets up focus training and hands it
 * finishContent as the continuation.
 */
namespace Fivefold.Client.Lobby.Routing;

/// <summary>The one door between game modes: records, announces and shows the content that the player enters.</summary>
public partial class ContentSystem : CoreSystem
{
    public ContentType currContentType { get; set; }
    public ContentType prevContentType { get; set; }
    public CachingPopupType currContentPopupType { get; set; }

    /// <summary><see cref="ContentType.Shop_Popup"/> while the shop lies over another content.</summary>
    public ContentType cachingContentType { get; set; }

    public override void initialize() => currContentType = ContentType.TestBattle;

    public void startGameTimeSync() => TimeManager.OnStartServerTimeSync(startGame);

    public void startGame()
    {
        var training = CoreSystemContainer.FocusTraining;
        training.initialize();
        training.enter(finishContent);
    }

    public void enterContent(ContentType contentType, bool force = false)
    {
        // Asking for the current content again does nothing, unless the caller forces it or
        // CanRepeat allows it.
        if (contentType == currContentType && !force && !CanRepeat(contentType))
            return;

        // Going from StoryMode_Lobby to SkillInventory and on to CostumeInventory leaves
        // StoryMode_Lobby as the previous content, since the second step leaves a detour.
        if (!IsDetour(currContentType))
            prevContentType = currContentType;

        // The shop popup returns before currContentType is set, so the content beneath stays
        // current and no OnEnterContents is sent.
        if (contentType == ContentType.Shop_Popup)
        {
            cachingContentType = contentType;
            CachingPopupContainer.instance.showCachedPopup(CachingPopupType.ShopPopup, isBack: true);
            TutorialManager.instance.ActiveArrow(false);
            return;
        }

        // Set before the broadcast and Route, so that listeners and the screens being opened
        // already read the new content.
        currContentType = contentType;
        Log.Warning("enter contents : " + contentType);
        Messenger.Broadcast(MessengerType.OnEnterContents, contentType);
        Route(contentType);
        TutorialManager.instance.ActiveArrow(contentType == ContentType.MainLobby);
    }

    /// <summary>
    /// A stage type outside these three is ignored. The call is not forced, so asking for the
    /// battle that is already current has no effect.
    /// </summary>
    public void enterContent(StoryStageType stage)
    {
        switch (stage)
        {
            case StoryStageType.Minion:
                enterContent(ContentType.StoryMode_Minion_Battle);
                break;
            case StoryStageType.Midboss:
                enterContent(ContentType.StoryMode_Midboss_Battle);
                break;
            case StoryStageType.Boss:
                enterContent(ContentType.StoryMode_Boss_Battle);
                break;
        }
    }

    public void enterPrevContent() => enterContent(prevContentType);

    /// <summary>Returns to the main lobby and leaves the finished content in <see cref="prevContentType"/>.</summary>
    public void finishContent()
    {
        // Copies the current content as it is, without the detour test of enterContent, and must
        // run before the next line overwrites it.
        prevContentType = currContentType;
        currContentType = ContentType.MainLobby;
        Messenger.Broadcast(MessengerType.OnEnterContents, ContentType.MainLobby);
        UIManager.instance.toLobby(null);
        UIHelper.activeBack(true);
        TutorialManager.instance.ActiveArrow(true);
    }

    /// <summary>Names the current content without an event or a change of screen.</summary>
    public void forceSetCurrentContent(ContentType type)
    {
        // Also drops the mark of a shop lying over the content; prevContentType is left alone.
        cachingContentType = ContentType.None;
        currContentType = type;
    }

    public bool isContentAvailable(ContentType type) => isContentAvailable((int)type);

    /// <summary>
    /// A content is available when the table lists a row with its id for the current time zone; the
    /// enum overload relies on enum values being those ids.
    /// </summary>
    public bool isContentAvailable(int contentId) =>
        TableManager.instance.getContentsByTime(TimeManager.currentTimeZone).Any(row => row.id == contentId);

    private static bool CanRepeat(ContentType type) =>
        type
            is (>= ContentType.SingleTraining_Vitality and <= ContentType.SingleTraining_Mental)
                or ContentType.Sparring_Vs_Battle
                or ContentType.StoryMode_Lobby;

    /// <summary>A detour is never remembered as the previous content, so going back skips it.</summary>
    private static bool IsDetour(ContentType type) =>
        type
            is ContentType.Trainer_Lobby
                or ContentType.Trainer_CreateMedicine
                or ContentType.HotSpringPopup
                or ContentType.SkillInventory
                or ContentType.CostumeInventory;
}
