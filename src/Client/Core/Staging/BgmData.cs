namespace Fivefold.Client.Core.Staging;

/// <summary>The music of a place for each slot of the day, by sound-table name.</summary>
[Baked]
public class BgmData
{
    public string noneBGM = "";
    public string dayBGM = "";
    public string nightBGM = "";

    public static BgmData Always(string music) =>
        new()
        {
            noneBGM = music,
            dayBGM = music,
            nightBGM = music,
        };

    public string For(TimeZone timeZone) =>
        timeZone switch
        {
            TimeZone.None => noneBGM,
            TimeZone.Day => dayBGM,
            TimeZone.Night => nightBGM,
            _ => "",
        };
}
