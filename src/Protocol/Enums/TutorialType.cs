namespace Fivefold.Protocol.Enums;

/// <summary>The one-off tutorials that are reported to the server once played.</summary>
public enum TutorialType
{
    Battle = 1,
    League = 2,
    Revenge = 3,
}
