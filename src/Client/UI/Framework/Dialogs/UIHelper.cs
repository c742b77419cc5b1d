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

    /// <summary>
    /// Hides the 3D scene behind a still picture while full popups cover it, or brings it back. The picture fades in
    /// over the scene as the popup does, and the scene goes only once it is hidden: put up at once, the bare picture
    /// flashed between the dojo and the popup that was still fading in. Brought back, the scene stands at once beneath
    /// the picture, which fades out as the popup does: taken down at once, it bared the scene behind the popup still
    /// up, before the next page came in.
    /// </summary>
    public static void activeBack(bool isActive)
    {
        var screens = UIManager.instance;
        if (!screens.loadingFInished)
            return;
        if (isActive && !ShowsTheScene(CoreSystemContainer.Contents.currContentType))
            return;

        var (scene, container) = (screens.currScene, screens.currContainer);
        if (!scene.Exists() || !container.Exists())
            return;
        if (backComing is { Enabled: true } coming)
        {
            // The scene still stands beneath the picture, which only has to go again.
            if (isActive)
            {
                coming.Enabled = false;
                backComing = null;
                setBack(false);
            }
            return;
        }
        if (backGoing is { Enabled: true })
        {
            // The picture still lies over the scene, and only has to come back.
            if (!isActive)
                FadeInBack();
            return;
        }
        if (scene.IsActive == isActive)
            return;

        if (!isActive)
        {
            FadeInBack();
            return;
        }
        scene.SetActive(true);
        container.activeSceneObject(true);
        FadeOutBack();
        BoardManager.ClearProps();
        scene.refreshScene();
    }

    /// <summary>
    /// Whether the content is seen in the scene itself rather than on a page over it, so that the scene comes back when
    /// a popup that hid it goes. A focus run shows its panel in the scene, as the auto training does: kept hidden, the
    /// run would go on unseen behind the picture once the mailbox had closed, and the back key would find no way out.
    /// </summary>
    static bool ShowsTheScene(ContentType content) =>
        content
            is ContentType.MainLobby
                or ContentType.AutoTrainingResult
                or ContentType.Underground_GambleBattle
                or (>= ContentType.FocusStatTraining and <= ContentType.FocusGoldTraining);

    /// <summary>Shows or hides the still picture behind full popups.</summary>
    public static void setBack(bool isActive)
    {
        var picture = PersistantController.instance.OrNull()?.popupBack;
        if (!picture.Exists())
            return;

        picture.Node.SetActive(isActive);
        picture.Alpha = 1;
        // A fade taken over, or taken down with its picture, never finishes, and would stand for one still coming.
        if (backGoing.Exists())
            backGoing.Enabled = false;
        backGoing = null;
        if (!isActive)
        {
            if (backComing.Exists())
                backComing.Enabled = false;
            backComing = null;
            return;
        }

        var name = TimeManager.currentTimeZone == TimeZone.Night ? "img_mainLobbybg_night" : "img_mainLobbybg_day";
        picture.Texture = ResourceManager.Load<Texture>("textures/" + name, ResourceLoadMode.Permanent);
    }

    /// <summary>The still picture's fading in over the scene that it is about to hide.</summary>
    static AlphaTween? backComing;

    /// <summary>The still picture's fading out over the scene that stands again beneath it.</summary>
    static AlphaTween? backGoing;

    /// <summary>Whether the still picture is still going from over the scene that has come back beneath it.</summary>
    public static bool isBringingTheSceneBack => backGoing is { Enabled: true };

    static void FadeInBack()
    {
        // A picture still going comes back from where it is.
        var from = backGoing is { Enabled: true } ? backGoing.Value : 0;
        setBack(true);
        var picture = PersistantController.instance.OrNull()?.popupBack;
        if (!picture.Exists())
        {
            HideScene();
            return;
        }
        picture.Alpha = from;
        backComing = AlphaTween.Begin(picture.Node, PopupBase.FadeInSeconds, 1);
        // It holds nothing of the scene, which a change may replace meanwhile: it would keep a scene that has gone.
        backComing.OnFinished.Set(static () =>
        {
            backComing = null;
            // A scene change that came meanwhile has taken the picture down, and the scene with it.
            if (
                PersistantController.instance.OrNull()?.popupBack is { } shown
                && shown.Exists()
                && shown.Node.ActiveSelf
            )
                HideScene();
        });
    }

    static void FadeOutBack()
    {
        var picture = PersistantController.instance.OrNull()?.popupBack;
        if (!picture.Exists() || !picture.Node.ActiveSelf)
        {
            setBack(false);
            return;
        }
        backGoing = AlphaTween.Begin(picture.Node, PopupBase.FadeOutSeconds, 0);
        backGoing.OnFinished.Set(static () =>
        {
            backGoing = null;
            setBack(false);
        });
    }

    static void HideScene()
    {
        var (scene, container) = (UIManager.instance.currScene, UIManager.instance.currContainer);
        if (!scene.Exists())
            return;
        scene.SetActive(false);
        container.OrNull()?.activeSceneObject(false);
        BoardManager.ClearProps();
    }

    // The back key closes the box first, because the callback may need it for a further message.
    static UI_Popup_CommonMessage? OpenMessageBox(Action? onBack) =>
        Open<UI_Popup_CommonMessage>(
            CachingPopupType.MessageBox,
            box => Popups.setBackButtonCommand(box.Node, box.hide + onBack)
        );
}
