/*
 * Builds the wardrobe page: a stage for the fighter's model at the left, a paper panel with the
 * costume list and its commands at the right. Build first makes the hidden line template and the
 * recycled list, then lays both out with the rest, storing each widget on the page. The sizes of
 * template, list cells and view derive from the same constants, so they have to change together.
 * Buttons fills the command fields and returns their strip.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Inventory;

/// <summary>The wardrobe: the fighter in the current costume at the left, the whole-body costumes at the right.</summary>
static class WardrobePage
{
    const int PieceSize = 112;
    /// <summary>
    /// A piece of 112 plus a gap of 14 makes a cell of 126.
    /// </summary>
    const int Cell = PieceSize + 14;
    const int PerLine = 5;
    const float ModelScale = 230;
    /// <summary>
    /// Five cells of 126 plus 20 give a width of 650. The height is 630 / 2 + 20 = 335, two and a
    /// half lines, so a cut line hints that the list scrolls. The multiplication must come first: 5
    /// / 2 alone would round down to 2.
    /// </summary>
    const int ViewWidth = Cell * PerLine + 20,
        ViewHeight = Cell * 5 / 2 + 20;

    public static UI_Popup_CostumeManagement Build() =>
        Page<UI_Popup_CostumeManagement>(
            page =>
            {
                // The connector must be assigned before the row below is built, since the title
                // row takes page.connector as a child.
                page.connector = Make<ItemTemplateConnector>(connector =>
                {
                    // With the present constants the piece lands at x = (126 - 650) / 2 + 8 = -254
                    // and y = (335 - 126) / 2 - 6 = 98.5, which is the first cell's place measured
                    // from the view's middle.
                    var piece = ItemWidgets.CostumePiece(PieceSize);
                    piece.btn = piece.Clickable();
                    // The list places its lines from the middle of its view, so a piece stands off into the top left.
                    var line = Stack(piece.At((Cell - ViewWidth) / 2f + 8, (ViewHeight - Cell) / 2f - 6)).Named("Line");
                    ItemWidgets.CountOnlyTheItem(line);
                    connector.members.Add(new() { slotType = ObjectType2nd.Costume_Avatar, itemTemplate = line });
                    // The line is hidden because it serves as the template registered for
                    // costumes, not as an entry of the list.
                    return line.Hidden();
                });
                // The cell size and count per line must match those used for the template's offset
                // and the view's width, or the pieces would drift from their cells.
                var view = ControlWidgets
                    .RecycledList(out page.recycleScroll, Axis.Vertical, Pivot.TopLeft, Cell, Cell, PerLine)
                    // The view rests on the pieces' own edges, so a chosen piece in the first or the last line had its
                    // frame cut flat against the list's edge.
                    .Do(view => view.Padding = new Vector2(0, SelectionReach))
                    .Sized(ViewWidth, ViewHeight);
                // Stage and panel share the row's height of 590. The panel's 720 less 28 of
                // padding on either side leaves 664, just enough for the 650 list and the 660
                // button strip. On the stage, pivot_char is an empty spot that carries the scale
                // and the turn of 160 degrees, so a model placed under it inherits both.
                return Row(
                        Gap.Wide,
                        Stack(
                                Icon(Skin.BrushRing, 380).Tinted(Palette.Indigo).Faded(0.7f).At(0, 40),
                                Image(Skin.Glow).Sized(260, 50).Tinted(Palette.Ink).At(Pivot.Bottom, 0, 70),
                                page.pivot_char = Space()
                                    .At(Pivot.Bottom, 0, 90)
                                    .Do(spot =>
                                        (spot.LocalScale, spot.LocalEuler) = (
                                            new Vector3(ModelScale),
                                            new Vector3(0, 160, 0)
                                        )
                                    ),
                                page.label_costumeName = Title(size: 26)
                                    .Showing("Crimson Crane Gi")
                                    .At(Pivot.Bottom, 0, 24)
                            )
                            .Sized(420, 590),
                        PaperPanel(
                                Column(
                                    Gap.Normal,
                                    Row(
                                        0,
                                        // Packed at play: a row laid out here keeps the title's room in its widest
                                        // language, and the count stood far from a shorter title.
                                        Packed(
                                                Axis.Horizontal,
                                                Gap.Normal,
                                                Pivot.Left,
                                                Title("271001", 30).Resizing(),
                                                page.label_itemCount = Strong().Showing("[FE2E2E]100[-]/100").Resizing()
                                            )
                                            .GrowX()
                                            .At(Pivot.Left),
                                        page.connector
                                    ),
                                    Stack(view, page.label_empty = Body("9500113").Hidden().Node),
                                    page.label_desc = Body("9500013").Hidden().Node,
                                    SpacerY(),
                                    Buttons(page)
                                )
                            )
                            .Pad(28, 20)
                            .Sized(720, 590)
                    )
                    .Tall(590)
                    .At(Pivot.Bottom, 0, 12);
            },
            PageBackdrop.Of
        );

    /// <summary>
    /// Makes the commands for normal use and for selling in bulk together. Nothing is hidden here,
    /// so which of them show is left to the page.
    /// </summary>
    static Node Buttons(UI_Popup_CostumeManagement page)
    {
        page.btn_bundingMode_start = Button("9500007", Tone.Dark);
        page.btn_bundingMode_cancel = Button("112017", Tone.Dark);
        // Do stores the caption label on the page while the button itself goes to its field, so
        // the text can be changed without searching the button's children.
        page.btn_bundingMode_sell = Button("9500008", Tone.Primary)
            .Do(button => page.label_btn_bundingMode_sell = button.CaptionLabel);
        page.btn_sell = Button("9500008", Tone.Dark).Do(button => page.label_btn_sell = button.CaptionLabel);
        // Unlike the sell captions, this one is marked as written by code before it is stored.
        page.btn_equip = Button("272002", Tone.Positive)
            .Do(button => page.label_equip = button.CaptionLabel.WrittenByCode());
        // Cells are 170 wide and the strip is 660, so three buttons (510) fit side by side but all
        // five (850) do not. Pivot.Right gathers them at the right.
        return Cells(
                170,
                60,
                0,
                Pivot.Right,
                page.btn_bundingMode_start,
                page.btn_bundingMode_cancel,
                page.btn_bundingMode_sell,
                page.btn_sell,
                page.btn_equip
            )
            .Sized(660, 60)
            .Node;
    }
}
