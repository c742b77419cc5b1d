namespace Fivefold.Authoring.Screens.UI.Common;

/// <summary>The rows of the sound table that the common popups play.</summary>
public static class CommonSounds
{
    public const int ExpTick = 303;
    public const int LevelUp = 304;
    public const int Reveal = 301;
    public const int RareReveal = 302;
}
