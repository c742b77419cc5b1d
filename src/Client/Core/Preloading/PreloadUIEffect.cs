namespace Fivefold.Client.Core.Preloading;

/// <summary>One effect of a screen: where it plays and with which sound.</summary>
[Baked]
public class PreloadUIEffect
{
    public Node? pivot;

    /// <summary>The effect's name in the "vfx/" folder.</summary>
    public string path = "";
    public int soundId;
    public float soundDelay;

    public void PlaySound()
    {
        if (soundId != 0)
            SoundManager.instance.playSfx(soundId, soundDelay);
    }
}
