namespace Fivefold.Client.Startup.Title;

/// <summary>The steps of playing one intro clip after another.</summary>
public enum IntroState
{
    none,
    Next,
    Load,
    Ready,
    Play,
    End,
}
