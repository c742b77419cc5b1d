/*
 * Defines the effects of the master's tests and turns them into recipes and preload lists. Bamboo,
 * Rock and Gauge pair an effect type with a factory, while the candle's flame and smoke are
 * bundles found by path. Recipes registers all of these, and Preloads lists what one test must
 * load: the shared gauge grades plus the table the test passes in. An effect added to a table thus
 * reaches both sides from one entry.
 */
using static Fivefold.Authoring.Effects.Kit.EffectKit;
using static Fivefold.Authoring.Kit.Ui;
using static Fivefold.Client.Core.Preloading.PreloadEffect.Type;
using static Fivefold.Widgets.Drawing.Palette;

namespace Fivefold.Authoring.Screens.Contents.Training.MasterTest;

/// <summary>What the tests' props throw off when they are struck, and the flames of the candles.</summary>
static class MasterTestEffects
{
    /// <summary>
    /// The name alone is not the path: the recipe puts EffectPreloadSystem.LobbyFolder before it,
    /// and a loader has to ask for the same joined path.
    /// </summary>
    public const string CandleFlame = "mastertest_candle_flame";
    public const string CandleSmoke = "mastertest_candle_smoke";

    static readonly Color Splinter = Color.FromHex(0xB8D870);
    static readonly Color Grit = Color.FromHex(0xA89C8C);

    /// <summary>
    /// A success adds a swelling ring and throws 22 shards; a failure throws 6 and raises dust
    /// instead of the ring.
    /// </summary>
    public static readonly (PreloadEffect.Type Type, Func<Node> Make)[] Bamboo =
    [
        (
            master_test_succ_bamboo,
            () => Effect(Swell(EffectArt.Ring, PaleGold, 1.1f, .3f), Shards(22, 5, .05f, Splinter, Paper))
        ),
        (master_test_fail_bamboo, () => Effect(Shards(6, 2.5f, .04f, Splinter, Ash), Clouds(4, 1, .16f))),
    ];

    /// <summary>
    /// Three steps of force: the finishing blow exceeds the success in every shard and cloud
    /// number, 36 shards against 14 for one, and alone has the ring.
    /// </summary>
    public static readonly (PreloadEffect.Type Type, Func<Node> Make)[] Rock =
    [
        (master_test_succ_rock, () => Effect(Shards(14, 3.5f, .06f, Grit, Ash), Clouds(6, 1.6f, .22f))),
        (master_test_fail_rock, () => Effect(Shards(5, 2, .04f, Grit, Ash), Clouds(3, .8f, .14f))),
        (
            master_test_fin_rock,
            () =>
                Effect(
                    Swell(EffectArt.Ring, PaleGold, 1.8f, .4f),
                    Shards(36, 6, .09f, Grit, Paper),
                    Clouds(14, 2.6f, .4f)
                )
        ),
    ];

    /// <summary>
    /// These are built from interface widgets, not with Effect as the props' are, since they play
    /// on the gauge.
    /// </summary>
    public static readonly (PreloadEffect.Type Type, Func<Node> Make)[] Gauge =
    [
        (bar_Gauge_Progress1st, () => Stack(Glow(Sky, 40), Icon(Skin.Sparkle, 26).Spinning(1)).FadingOut(0.4f, 0.1f)),
        (bar_Gauge_Complete, () => Stack(Glow(Gold, 70)).Sparking(Gold, 10, 260, 0.45f)),
    ];

    /// <summary>The flames, loaded by name rather than by type.</summary>
    public static IEnumerable<Recipe> Candle =>
        [
            Recipe.Bundle(
                EffectPreloadSystem.LobbyFolder + CandleFlame,
                () =>
                    Effect(
                        Rising(EffectArt.Flame, 26, 1, .07f, .22f, Vector3.Zero, Gold)
                            .With(flame => flame.OtherColor = Vermilion)
                            .Looping()
                    )
            ),
            Recipe.Bundle(
                EffectPreloadSystem.LobbyFolder + CandleSmoke,
                // The puff of the blow, then a thin wisp that lasts as long as the candle stands out.
                () =>
                    Effect(
                        Rising(EffectArt.Puffs[0], 10, .8f, .09f, .35f, Vector3.Zero, Ash),
                        Rising(EffectArt.Puffs[0], 5, 1, .05f, .2f, Vector3.Zero, Ash).Looping()
                    )
            ),
        ];

    /// <summary>
    /// Gives nine recipes: two for bamboo, three for rock, two for the gauge and two for the
    /// candle. The grade effects from GaugeEffects are not among them, though Preloads lists them.
    /// </summary>
    public static IEnumerable<Recipe> Recipes =>
        [.. Bamboo.Concat(Rock).Concat(Gauge).Select(effect => UiSparks.Recipe(effect.Type, effect.Make)), .. Candle];

    /// <summary>The grade effects of the gauge, and those of the test.</summary>
    public static PreloadEffect[] Preloads(params IEnumerable<(PreloadEffect.Type Type, Func<Node> Make)> own) =>
        [.. GaugeEffects.All.Concat(own).Select(effect => UiSparks.Preloaded(effect.Type))];
}
