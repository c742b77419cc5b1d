namespace Fivefold.Authoring.Effects.Kit;

/// <summary>The few kinds of layer that effects are made of. Sizes are in metres, or in canvas units among widgets.</summary>
public static class EffectKit
{
    /// <summary>How far behind its place a large picture is drawn, so that it frames the fighters instead of hiding them.</summary>
    private const float Behind = .38f;

    private static Curve Dwindling => new((0, 1), (.5f, .8f), (1, 0));

    /// <summary>Stacks layers, the first at the back, into an effect that hides when it is over.</summary>
    public static Node Effect(params ParticleStyle[] layers) =>
        Stacked(layers, QZLayer.Effect, order: 0).Add<HideWhenSpent>().Node;

    /// <summary>
    /// The same, drawn behind the fighters: a spark where a blow lands frames the blow, and never hides a face or the
    /// striking limb.
    /// </summary>
    public static Node Spark(params ParticleStyle[] layers) =>
        Stacked(layers, QZLayer.Effect, order: 0, behindBodies: true).Add<HideWhenSpent>().Node;

    /// <summary>A spark drawn behind the sparks that play with it.</summary>
    public static Node Underlay(params ParticleStyle[] layers) =>
        Stacked(layers, QZLayer.Effect, order: -1 - layers.Length, behindBodies: true).Add<HideWhenSpent>().Node;

    /// <summary>The same for the UI, where it is drawn over panels up to that depth.</summary>
    public static Node UiEffect(int depth, params ParticleStyle[] layers) =>
        Garnish(depth, layers).Add<HideWhenSpent>().Node;

    /// <summary>Layers that are part of a piece of UI, and play whenever it is shown.</summary>
    public static Node Garnish(int depth, params ParticleStyle[] layers) =>
        Stacked(layers, QZLayer.UI, Panel.OrderOver(depth));

    /// <summary>Sets a layer on a piece of UI itself, for the screens that ask a piece's emitter how long it shows.</summary>
    public static Node Emitting(this Node piece, int depth, ParticleStyle style) =>
        piece.Add(new ParticleEmitter { Style = style, Material = EffectSheet.Material(Panel.OrderOver(depth)) }).Node;

    /// <summary>The sound that a generator plays with the effect.</summary>
    public static Node Sounding(this Node effect, int sound) => effect.Add(new PlayEffectSound { id = sound }).Node;

    /// <summary>A picture that pops up at any angle, holds, and burns out through its further stages.</summary>
    public static ParticleStyle Blast(EffectCell[] stages, float size, float seconds) =>
        Particles(1, size, seconds, [stages[0], stages[0], stages[0], .. stages[1..]])
            .With(style =>
            {
                (style.PlaysFrames, style.Angle, style.PushBack) = (true, (0, 360), Behind);
                style.SizeOverLife = new((0, .7f), (.12f, 1.05f), (.5f, .98f), (1, 1.15f));
            });

    /// <summary>A picture that swells and fades.</summary>
    public static ParticleStyle Swell(EffectCell cell, Color color, float size, float seconds) =>
        Particles(1, size, seconds, cell)
            .With(style =>
            {
                (style.Color, style.Angle) = (color, (0, 360));
                style.SizeOverLife = Curve.Sampled(t => 1 - .7f * MathF.Pow(1 - t, 3));
                style.AlphaOverLife = new((0, 1), (.4f, .9f), (1, 0));
            });

    /// <summary>Slivers that shoot out and shrink away.</summary>
    public static ParticleStyle Shards(int count, float speed, float size, Color color, Color other) =>
        Particles(count, (size * .5f, size), (.18f, .34f), EffectArt.Shard)
            .With(style =>
            {
                (style.Speed, style.Drag, style.Radius) = ((speed * .45f, speed), 6, speed * .025f);
                (style.Color, style.OtherColor) = (color, other);
                (style.Facing, style.SizeOverLife) = (ParticleFacing.Flight, Dwindling);
            });

    /// <summary>Little stars that scatter in the picture's plane.</summary>
    public static ParticleStyle Twinkles(int count, float speed, float size, float seconds, Color color) =>
        Particles(count, (size * .45f, size), (seconds * .6f, seconds), EffectArt.Twinkle)
            .With(style =>
            {
                (style.Speed, style.Drag, style.Axes, style.Spin) = (
                    (speed * .4f, speed),
                    3,
                    new(1, 1, 0),
                    (-120, 120)
                );
                (style.Color, style.OtherColor, style.SizeOverLife) = (color, Palette.PaleGold, Dwindling);
            });

    /// <summary>Clouds that roll out over the ground.</summary>
    public static ParticleStyle Clouds(int count, float speed, float size) =>
        Particles(count, (size * .6f, size), (.4f, .65f), EffectArt.Puffs)
            .With(style =>
            {
                (style.Speed, style.Drag, style.Radius) = ((speed * .6f, speed), 4.5f, speed * .1f);
                (style.Axes, style.Gravity, style.Angle) = (new(1, 0, 1), new(0, .9f, 0), (-12, 12));
                (style.SizeOverLife, style.AlphaOverLife) = (
                    new((0, .4f), (.25f, 1), (.65f, .95f), (1, .3f)),
                    new((0, .95f), (.7f, .9f), (1, 0))
                );
            });

    /// <summary>Pictures that are born in a box for a while, and rise.</summary>
    public static ParticleStyle Rising(
        EffectCell cell,
        float perSecond,
        float seconds,
        float size,
        float speed,
        Vector3 area,
        Color color
    ) =>
        Particles(0, (size * .6f, size), (.35f, .55f), cell)
            .With(style =>
            {
                (style.Rate, style.Duration, style.MaxParticles) = (
                    perSecond,
                    seconds,
                    (int)(perSecond * style.Life.Max) + 2
                );
                (style.Area, style.Spread, style.Speed, style.Color) = (area, 6, (speed * .6f, speed), color);
                style.SizeOverLife = new((0, .2f), (.25f, 1), (.6f, .85f), (1, 0));
            });

    public static ParticleStyle Particles(int count, Interval size, Interval life, params EffectCell[] cells) =>
        new()
        {
            Burst = count,
            MaxParticles = count,
            Size = size,
            Life = life,
            Aspect = cells[0].Aspect,
            Frames = [.. cells.Select(EffectSheet.UvOf)],
        };

    public static ParticleStyle With(this ParticleStyle style, Action<ParticleStyle> change)
    {
        change(style);
        return style;
    }

    /// <summary>Sends the particles within so many degrees of a direction.</summary>
    public static ParticleStyle Towards(this ParticleStyle style, Vector3 direction, float spread) =>
        style.With(_ => (style.Direction, style.Spread) = (direction, spread));

    public static ParticleStyle After(this ParticleStyle style, float seconds) =>
        style.With(_ => style.Delay = seconds);

    public static ParticleStyle AtTheBack(this ParticleStyle style) => style.With(_ => style.PushBack = Behind);

    public static ParticleStyle Flat(this ParticleStyle style) => style.With(_ => style.Facing = ParticleFacing.Ground);

    public static ParticleStyle Looping(this ParticleStyle style) => style.With(_ => style.Loop = true);

    private static Node Stacked(ParticleStyle[] layers, QZLayer layer, int order, bool behindBodies = false)
    {
        var root = new Node();
        foreach (var (index, style) in layers.Index())
        {
            style.StaysInWorld = layer == QZLayer.Effect;
            var holder = index == 0 ? root : root.CreateChild($"Layer {index}");
            var material = EffectSheet.Material(order + index);
            material.BehindBodies = behindBodies;
            holder.Add(new ParticleEmitter { Style = style, Material = material });
        }
        root.SetLayerDeep((int)layer);
        return root;
    }
}
