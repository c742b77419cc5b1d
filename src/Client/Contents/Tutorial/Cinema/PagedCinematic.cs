namespace Fivefold.Client.Contents.Tutorial.Cinema;

/// <summary>A cut-scene of pictures, each with a line of text, that the player turns page by page.</summary>
public abstract class PagedCinematic : Component
{
    const float FadeSeconds = 0.5f;

    public Picture imgBg = null!;
    public Label textDialog = null!;
    public Button btn_Next = null!;
    public Button? btn_Skip;
    public bool isDestory = true;

    (string Picture, string TextKey)[] pages = [];
    int curIndex;
    Routine? turning;

    public event Action? onCompleteCinema;

    public void onClickBtnSkip() => onCompleteCinema?.Invoke();

    public void onClickBtnNext()
    {
        if (turning is { IsDone: false })
            return;

        if (curIndex < pages.Length)
            turning = StartRoutine(ShowPage(curIndex++));
        else
            onCompleteCinema?.Invoke();
    }

    public void onPlayEnd()
    {
        if (isDestory)
            Node.Destroy();
    }

    protected static T? Open<T>(Node template)
        where T : PagedCinematic => PersistantController.instance.frontUIRoot.AddChild(template).Get<T>();

    protected abstract IEnumerable<(string Picture, string TextKey)> Pages();

    protected override void OnStart()
    {
        Log.Info("cinema is started");
        pages = [.. Pages()];
        imgBg.Alpha = textDialog.Alpha = 0;
        btn_Next.OnClick.Add(onClickBtnNext);
        btn_Skip.OrNull()?.OnClick.Add(onClickBtnSkip);
        CachingPopupContainer.instance.setBackButtonCommand(Node, onClickBtnNext, isNonDetele: true);
        onClickBtnNext();
    }

    IEnumerator ShowPage(int index)
    {
        btn_Next
            .Node.GetInChildren<Label>()
            ?.Text = (index == pages.Length - 1 ? "112034" : "112035").GetRegionString();
        yield return FadeTo(0);
        imgBg.Texture = ResourceManager.Load<Texture>("textures/" + pages[index].Picture, ResourceLoadMode.Permanent);
        UIHelper.ResetFormatKey(textDialog, pages[index].TextKey);
        yield return FadeTo(1);
    }

    object FadeTo(float alpha)
    {
        AlphaTween.Begin(imgBg.Node, FadeSeconds, alpha);
        AlphaTween.Begin(textDialog.Node, FadeSeconds, alpha);
        return TaskWaitHelper.Wait(FadeSeconds);
    }
}
