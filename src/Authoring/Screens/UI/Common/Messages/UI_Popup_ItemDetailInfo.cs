/*
 * Builds the popup that shows a single card with its figures. ItemDetails makes one half for skill
 * cards and one for ability cards, and Details builds either from a card and a list of stat rows.
 * The halves differ only in their card, their rows and which of them starts hidden.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Messages;

/// <summary>Looking at one card closely.</summary>
public static class ItemDetailLayout
{
    /// <summary>The popup must fit beside a fighter at the edge of the versus screen.</summary>
    const int DetailWidth = 270;

    /// <summary>
    /// The card is created as an argument, so the popup's field is set before Details places it.
    /// Widening the dim waits until the overlay exists, as the dim is looked up by name among its
    /// nodes.
    /// </summary>
    public static UI_Popup_ItemDetailInfo ItemDetails() =>
        Overlay<UI_Popup_ItemDetailInfo>(
                popup =>
                    Stack(
                        popup.equipmentObj = Details(
                            popup.ui_ItemEquipment = ItemWidgets.SkillCard(170),
                            out popup.ui_DetailInfoItemEquipment,
                            out popup.exitBtn,
                            (ItemStatType.Level, "991021"),
                            (ItemStatType.AttackParam, "991024"),
                            (ItemStatType.CriticalRate, "991025"),
                            (ItemStatType.StaminaCost, "991026"),
                            (ItemStatType.StatType, "991028"),
                            (ItemStatType.StatValue, "991029"),
                            (ItemStatType.DownOccurRate, "991027")
                        ),
                        popup.passiveObj = Details(
                                popup.ui_ItemPassive = ItemWidgets.AbilityCard(170),
                                out popup.ui_DetailInfoItemPassive,
                                out popup.exitBtnPassive,
                                (ItemStatType.Level, "991021"),
                                (ItemStatType.PassiveDescription, "")
                            )
                            .Hidden()
                    ),
                dim: 0.6f
            )
            .Do(popup => popup.Node.Find(nameof(Dim))!.Wide(UiRoot.Width * 2));

    /// <summary>
    /// To show another stat, add a pair to the caller's rows; the label and the entry in
    /// statLabelPairs both follow from it.
    /// </summary>
    static Node Details(
        UI_Item card,
        out UI_DetailInfo_Item panel,
        out Button close,
        params (ItemStatType Stat, string Key)[] rows
    )
    {
        panel = Make<UI_DetailInfo_Item>(info =>
            Column(
                    Gap.Tight + 2,
                    [
                        info.label_name = Heading().Lines(1),
                        Divider(),
                        .. rows.Select(row =>
                        {
                            // The length of the key picks the form of the row: zero gives a
                            // paragraph with no name beside it, anything longer gives a named
                            // figure.
                            var isText = row.Key.Length == 0;
                            var pair = new StatLabelPair
                            {
                                statType = row.Stat,
                                label_statName = isText ? null : Body(row.Key).Left(),
                                label_statValue = isText ? Paragraph(lines: 5) : Strong().OfSize(18).Slanted().Right(),
                            };
                            info.statLabelPairs.Add(pair);
                            // For a text row the first label is null, and the paragraph is the
                            // row's only content.
                            return Row(Gap.Normal, pair.label_statName, pair.label_statValue);
                        }),
                    ]
                )
                .Wide(DetailWidth)
        );
        // The card is tilted by 3 above the panel, and the close button is added over the paper's
        // top right corner.
        return PaperPanel(Column(Gap.Wide, card.Turned(3), panel))
            .Hug()
            .With(close = CloseButton().At(Pivot.TopRight, 6, 12))
            .Node;
    }
}
