namespace Fivefold.Widgets.Media;

/// <summary>
/// Shows a <see cref="MovieClip"/> on a picture, as a video player would: prepare it, hear that it is ready, play it,
/// hear that it has ended. Time runs at the real pace times <see cref="playbackSpeed"/>, like the soundtrack. A player
/// without a clip prepares nothing and never reports; what waits on one must treat a clip that did not load as over.
/// </summary>
public sealed class FilmPlayer : Component
{
    /// <summary>The picture in front, which shows the current shot.</summary>
    public Picture screen = null!;

    /// <summary>The picture behind, which holds the shot before while the next one fades in over it.</summary>
    public Picture? under;

    public SoundSource? speaker;
    public MovieClip? clip;

    /// <summary>Starts again from the first shot at the end, reporting each end; the soundtrack is heard once.</summary>
    public bool isLooping;
    public float playbackSpeed = 1;
    public float volume = 1;

    bool preparing;

    public event Action<FilmPlayer>? Prepared;
    public event Action<FilmPlayer>? Ended;

    public bool IsPrepared { get; private set; }
    public bool IsPlaying { get; private set; }
    public float Time { get; private set; }

    /// <summary>Readies the clip; <see cref="Prepared"/> follows on the next frame, and only if there is a clip.</summary>
    public void Prepare()
    {
        Stop();
        (IsPrepared, preparing, Time) = (false, clip is not null, 0);
        Show();
    }

    public void Play()
    {
        if (clip is null || IsPlaying)
            return;
        IsPrepared = true;
        IsPlaying = true;
        Show();
        if (speaker.Exists() && clip.soundtrack is not null && Time == 0)
        {
            (speaker.Clip, speaker.Loop, speaker.Volume) = (clip.soundtrack, false, clip.soundVolume * volume);
            speaker.Play();
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        speaker.OrNull()?.Stop();
    }

    /// <summary>Takes the clip away and leaves the screen empty.</summary>
    public void Clear()
    {
        Stop();
        (clip, IsPrepared, preparing, Time) = (null, false, false, 0);
        Show();
    }

    protected override void OnUpdate()
    {
        if (preparing)
        {
            (preparing, IsPrepared) = (false, true);
            Prepared?.Invoke(this);
        }
        if (!IsPlaying || clip is null)
            return;

        Time += Clock.RealDelta * playbackSpeed;
        var length = clip.Length;
        if (Time >= length)
        {
            if (isLooping && length > 0)
                Time %= length;
            else
            {
                Time = length;
                IsPlaying = false;
            }
            Show();
            Ended?.Invoke(this);
            return;
        }
        Show();
    }

    protected override void OnDisable() => Stop();

    void Show()
    {
        if (!screen.Exists())
            return;
        var (index, into) = clip?.ShotAt(Time) ?? (-1, 0);
        if (index < 0)
        {
            screen.Texture = null;
            under.OrNull()?.Texture = null;
            return;
        }

        var shot = clip!.shots[index];
        var aspect = screen.Height > 0 ? (float)screen.Width / screen.Height : 16f / 9;
        Frame(screen, shot, shot.seconds > 0 ? into / shot.seconds : 1, aspect);
        var fading = index > 0 && into < shot.crossFade;
        screen.Alpha = fading ? into / shot.crossFade : 1;
        if (!under.Exists())
            return;
        under.Node.SetActive(fading);
        if (fading)
            Frame(under, clip.shots[index - 1], 1, aspect);
    }

    static void Frame(Picture picture, MovieShot shot, float progress, float aspect)
    {
        picture.Texture = shot.picture;
        picture.UvRect = shot.ViewAt(Math.Clamp(progress, 0, 1), aspect);
    }
}
