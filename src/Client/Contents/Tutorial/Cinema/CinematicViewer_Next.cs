namespace Fivefold.Client.Contents.Tutorial.Cinema;

/// <summary>The intro of a game mode: films with a line each, the next one started by the player after each end.</summary>
public class CinematicViewer_Next : PagedCinematic
{
    public FilmPlayer videoPlayer = null!;
    public Button btn_Next = null!;
    public Scenario[] scenarios = [];

    Routine? playing;
    bool musicQuieted;

    public int playIndex { get; private set; } = -1;

    public static CinematicViewer_Next? Instantiate(Node template) => Open<CinematicViewer_Next>(template);

    protected override void OnCreate()
    {
        base.OnCreate();
        (isPlaying, isPlayingProcess, playIndex) = (true, false, -1);
        btn_Next.OnClick.Add(() =>
        {
            if (playing is not { IsDone: false })
                playing = StartRoutine(PlayNext());
        });
        SetButtonText("112034");
    }

    protected override void OnStart() => playing = StartRoutine(PlayNext());

    protected override void OnDestroy() => QuietMusic(false);

    IEnumerator PlayNext()
    {
        Log.Info("cinema is started");
        textDialog.Alpha = 0;
        btn_Next.Node.SetActive(false);
        yield return null;
        playIndex++;
        Log.Info($"cinema film {playIndex}");
        if (playIndex >= scenarios.Length)
        {
            isPlaying = false;
            Complete();
            yield break;
        }

        var page = scenarios[playIndex];
        yield return Fade(textDialog, page.fadeOutDuration, 0);
        videoPlayer.clip = ResourceManager.LoadMovie<MovieClip>(page.videoName, ResourceLoadMode.Permanent);
        if (videoPlayer.clip is null)
            Log.Warning($"No film {page.videoName}");
        videoPlayer.volume = SoundManager.instance.OrNull()?.bgmVolume ?? 1;
        videoPlayer.Prepare();
        yield return null;
        QuietMusic(videoPlayer.clip?.soundtrack is not null);
        videoPlayer.Play();
        UIHelper.ResetFormatKey(textDialog, Cell.IsEmpty(page.textCode) ? null : page.textCode);
        yield return Fade(textDialog, page.fadeInDuration, 1);
        // A film that did not load does not play, so its wait is over at once.
        while (videoPlayer.IsPlaying)
            yield return null;
        QuietMusic(false);
        SetButtonText(playIndex == scenarios.Length - 1 ? "112035" : "112034");
        btn_Next.Node.SetActive(true);
    }

    void QuietMusic(bool quiet)
    {
        if (quiet == musicQuieted)
            return;
        musicQuieted = quiet;
        SoundManager.instance.OrNull()?.quietBGM(quiet);
    }

    void SetButtonText(string key) =>
        btn_Next.Node.GetInChildren<Label>(includeInactive: true)?.Text = key.GetRegionString();

    /// <summary>A page: the film's name in the movie bundles, the key of its line, and how long that line fades.</summary>
    [Baked]
    public sealed class Scenario
    {
        public string videoName = "";
        public string textCode = "";
        public float fadeInDuration = 1;
        public float delay;
        public float fadeOutDuration = 0.5f;
    }
}
