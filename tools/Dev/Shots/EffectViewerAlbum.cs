namespace Fivefold.Dev.Shots;

/// <summary>The effect viewer, stopped at a frame of its motion.</summary>
internal sealed class EffectViewerAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio) => TestScenesAlbum.TakeEffects(studio);
}
