namespace Fivefold.Client.Platform.Services;

/// <summary>The placard that a device without an advertising service shows in place of a video.</summary>
public sealed class AdPlacard : Component
{
    public const string ResourcePath = "Popup/AdPlacard";

    public Label countdown = null!;
    public ProgressBar bar = null!;
    public Button btnClose = null!;
    public float seconds = 5;

    /// <param name="onClosed">Told whether the placard was watched to its end.</param>
    public void Play(Action<bool> onClosed)
    {
        btnClose.OnClick.Set(() => Close(onClosed, false));
        // Without its own place on the back key, the key would reach the lobby beneath and ask whether to quit.
        CachingPopupContainer.instance.OrNull()?.setBackButtonCommand(Node, () => Close(onClosed, false));
        StartRoutine(Run(onClosed));
    }

    IEnumerator Run(Action<bool> onClosed)
    {
        for (var time = 0f; time < seconds; time += Clock.RealDelta)
        {
            bar.Value = time / seconds;
            countdown.Text = MathF.Ceiling(seconds - time).ToString();
            yield return null;
        }
        Close(onClosed, true);
    }

    void Close(Action<bool> onClosed, bool wasWatched)
    {
        StopAllRoutines();
        Node.Destroy();
        onClosed(wasWatched);
    }
}
