namespace Fivefold.Authoring.Stages.Building;

/// <summary>The colours of one time of day.</summary>
/// <param name="Sky">From the zenith down to the horizon.</param>
/// <param name="Peaks">From the farthest range to the nearest.</param>
public sealed record Daylight(Dye[] Sky, Dye[] Peaks, Dye Mist, Dye Clouds, Vector3 SunTint, Vector3 ShadeTint, Dye Rim)
{
    public static readonly Daylight Morning = new(
        [0x3F86C4, 0x62AADC, 0x9CD0E8, 0xD4ECE8, 0xF6F2D8],
        [0xA8CCDC, 0x86B2C8, 0x6494AC, 0x4A7C88],
        0xDCECE0,
        0xFFFFFF,
        new(1.1f, 1.07f, .96f),
        new(.62f, .6f, .76f),
        0xFFF4D0
    );

    public static readonly Daylight Sunset = new(
        [0x3C5C7C, 0x9A7490, 0xEE8E68, 0xFCC47C, 0xFFE4AC],
        [0xE2A08E, 0xBC8490, 0x8A6C88, 0x5C5C7C],
        0xF6CCA4,
        0xFFE6B8,
        new(1.1f, 1, .86f),
        new(.64f, .53f, .66f),
        0xFFD9A0
    );

    public static readonly Daylight Night = new(
        [0x10122C, 0x1C2050, 0x2C3470, 0x46508C, 0x6870A4],
        [0x4C548C, 0x3C4478, 0x2E3462, 0x22284C],
        0x545C94,
        0x6A70A8,
        new(.98f, .82f, .72f),
        new(.32f, .31f, .54f),
        0xA8C4FF
    )
    {
        IsDark = true,
    };

    /// <summary>Whether lamps give the light, and the moon and stars are out.</summary>
    public bool IsDark { get; private init; }
}
