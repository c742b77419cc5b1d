using static Fivefold.Authoring.Effects.Kit.EffectKit;
using static Fivefold.Client.Core.Preloading.PreloadEffect.Type;
using static Fivefold.Widgets.Drawing.Palette;

namespace Fivefold.Authoring.Effects;

/// <summary>The glows that play among widgets and belong to no one screen.</summary>
public static class InterfaceEffects
{
    private const int BehindWidgets = -4;

    private static readonly PreloadEffect.Type[] TopBarTypes =
    [
        focustraining_arrow_up_cash,
        focustraining_arrow_up_tp,
        focustraining_star_cash,
    ];

    public static IEnumerable<NamedEffect> All =>
        [
            new(focustraining_arrow_up_cash, () => Gain(Gold, size: 34)),
            new(focustraining_arrow_up_tp, () => Gain(Fog, size: 34)),
            new(focustraining_star_cash, () => UiEffect(Ui.TopBarDepth, Twinkles(10, 220, 26, .8f, PaleGold))),
            new(focustraining_bonus_Up, () => Gain(Color.FromHex(0x5CE0B0), size: 40)),
            // The fame league's season and tier popups, in front of their windows.
            new("UI_Effect_League_SeasonEnd", () => UiEffect(Ui.PopupDepth + 5, Twinkles(16, 240, 30, 1.4f, PaleGold))),
            new(
                "UI_Effect_League_SeasonNew",
                () => UiEffect(Ui.PopupDepth + 5, Shards(26, 3400, 22, White, Gold), Twinkles(12, 200, 26, 1.2f, Gold))
            ),
            new(
                "UI_Effect_League_TierUp",
                () =>
                    UiEffect(
                        Ui.PopupDepth + 5,
                        Shards(30, 3600, 24, White, Jade),
                        Twinkles(14, 220, 28, 1.2f, PaleGold)
                    )
            ),
            new(
                "UI_Effect_League_TierDown",
                () => UiEffect(Ui.PopupDepth + 5, Shards(14, 1600, 18, Parchment, Lacquer))
            ),
            // The skill board: a glint in the colour of the opened kind, and the bursts of a level-up or a change.
            .. SkillBoardEffects.Select(effect => new NamedEffect(effect.Name, effect.Make)),
            // Played at the origin, outside any canvas, where the screen is two units high.
            new(
                "UI_Effect_Bar_hit_100",
                () => UiEffect(0, Blast(EffectArt.Star, .8f, .2f), Shards(14, 5, .03f, White, Gold))
            ),
        ];

    /// <summary>The skill board's effects, in the order of the indexes by which its panels name them.</summary>
    public static readonly (string Name, Func<Node> Make)[] SkillBoardEffects =
    [
        ("UI_Effect_Skill_Active", () => Glint(Vermilion)),
        ("UI_Effect_Skill_Technic", () => Glint(Sky)),
        ("UI_Effect_Skill_Counter", () => Glint(Jade)),
        ("UI_Effect_Skill_DownCombo", () => Glint(Gold)),
        ("UI_Effect_Skill_Board", () => UiEffect(Ui.PageDepth + 20, Twinkles(8, 120, 22, 1.6f, PaleGold))),
        ("UI_Effect_Skill_LevelUp", () => Burst(Gold)),
        ("UI_Effect_Skill_LevelUp_End", () => UiEffect(Ui.PageDepth + 20, Twinkles(18, 260, 30, 1.2f, PaleGold))),
        ("UI_Effect_Skill_LevelUp_Step", () => UiEffect(Ui.PageDepth + 20, Twinkles(6, 160, 24, .6f, Gold))),
        ("UI_Effect_Ability_LevelUp", () => Burst(Sky)),
        ("UI_Effect_Ability_LevelUp_End", () => UiEffect(Ui.PageDepth + 20, Twinkles(18, 260, 30, 1.2f, Sky))),
        ("UI_Effect_Ability_LevelUp_Step", () => UiEffect(Ui.PageDepth + 20, Twinkles(6, 160, 24, .6f, Sky))),
        ("UI_Effect_Skill_Change_Start", () => UiEffect(Ui.PageDepth + 20, Shards(20, 900, 18, Sky, White))),
        ("UI_Effect_Skill_Change_End", () => Burst(Jade)),
        ("UI_Effect_Pack_LevelUp", () => Burst(Jade)),
    ];

    private static Node Glint(Color color) => UiEffect(Ui.PageDepth + 20, Twinkles(10, 180, 24, 1f, color));

    private static Node Burst(Color color) =>
        UiEffect(Ui.PageDepth + 20, Shards(26, 2400, 22, White, color), Twinkles(12, 200, 26, 1f, PaleGold));

    public static Preloader TopBarPreloader() =>
        new()
        {
            preloadEffects = [.. TopBarTypes.Select(type => new PreloadEffect { type = type, path = type.ToString() })],
        };

    /// <summary>Lines round the edge of the screen that point at its middle. It is played outside any canvas.</summary>
    public static Node SpeedLines(Color accent) =>
        UiEffect(
            BehindWidgets,
            Particles(46, (.012f, .04f), (.2f, .34f), EffectArt.Shard)
                .With(lines =>
                {
                    (lines.Facing, lines.Aspect, lines.Axes) = (ParticleFacing.Flight, 42, new(1.8f, 1, 0));
                    (lines.Radius, lines.Speed, lines.Color, lines.OtherColor) = (1.5f, (.4f, 2.2f), White, accent);
                    lines.AlphaOverLife = new((0, .85f), (.6f, .7f), (1, 0));
                })
        );

    /// <summary>The star and the sparks behind a battle's call.</summary>
    public static Node Fanfare(EffectCell[] star, float size, float seconds) =>
        Garnish(
            BehindWidgets,
            Blast(star, size, seconds),
            Shards(26, 3400, 22, White, Gold).With(sparks => sparks.Axes = new(1.6f, 1, 0)).After(.08f)
        );

    /// <summary>Leaves that blow across the whole screen, from the right.</summary>
    public static Node BlowingLeaves() =>
        UiEffect(
            0,
            Particles(0, (12, 30), 7, EffectArt.Leaf)
                .Towards(new(-1, -.45f, 0), 16)
                .Looping()
                .With(leaves =>
                {
                    (leaves.Rate, leaves.MaxParticles, leaves.Prewarm) = (4, 30, true);
                    (leaves.Area, leaves.Axes, leaves.Speed) = (
                        new(UiRoot.Width * .6f, UiRoot.Height * .6f, 0),
                        new(1, 1, 0),
                        (60, 150)
                    );
                    (leaves.Angle, leaves.Spin, leaves.Color, leaves.OtherColor) = (
                        (0, 360),
                        (-140, 140),
                        Vermilion,
                        Amber
                    );
                    leaves.SizeOverLife = new((0, 0), (.1f, 1), (.9f, 1), (1, 0));
                })
        );

    /// <summary>Arrows that climb beside a number for as long as it grows.</summary>
    private static Node Gain(Color color, float size) =>
        UiEffect(
            Ui.TopBarDepth,
            Rising(EffectArt.Arrow, 6, 1, size, size * 2.4f, new(size * .7f, size * .3f, 0), color).Looping(),
            Twinkles(3, size * 4, size * .8f, .6f, color).With(stars => stars.Duration = .6f).Looping()
        );
}
