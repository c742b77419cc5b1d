/*
 * Defines the battle's full-screen effects in one table, from which come both the recipes that
 * bake them and the preload entries that name them. Call builds a lettered banner with its sound,
 * Slam gives the curve of its entrance, and OnScreen wraps it in a canvas.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Battle;

/// <summary>The effects that fill the screen in a battle: its calls, and the speed lines of a critical hit.</summary>
internal static class BattleBanners
{
    private const int ReadySound = 121;
    private const int FightSound = 122;

    /// <summary>
    /// The nodes are made by functions, so nothing is built until a recipe calls for it, and
    /// listing the preloads builds none.
    /// </summary>
    private static readonly (PreloadEffect.Type Type, Func<Node> Make)[] Effects =
    [
        (
            PreloadEffect.Type.battle_ready,
            () => Call("930010", ReadySound, Palette.Ink, 104).Flourishing(Slam(hold: 1), stays: true)
        ),
        (
            PreloadEffect.Type.battle_fight,
            () =>
                Call("930011", FightSound, Palette.Lacquer, 132, InterfaceEffects.Fanfare(EffectArt.Star, 620, 0.75f))
                    .Flourishing(Slam(hold: 0.7f, leaves: true))
        ),
        (
            PreloadEffect.Type.end_KO,
            () =>
                Call("930012", sound: 0, Palette.Ink, 168, InterfaceEffects.Fanfare(EffectArt.CriticalStar, 760, 1.3f))
                    .Flourishing(Slam(hold: 1.3f, leaves: true))
        ),
        (
            PreloadEffect.Type.end_win_2,
            () =>
                Call("9300109", sound: 0, Palette.Jade, 150, InterfaceEffects.Fanfare(EffectArt.Star, 640, 1.1f))
                    .Flourishing(Slam(hold: 1.6f, leaves: true))
        ),
        (PreloadEffect.Type.crit_blood1, () => InterfaceEffects.SpeedLines(Palette.Paper)),
        (PreloadEffect.Type.crit_blood2, () => InterfaceEffects.SpeedLines(Palette.Vermilion)),
    ];

    public static IEnumerable<Recipe> Recipes() =>
        Effects.Select(effect => Recipe.Bundle(EffectPreloadSystem.LobbyFolder + effect.Type, effect.Make));

    /// <summary>
    /// The path is the type's name, which also ends the bundle's name in Recipes; the two must stay
    /// alike.
    /// </summary>
    public static IEnumerable<PreloadEffect> Preloads() =>
        Effects.Select(effect => new PreloadEffect
        {
            type = effect.Type,
            path = effect.Type.ToString(),
            count = 1,
        });

    /// <summary>
    /// Pairs of time and scale: the banner drops in from 2.6, dips to 0.94 and settles at 1. Hold
    /// is a point in time, not a length, and must be later than 0.16 to keep the keys in order.
    /// With 0.7 and leaves set, the banner has shrunk to nothing at 0.8.
    /// </summary>
    private static Curve Slam(float hold, bool leaves = false) =>
        new((0, 2.6f), (0.1f, 0.94f), (0.16f, 1), (hold, 1.05f), (hold + 0.1f, leaves ? 0 : 1.05f));

    private static Node Call(string key, int sound, Color ink, int size, Node? behind = null) =>
        OnScreen(
                Stack(
                        behind,
                        Stroke(ink, 760, size + 30).At(30, -6),
                        Title(key, size).Outlined(6).Sized(700, size + 50)
                    )
                    .Turned(5)
                    .At(0, 10)
            )
            .Do(call => call.Add(new PlayEffectSound { id = sound }));

    /// <summary>The pool resets an effect's own scale, so the canvas hangs one node lower, under the one that is animated.</summary>
    private static Node OnScreen(SceneObject content)
    {
        // This outer node is what Call adds the sound to and what the table's entries animate.
        var root = new Node();
        CanvasRoot(QZLayer.UI, content).SetParent(root.CreateChild("Body"), keepWorld: false);
        return root;
    }
}
