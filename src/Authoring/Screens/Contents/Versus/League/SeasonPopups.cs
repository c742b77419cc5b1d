/*
 * Builds the popup for a season's end and the popup for a change of tier. Both lay two alternative
 * views over each other in a stack: the ended season over the new one, and the rise over the fall.
 * Both also create a pair of empty pivot nodes first, give them to Effects along with a pair of
 * effect names, and then hang them on the emblems, so that an effect plays where its emblem
 * stands. Points serves the two views of the season popup.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.League;

/// <summary>The end of a season with its reward, and the rise or fall of a tier.</summary>
static class SeasonPopups
{
    /// <summary>
    /// Effects matches names to pivots by index, so this order must be that of the pivots passed in
    /// Reward: the season's end goes to the ended emblem, the new season to the begun one.
    /// </summary>
    public static readonly string[] SeasonEffects = ["UI_Effect_League_SeasonEnd", "UI_Effect_League_SeasonNew"];
    /// <summary>
    /// The same rule holds in TierChange: the first name plays at the risen pivot, the second at
    /// the fallen one. Swapped names would play the burst in the row that is not meant.
    /// </summary>
    public static readonly string[] TierEffects = ["UI_Effect_League_TierUp", "UI_Effect_League_TierDown"];

    /// <summary>
    /// The ended season shows at first and the new one is hidden in the same room, each with a
    /// button of its own, as the popup has no close button. The two rank labels are packed and
    /// resizing, so that the pair stays centred whatever the length of the figures.
    /// </summary>
    public static UI_Popup_Reward_Season Reward() =>
        Popup<UI_Popup_Reward_Season>(
            "311024",
            popup =>
            {
                // The glitter of each view comes from its emblem.
                var (ended, begun) = (Space().Named("EndPivot"), Space().Named("NewPivot"));
                // One loader serves both views. It sits on the ended pivot, but its second entry
                // points to the begun pivot inside the hidden view. Both pivots join the popup
                // only through the With calls below; without those, the effects would have a place
                // outside its layout.
                popup.preLoaderUIEffect = ended.Add(Effects(SeasonEffects, ended, begun));
                return Stack(
                    popup.currentSeason = Column(
                        Gap.Normal,
                        Stack(
                            Rays(170).Faded(0.6f),
                            popup.sprite_emblem = Icon(Emblems.Leagues.First(), 120).With(ended)
                        ),
                        popup.label_RankName = Title(size: 34).Showing("Dragon"),
                        Points(out popup.label_Point),
                        popup.leagueEndInfo = Packed(
                            Axis.Horizontal,
                            Gap.Wide,
                            Pivot.Center,
                            popup.label_TotalRank_Name = Strong().OfSize(19).Showing("Overall rank 0,000").Resizing(),
                            popup.label_MyRank_Name = Strong().OfSize(19).Showing("Rank in tier 0,000").Resizing()
                        ).Node,
                        popup.label_Des = Paragraph("313008").WrittenByCode().Wide(460),
                        popup.btn_ok = Button(
                                Tone.Gold,
                                Icon(Icons.Chest, 34),
                                popup.label_btn = Display("312007", 24).WrittenByCode()
                            )
                            .Named("btn_ok")
                            .Wide(280)
                    ),
                    popup.nextSeason = Column(
                            Gap.Normal,
                            Heading("311009").OfSize(28),
                            Stack(
                                Glow(Palette.Gold, 180),
                                popup.newLeagueIcon = Icon(Emblems.Leagues.First(), 120).Popping(1.3f, 0.4f).With(begun)
                            ),
                            popup.labelNewLeagueTier = Title(size: 34).Showing("Dragon"),
                            Points(out popup.labelNewLeaguePoint),
                            Paragraph("313009").Wide(460),
                            popup.btnNewSeasonOk = Button("312010", Tone.Positive).Named("btnNewSeasonOk").Wide(240)
                        )
                        .Hidden()
                );
            },
            closeButton: false
        );

    /// <summary>
    /// Both rows are hidden as built, so no emblem shows until one row is turned on. The fixed
    /// stack of 460 by 170 holds their room meanwhile, which keeps the text and the button from
    /// moving.
    /// </summary>
    public static UI_Popup_FameLeagueTierChange TierChange() =>
        Popup<UI_Popup_FameLeagueTierChange>(
            "311001",
            popup =>
            {
                // Each burst comes from the tier that the player arrives in.
                var (risen, fallen) = (Space().Named("RisePivot"), Space().Named("FallPivot"));
                // With two names and two pivots, the index passes through unchanged: 0 picks risen
                // and 1 picks fallen. Effects caps the index at the last pivot, so a third name
                // added here would play at the fallen one, and it needs at least one pivot to pick
                // from.
                popup.preLoaderUIEffect = risen.Add(Effects(TierEffects, risen, fallen));
                // The old tier's emblem is faded and 96 wide in both rows. The one arrived in is
                // larger, 130 after a rise and 110 after a fall, and it carries the pivot of the
                // burst.
                return Column(
                    Gap.Wide,
                    Stack(
                            popup.tweensUp = Row(
                                    Gap.Wide,
                                    popup.SpriteUpCurTier = Icon(Emblems.Leagues.First(), 96).Faded(0.7f),
                                    Icon(Icons.Rise, 54).Tinted(Palette.Jade).SlidingIn(-40, 0, 0.5f),
                                    popup.SpriteUpNextTier = Icon(Emblems.Leagues.First(), 130)
                                        .Popping(1.5f, 0.5f)
                                        .With(risen)
                                )
                                .Hidden(),
                            popup.tweensDown = Row(
                                    Gap.Wide,
                                    popup.SpriteDownCurTier = Icon(Emblems.Leagues.First(), 96).Faded(0.7f),
                                    Icon(Icons.Fall, 54).Tinted(Palette.Lacquer).SlidingIn(0, 40, 0.5f),
                                    popup.SpriteDownPervTier = Icon(Emblems.Leagues.First(), 110)
                                        .Popping(0.7f, 0.5f)
                                        .With(fallen)
                                )
                                .Hidden()
                        )
                        .Sized(460, 170),
                    popup.LabelDesc = Strong("313017").WrittenByCode().OfSize(22).Wide(460),
                    popup.BtnOk = Button("312010", Tone.Positive).Named("BtnOk").Wide(240)
                );
            },
            closeButton: false
        );

    /// <summary>The medal and the points of a season, packed at play so that they stand centred whatever the figure.</summary>
    static Node Points(out Label points) =>
        Packed(
            Axis.Horizontal,
            Gap.Tight,
            Pivot.Center,
            Icon(Icons.FameMedal, 30),
            points = Display(size: 30).Showing("0,000").Resizing()
        ).Node;

    /// <summary>The effects, each played at its own pivot, or all at the one given.</summary>
    static PreLoaderUIEffect Effects(string[] names, params Node[] pivots) =>
        new()
        {
            preloadEffects =
            [
                .. names.Select(
                    (name, index) =>
                        new PreloadUIEffect { path = name, pivot = pivots[Math.Min(index, pivots.Length - 1)] }
                ),
            ],
        };
}
