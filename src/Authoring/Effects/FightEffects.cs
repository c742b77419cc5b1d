/*
 * Each effect pairs a name with a maker that builds its node from particle styles, and the private
 * helpers at the end hold the shapes that several share. The name becomes part of the bundle's
 * path, so the hit-effect table and the generators must use it exactly. EffectBook bakes what All
 * lists into the battle folder, so a new effect must be added there too; Fury is absent from it
 * and goes to the lobby folder.
 */
using static Fivefold.Authoring.Effects.Kit.EffectKit;
using static Fivefold.Widgets.Drawing.Palette;

namespace Fivefold.Authoring.Effects;

/// <summary>What plays on and around fighters. A spark's +Z points at whoever struck.</summary>
public static class FightEffects
{
    private static readonly Color Ice = Color.FromHex(0x9CE4FF);
    private static readonly Color Lilac = Color.FromHex(0xB478FF);
    private static readonly Color Ember = Color.FromHex(0xFF7A28);

    /// <summary>
    /// Hits grow step by step from here: the star from .85 to 1.1, 1.4 and 1.5, the shards from 6
    /// to 10, 16 and 24.
    /// </summary>
    public static readonly NamedEffect WeakHit = new(
        "hit_weak",
        () => Spark(Blast(EffectArt.Star, .85f, .19f), Spray(6, 5)).Sounding(111)
    );
    public static readonly NamedEffect MiddleHit = new(
        "hit_middle",
        () => Spark(Blast(EffectArt.Star, 1.1f, .23f), Spray(10, 6.5f)).Sounding(112)
    );
    /// <summary>
    /// From this strength on, a ring is added behind the star.
    /// </summary>
    public static readonly NamedEffect StrongHit = new(
        "hit_strong",
        () => Spark(Shock(White, 1.5f), Blast(EffectArt.Star, 1.4f, .28f), Spray(16, 8)).Sounding(113)
    );

    /// <summary>Plays together with the spark of the hit, and behind it.</summary>
    public static readonly NamedEffect CriticalHit = new(
        "hit_critical",
        () => Underlay(Grim(1.8f, .3f), Shards(14, 10, .05f, Vermilion, Ink))
    );

    /// <summary>
    /// The only hit that carries the critical star within its own spark, so it shows without
    /// CriticalHit.
    /// </summary>
    public static readonly NamedEffect LastHit = new(
        "hit_last",
        () =>
            Spark(Grim(2.1f, .36f), Shock(PaleGold, 2.4f), Blast(EffectArt.Star, 1.5f, .33f), Spray(24, 10))
                .Sounding(114)
    );

    public static readonly NamedEffect LightGuard = new("guard_light", () => Guard(.68f, shards: 5).Sounding(115));
    public static readonly NamedEffect HeavyGuard = new("guard_heavy", () => Guard(.9f, shards: 10).Sounding(116));
    /// <summary>
    /// Makes no sound of its own, unlike the light and heavy guards.
    /// </summary>
    public static readonly NamedEffect CriticalGuard = new(
        "guard_critical",
        () => Effect(Shock(Ice, 1.5f), Shards(10, 8, .045f, Gold, White))
    );

    /// <summary>The wind of a blow that only just misses.</summary>
    public static readonly NamedEffect Dodge = new(
        "dodge",
        () =>
            Effect(
                Shards(9, 4, .075f, White, Ice)
                    .Towards(-Vector3.UnitZ, 4)
                    .With(wind => (wind.Area, wind.Aspect) = (new(.15f, .3f, .3f), 16))
            )
    );

    /// <summary>
    /// The three differ in their art and in the last number, which rises from .26 to .36. All takes
    /// both arcs of each.
    /// </summary>
    public static readonly SwingArcs JadeArcs = new("jade", EffectArt.JadeArc, .26f);
    public static readonly SwingArcs VioletArcs = new("violet", EffectArt.VioletArc, .3f);
    public static readonly SwingArcs GoldArcs = new("gold", EffectArt.GoldArc, .36f);

    /// <summary>
    /// The one dust with a direction: it is thrown towards -Z, while landing and falling leave
    /// Clouds undirected.
    /// </summary>
    public static readonly NamedEffect StepDust = new(
        "dust_step",
        () => Effect(Clouds(4, 2, .24f).Towards(-Vector3.UnitZ, 55))
    );
    public static readonly NamedEffect LandingDust = new("dust_landing", () => Effect(Clouds(7, 2.2f, .22f)));
    /// <summary>
    /// Nearly twice the clouds of a landing, 13 against 7, and a ring laid flat under them.
    /// </summary>
    public static readonly NamedEffect FallDust = new(
        "dust_fall",
        () => Effect(Swell(EffectArt.Ring, Paper, 2.8f, .45f).Flat(), Clouds(13, 3.8f, .36f))
    );

    /// <summary>
    /// The three auras differ only in colour; shape and sound come from Aura.
    /// </summary>
    public static readonly NamedEffect TechnicAura = new("aura_technic", () => Aura(Lilac));
    public static readonly NamedEffect DownAura = new("aura_down", () => Aura(Sky));
    public static readonly NamedEffect FinishAura = new("aura_finish", () => Aura(Color.FromHex(0xFF4820)));

    /// <summary>The breath that comes back between rounds and after exhaustion.</summary>
    public static readonly NamedEffect Recovery = new(
        "aura_recovery",
        () =>
            Effect(
                Swell(EffectArt.Ring, Jade, 1.7f, .6f).Flat(),
                Rising(EffectArt.Twinkle, 34, .5f, .17f, 2.6f, new(.4f, .4f, .4f), Color.FromHex(0x7CF4C8))
            )
    );

    /// <summary>Embers on the body of a fighter whose strength is raised; the game ends it.</summary>
    public static readonly NamedEffect Fury = new(
        "fx_fist_001",
        () =>
            Effect(
                    Rising(EffectArt.Flame, 40, 1, .3f, .8f, Vector3.Zero, Vermilion)
                        .With(flames => flames.OtherColor = Ember)
                        .Looping()
                )
                .Add(new BodyMeshParticleEffect { boneTypes = [CostumeBoneType.Hand, CostumeBoneType.UpperBody] })
                .Node
    );

    /// <summary>
    /// The light that bursts out of the draw's chest when the fighter strikes it open. Unlike a hit's spark it is drawn
    /// in front of the stage: the draw's stage is built of the same solid models as the chest.
    /// </summary>
    public static readonly NamedEffect ChestBurst = new(
        "chest_burst",
        () => Effect(Swell(EffectArt.Ring, PaleGold, 2.2f, .3f), Blast(EffectArt.Star, 1.3f, .33f), Spray(24, 9))
    );

    /// <summary>All that the hit-effect table and the generators may name.</summary>
    public static IEnumerable<NamedEffect> All =>
        [
            WeakHit,
            MiddleHit,
            StrongHit,
            CriticalHit,
            LastHit,
            LightGuard,
            HeavyGuard,
            CriticalGuard,
            Dodge,
            .. JadeArcs.Both,
            .. VioletArcs.Both,
            .. GoldArcs.Both,
            StepDust,
            LandingDust,
            FallDust,
            TechnicAura,
            DownAura,
            FinishAura,
            Recovery,
            ChestBurst,
        ];

    /// <summary>
    /// Faster shards are also larger: speed 5 gives .03 + 5 × .003 = .045, and speed 10 gives .06.
    /// They fly towards -Z, away from whoever struck, and about 22 degrees upwards, as .4 stands
    /// against 1.
    /// </summary>
    private static ParticleStyle Spray(int count, float speed) =>
        Shards(count, speed, .03f + speed * .003f, White, Gold).Towards(new(0, .4f, -1), 110);

    /// <summary>
    /// The duration is fixed at .28, so a larger shock also spreads faster.
    /// </summary>
    private static ParticleStyle Shock(Color color, float size) => Swell(EffectArt.Ring, color, size, .28f).AtTheBack();

    /// <summary>
    /// Adds to the push that Blast has already set, rather than replacing it, so the critical star
    /// sits further back than a plain one of the same kind.
    /// </summary>
    private static ParticleStyle Grim(float size, float seconds) =>
        Blast(EffectArt.CriticalStar, size, seconds).With(star => star.PushBack += .1f);

    /// <summary>
    /// The shield scales with the star: .68 gives .714 and .9 gives .945. Shield and shards both
    /// face +Z, towards the striker, where a hit's spray flies the other way.
    /// </summary>
    private static Node Guard(float size, int shards) =>
        Effect(
            Blast(EffectArt.GuardStar, size, .17f),
            Swell(EffectArt.Shield, White, size * 1.05f, .26f)
                .Towards(Vector3.UnitZ, 0)
                .With(bow => (bow.Facing, bow.Angle, bow.Speed, bow.Radius) = (ParticleFacing.Flight, 0, .3f, .04f)),
            Shards(shards, 5, .035f, White, Ice).Towards(Vector3.UnitZ, 80)
        );

    /// <summary>
    /// Three layers: a flat ring, flames and thin white streaks. The flames' second colour lies 35
    /// percent of the way from the given colour to white, so a new aura needs only one colour.
    /// </summary>
    private static Node Aura(Color color) =>
        Effect(
                Swell(EffectArt.Ring, color, 2.6f, .5f).Flat(),
                Rising(EffectArt.Flame, 40, .6f, 1.5f, 4.4f, new(.5f, .3f, .5f), color)
                    .With(flames =>
                        (flames.PushBack, flames.Burst, flames.OtherColor) = (.7f, 4, Color.Lerp(color, White, .35f))
                    ),
                Rising(EffectArt.Shard, 40, .55f, .045f, 5, new(.6f, .3f, .6f), White)
                    .With(streaks => streaks.Facing = ParticleFacing.Flight)
            )
            .Sounding(118);
}
