namespace Fivefold.Client.Startup.Title;

/// <summary>Loads, readies and plays each intro film, and tells the intro's steps when one is ready and when it is over.</summary>
public sealed class MovieContorller : Component
{
    public Camera? uiCam;

    IntroStateManager state = null!;
    FilmPlayer videoPlayer = null!;

    public float CurrentClipDuration { get; private set; }

    protected override void OnStart()
    {
        state = Node.Require<IntroStateManager>();
        videoPlayer = Node.GetInChildren<FilmPlayer>(includeInactive: true)!;
        state.addDispatcher(OnState);
        videoPlayer.Prepared += OnPrepared;
        videoPlayer.Ended += OnEnded;
    }

    void OnState(IntroState next)
    {
        switch (next)
        {
            case IntroState.Load:
                Load(state.CurrentClipInfo.clipName);
                break;
            case IntroState.Play:
                videoPlayer.Play();
                break;
        }
    }

    void Load(string clipName)
    {
        videoPlayer.clip = ResourceManager.LoadMovie<MovieClip>(clipName, ResourceLoadMode.Permanent);
        CurrentClipDuration = videoPlayer.clip?.Length ?? 0;
        if (videoPlayer.clip is null)
        {
            // A film that cannot load counts as played, or the intro would wait for it for ever.
            Log.Warning($"No film {clipName}");
            videoPlayer.Clear();
            state.setState(IntroState.Next);
            return;
        }
        videoPlayer.volume = SoundManager.instance.OrNull()?.bgmVolume ?? 1;
        videoPlayer.Prepare();
    }

    void OnPrepared(FilmPlayer _)
    {
        state.setState(IntroState.Ready);
        state.setState(IntroState.Play);
    }

    void OnEnded(FilmPlayer _) => state.setState(IntroState.Next);
}
