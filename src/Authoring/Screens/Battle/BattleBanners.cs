using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Battle;

/// <summary>The effects that fill the screen in a battle: its calls, and the speed lines of a critical hit.</summary>
internal static class BattleBanners
{
    private const int ReadySound = 121;
    private const int FightSound = 122;

    private static readonly (PreloadEffect.Type Type, Func<Node> Make)[] Effects =
    [
        (
            PreloadEffect.Type.battle_ready,
            () => Call("930010", ReadySound, Palette.Ink, 104).Flourishing(Slam(hold: 1), stays: true)
        ),
        (
            PreloadEffect.Type.battle_fight,
            () => Call("930011", FightSound, Palette.Lacquer, 132).Flourishing(Slam(hold: 0.7f, leaves: true))
        ),
        (
            PreloadEffect.Type.end_KO,
            () => Call("930012", sound: 0, Palette.Lacquer, 168).Flourishing(Slam(hold: 1.3f, leaves: true))
        ),
        (PreloadEffect.Type.crit_blood1, () => SpeedLines(seed: 1)),
        (PreloadEffect.Type.crit_blood2, () => SpeedLines(seed: 2)),
    ];

    public static IEnumerable<Recipe> Recipes() =>
        Effects.Select(effect => Recipe.Bundle(EffectPreloadSystem.LobbyFolder + effect.Type, effect.Make));

    public static IEnumerable<PreloadEffect> Preloads() =>
        Effects.Select(effect => new PreloadEffect
        {
            type = effect.Type,
            path = effect.Type.ToString(),
            count = 1,
        });

    private static Curve Slam(float hold, bool leaves = false) =>
        new((0, 2.6f), (0.1f, 0.94f), (0.16f, 1), (hold, 1.05f), (hold + 0.1f, leaves ? 0 : 1.05f));

    private static Node Call(string key, int sound, Color ink, int size) =>
        OnScreen(
                Stack(Stroke(ink, 760, size + 30).At(30, -6), Title(key, size).Outlined(6).Sized(700, size + 50))
                    .Turned(5)
                    .At(0, 10)
            )
            .Do(call => call.Add(new PlayEffectSound { id = sound }));

    private static Node SpeedLines(int seed)
    {
        var lines = Painter.Texture(
            640,
            360,
            painter =>
            {
                var dice = new Dice(seed);
                for (var ray = 0; ray < 46; ray++)
                {
                    var (degrees, width) = (dice.Range(0, 360f), dice.Range(0.25f, 0.9f));
                    var tip = Svg.Around(0, 0, dice.Range(0.72f, 1.05f), degrees);
                    var (from, to) = (Svg.Around(0, 0, 1.5f, degrees - width), Svg.Around(0, 0, 1.5f, degrees + width));
                    painter.Fill(
                        $"M{At(tip)}L{At(from)}L{At(to)}z",
                        ray % 4 == 0 ? Palette.Vermilion : Palette.Paper,
                        alpha: 0.8f
                    );
                }
            }
        );
        return OnScreen(Photo(UiRoot.Width, UiRoot.Height, lines))
            .Flourishing(new((0, 1.2f), (0.06f, 1), (0.2f, 1.04f), (0.3f, 1.4f)));

        static string At(Vector2 share) => $"{320 + share.X * 320} {180 + share.Y * 180}";
    }

    /// <summary>The pool resets an effect's own scale, so the canvas hangs one node lower, under the one that is animated.</summary>
    private static Node OnScreen(SceneObject content)
    {
        var root = new Node();
        CanvasRoot(QZLayer.UI, content).SetParent(root.CreateChild("Body"), keepWorld: false);
        return root;
    }
}
