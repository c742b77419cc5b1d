namespace Fivefold.Client.Contents.Tutorial.Cinema;

/// <summary>
/// What the cinematic viewers share with their openers: a playing flag, a hook that may hold the viewer after its
/// first page, the continuations to run at the end, a skip, and the end handler that removes the viewer.
/// </summary>
public abstract class PagedCinematic : Component
{
    public Label textDialog = null!;
    public Button? btn_Skip;
    public bool isDestory = true;

    /// <summary>Runs once, after the first page has come in; the viewer then waits until its owner sets <see cref="isPlayingProcess"/>.</summary>
    public Action? onPlayingCinema;

    bool completed;

    /// <summary>The opener's continuations, run once when the viewer ends or is skipped.</summary>
    public event Action? onCompleteCinema;

    public bool isPlaying { get; set; }
    public bool isPlayingProcess { get; set; }

    public void onClickBtnSkip()
    {
        isPlaying = false;
        StopAllRoutines();
        Complete();
    }

    public void onPlayEnd()
    {
        if (isDestory)
            Node.Destroy();
    }

    /// <summary>A copy of the template under the front UI, or null when the template holds no viewer of that kind.</summary>
    protected static T? Open<T>(Node template)
        where T : PagedCinematic
    {
        var copy = PersistantController.instance.frontUIRoot.AddChild(template);
        if (copy.Get<T>() is { } viewer)
        {
            CinemaWatch.Shows(viewer);
            return viewer;
        }
        copy.Destroy();
        return null;
    }

    protected override void OnCreate() => btn_Skip.OrNull()?.OnClick.Add(onClickBtnSkip);

    protected override void OnEnable() => CinemaWatch.Shows(this);

    /// <summary>Runs the continuations; a skip and the end that follows it count as one.</summary>
    protected void Complete()
    {
        if (completed)
            return;
        completed = true;
        onCompleteCinema?.Invoke();
    }

    protected IEnumerator PlayingHook()
    {
        if (isPlayingProcess)
            yield break;
        if (onPlayingCinema is null)
        {
            isPlayingProcess = true;
            yield break;
        }
        onPlayingCinema();
        while (!isPlayingProcess)
            yield return null;
    }

    protected static object Fade(Widget widget, float seconds, float alpha)
    {
        AlphaTween.Begin(widget.Node, seconds, alpha);
        return TaskWaitHelper.Wait(seconds);
    }
}
