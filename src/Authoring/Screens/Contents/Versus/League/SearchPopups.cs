/*
 * Builds two popups that the lobby page keeps as templates: one shown during the search for an
 * opponent, and one with a ranker's fighter, league standing, stats and abilities. Popup takes a
 * title key and a callback, which fills the popup's fields and returns its body. The ranker's card
 * borrows its animator, pose and ability slots from the manner of the versus screen, but shows one
 * fighter only.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.League;

/// <summary>The popups that the league lobby opens over itself: the search for an opponent, and a ranker's card.</summary>
static class SearchPopups
{
    /// <summary>
    /// Sets how many slots go into the ranker's list, and so how many cells his card shows.
    /// </summary>
    const int AbilitySlots = 4;

    /// <summary>Canvas units for each metre of a fighter.</summary>
    const float ModelScale = 190;

    /// <summary>
    /// There is no close button, so btn_Cancel is the one button in this layout. The searching text
    /// is aligned left in a fixed width, so that its first letter stays still when the text changes
    /// in length.
    /// </summary>
    public static UI_SearchingPopup Searching() =>
        Popup<UI_SearchingPopup>(
            "9300007",
            popup =>
                Column(
                    Gap.Wide,
                    Stack(Rays(240).Faded(0.5f), Medal(Icons.Search, Palette.Vermilion, 110).Pulsing(0.08f, 1.2f)),
                    popup.searchingText = Heading("313006")
                        .WrittenByCode()
                        .OfSize(26)
                        .Showing("Looking for an opponent...")
                        .Left()
                        .Wide(360),
                    popup.desText = Paragraph("313014").Wide(420),
                    popup.btn_Cancel = Button("312011", Tone.Quiet).Named("btn_Cancel").Wide(220)
                ),
            closeButton: false
        );

    /// <summary>
    /// The callback sets the pose and fills the slots before it builds the row, because the row
    /// reads the slot list.
    /// </summary>
    public static UI_RankerInfoPopup Ranker() =>
        Popup<UI_RankerInfoPopup>(
            "311023",
            popup =>
            {
                (popup.animatorName, popup.animName) = ("animator_versus", "versus_pose_1");
                // The slots are added to the list that the popup already has, and this must come
                // before that list is handed to Cells below. VersusRight is the place that the
                // versus screen gives to the opponent's slots.
                popup.passiveSlots.AddRange(
                    Enumerable
                        .Range(0, AbilitySlots)
                        .Select(_ => ItemWidgets.AbilitySlot(58, ItemDetailContentsType.VersusRight))
                );
                // At 190 units to the metre, a fighter of 1.8 metres stands 342 units tall; raised
                // by 10 from the bottom, he fits the 420 of his stack. He is turned by 160 degrees
                // and, unlike the opponent on the versus screen, not mirrored, since all three
                // scales are positive.
                return Row(
                    Gap.Wide,
                    Stack(
                            Glow(Palette.Vermilion, 420).Faded(0.6f),
                            popup.characterPivot = Space()
                                .At(Pivot.Bottom, 0, 10)
                                .Do(spot =>
                                    (spot.LocalScale, spot.LocalEuler) = (
                                        ModelScale * Vector3.One,
                                        new Vector3(0, 160, 0)
                                    )
                                )
                        )
                        .Sized(280, 420),
                    // Packed close: the page keeps its popups below the top bar, where a looser card ran off the screen.
                    Column(
                            Gap.Tight,
                            Row(
                                Gap.Normal,
                                popup.nationIcon = Icon(null, 34),
                                popup.labelName = Strong().OfSize(26).Verbatim().Left(),
                                popup.labelLevel = Heading().Showing("Lv 00").Right().Wide(80),
                                Surface(Skin.Chip, new(10, 2), popup.labelStyle = Body().Showing("W").OfSize(16))
                                    .Tinted(Palette.Lacquer)
                                    .Wide(44)
                            ),
                            Plate(
                                Row(
                                    Gap.Normal,
                                    popup.leagueRankIcon = Icon(null, 44),
                                    popup.leagueRankName = Strong().OfSize(22).Left(),
                                    Icon(Icons.FameMedal, 26),
                                    popup.leaguePoint = Strong().OfSize(22).Showing("0,000").Right().Wide(90)
                                )
                            ),
                            popup.labelStat = Heading("312001").WrittenByCode().Left(),
                            popup.statDetailInfo = FighterSheet.Build(gap: 4),
                            popup.labelinfo = Heading("312002").WrittenByCode().Left(),
                            Cells(64, 62, 0, Pivot.Center, popup.passiveSlots),
                            popup.btnRankerVs = Button(Tone.Primary, Icon(Icons.Fist, 34), Display("9300014", 24))
                                .Named("btnRankerVs")
                                .GrowX()
                        )
                        .Wide(420)
                );
            },
            dark: true
        );
}
