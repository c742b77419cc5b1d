/*
 * Builds the hit, guard, evade and critical numbers for one side and lists them in the
 * controller's group. Style makes each number hidden and records its label and its root object;
 * For then wraps each root in a fader and stacks them.
 */
using static Fivefold.Authoring.Kit.Ui;
using LabelType = Fivefold.Client.Battle.Presentation.Hud.Counters.DamageCounterController.DamageLabelType;

namespace Fivefold.Authoring.Screens.Battle.Presentation.Hud.Counters;

/// <summary>The damage numbers of one side.</summary>
internal static class DamageCounters
{
    public static DamageCounterController For(HudSide side) =>
        Make<DamageCounterController>(counter =>
            {
                counter.anchor = side.Flipped
                    ? DamageCounterController.AnchorPostion.Right
                    : DamageCounterController.AnchorPostion.Left;
                counter.group =
                [
                    Style(side, LabelType.Hit, Display(size: 46).Outlined(4)),
                    Style(
                        side,
                        LabelType.Guard,
                        Display(size: 34).Tinted(Palette.Sky).Outlined(3.5f),
                        "930007",
                        Palette.Sky
                    ),
                    Style(side, LabelType.Evade, Display(size: 40).Tinted(Palette.Parchment).Outlined(4)),
                    Style(side, LabelType.Critical, Title(size: 62).Outlined(5), "930008", Palette.Gold),
                ];
                // Each number gets a fader node of its own with a widget on it, apart from the
                // object that is shown or hidden, so one number can fade without the others.
                return Stack(
                    counter.group.Select(style =>
                        Stack(style.DamageObject).Named("Fader").Do(fader => fader.GetOrAdd<Widget>())
                    )
                );
            })
            .Named(side.Flipped ? "DamageCounter_Right" : "DamageCounter_Left");

    /// <summary>The number stands behind the fighter's head, where it hides neither the blow nor the gauges above.</summary>
    private static DamageCounterGroup Style(
        HudSide side,
        LabelType type,
        Label figure,
        string caption = "",
        Color captionColor = default
    )
    {
        // Hit and evade pass no caption and so get no banner; guard and critical do.
        var heading =
            caption.Length == 0
                ? null
                : Banner(Palette.Ink, 160, 30, Display(caption, 19).Tinted(captionColor).Outlined(0));
        // A larger figure stands further out: size 46 gives 130 + 92 = 222 units, size 62 gives
        // 254, to the left for the player and to the right for the enemy.
        var number = Column(-6, heading, figure.Sized(260, figure.FontSize + 16))
            .Turned(7)
            .At(-(130 + 2 * figure.FontSize) * side.Inwards, -110);
        return new DamageCounterGroup
        {
            type = type,
            label_dmg = figure,
            DamageObject = Stack(number).Named(type.ToString()).Hidden(),
        };
    }
}
