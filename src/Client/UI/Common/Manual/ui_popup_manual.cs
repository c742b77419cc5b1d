/*
 * Holds one strip of pages for each topic and shows a single strip at a time. ShowTopic switches
 * strip and toggle and returns the strip, on which the callers then choose the page. Other code
 * can open a given page through the ManualOpenPage message, provided SetAddListener has been
 * called.
 */
namespace Fivefold.Client.UI.Common.Manual;

/// <summary>The manual: a strip of pages for each <see cref="ManualButtonType"/>.</summary>
public sealed class ui_popup_manual : PopupBase
{
    public List<Button> btn_manaul = [];
    public Button btn_exit = null!;
    public List<Manual_MoveButton> manual_info = [];

    private Manual_MoveButton? manualMove;

    public void OnClickBtnManual(int index) => ShowTopic(index)?.IndexReset();

    public void OpenPage(ManualButtonType type, int index)
    {
        // The popup is shown before the topic is chosen, so the topic 0 set by OnCreate cannot
        // replace the requested one if creation happens during this call.
        CachingPopupContainer.instance.showCachedPopup(CachingPopupType.ManualPopup);
        ShowTopic((int)type)?.OpenIndexPage(index);
    }

    public void ExitPopup()
    {
        // Rewinds the open strip before hiding, so it does not reappear on a later page.
        manualMove.OrNull()?.IndexReset();
        hide();
    }

    public void SetAddListener() =>
        Messenger.AddListener<ManualButtonType, int>(
            MessengerType.ManualOpenPage,
            OpenPage,
            MessengerKeyType.DontDestroy
        );

    /// <summary>
    /// Handler, message and key type have to match those in SetAddListener for the entry to be
    /// found.
    /// </summary>
    public void RemoveListener() =>
        Messenger.RemoveListener<ManualButtonType, int>(
            MessengerType.ManualOpenPage,
            OpenPage,
            MessengerKeyType.DontDestroy
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (topic, button) in btn_manaul.Index())
            button.OnClick.Set(() => OnClickBtnManual(topic));
        btn_exit.OnClick.Set(ExitPopup);
        ShowTopic(0);
    }

    private Manual_MoveButton? ShowTopic(int topic)
    {
        // An index outside the list hides all the strips and returns null, and the callers then
        // skip the page change.
        foreach (var (position, strip) in manual_info.Index())
            strip.Node.SetActive(position == topic);
        btn_manaul.ElementAtOrDefault(topic)?.Node.Get<Toggle>()?.Value = true;
        return manualMove = manual_info.ElementAtOrDefault(topic);
    }
}
