/*
 * Declares the recipes of the main lobby: its scene with the system template that preloads the
 * highlight effects, the recipes of those effects, and three popups for the shared cache, whose
 * Build methods are passed as delegates.
 */
namespace Fivefold.Authoring.Screens.Lobby;

/// <summary>The lobby and the popups that belong to it.</summary>
public sealed class LobbyBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            .. ScreenOf(
                SceneState.mainlobby,
                DojoScene.Stage,
                () => LobbyScreen.System((lobby, ui) => SystemTemplate(lobby, ui, LobbyScreen.Highlights))
            ),
            .. LobbyScreen.HighlightRecipes(),
            CachedPopup(CachingPopupType.CreateNicknamePopup, NicknamePopup.Build),
            CachedPopup(CachingPopupType.OptionPopup, OptionsPopup.Build),
            CachedPopup(CachingPopupType.HerbMedicinePopup, HerbalistPage.Build),
        ];
}
