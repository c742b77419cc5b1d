namespace Fivefold.Client.Platform.Services;

/// <summary>The ids of the game's local notifications.</summary>
public static class NotificationID
{
    public const int TestID = 0;
    public const int GatchID = 2;
    public const int NewSeasonID = 3;
    public const int LastMessageID = 4;
    public const int FirstActiveGameID = 5;
}
