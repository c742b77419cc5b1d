namespace Fivefold.Client.Battle.Presentation.Effects;

/// <summary>The sound of an effect, by its id in the sound table or else by its file.</summary>
public sealed class PlayEffectSound : Component
{
    public int id;
    public string sound = "";

    public void Play()
    {
        if (id > 0)
            SoundManager.instance.playSfx(id);
        else
            SoundManager.instance.playSfx(sound);
    }
}
