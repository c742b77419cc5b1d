namespace Fivefold.Authoring.Screens.Common;

/// <summary>The rows of the sound table that the common popups play.</summary>
public static class CommonSounds
{
    public const int ExpTick = 224;
    public const int LevelUp = 225;
    public const int Reveal = 226;
    public const int RareReveal = 227;
}
