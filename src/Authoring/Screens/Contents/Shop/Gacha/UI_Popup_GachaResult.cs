/*
 * Builds the popup that shows what a draw gave. Result works out the panel's heights for one and
 * two lines of cards, has Setting prepare the effects of each kind of reward, and then lays out
 * everything in one stack. The effects live twice, as entries in settingList and as hidden nodes
 * in that stack, so the list must be complete before the layout walks it.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Shop.Gacha;

/// <summary>The result of a draw, revealed a card at a time over rays, then laid out together.</summary>
public static partial class GachaLayouts
{
    /// <summary>
    /// Keep this odd: the last card's place uses (5 - 1) / 2 = 2 cells right of the centre, the
    /// fifth column, and whole-number division would be off for an even count.
    /// </summary>
    const int ResultPerLine = 5;

    public static UI_Popup_GachaResult Result() =>
        Overlay<UI_Popup_GachaResult>(popup =>
        {
            popup.tweens.Add(PopupTweenType.Scale);
            // The Ori sizes are for one line of cards, the others for two. A cell height of 100
            // would give wells of 120 and 220 and panels of 296 and 396. The second assignment
            // reads the fields set by the first, so their order matters.
            var (cell, cellHeight) = (RewardLayouts.CellWidth, RewardLayouts.CellHeight);
            (popup.innerbgOriSize, popup.innerbgSize) = (cellHeight + 20, 2 * cellHeight + 20);
            (popup.bgOriSize, popup.bgSize) = (popup.innerbgOriSize + 176, popup.innerbgSize + 176);
            // Wealth and costumes have no grades here and get a single effect pair; the other two
            // kinds get one for each grade.
            popup.settingList =
            [
                Setting(ObjectType1st.Wealth, 1),
                Setting(ObjectType1st.Costume, 1),
                Setting(ObjectType1st.Equipment, CardSkin.Grades),
                Setting(ObjectType1st.Passive, CardSkin.Grades),
            ];
            // A ten-card draw lays nine cards in the grid, five and four; the tenth closes the second line.
            popup.lastItemPivotPos = new((ResultPerLine - 1) / 2 * cell, -cellHeight / 2, 0);
            // Five cells and a margin of 28 for the well; the panel behind it is 64 wider still.
            var width = ResultPerLine * cell + 28;
            // Arguments are evaluated in order, so popup.bg exists by the time the banner and the
            // buttons follow it. Both panels start at their one-line height.
            return Stack(
                    Rays(1300),
                    popup.bg = PaperPanel().Sized(width + 64, popup.bgOriSize),
                    popup.innerbg = Well().Sized(width, popup.innerbgOriSize),
                    // The panel is one line of cards high or two, and its banner and buttons keep to its edges.
                    Stack(Banner(Palette.Vermilion, 600, 84, Title("9650004", 38)).Turned(1.5f))
                        .Named("banner")
                        .Following(popup.bg, 1, 6),
                    popup.btnArea = Layer(Body("991003").Blinking(0.6f).At(0, -260))
                        .Sized(UiRoot.Width, UiRoot.Height)
                        .Named("btn_Reveal")
                        .Clickable()
                        .Do(area => (area.Face, area.PlaysSound) = (null, false)),
                    Stack(
                            popup.settingList.SelectMany(setting =>
                                setting.effects.SelectMany(pair =>
                                    new[] { pair.effect?.effect, pair.effectUnHold.effect }
                                )
                            )
                        )
                        .Named("GradeEffects"),
                    popup.oneLineEffect = Celebration.Sparkles(1000, 400, 10).Hidden(),
                    popup.twoLineEffect = Celebration.Sparkles(1040, 600, 14).Hidden(),
                    popup.itemGrid = Cells(cell, cellHeight, ResultPerLine, Pivot.Center),
                    popup.itemPivot = Space(cell, cellHeight),
                    Stack(
                            popup.btnComfim = Button(CommonTexts.Confirm, Tone.Positive).Wide(240).Named("btn_Confirm"),
                            popup.btnSkip = Button("991002", Tone.Quiet).Wide(240).Named("btn_Skip")
                        )
                        .InPanel()
                        .Following(popup.bg, 0, 50),
                    popup.itemBase = RewardLayouts.Templates()
                )
                .At(0, -16);
        });

    /// <summary>
    /// Adds effects from one star upwards, so the pair for a grade is at index stars - 1.
    /// </summary>
    static GachaRewardSetting Setting(ObjectType1st kind, int grades)
    {
        var setting = new GachaRewardSetting { type = kind };
        for (var stars = 1; stars <= grades; stars++)
        {
            // A kind without grades takes amber and skips the colour table, which needs an entry
            // for each grade otherwise. Four stars and up count as rare: at 4 the burst is 300 +
            // 120 = 420, with the rare sound and rays of 0.6, while at 3 it is 390, with the plain
            // sound and 0.25.
            var (colour, isRare) = (grades == 1 ? Palette.Amber : RewardLayouts.GradeColours[stars - 1], stars >= 4);
            setting.effects.Add(
                new GachaRwardEffect
                {
                    effect = new EffectInfo
                    {
                        effect = Celebration.Burst(colour, 300 + 30 * stars).Hidden(),
                        isShow = true,
                        soundId = isRare ? CommonSounds.RareReveal : CommonSounds.Reveal,
                    },
                    effectUnHold = new EffectInfo
                    {
                        effect = Rays(480).Tinted(colour).Hidden().Node,
                        isShow = true,
                        effectTime = isRare ? 0.6f : 0.25f,
                    },
                }
            );
        }
        return setting;
    }
}
