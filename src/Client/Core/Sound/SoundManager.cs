namespace Fivefold.Client.Core.Sound;

/// <summary>Plays the music and the sound effects, and keeps their volumes.</summary>
public partial class SoundManager : SingletonComponent<SoundManager>
{
    const float DefaultVolume = 0.5f;

    float _sfxVolume = DefaultVolume;
    float _bgmVolume = DefaultVolume;

    public bool isSFXOn { get; private set; } = true;
    public bool isBGMOn { get; private set; } = true;

    /// <summary>The volume at which effects are heard: 0 while they are switched off.</summary>
    public float sfxVolume
    {
        get => isSFXOn ? _sfxVolume : 0;
        set => _sfxVolume = value;
    }

    /// <summary>The volume at which music is heard: 0 while it is switched off.</summary>
    public float bgmVolume
    {
        get => isBGMOn ? _bgmVolume : 0;
        set
        {
            _bgmVolume = value;
            SetMusicVolume(bgmVolume);
        }
    }

    /// <summary>The downloaded sounds are at hand only after the login; until then the built-in ones play.</summary>
    static bool IsSignedIn => LoadingManager.state == LoginState.GameStart;

    public void changeSFXVolume(float volume) => sfxVolume = Maths.Clamp01(volume);

    public void changeBGMVolume(float volume) => bgmVolume = Maths.Clamp01(volume);

    public void changeSFXOnOff(bool on) => isSFXOn = on;

    public void changeBGMOnOff(bool on)
    {
        isBGMOn = on;
        SetMusicVolume(bgmVolume);
    }

    public void saveVolumeInfo()
    {
        PlayerPrefsManager.SetFloat(PlayerPrefKey.SFXVolume, _sfxVolume);
        PlayerPrefsManager.SetFloat(PlayerPrefKey.BgmVolume, _bgmVolume);
        PlayerPrefsManager.SetBool(PlayerPrefKey.SfxOn, isSFXOn);
        PlayerPrefsManager.SetBool(PlayerPrefKey.BgmOn, isBGMOn);
    }

    public void loadVolumeInfo()
    {
        isSFXOn = PlayerPrefsManager.GetBool(PlayerPrefKey.SfxOn);
        isBGMOn = PlayerPrefsManager.GetBool(PlayerPrefKey.BgmOn);
        sfxVolume = PlayerPrefsManager.GetFloat(PlayerPrefKey.SFXVolume);
        bgmVolume = PlayerPrefsManager.GetFloat(PlayerPrefKey.BgmVolume);
    }

    /// <summary>Goes back to the default volumes without storing them.</summary>
    public void resetVolumeInfo()
    {
        isSFXOn = isBGMOn = true;
        sfxVolume = bgmVolume = DefaultVolume;
    }

    public void soundManagerDestroy() => Node.Destroy();

    protected override void OnCreate()
    {
        ResetDataManager.Keep(Node);
        loadVolumeInfo();
    }

    SoundSource playAudioClip(SoundClip clip, float volume, string name, bool destroy)
    {
        var source = Node.Create(name).Add<SoundSource>();
        source.Clip = clip;
        source.Volume = volume;
        source.Play();

        if (destroy)
            source.Node.Destroy(clip.Length);
        else
            ResetDataManager.Keep(source.Node);
        return source;
    }
}
