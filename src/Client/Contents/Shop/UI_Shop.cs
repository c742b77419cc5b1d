namespace Fivefold.Client.Contents.Shop;

/// <summary>The shop popup.</summary>
public class UI_Shop : PopupBase
{
    private bool prevChar;

    /// <summary>The shop lies over another content instead of being a content of its own.</summary>
    public bool isPopup { get; set; }

    public ShopType? selectedTab { get; private set; }

    /// <summary>What the screen below wants to run when the shop closes.</summary>
    public Action? onReturn { get; private set; }

    /// <summary>Enters the shop on one tab: as a content from the lobby, else over the current screen.</summary>
    public void SetRefresh(Action? callback, ShopType tab)
    {
        onReturn = callback;
        selectedTab = tab;
        var contents = CoreSystemContainer.Contents;
        isPopup = contents.currContentType != ContentType.MainLobby;
        if (isPopup)
        {
            Messenger.Broadcast(MessengerType.ShopRefresh, ContentType.Shop_Popup);
            mainCharSet(false);
        }
        contents.enterContent(isPopup ? ContentType.Shop_Popup : ContentType.Shop);
    }

    /// <summary>Forgets the tabs and, with <paramref name="reset"/>, which of them was selected.</summary>
    public void dictionaryClear(bool reset)
    {
        if (reset)
            selectedTab = null;
    }

    /// <summary>Hides the lobby's fighter, or brings it back if it was the shop that hid it.</summary>
    public void mainCharSet(bool value)
    {
        if (
            BoardManager.GetBoard<CachingModelBoard>().loadModel(CachingModelType.Common) is not { } model
            || model.ActiveSelf == value
        )
            return;
        if (value && !prevChar)
            return;

        prevChar = !value;
        model.SetActive(value);
    }
}
