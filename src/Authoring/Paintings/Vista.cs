/*
 * Paints a mountain landscape into a texture from one set of colours. Paint works from back to
 * front: sky, ranges from far to near, ledge, the optional bough, then the caller's foreground, so
 * each step covers what lies behind it. One Dice made from the seed passes through these steps in
 * turn, so an added or removed draw shifts the shapes that are drawn after it. IsDark chooses
 * between stars and the rays and birds of a bright sky.
 */
namespace Fivefold.Authoring.Paintings;

/// <summary>The painted mountain view behind the title, the loading screen and full popups.</summary>
/// <param name="Heavens">The sky's colours, from the top to the horizon.</param>
/// <param name="Sun">Where the sun or the moon stands.</param>
/// <param name="Haze">The colour that distance lends to the mountains.</param>
/// <param name="Rock">The colour of the nearest of them.</param>
sealed record Vista(Dye[] Heavens, Vector2 Sun, Dye Light, Dye Haze, Dye Rock, Dye Leaves, bool IsDark = false)
{
    /// <summary>
    /// Must be at least 2, since PaintRange divides by Ranges - 1 to blend the colours and sets the
    /// pagoda on range Ranges - 2.
    /// </summary>
    const int Ranges = 4;

    /// <summary>The colour of the furthest peaks.</summary>
    public required Dye Distant { get; init; }

    /// <summary>
    /// The default is worked out at construction only: a copy made by a with expression that
    /// changes IsDark keeps the old radius.
    /// </summary>
    public float SunRadius { get; init; } = IsDark ? 84 : 130;

    /// <summary>
    /// The bough is the last step to draw from the dice, so leaving it out does not alter the
    /// mountains.
    /// </summary>
    public bool HasBough { get; init; } = true;

    /// <summary>
    /// Whether a pagoda stands on the far ridge. Behind the lobby's pages a panel would cut it, leaving its lit windows
    /// peeking out at the panel's edge.
    /// </summary>
    public bool HasPagoda { get; init; } = true;

    /// <summary>
    /// Heavens needs at least two colours, because the clouds are tinted with Heavens[1]. This low
    /// sun reaches down to y 530, close to the furthest range's foot at 540, so peaks can cover
    /// part of it.
    /// </summary>
    public static readonly Vista Dawn = new(
        [0x5A6AB0, 0xE8A0A8, 0xFFE0A8],
        new(430, 400),
        0xFFF4D0,
        0xF0BCB0,
        0x4A4488,
        0xF49AB0
    )
    {
        Distant = 0xC898C4,
    };
    public static readonly Vista Day = new(
        [0x3E92D4, 0x8CCCEC, 0xF4F0D4],
        new(330, 170),
        0xFFFCE8,
        0xB8DCDC,
        0x1C5E58,
        0x58B060
    )
    {
        Distant = 0x84B8D4,
    };
    public static readonly Vista Dusk = new(
        [0x4A3478, 0xD85A6A, 0xFF9A5A, 0xFFD490],
        new(900, 300),
        0xFFF0C8,
        0xF2B48C,
        0x40305E,
        0xE0402A
    )
    {
        Distant = 0xDA8288,
    };
    public static readonly Vista Night = new(
        [0x14142E, 0x313A66, 0x6A6AA4],
        new(420, 190),
        0xF4F0D8,
        0x5A5E9A,
        0x1E1C3C,
        0x3E4C84,
        IsDark: true
    )
    {
        Distant = 0x484C8C,
    };

    /// <param name="seed">Shapes the mountains.</param>
    /// <param name="foreground">Paints what stands before the view.</param>
    public Texture Paint(int seed, Action<Painter>? foreground = null, float density = 1) =>
        Painter.Texture(
            UiRoot.Width,
            UiRoot.Height,
            p =>
            {
                // Made inside the callback, so each run of it starts again from the seed.
                var dice = new Dice(seed);
                PaintSky(p, dice);
                for (var range = 0; range < Ranges; range++)
                    PaintRange(p, dice, range);
                PaintLedge(p, dice);
                if (HasBough)
                    PaintBough(p, dice);
                foreground?.Invoke(p);
            },
            density
        );

    /// <summary>A peak with steep shoulders and a blunt top.</summary>
    static string Peak(Dice dice, float x, float foot, float width, float height)
    {
        // Offsets from the foot's middle, in shares of width and height. With x 400, foot 540,
        // width 100 and height 200, the summit falls at (400, 340) before the jitter, which moves
        // it by up to 5 across and 10 up or down.
        ReadOnlySpan<(float Across, float Up)> outline =
        [
            (-1, 0),
            (-0.66f, 0.3f),
            (-0.52f, 0.62f),
            (-0.34f, 0.7f),
            (-0.22f, 0.95f),
            (0, 1),
            (0.18f, 0.9f),
            (0.3f, 0.66f),
            (0.5f, 0.52f),
            (0.62f, 0.24f),
            (1, 0),
        ];
        // The shape runs down to the canvas's bottom edge, so no gap opens beneath the foot.
        var path = $"M{x - width} {UiRoot.Height}";
        foreach (var (across, up) in outline)
            path +=
                $"L{x + (across + dice.Range(-0.05f, 0.05f)) * width} {foot - (up + dice.Range(-0.05f, 0.05f)) * height}";
        return path + $"L{x + width} {UiRoot.Height}z";
    }

    void PaintSky(Painter p, Dice dice)
    {
        p.Fill(p.All, Painter.Ramp(0, 520, Heavens));
        // Testing IsDark in the loop's condition means that a bright sky takes no draws for stars.
        for (var star = 0; IsDark && star < 140; star++)
            p.Fill(
                Svg.Disc(dice.Range(0f, p.Width), dice.Range(0f, 420), dice.Range(0.5f, 1.6f)),
                Light,
                dice.Range(0.3f, 1)
            );

        // Eighteen rays, 20 degrees apart and 5 to 11 wide, leave gaps of at least 9 degrees.
        // Their light fades out at 900, well before their ends at 1400.
        for (var ray = 0; !IsDark && ray < 360; ray += 20)
            p.Fill(
                Svg.Polygon([
                    Sun,
                    Svg.Around(Sun.X, Sun.Y, 1400, ray),
                    Svg.Around(Sun.X, Sun.Y, 1400, ray + dice.Range(5f, 11)),
                ]),
                Painter.Radial(Sun.X, Sun.Y, 900, Painter.Clear(Light, 0.3f), Painter.Clear(Light, 0))
            );

        var radius = SunRadius;
        // Halo, rim and disc go from large to small so that each stays visible: for a radius of
        // 130 they reach 390, 156 and 130.
        p.Fill(p.All, Painter.Radial(Sun.X, Sun.Y, radius + 260, Painter.Clear(Light, 0.55f), Painter.Clear(Light, 0)));
        p.Fill(Svg.Disc(Sun.X, Sun.Y, radius * 1.2f), Light, 0.3f);
        p.Fill(Svg.Disc(Sun.X, Sun.Y, radius), Light);

        for (var cloud = 0; cloud < 7; cloud++)
        {
            var (x, y, length) = (cloud * 190 + dice.Range(-80f, 40), dice.Range(70f, 340), dice.Range(110f, 240));
            // The bars lie 13 apart and are stroked 14 wide, so they join into one cloud where
            // they overlap. With a length of 200 they start 0, 60 and 20 to the right of x, and
            // the last is 100 long.
            var bars =
                $"M{x} {y}h{length}M{x + length * 0.3f} {y + 13}h{length}M{x + length * 0.1f} {y + 26}h{length * 0.5f}";
            p.Line(bars, Light.Towards(Heavens[1], IsDark ? 0.8f : 0.3f), 14, 0.65f);
        }

        for (var bird = 0; !IsDark && bird < 7; bird++)
            p.Line(
                $"M{560 + bird * 24 + dice.Range(0f, 14)} {dice.Range(110f, 170)}q5 -4 8 2q3 -6 8 -2",
                Rock,
                1.6f,
                0.7f
            );
    }

    void PaintRange(Painter p, Dice dice, int range)
    {
        var nearness = (range + 1f) / Ranges;
        // The feet stand at 540, 595, 650 and 705, and the colour goes from Distant to Rock in
        // thirds. Without the cast, integer division would give 0 for all but the last range.
        var (color, foot) = (Distant.Towards(Rock, (float)range / (Ranges - 1)), 540 + range * 55f);
        for (var x = dice.Range(-60f, 20); x < p.Width + 100; x += dice.Range(110f, 210))
        {
            // The peaks draw back from the sun, which so stands in a valley.
            var rise = 0.5f + 0.65f * Shaping.Smooth(60, 520, MathF.Abs(x - Sun.X));
            // Nearer ranges are lower, by a factor from about 0.99 down to 0.65, which leaves the
            // far peaks visible above them.
            var (width, height) = (dice.Range(95f, 150), dice.Range(170f, 340) * rise * (1.1f - nearness * 0.45f));
            var peak = Peak(dice, x, foot, width, height);
            var sunward = MathF.Sign(Sun.X - x);
            p.Fill(peak, color);
            // The lit side is drawn far wider than the mountain, and the clip cuts it to the
            // outline.
            p.Inside(
                peak,
                () =>
                {
                    // Jitter can lift the summit to 1.05 of the height, so the light starts above
                    // that. The three slanted steps below add up to the same 1.1 and end at the
                    // foot.
                    var top = foot - height * 1.1f;
                    p.Fill(
                        $"M{x} {top}l{sunward * width * 0.1f} {height * 0.35f}l{-sunward * width * 0.12f} {height * 0.15f}l{sunward * width * 0.25f} {height * 0.6f}h{sunward * width}V{top}z",
                        color.Towards(Haze, 0.3f)
                    );
                }
            );
        }

        // Painted after its own range but before the haze and the nearest range, so both can veil
        // its base.
        if (HasPagoda && range == Ranges - 2)
            p.Moved(190, 560, 1.15f, () => PaintPagoda(p, Distant.Towards(Rock, 0.9f)));
        // The mist thickens from nothing to 0.85 at the foot and goes on below it. It covers this
        // range only, as the next is painted over it.
        p.Fill(
            Svg.Box(0, foot - 130, p.Width, p.Height),
            Painter.Ramp(
                new(0, foot - 130),
                new(0, foot),
                Painter.Clear(Haze, 0),
                Painter.Clear(Haze.Towards(Distant, nearness * 0.7f), 0.85f)
            )
        );
    }

    void PaintPagoda(Painter p, Dye color)
    {
        p.Fill("M-130 160L-84 18L-62 0H64L90 26L140 160z", color);
        for (var storey = 0; storey < 4; storey++)
        {
            // Each storey stands 40 higher and is 6 narrower on each side: the floors are 0, -40,
            // -80 and -120, the half widths 40, 34, 28 and 22.
            var (floor, half) = (-storey * 40f, 40 - storey * 6f);
            p.Fill(Svg.Box(-half, floor - 30, half * 2, 32), color);
            p.Fill(
                Svg.Box(-half * 0.55f, floor - 19, half * 0.4f, 13)
                    + Svg.Box(half * 0.15f, floor - 19, half * 0.4f, 13),
                Palette.Gold,
                IsDark ? 1 : 0.55f
            );
            // The half roof starts at -1, just across the axis, so the two halves overlap and show
            // no seam.
            p.Mirrored(
                0,
                () =>
                    p.Fill(
                        $"M-1 {floor - 46}H{half * 0.6f}Q{half} {floor - 29} {half + 30} {floor - 35}Q{half + 22} {floor - 22} {half} {floor - 23}H-1z",
                        color
                    )
            );
        }
        p.Line("M0 -164V-200M-6 -176h12M-4 -185h8", color, 3);
    }

    void PaintLedge(Painter p, Dice dice)
    {
        var color = Rock.Towards(Palette.Ink, 0.6f);
        p.Fill("M0 720V676L140 668L330 690L560 684L700 650L790 632L1010 624L1120 640L1280 618V720z", color);
        // Repeats the ledge's top edge from x 560 on, so a change to that outline must be made
        // here too.
        p.Line("M560 684L700 650L790 632L1010 624L1120 640L1280 618", color.Towards(Light, 0.3f), 2.5f);
        // The blades are rooted at 700, below the ledge's edge on this side, which hides their
        // lower ends.
        for (var blade = 0; blade < 90; blade++)
            p.Line(
                $"M{dice.Range(0f, 520)} 700q{dice.Range(-3f, 6)} -22 {dice.Range(-14f, 22)} {dice.Range(-58f, -26)}",
                color,
                2.2f
            );
    }

    void PaintBough(Painter p, Dice dice)
    {
        var bark = Rock.Towards(Palette.Ink, 0.6f);
        p.Brush("M1300 130Q1180 100 1100 60T900 20", bark, 22, dry: 0.1f);
        p.Brush("M1220 105Q1170 150 1090 160", bark, 10, dry: 0.1f);

        ReadOnlySpan<Vector2> clusters =
        [
            new(1250, 40),
            new(1160, 30),
            new(1060, 20),
            new(960, 10),
            new(1240, 140),
            new(1130, 130),
        ];
        Dye[] tones = [Leaves * 0x8C7090, Leaves, Leaves.Towards(Light, 0.25f)];
        // Tone is the outer loop, so the lighter leaves lie over the darker ones across all the
        // clusters, not just within one.
        foreach (var tone in tones)
        {
            foreach (var cluster in clusters)
            {
                // Dropping the sphere's depth puts the leaves inside an ellipse of 72 by 44,
                // closer together towards its rim.
                for (var leaf = 0; leaf < 48; leaf++)
                    Leaf(cluster + dice.OnUnitSphere.AsVector2() * new Vector2(72, 44), tone);
            }
        }
        for (var leaf = 0; leaf < 16; leaf++)
            Leaf(new(dice.Range(560f, 1260), dice.Range(120f, 600)), Leaves);

        // The leaf's path lies around the origin, so it is moved to its place and turned about
        // that same point. Another pivot would swing it away.
        void Leaf(Vector2 at, Dye tone) =>
            p.Turned(
                dice.Range(0f, 360),
                at.X,
                at.Y,
                () => p.Moved(at.X, at.Y, dice.Range(0.6f, 1.1f), () => p.Fill("M-14 2Q-4 -11 14 -3Q3 11 -14 2z", tone))
            );
    }
}
