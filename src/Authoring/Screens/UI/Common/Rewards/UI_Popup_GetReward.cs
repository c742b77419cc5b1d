/*
 * Builds the overlay that reveals earned rewards on a panel that can grow from one line of cards
 * to two, with a scroll list for more. Reveal first sets the sizes and the effects of each kind of
 * card, then the panel and the button, and last the tree that refers to them all. Setting makes
 * the effects, Following ties the banner, the description and the buttons to the panel's edges,
 * and Templates supplies the hidden cards to copy.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Rewards;

/// <summary>The reveal of the rewards that were earned, card by card.</summary>
public static partial class RewardLayouts
{
    public static UI_Popup_GetReward Reveal() =>
        Overlay<UI_Popup_GetReward>(popup =>
            {
                popup.tweens.Add(PopupTweenType.Scale);
                popup.costumeData = popup.Node.Add(new RewardPopupData { moveSpeed = 0.4f, endSpeed = 1.3f });
                (popup.innerbgOriSize, popup.innerbgSize) = (CellHeight + WellMargin, 2 * CellHeight + WellMargin);
                (popup.bgOriSize, popup.bgSize) = (popup.innerbgOriSize + PanelMargin, popup.innerbgSize + PanelMargin);
                // Has to be filled before the tree is built, since the GradeEffects stack below
                // collects its pieces from these settings. Wealth and costumes have a single
                // grade.
                popup.SettingList =
                [
                    Setting(ObjectType1st.Wealth, 1),
                    Setting(ObjectType1st.Costume, 1),
                    Setting(ObjectType1st.Equipment, CardSkin.Grades),
                    Setting(ObjectType1st.Passive, CardSkin.Grades),
                ];

                // The panel starts at the height for one line: a cell of 190, 20 for the well and
                // 176 for the panel make 386. Two lines need 380 + 20 + 176 = 576. It is built
                // ahead of the tree because the pieces that follow it read its height and node.
                var panel = popup.bg = PaperPanel().Sized(WellWidth + 64, popup.bgOriSize);
                // Three fields lead to this one button: button_close, label_btn for its caption
                // and btn for its node. It shares a Stack with the skip button, so the two lie on
                // the same spot.
                popup.button_close = Button(CommonTexts.Confirm, Tone.Positive)
                    .WrittenByCode()
                    .Wide(240)
                    .Named("btn_Confirm");
                popup.label_btn = popup.button_close.CaptionLabel;
                // Once the tree is built, the closing Do hides the parent of the scroll list's
                // node, not the node itself, so that node must have a parent by then.
                return Stack(
                        Rays(1300),
                        panel,
                        popup.innerbg = Well().Sized(WellWidth, popup.innerbgOriSize),
                        Stack(
                                Banner(
                                        Palette.Vermilion,
                                        600,
                                        84,
                                        popup.label_title = Title("112021", 38).WrittenByCode()
                                    )
                                    .Turned(1.5f)
                                    .Do(banner => banner.Node.Add<PopupBanner>())
                            )
                            .Following(panel, 1, 6),
                        Stack(popup.label_des = Paragraph("113001", 1).WrittenByCode().Wide(600))
                            .AsSurface(light: true)
                            .Following(panel, 1, -62),
                        popup.btn_area = Layer(
                                Column(
                                    Gap.Tight,
                                    Icon(Icons.Chest, 120).Pulsing(1.12f, 0.25f),
                                    Body("991003").Blinking(0.6f)
                                )
                            )
                            .Sized(UiRoot.Width, UiRoot.Height)
                            .Named("btn_Reveal")
                            .Clickable()
                            .Do(area => (area.Face, area.PlaysSound) = (null, false)),
                        Stack(popup.SettingList.SelectMany(setting => setting.effects.Concat(setting.onHoldEffects)))
                            .Named("GradeEffects"),
                        popup.oneLineEffect = Celebration.Sparkles(1000, 400, 10).Hidden(),
                        popup.twoLineEffect = Celebration.Sparkles(1040, 600, 14).Hidden(),
                        popup.reward_grid = Cells(CellWidth, CellHeight, PerLine, Pivot.Center),
                        popup.scrollview = ScrollList(
                                Axis.Vertical,
                                popup.scroll_grid = Cells(CellWidth, CellHeight, PerLine, Pivot.Top)
                            )
                            .Sized(WellWidth - 12, 2 * CellHeight),
                        Stack(
                                popup.btn = popup.button_close.Node,
                                popup.btn_skip = Button("991002", Tone.Quiet).Wide(240).Named("btn_Skip")
                            )
                            .InPanel()
                            .Following(panel, 0, 50),
                        popup.item_base = Templates()
                    )
                    .At(0, -16);
            })
            .Do(popup => popup.scrollFrame = popup.scrollview.Node.Parent!.Hidden());

    /// <summary>Keeps a piece's centre at a distance from the bottom (0) or top (1) of a panel whose height changes.</summary>
    internal static Node Following(this Node piece, Widget panel, float edge, int offset)
    {
        // Subtracting 0.5 measures the edge from the panel's centre. At a height of 386, edge 1
        // with offset 6 gives 193 + 6 = 199, and edge 0 with offset 50 gives -193 + 50 = -143. The
        // piece must carry a Widget, and the panel must already have its height.
        var widget = piece.At(0, (edge - 0.5f) * panel.Height + offset).Require<Widget>();
        // Both anchors hang on the same edge, half the piece's height below and above the offset,
        // so the piece moves with that edge but keeps its own height.
        widget.Anchors.Bottom.Set(panel.Node, edge, offset - widget.Height / 2);
        widget.Anchors.Top.Set(panel.Node, edge, offset + widget.Height / 2);
        return piece;
    }

    /// <summary>
    /// The lists of effects, times and sounds run in parallel: the entry for n stars is at n - 1 in
    /// each, so every pass of the loop must add to all of them. Above 1, grades may not exceed the
    /// length of GradeColours.
    /// </summary>
    static RewardSetting Setting(ObjectType1st kind, int grades)
    {
        var setting = new RewardSetting
        {
            type = kind,
            boxSize_x = CardWidth,
            boxSize_y = CardHeight,
        };
        for (var stars = 1; stars <= grades; stars++)
        {
            // Four stars give GradeColours[3], a burst of 420, a hold of 0.3 and the rare sound;
            // three stars give a burst of 390 and a hold of 0.1. A kind with one grade is amber
            // and never rare.
            var (colour, isRare) = (grades == 1 ? Palette.Amber : GradeColours[stars - 1], stars >= RareStars);
            setting.effects.Add(Celebration.Burst(colour, 300 + 30 * stars).Hidden());
            setting.onHoldEffects.Add(Rays(480).Tinted(colour).Hidden().Node);
            setting.showHoldEffects.Add(isRare);
            setting.onHoldEffectstime.Add(isRare ? 0.3f : 0.1f);
            setting.soundId.Add(isRare ? CommonSounds.RareReveal : CommonSounds.Reveal);
        }

        return setting;
    }
}
