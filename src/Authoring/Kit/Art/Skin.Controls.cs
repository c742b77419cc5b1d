/*
 * Builds the sprites for controls: buttons, tabs, check marks, knobs, badges, frames and slanted
 * gauges. Fixed sprites are fields, while those that depend on a Tone are made on request by
 * Button, GaugeFill and GaugeTrack, and Toned and GaugeTracks list them. ButtonFace, TabFace and
 * Gauge hold the shared drawing and set the border that stays unstretched when a sprite is
 * resized. Layers are painted from the outside in, a dark shape first and smaller ones over it, so
 * the order of calls matters.
 */
using static Fivefold.Authoring.Kit.Painting.Painter;
using static Fivefold.Authoring.Kit.Painting.Svg;
using static Fivefold.Authoring.Kit.Tones;
using static Fivefold.Widgets.Drawing.Palette;

namespace Fivefold.Authoring.Kit.Art;

public static partial class Skin
{
    public static readonly SpriteArt ButtonDisabled = ButtonFace("btn_disabled", 0x665C6C, sheen: 0.06f);

    public static readonly SpriteArt TabOn = TabFace("tab_on", Mix(Vermilion, PaleGold, 0.2f), Lacquer, Gold);
    public static readonly SpriteArt TabOff = TabFace("tab_off", Plum, Night, Bronze);

    /// <summary>
    /// Edged draws at fixed coordinates for a 32 by 32 canvas, so the size here cannot change
    /// alone.
    /// </summary>
    public static readonly SpriteArt CheckBox = new("check_box", 32, 32, p => Edged(p, Ink, Bronze));

    public static readonly SpriteArt RadioRing = new(
        "radio_ring",
        32,
        32,
        p =>
        {
            p.Fill(Disc(16, 16, 14.5f), Ink);
            // The stroke is centred on the disc's rim and reaches 14.5 + 0.75 = 15.25 from the
            // middle, within the canvas's 16.
            p.Line(Disc(16, 16, 14.5f), Bronze, 1.5f);
        }
    );

    /// <summary>The thumb of a slider and the dot of a radio button.</summary>
    public static readonly SpriteArt Knob = new(
        "knob",
        32,
        32,
        p =>
        {
            p.Fill(Disc(16, 16, 15.5f), Ink);
            p.Fill(Disc(16, 16, 13), Ramp(2, 30, PaleGold, Gold, Bronze));
            p.Line(Disc(16, 16, 7), Bronze, 1.5f);
        }
    );

    public static readonly SpriteArt Badge = new(
        "badge",
        26,
        26,
        p =>
        {
            p.Fill(Disc(13, 13, 13), Ink);
            p.Fill(Disc(13, 13, 11.2f), Paper);
            p.Fill(Disc(13, 13, 9.8f), Vermilion);
        }
    )
    {
        // Leaves 26 - 2 * 12.5 = 1 unit in the middle to stretch sideways, so a wider badge keeps
        // its round ends.
        Border = new(12.5f, 0),
    };

    public static readonly SpriteArt PinOn = new("img_bannerOn", 16, 16, p => Pin(p, Gold));
    public static readonly SpriteArt PinOff = new("img_bannerOff", 16, 16, p => Pin(p, Ash));

    /// <summary>The ring that lies over a round portrait.</summary>
    public static readonly SpriteArt PortraitRing = new(
        "portrait_ring",
        112,
        112,
        p =>
            p.Moved(
                0,
                0,
                1.12f,
                () =>
                {
                    p.Fill(Disc(50, 50, 49.5f), Ink);
                    p.Fill(Disc(50, 50, 47), Ramp(0, 100, PaleGold, Gold, Bronze));
                    p.Fill(Disc(50, 50, 43.5f), Ink);
                    // Has to come last: it cuts the hole through all the discs below it. The hole
                    // is 84 units across, about 94 after scaling.
                    p.Erase(Disc(50, 50, 42));
                }
            )
    );

    /// <summary>White, to be tinted: the ground of a medal or a portrait.</summary>
    public static readonly SpriteArt RayDisc = new(
        "ray_disc",
        96,
        96,
        p =>
            p.Inside(
                Disc(48, 48, 48),
                () =>
                {
                    p.Fill(p.All, Ramp(0, 96, 0xFFFFFF, 0xA088A0));
                    // The rays reach 70 from their centre, well past the disc of radius 48; the
                    // enclosing clip trims them.
                    p.Fill(Star(48, 52, 14, 70, 20), White, 0.22f);
                }
            )
    );

    public static readonly SpriteArt Pentagon = new(
        "pentagon",
        120,
        108,
        p =>
        {
            // The turn of 180 points the pentagon down. It then spans from about 49 - 46 = 3 to 49
            // + 57 = 106, which is why its centre lies above the middle of the 108 canvas.
            p.Fill(Polar(60, 49, 5, _ => 57, turn: 180), Ink);
            p.Fill(Polar(60, 49, 5, _ => 53, turn: 180), Ramp(0, 100, PaleGold, Gold, Bronze));
            p.Fill(Polar(60, 49, 5, _ => 48, turn: 180), Ramp(0, 100, Plum, Ink));
        }
    );

    /// <summary>White, to be tinted: the ground of a slanted menu tile.</summary>
    public static readonly SpriteArt TileGround = new(
        "tile_ground",
        340,
        104,
        p =>
            p.Inside(
                TileShape,
                () =>
                {
                    // The ramp is given two points to run from left to right; the form with two
                    // numbers runs from top to bottom.
                    p.Fill(p.All, Ramp(new(0, 0), new(340, 0), Clear(0x705468), Clear(0xD8D0D0), Clear(0xE8E8E0)));
                    p.Fill(Star(260, 50, 18, 220, 30), White, 0.3f);
                }
            )
    );

    public static readonly SpriteArt TileFrame = new(
        "tile_frame",
        340,
        104,
        p =>
        {
            // Both strokes follow the same outline, so the gold one of 2 leaves 2.5 of dark on
            // either side of it.
            p.Line(TileShape, Ink, 7);
            p.Line(TileShape, Gold, 2);
        }
    );

    public static readonly SpriteArt GaugeNotch = new(
        "gauge_notch",
        14,
        21,
        p => p.Fill("M1.6 1.5h2.2l8.6 18h-2.2z", Ink)
    );

    /// <summary>
    /// Shared by the ground and the frame so that their edges coincide when one is laid over the
    /// other.
    /// </summary>
    const string TileShape = "M16 4H336L324 100H4z";

    /// <summary>
    /// Gives three sprites for each tone. The sequence is evaluated lazily, so each pass over it
    /// builds new SpriteArt objects; keep the result if identity matters. The cast gives the
    /// collection expression a type that SelectMany can work with.
    /// </summary>
    public static IEnumerable<SpriteArt> Toned =>
        Enum.GetValues<Tone>()
            .SelectMany(tone =>
                (SpriteArt[])[Button(tone), GaugeFill(tone, large: false), GaugeFill(tone, large: true)]
            );

    public static IEnumerable<SpriteArt> GaugeTracks => [GaugeTrack(large: false), GaugeTrack(large: true)];

    /// <summary>
    /// The name is the lower-case tone, so Tone.Dark gives "btn_dark". A tone called Disabled would
    /// clash with the name of ButtonDisabled.
    /// </summary>
    public static SpriteArt Button(Tone tone) =>
        ButtonFace($"btn_{tone}".ToLowerInvariant(), Of(tone), sheen: tone == Tone.Dark ? 0.1f : 0.3f);

    public static SpriteArt GaugeTrack(bool large) =>
        Gauge(
            "gauge_track",
            large,
            (p, shape) =>
            {
                p.Fill(shape(0), Ink);
                // An inset of 3 is also what GaugeFill clips to, so a fill covers this hollow
                // exactly. Change both together.
                p.Fill(shape(3), Plum);
                if (large)
                    p.Line(shape(1.2f), Paper, 1.4f);
            }
        );

    public static SpriteArt GaugeFill(Tone tone, bool large) =>
        Gauge(
            $"gauge_{tone}".ToLowerInvariant(),
            large,
            (p, shape) =>
                p.Inside(
                    shape(3),
                    () =>
                    {
                        p.Fill(
                            p.All,
                            Ramp(2, p.Height, Mix(Of(tone), 0xFFFAD0, 0.45f), Of(tone), Shade(Of(tone), 0xD09890))
                        );
                        // The gloss scales with the gauge: 0.14 of the height is 4.2 for the large
                        // one and about 2.2 for the small.
                        p.Fill(Box(0, 4, p.Width, p.Height * 0.14f), White, 0.4f);
                    }
                )
        );

    /// <param name="paint">Is given the slanted outline at any inset.</param>
    static SpriteArt Gauge(string name, bool large, Action<Painter, Func<float, string>> paint)
    {
        var (width, height) = large ? (48, 30) : (32, 16);
        var slant = height * 0.45f;
        // Larger insets shrink the slanted outline on all sides. For the large gauge the slant is
        // 13.5: inset 0 has its top from x 0 to 34.5 and its bottom from 13.5 to 48, while inset 3
        // gives 4.5 to 32.7 and 15.3 to 43.5.
        string Outline(float inset) =>
            $"M{inset * 1.5f} {inset}H{width - slant - inset * 0.6f}L{width - inset * 1.5f} {height - inset}H{slant + inset * 0.6f}z";
        return new(large ? name + "_large" : name, width, height, p => paint(p, Outline))
        {
            Border = new(MathF.Ceiling(slant) + 5, 0),
        };
    }

    static SpriteArt ButtonFace(string name, Dye color, float sheen) =>
        Sliced(
            name,
            56,
            15,
            p =>
            {
                p.Fill(Chamfer(0, 0, 56, 56, 10), Ink);
                p.Fill(Chamfer(3, 3, 50, 50, 8), Shade(color, 0x987080));
                // The face ends at y 48 and the darker layer below it at 53, which leaves a lip of
                // 5 along the bottom edge.
                p.Fill(Chamfer(3, 3, 50, 45, 8), Ramp(8, 46, Mix(color, 0xFFF0B0, sheen), color));
                // The same sheen drives both the lighter top of the ramp and this highlight: 0.3
                // gives 0.54 here, and 0.06 for the disabled button about 0.11.
                p.Line("M6 13L13 6H43L50 13", White, 1.6f, sheen * 1.8f);
            }
        );

    static SpriteArt TabFace(string name, Dye top, Dye bottom, Dye edge) =>
        Sliced(
            name,
            44,
            13,
            p =>
            {
                p.Fill(Chamfer(0, 0, 44, 44, 9), Ink);
                p.Fill(Chamfer(3, 3, 38, 38, 7), Ramp(3, 41, top, bottom));
                // Follows the outline of the fill before it, so half the stroke lies on the fill
                // and half on the dark rim.
                p.Line(Chamfer(3, 3, 38, 38, 7), edge, 1.5f);
            }
        );

    static void Pin(Painter p, Dye color)
    {
        // Four points at distance 8 from (8, 8) just touch the sides of the 16 by 16 canvas.
        p.Fill(Polar(8, 8, 4, _ => 8), Ink);
        p.Fill(Polar(8, 8, 4, _ => 5.5f), color);
    }
}
