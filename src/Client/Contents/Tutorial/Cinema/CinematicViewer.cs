namespace Fivefold.Client.Contents.Tutorial.Cinema;

/// <summary>Pictures with a line of text each, that come and go by themselves.</summary>
public class CinematicViewer : PagedCinematic
{
    public Picture imgBg = null!;
    public Scenario[] scenarios = [];

    public static CinematicViewer? Instantiate(Node template) => Open<CinematicViewer>(template);

    protected override void OnCreate()
    {
        base.OnCreate();
        (isPlaying, isPlayingProcess) = (true, false);
        onCompleteCinema += onPlayEnd;
    }

    protected override void OnStart() => StartRoutine(Play());

    IEnumerator Play()
    {
        Log.Info("cinema is started");
        imgBg.Alpha = textDialog.Alpha = 0;
        yield return null;

        foreach (var page in scenarios)
        {
            imgBg.Texture = page.texture;
            UIHelper.ResetFormatKey(textDialog, Cell.IsEmpty(page.textCode) ? null : page.textCode);
            Fade(imgBg, page.fadeInDuration, 1);
            yield return Fade(textDialog, page.fadeInDuration, 1);
            yield return PlayingHook();
            yield return TaskWaitHelper.Wait(page.delay);
            Fade(imgBg, page.fadeOutDuration, 0);
            yield return Fade(textDialog, page.fadeOutDuration, 0);
        }

        isPlaying = false;
        Complete();
    }

    /// <summary>A page: its picture, the key of its line, and how long it fades in, stays and fades out.</summary>
    [Baked]
    public sealed class Scenario
    {
        public Texture? texture;
        public string textCode = "";
        public float fadeInDuration = 1;
        public float delay = 2;
        public float fadeOutDuration = 1;
    }
}
