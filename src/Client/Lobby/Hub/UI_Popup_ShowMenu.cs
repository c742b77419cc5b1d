/*
 * Leads to the shop and the draw at any hour and to the master test by day. The first two are
 * bound once in OnCreate; the test's binding and the look of the entries follow isDay.
 */
namespace Fivefold.Client.Lobby.Hub;

/// <summary>The menu of the shop, the draw and, by day, the master test.</summary>
public class UI_Popup_ShowMenu : ContentMenu
{
    private static readonly Color Pale = new(0.8f, 0.8f, 0.8f, 1);

    public Button btn_Shop = null!;
    public Button btn_Gacha = null!;
    public Button btn_Test = null!;
    public Node[] iconLock = [];
    public Node[] masterTexture = [];
    public Node[] marketTexture = [];
    public Label[] lockControllLabel = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_Shop.OnClick.Set(() => Enter(ContentType.Shop));
        btn_Gacha.OnClick.Set(() => Enter(ContentType.Exchange_Lobby));
    }

    protected override void BindTimedEntry(bool isDay) =>
        BindWhile(btn_Test, isDay, () => Enter(ContentType.MasterTest_Lobby));

    protected override void ShowLocks(bool isDay)
    {
        // Here the two icons are alternatives, the first for night and the second for day.
        ShowEither(iconLock, first: !isDay);
        ShowEither(masterTexture, first: isDay);
        ShowEither(marketTexture, first: !isDay);
        var (white, gray) = (SetColor(Colors.White), SetColor(Colors.Gray));
        // Labels 0 and 2 light up by day, 1 and 3 by night: with isDay true they read white, gray,
        // pale, gray, and with false gray, white, gray, pale.
        lockControllLabel[0].Color = isDay ? white : gray;
        lockControllLabel[1].Color = isDay ? gray : white;
        lockControllLabel[2].Color = isDay ? Pale : gray;
        lockControllLabel[3].Color = isDay ? gray : Pale;
    }
}
