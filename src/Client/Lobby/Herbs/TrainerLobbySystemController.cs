/*
 * Opens the herb maker from its button: the first press fetches the popup from the popup cache and
 * keeps it, and later presses show that same instance for as long as it exists.
 */
namespace Fivefold.Client.Lobby.Herbs;

/// <summary>The trainer's corner, whose one button opens the herb maker.</summary>
public class TrainerLobbySystemController : BaseSceneSystem
{
    public Button herbsMedicinePopupButton = null!;

    private UI_HerbsMedicinePopupController? herbsMedicinePopup;

    protected override void OnCreate() => herbsMedicinePopupButton.OnClick.Add(createHerbsMedicinePopup);

    public void createHerbsMedicinePopup()
    {
        if (herbsMedicinePopup.Exists())
            herbsMedicinePopup.show();
        else
            herbsMedicinePopup = CachingPopupContainer.instance.showCachedPopup<UI_HerbsMedicinePopupController>(
                CachingPopupType.HerbMedicinePopup
            );
    }
}
