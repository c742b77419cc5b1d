/*
 * Reacts to a page change by switching off the camera object it last switched on, then, for the
 * lobby page only, moving the player's node to the front layer and activating that page's object.
 * The player is looked up once, at start.
 */
namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>Brings the player's model in front of the management screen's lobby page, and switches its camera.</summary>
public sealed class PawnLayerAndCameraSetting : Component
{
    public List<UiTypeCameraPos> uiTypeCameraPos = [];

    private Node? pawn;
    private Node? currActivedCameraPosObj;

    public void PawnLayerAndCameraRefresh(UI_Type type)
    {
        currActivedCameraPosObj.OrNull()?.SetActive(false);
        // Cleared before the early return, so that other pages hold no active object.
        currActivedCameraPosObj = null;
        if (type != UI_Type.CharacterManagement_Lobby)
            return;

        pawn.OrNull()?.SetLayerRecursive(QZLayer.FrontCharacter);
        currActivedCameraPosObj = uiTypeCameraPos.Find(entry => entry.key == type)?.cameraPosObj;
        currActivedCameraPosObj.OrNull()?.SetActive(true);
    }

    protected override void OnStart() => pawn = Scenes.FindByTag("Player");
}
