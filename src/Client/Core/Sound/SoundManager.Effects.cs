/*
 * Plays sound effects by file name, by sound-table id or by button type. The playSfx overloads and
 * playSfxLoop end in PlayEffect, which loads the clip, starts it at the effect volume and
 * remembers the source as the latest. Looping sources are also collected in a list, because they
 * last until destroyListSfx removes them. Whether the player is signed in decides how clips are
 * loaded and how button sounds are chosen.
 */
namespace Fivefold.Client.Core.Sound;

public partial class SoundManager
{
    readonly List<SoundSource> sfxAudioSources = [];
    /// <summary>
    /// One-shots, loops and jingles all replace it, so stopPlaySfx reaches just the newest. A play
    /// that finds no clip leaves the earlier source here.
    /// </summary>
    SoundSource? sfxAudioSource;

    public static int getButtonSound(BtnSoundType type) =>
        type switch
        {
            BtnSoundType.MainLobby => 213,
            BtnSoundType.Enter => 214,
            BtnSoundType.Choice => 216,
            BtnSoundType.Cancel => 215,
            BtnSoundType.Close => 217,
            _ => 0,
        };

    public void playSfx(string? fileName) => PlayEffect(fileName, looping: false);

    /// <summary>Plays the effect after that many ends of frames.</summary>
    public void playSfx(string? fileName, int frameDelay)
    {
        // The argument's type picks the unit: with a file name, 2 waits two frames and 2f two
        // seconds.
        StartRoutine(Delayed());

        IEnumerator Delayed()
        {
            for (var i = 0; i < frameDelay; i++)
                yield return Wait.EndOfFrame;
            playSfx(fileName);
        }
    }

    /// <summary>Plays the effect after that many seconds of game time.</summary>
    public void playSfx(string? fileName, float delay)
    {
        StartRoutine(Delayed());

        IEnumerator Delayed()
        {
            yield return TaskWaitHelper.Wait(delay);
            playSfx(fileName);
        }
    }

    public void playSfx(int soundId) => playSfx(TableManager.instance.getSfxFileName(soundId));

    /// <summary>
    /// The name is looked up now, the clip loaded after the delay. An int delay also lands here
    /// when a sound id is given, and counts as seconds.
    /// </summary>
    public void playSfx(int soundId, float delay) => playSfx(TableManager.instance.getSfxFileName(soundId), delay);

    public SoundSource? playSfxLoop(string? fileName)
    {
        var source = PlayEffect(fileName, looping: true);
        if (source.Exists())
        {
            source.Loop = true;
            sfxAudioSources.Add(source);
        }
        return source;
    }

    /// <summary>Stops the effect that started last.</summary>
    public void stopPlaySfx() => sfxAudioSource.OrNull()?.Stop();

    public void stopListSfx()
    {
        // Stopped sources stay in the list, so destroyListSfx can still remove their nodes.
        foreach (var source in sfxAudioSources)
            source.OrNull()?.Stop();
    }

    public void destroyListSfx()
    {
        foreach (var source in sfxAudioSources)
            source.OrNull()?.Node.Destroy();
        sfxAudioSources.Clear();
    }

    public void playButtnSound(BtnSoundType type)
    {
        if (IsSignedIn)
        {
            if (type != BtnSoundType.None)
                playSfx(getButtonSound(type));
            return;
        }

        // Before sign-in the sounds go by file name, not by table id. Close and None give null,
        // which PlayEffect ignores, so they are silent.
        playSfx(
            type switch
            {
                BtnSoundType.MainLobby or BtnSoundType.Enter => "SFX_UI_Button_Enter1_a_v1",
                BtnSoundType.Choice => "SFX_UI_Button_Choice1_a_v1",
                BtnSoundType.Cancel => "SFX_UI_Button_Cancle1_a_v1",
                _ => null,
            }
        );
    }

    static SoundClip? loadSFXAudioClip(string fileName)
    {
        var clip = IsSignedIn
            ? ResourceManager.Load<SoundClip>("sfx/" + fileName, ResourceLoadMode.Disposable)
            : ResourceManager.Load<SoundClip>(ResourceDir.Type.SFX, fileName);
        if (clip == null)
            Log.Warning(fileName + " sound is not exist.");
        return clip;
    }

    SoundSource? PlayEffect(string? fileName, bool looping)
    {
        if (fileName.IsNullOrEmpty() || loadSFXAudioClip(fileName) is not { } clip)
            return null;
        // One-shots are handed over to be destroyed, while loops are kept for their caller and the
        // list.
        return sfxAudioSource = playAudioClip(clip, sfxVolume, fileName, destroy: !looping);
    }
}
