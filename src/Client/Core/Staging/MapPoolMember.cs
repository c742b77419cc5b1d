namespace Fivefold.Client.Core.Staging;

/// <summary>A map that a screen may take place on, with its music.</summary>
[Baked]
public class MapPoolMember
{
    /// <summary>The slot that the entry is meant for; <see cref="TimeZone.None"/> suits any.</summary>
    public TimeZone timeZone;
    public ResourceSceneType sceneType;
    public BgmData? bgmData;

    public bool Suits(TimeZone slot) =>
        slot is TimeZone.None or TimeZone.Day or TimeZone.Night && (timeZone == TimeZone.None || timeZone == slot);
}
