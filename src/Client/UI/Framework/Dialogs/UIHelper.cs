namespace Fivefold.Client.UI.Framework.Dialogs;

/// <summary>The UI services that every screen shares: message boxes, canned popups, models and formats.</summary>
public static partial class UIHelper
{
    static CachingPopupContainer Popups => CachingPopupContainer.instance;

    /// <summary>Shows a box with one button, which the back key presses too. Before the login it gives null.</summary>
    public static UI_Popup_CommonMessage? showMessageBox(
        string title,
        string text,
        Action? onOk = null,
        string? buttonText = "",
        TextAlignment alignment = TextAlignment.Center,
        Action? onHidden = null
    )
    {
        if (!Popups.Exists())
        {
            PregameContainer.instance.showMessageBox(title, text, onOk, buttonText ?? "", alignment);
            return null;
        }

        var box = OpenMessageBox(onOk);
        box.OrNull()?.setMessageBox(title, text, onOk, buttonText ?? "", alignment);
        box.OrNull()?.setHideEvent(onHidden);
        return box;
    }

    /// <summary>Shows a box with two buttons; the back key answers no. Before the login it gives null.</summary>
    public static UI_Popup_CommonMessage? showYesNoMessageBox(
        string title,
        string text,
        Action? onYes,
        Action? onNo = null,
        string? yesText = "",
        string? noText = ""
    )
    {
        if (!Popups.Exists())
        {
            PregameContainer.instance.showYesNoMessageBox(title, text, onYes, onNo, yesText ?? "", noText ?? "", false);
            return null;
        }

        var box = OpenMessageBox(onNo);
        box.OrNull()?.setYesNoMessageBox(title, text, onYes, onNo, yesText ?? "", noText ?? "", false);
        return box;
    }

    public static UI_Popup_CommonMessage? showEndCoolTime(Action? onOk = null) =>
        showMessageBox("112030".GetRegionString(), "113004".GetRegionString(), onOk, "112005".GetRegionString());

    /// <summary>Tells that inventories are full. Their kinds have no names, so the text reads well without.</summary>
    public static void showMessageMaxInventory(List<int> inventories, Action? onOk = null) =>
        showMessageBox(
            "112029".GetRegionString(),
            "113003".GetRegionString(new string(' ', inventories.Count)),
            onOk,
            "112005".GetRegionString()
        );

    /// <summary>Asks whether to quit; the callback runs just before the game ends.</summary>
    public static void QuitGame(Action? onQuit = null) =>
        showYesNoMessageBox(
            TableManager.instance.getSystemString("10012"),
            TableManager.instance.getSystemString("10011"),
            onQuit + App.Quit
        );

    public static void ReturnTitle(Action? onReturn = null)
    {
        onReturn?.Invoke();
        ResetDataManager.isReturn = true;
        ResetDataManager.instance.resetData();
    }

    /// <summary>Hides the 3D scene behind a still picture while full popups cover it, or brings it back.</summary>
    public static void activeBack(bool isActive)
    {
        var screens = UIManager.instance;
        if (!screens.loadingFInished)
            return;
        if (
            isActive
            && CoreSystemContainer.Contents.currContentType
                is not (ContentType.MainLobby or ContentType.AutoTrainingResult or ContentType.Underground_GambleBattle)
        )
            return;

        var (scene, container) = (screens.currScene, screens.currContainer);
        if (!scene.Exists() || !container.Exists() || scene.IsActive == isActive)
            return;

        scene.SetActive(isActive);
        container.activeSceneObject(isActive);
        setBack(!isActive);
        BoardManager.ClearProps();
        if (isActive)
            scene.refreshScene();
    }

    /// <summary>Shows or hides the still picture behind full popups.</summary>
    public static void setBack(bool isActive)
    {
        var picture = PersistantController.instance.OrNull()?.popupBack;
        if (!picture.Exists())
            return;

        picture.Node.SetActive(isActive);
        if (!isActive)
            return;

        var name = TimeManager.currentTimeZone == TimeZone.Night ? "img_mainLobbybg_night" : "img_mainLobbybg_day";
        picture.Texture = ResourceManager.Load<Texture>("textures/" + name, ResourceLoadMode.Permanent);
    }

    // The back key closes the box first, because the callback may need it for a further message.
    static UI_Popup_CommonMessage? OpenMessageBox(Action? onBack) =>
        Open<UI_Popup_CommonMessage>(
            CachingPopupType.MessageBox,
            box => Popups.setBackButtonCommand(box.Node, box.hide + onBack)
        );
}
