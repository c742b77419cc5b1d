namespace Fivefold.Client.Core.Sound;

public partial class SoundManager
{
    const float fadeInOutRatio = 0.5f;
    const float fadeInOutDuration = 0.8f;

    SoundSource? bgmAudioSource;

    /// <summary>The sound-table name of the music that plays; set only after the login.</summary>
    public string? bgmType { get; private set; }

    float DuckedVolume => bgmVolume * fadeInOutRatio;

    /// <summary>
    /// Switches to the music of that sound-table name, or file name before the login. Music that already plays
    /// only comes back to its full volume.
    /// </summary>
    public void playBGM(string? name)
    {
        if (name.IsNullOrEmpty())
            return;

        if (name == bgmType)
            FadeMusic(bgmAudioSource.OrNull()?.Volume ?? 0, bgmVolume);
        else if (IsSignedIn)
            playBGMType(name);
        else
            playBgmFilename(name);
    }

    /// <summary>Lowers the music for the length of a scene change.</summary>
    public void fadeOutBGM()
    {
        if (bgmAudioSource.Exists() && bgmAudioSource.IsPlaying)
            FadeMusic(bgmAudioSource.Volume, bgmAudioSource.Volume * fadeInOutRatio);
    }

    /// <summary>Silences the music while a film with its own sound plays, and brings it back after.</summary>
    public void quietBGM(bool quiet)
    {
        if (bgmAudioSource.Exists())
            FadeMusic(bgmAudioSource.Volume, quiet ? 0 : bgmVolume);
    }

    /// <summary>Plays a short piece over lowered music.</summary>
    public void playJingle(string? fileName)
    {
        if (!fileName.IsNullOrEmpty())
            StartRoutine(Jingle());

        IEnumerator Jingle()
        {
            var clip = PlayEffect(fileName, looping: false).OrNull()?.Clip;
            SetMusicVolume(DuckedVolume);
            if (clip != null)
                yield return TaskWaitHelper.Wait(Math.Max(clip.Length - fadeInOutDuration, 0));
            FadeMusic(DuckedVolume, bgmVolume);
        }
    }

    static SoundClip? loadBGMAudioClip(string fileName)
    {
        var clip = IsSignedIn
            ? ResourceManager.Load<SoundClip>("bgm/" + fileName, ResourceLoadMode.Permanent)
            : ResourceManager.Load<SoundClip>(ResourceDir.Type.BGM, fileName);
        if (clip == null)
            Log.Warning(fileName + " bgm is not exist.");
        return clip;
    }

    void playBGMType(string type)
    {
        unloadBGMAudioClip(bgmType);
        bgmType = type;
        playBgmFilename(TableManager.instance.getBgmFileName(type));
    }

    void playBgmFilename(string? fileName)
    {
        if (fileName.IsNullOrEmpty() || loadBGMAudioClip(fileName) is not { } clip)
            return;

        if (bgmAudioSource.Exists())
        {
            bgmAudioSource.Clip = clip;
            bgmAudioSource.Play();
        }
        else
        {
            bgmAudioSource = playAudioClip(clip, DuckedVolume, "BGM_AudioSource", destroy: false);
            bgmAudioSource.Loop = true;
        }
        FadeMusic(DuckedVolume, bgmVolume);
    }

    void unloadBGMAudioClip(string? type)
    {
        if (type.IsNullOrEmpty())
            return;

        bgmAudioSource.OrNull()?.Stop();
        var fileName = TableManager.instance.getBgmFileName(type);
        if (!fileName.IsNullOrEmpty())
            ResourceManager.UnloadAsset("BGM/" + fileName);
    }

    void SetMusicVolume(float volume) => bgmAudioSource.OrNull()?.Volume = volume;

    void FadeMusic(float from, float to) => StartRoutine(adjustBGMVolume(from, to, fadeInOutDuration));

    IEnumerator adjustBGMVolume(float from, float to, float duration)
    {
        for (var elapsed = Clock.Delta; isBGMOn; elapsed += Clock.Delta)
        {
            SetMusicVolume(Maths.Lerp(from, to, Maths.Clamp01(elapsed / duration)));
            if (elapsed >= duration)
                yield break;
            yield return null;
        }
    }
}
