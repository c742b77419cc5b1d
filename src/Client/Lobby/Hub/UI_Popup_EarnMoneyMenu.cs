/*
 * Offers sparring at any hour and the underground by night, recolouring the entries to match.
 * Sparring is bound once in OnCreate, while the underground's binding and the locks depend on the
 * isDay passed in.
 */
namespace Fivefold.Client.Lobby.Hub;

/// <summary>The menu of sparring and, by night, the underground.</summary>
public class UI_Popup_EarnMoneyMenu : ContentMenu
{
    public Button btn_Sparring = null!;
    public Button btn_UnderBattle = null!;
    public Node[] iconLock = [];
    public Node[] sparringTexture = [];
    public Node[] underTexture = [];
    public Label[] lockControllLabel = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_Sparring.OnClick.Set(() => Enter(ContentType.Sparring_MainLobby));
    }

    protected override void BindTimedEntry(bool isDay) => BindWhile(btn_UnderBattle, !isDay, EnterUnderground);

    /// <summary>
    /// Needs two lock icons and four labels. By day icon 1 shows and labels 1 and 3 are gray; by
    /// night the icon hides and they turn white and light gray.
    /// </summary>
    protected override void ShowLocks(bool isDay)
    {
        iconLock[0].SetActive(false);
        iconLock[1].SetActive(isDay);
        ShowEither(sparringTexture, first: true);
        ShowEither(underTexture, first: !isDay);
        lockControllLabel[1].Color = SetColor(isDay ? Colors.Gray : Colors.White);
        lockControllLabel[3].Color = SetColor(isDay ? Colors.Gray : Colors.LightGray);
    }

    private void EnterUnderground()
    {
        // Asked again at the click, since the menu may have been bound earlier.
        if (CoreSystemContainer.Contents.isContentAvailable(ContentType.Underground_Gamble))
            Enter(ContentType.Underground_Lobby);
        else
            UIHelper.showMessageBox("121010", "밤에만 입장 가능합니다");
    }
}
