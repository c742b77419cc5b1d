namespace Fivefold.Client.Contents.Tutorial;

/// <summary>
/// The one popup that carries every tutorial screen in turn, and the tutorial's own data: the quests' scripts and the
/// templates of the arrow and the screen blocker.
/// </summary>
public class UI_Popup_Tutorial : PopupBase
{
    public Node? tutoGuidePopup;
    public Node arrowTemplate = null!;
    public Node blockTemplate = null!;
    public TutorialFlowData flowData = new();

    /// <summary>Hands the scripts to the manager and stays hidden.</summary>
    public virtual void Init()
    {
        Bind();
        Node.SetActive(false);
    }

    /// <summary>Shows the screen of one kind; callers open the cached popup first.</summary>
    public virtual void initialize(TutorialPopupType type, Action? onEnd) => Bind();

    /// <summary>Shows the next guide message of the running quest, and runs <paramref name="onEnd"/> when it closes.</summary>
    public virtual void ShowTutoGuidePopup(string key, Action? onEnd) => onEnd?.Invoke();

    protected void Bind()
    {
        TutorialManager.instance.popup = this;
        TutorialManager.instance.FlowData = flowData;
    }
}
