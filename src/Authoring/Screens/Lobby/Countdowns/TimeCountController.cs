/*
 * Builds the counter as a day slot and a night slot stacked on one spot, the night one starting
 * hidden.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Lobby.Countdowns;

/// <summary>The action-point counter of the top bar, by day and by night.</summary>
public static class ActionPointCounter
{
    public static TimeCountController ActionPoints() =>
        Make<TimeCountController>(counter =>
            Stack(
                counter.day = Slot(Icons.Day, out counter.dayTimeCountLabel),
                counter.night = Slot(Icons.Night, out counter.nightTimeCountLabel).Hidden()
            )
        );

    /// <summary>
    /// The plate begins 16 in and its text 24 further, at 40, just where the 40-wide icon ends.
    /// </summary>
    static Node Slot(SpriteArt sky, out Label points) =>
        Stack(Plate(points = Strong().OfSize(18).Showing("10/10")).Pad(new Insets(24, 0, 8, 0)).Tall(32))
            .Pad(new Insets(16, 0, 0, 0))
            .Sized(116, 40)
            .With(Icon(sky, 40).At(Pivot.Left));
}
