/*
 * Builds the betting page, with everything at the sides made in mirrored pairs. Side makes the
 * button that backs a fighter, while Stand and Shadow take a facing of 1 for the left and -1 for
 * the right and multiply their offsets by it. Build stores the resulting widgets and pivots in the
 * page's fields. The stands are empty nodes that only fix place, scale and turn for a fighter.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.Underground;

/// <summary>The bet: a fighter at each side, the round and its gold between them, and the side to back under each.</summary>
public static class UndergroundVersusPage
{
    /// <summary>Canvas units for each metre of a fighter.</summary>
    const float ModelScale = 218;

    /// <summary>Where each fighter's feet stand, from his bottom corner of the page.</summary>
    const int StandX = 230,
        StandY = 120;

    /// <summary>
    /// Half of each size is taken off the stand's offset, so that the shadow's middle falls under
    /// the feet: 230 - 150 = 80 across and 120 - 28 = 92 up.
    /// </summary>
    const int ShadowWidth = 300,
        ShadowHeight = 56;

    public static UI_Popup_UndergroundVersus Build() =>
        Page<UI_Popup_UndergroundVersus>(
            page =>
            {
                (page.animatorName1, page.animatorName2) = ("animator_versus", "animator_versus");
                page.animNames = ["versus_pose_1", "versus_pose_2"];
                // Shadows and stands are siblings in this layer, so the scale and the mirroring
                // set on a stand do not reach its shadow.
                return Layer(
                    Side(page.leftSelect, Palette.Cobalt, out page.btn_selLeft, "btn_selLeft")
                        .At(Pivot.BottomLeft, 40, 0),
                    Side(page.rightSelect, Palette.Lacquer, out page.btn_selRight, "btn_selRight")
                        .At(Pivot.BottomRight, -40, 0),
                    Column(
                            Gap.Normal,
                            Heading("9300101").OfSize(26),
                            page.label_Round = Title("211101", 56).WrittenByCode(),
                            Caption("9300104"),
                            Row(
                                    Gap.Tight,
                                    Icon(Icons.Gold, 40),
                                    page.label_Dividend = Display(size: 40).Showing("8,000").Hug()
                                )
                                .Hug(),
                            page.btnFinght = Button(
                                    Tone.Primary,
                                    Icon(Icons.Fist, 44),
                                    page.btnFinghtLabel = Display("9300103", 34)
                                )
                                .Named("btnFinght")
                                .Sized(360, 84)
                        )
                        .At(Pivot.Bottom, 0, 20),
                    Shadow(Pivot.BottomLeft, facing: 1),
                    Shadow(Pivot.BottomRight, facing: -1),
                    page.enemyPivot1 = Stand(Pivot.BottomLeft, facing: 1),
                    page.enemyPivot2 = Stand(Pivot.BottomRight, facing: -1)
                );
            },
            _ => Layer(Dim(0.85f), Glow(Palette.Violet, 1100).Faded(0.6f))
        );

    /// <summary>
    /// Writes the on and off marks into the object it is handed and returns the button through the
    /// out parameter. Both marks start hidden, so neither side looks chosen or dimmed at first. The
    /// empty 460 units above the button keep the fighter's room free.
    /// </summary>
    static Node Side(GambleSelectOnOff marks, Color color, out Button button, string name)
    {
        button = Button(Tone.Dark, Display("9300110", 22))
            .Named(name)
            .Sized(300, 64)
            .With(marks.on = Layer(Selection()).Hidden(), marks.off = Layer(Wash(Palette.Ink, 0.35f)).Hidden());
        return Column(Gap.Normal, Space(0, 460), Surface(Skin.Chip, new(6, 2), button).Tinted(color));
    }

    /// <summary>
    /// Facing 1 gives x 230, scale (218, 218, 218) and a turn of 135 degrees; facing -1 gives x
    /// -230, scale (-218, 218, 218) and -135. The negative x scale mirrors the model as well as
    /// turning it.
    /// </summary>
    static Node Stand(Pivot corner, int facing) =>
        Space()
            .At(corner, facing * StandX, StandY)
            .Do(spot =>
                (spot.LocalScale, spot.LocalEuler) = (
                    ModelScale * new Vector3(facing, 1, 1),
                    new Vector3(0, 135 * facing, 0)
                )
            );

    // The page has no floor of its own: without a shadow under his feet each fighter hangs in the dusk.
    static Sprite Shadow(Pivot corner, int facing) =>
        Image(Skin.Glow)
            .Sized(ShadowWidth, ShadowHeight)
            .Tinted(Palette.Ink)
            .At(corner, facing * (StandX - ShadowWidth / 2f), StandY - ShadowHeight / 2f);
}
