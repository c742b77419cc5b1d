namespace Fivefold.Client.Lobby.Countdowns;

/// <summary>The ids of the countdowns of <see cref="CoolTimeType.Content"/>.</summary>
public enum ContentCoolTimeType
{
    FameLeague,
    FocusTrainingDuring,
    FocusTrainingCooltime,
    Ads,
}
