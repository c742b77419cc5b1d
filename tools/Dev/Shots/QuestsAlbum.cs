namespace Fivefold.Dev.Shots;

/// <summary>
/// The first nine quests as a new player plays them, doing only what the tutorial asks: a picture of each highlight,
/// order and mark, and of each quest's completion, over the screen that it explains.
/// </summary>
internal sealed class QuestsAlbum : IAlbum
{
    /// <summary>The first quest that this album leaves alone.</summary>
    const long Past = 10;

    public bool IsLocalised => true;

    public int[] Heights => [720, 1080];

    public void Take(Studio studio)
    {
        studio.Tweaks = new ServerTweaks(Tutorial: true);
        var game = studio.Game;
        var tutorial = TutorialManager.instance;
        HashSet<string> taken = [];
        game.ToLobby();
        game.TakeSuggestedName();
        game.FollowTutorialUntil(
            () =>
            {
                if (Shown(tutorial) is { } name && taken.Add(name))
                {
                    game.StepSeconds(0.3f);
                    studio.Save($"{name}-{Screen.Height}");
                }
                return tutorial.tableID >= Past;
            },
            $"quest {Past}",
            limitSeconds: 900
        );
    }

    /// <summary>The name of what the tutorial shows now, once it has come to rest; null while nothing is shown.</summary>
    internal static string? Shown(TutorialManager tutorial)
    {
        var quest = $"quest{tutorial.tableID:00}-step{tutorial.step}";
        if (
            CachingPopupContainer.instance.getCashedPopup<UI_Popup_Tutorial>(CachingPopupType.TutorialPopup)
                is { IsRunning: true } popup
            && popup.activePopup is { ActiveSelf: true } shown
            && shown == popup.templateList[(int)TutorialPopupType.Complete].template
        )
            return $"quest{tutorial.tableID:00}-complete";
        if (
            Scenes.Find<UI_Tutorial_Highlight>() is { } overlay
            && overlay.highlight.ActiveSelf
            && overlay.main.ActiveSelf
        )
            return $"{quest}-{(overlay.arrow.ActiveSelf ? "order" : "highlight")}";
        return tutorial.isActiveArrow() ? $"{quest}-arrow" : null;
    }
}
