namespace Fivefold.Authoring.Kit;

/// <summary>The colours in which buttons and gauges come.</summary>
public enum Tone
{
    /// <summary>Vermilion: the one thing that a screen is for.</summary>
    Primary,

    /// <summary>Jade: accept, equip, receive.</summary>
    Positive,

    /// <summary>Spend, or a reward.</summary>
    Gold,
    Sky,
    Violet,

    /// <summary>Cancel, later, back.</summary>
    Quiet,
    Dark,
}
