namespace Fivefold.Dev.Battles;

/// <summary>How a player answers the battle's timing ring.</summary>
internal enum RingTaps
{
    /// <summary>Presses on the first frame that the ring stands in its band, every time.</summary>
    Band,

    /// <summary>Aims at the band's middle as a person does: with a spread, and now and then far off.</summary>
    Person,

    /// <summary>Presses as soon as the ring shows.</summary>
    AtOnce,

    /// <summary>Presses a person's reaction time after the ring shows, without waiting for the band.</summary>
    Reacting,

    /// <summary>Leaves every ring to press itself.</summary>
    None,
}

/// <summary>
/// A hand on the battle's timing ring, looked at once a frame: it notices each ring that shows, decides when to press
/// it, and counts the verdicts.
/// </summary>
/// <param name="spread">The standard deviation of a person's press around the band's middle, in seconds.</param>
/// <param name="slips">The share of rings that a person presses far off, early or late.</param>
internal sealed class RingHand(RingTaps taps, int seed, float spread = 0.06f, float slips = 0.1f)
{
    /// <summary>How long a person watches the ring shrink before he judges when it will cross the band.</summary>
    const float Judging = 0.2f;
    const float ReactionFrom = 0.25f,
        ReactionTo = 0.5f;
    const float SlipFrom = 0.12f,
        SlipTo = 0.3f;
    const float Full = 500;

    readonly Random dice = new(seed);
    bool seen;
    float shownAt;
    float? pressAt;
    (float Time, float Width)? shrinkStart;

    bool reached;

    public int Rings { get; private set; }
    public int Hits { get; private set; }

    /// <summary>Seconds from each ring's showing to its pin's entering the band, summed over the rings.</summary>
    public float ToBand { get; private set; }

    /// <summary>The rings whose pin came to the band before a press.</summary>
    public int Reached { get; private set; }

    public void Look(Game game)
    {
        var ring = Scenes.Find<IngameHUDs>()?.igc_2circle;
        var waiting = ring is { IsRunning: true } && ring.boxCollider.Enabled;
        if (!waiting)
        {
            if (seen && ring is not null)
                Hits += ring.resultFValue == 1 ? 1 : 0;
            seen = false;
            return;
        }

        var now = Clock.RealTime;
        if (!seen)
        {
            (seen, shownAt, pressAt, shrinkStart, reached) = (true, now, Planned(), null, false);
            Rings++;
        }
        if (!reached && InBand(ring!))
        {
            reached = true;
            ToBand += now - shownAt;
            Reached++;
        }
        if (taps == RingTaps.Person)
            Judge(ring!, now);
        if (taps == RingTaps.Band ? InBand(ring!) : now >= pressAt)
            game.Host.Click(Screen.Size / 2);
    }

    float? Planned() =>
        taps switch
        {
            RingTaps.AtOnce => shownAt,
            RingTaps.Reacting => shownAt + Between(ReactionFrom, ReactionTo),
            _ => null,
        };

    /// <summary>
    /// Watches the pin shrink for a moment and then, once, decides when it will stand in the band's middle, with a
    /// person's spread and now and then a slip.
    /// </summary>
    void Judge(IGC_2Circle ring, float now)
    {
        if (pressAt is not null)
            return;
        var width = ring.pin.Width;
        if (shrinkStart is not { } start)
        {
            if (width < Full)
                shrinkStart = (now, width);
            return;
        }
        if (now - start.Time < Judging || width >= start.Width)
            return;

        var speed = (start.Width - width) / (now - start.Time);
        var middle = (ring.inner.Width + ring.center.Width) / 2;
        var slip = dice.NextSingle() < slips ? (dice.Next(2) == 0 ? -1 : 1) * Between(SlipFrom, SlipTo) : 0;
        pressAt = now + (width - middle) / speed + Normal() * spread + slip;
    }

    static bool InBand(IGC_2Circle ring) => ring.pin.Width < ring.inner.Width && ring.pin.Width > ring.center.Width;

    float Between(float from, float to) => from + dice.NextSingle() * (to - from);

    float Normal() => MathF.Sqrt(-2 * MathF.Log(1 - dice.NextSingle())) * MathF.Cos(2 * MathF.PI * dice.NextSingle());
}
