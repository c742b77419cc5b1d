namespace Fivefold.Authoring.Screens.Contents.Versus;

/// <summary>The screens around a fight: the sparring lobby, the face-off, the pause, the result and the scene after.</summary>
public sealed class VersusBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.SparringMainLobbyPopup, SparringPage.Build),
            CachedPopup(CachingPopupType.VersusPopup, FaceOffPage.Build),
            CachedPopup(CachingPopupType.BattleResultPopup, BattlePopups.Result),
            CachedPopup(CachingPopupType.PausePopup, BattlePopups.Pause),
            .. ScreenOf(SceneState.intermediate, DojoScene.Stage, AfterBattle),
        ];

    static Node AfterBattle()
    {
        var node = new Node();
        return SystemTemplate(
            node.Add(new IntermediateController { storyUIModule = node.Add<StoryIngameController>() })
        );
    }
}
