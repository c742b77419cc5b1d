namespace Fivefold.Client.UI.Common.Messages;

/// <summary>A short line that hides itself; another that comes meanwhile is dropped.</summary>
public sealed class UI_Popup_Toast : PopupBase
{
    public float waitTime = 2;
    public Label label_msg = null!;
    public TweenAutoRefresh refresher = null!;

    public bool activating { get; private set; }

    public override bool blockedBackBtn => true;

    public override void show() => Node.SetActive(true);

    public override void hide() => Node.SetActive(false);

    public void showToast(string msg)
    {
        if (activating)
            return;
        show();
        StartRoutine(autoHide());
        label_msg.Text = msg;
        if (Node.Find("Body")?.Get<Widget>() is { } body)
            body.Alpha = 0;
        refresher.manualRefresh();
    }

    // Also when something else hides the toast, or it would refuse every later one.
    protected override void OnDisable()
    {
        base.OnDisable();
        activating = false;
    }

    private IEnumerator autoHide()
    {
        activating = true;
        yield return Wait.RealSeconds(waitTime);
        hide();
    }
}
