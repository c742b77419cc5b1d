using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Rewards;

/// <summary>The reward cards and their sizes, which the popups that show rewards share.</summary>
public static partial class RewardLayouts
{
    const int PerLine = 6;
    const int CardWidth = 126;
    const int CardHeight = CardWidth * 7 / 5;
    internal const int CellWidth = CardWidth + 14;
    internal const int CellHeight = CardHeight + 14;
    internal const int WellWidth = PerLine * CellWidth + 28;
    const int WellMargin = 20;
    const int PanelMargin = 176;

    /// <summary>Small enough that most names of goods ("Training Points") fit on one line under their count.</summary>
    const int GoodsTextSize = 14;

    /// <summary>
    /// A longer name ("Underground Coins") wraps onto a third line rather than shrink below its neighbours' in the
    /// row, so the count and the name's lines stand closer than running text, to fit the card's foot. The text hangs
    /// from the top of its room, so that the counts of a row stand in one line whatever the names below them.
    /// </summary>
    const int GoodsTextLines = 3;

    const float GoodsLineSpacing = 1.15f;

    /// <summary>From this many stars on, a card keeps the player waiting.</summary>
    const int RareStars = 4;

    internal static readonly Color[] GradeColours =
    [
        Palette.Parchment,
        Palette.Fog,
        Palette.Sky,
        Palette.Gold,
        Palette.Jade,
        Palette.Vermilion,
    ];

    /// <summary>The reward cards of every kind, hidden, for a popup to copy as it fills its grid.</summary>
    internal static UI_RewardItem_Base Templates()
    {
        (ObjectType1st Kind, Func<UI_RewardItem, SceneObject> Face)[] kinds =
        [
            (ObjectType1st.Wealth, item => Goods(item, CardKind.Standard, AtlasType.atlas_common)),
            (ObjectType1st.Costume, item => Goods(item, CardKind.Technic, ItemWidgets.CostumeAtlases)),
            (ObjectType1st.CostumeSuit, item => Goods(item, CardKind.Technic, ItemWidgets.CostumeAtlases)),
            (ObjectType1st.Equipment, item => Card(item, CardKind.Active, ItemWidgets.SkillCard(CardWidth))),
            (ObjectType1st.Passive, item => Card(item, CardKind.Passive, ItemWidgets.AbilityCard(CardWidth))),
        ];
        var templates = kinds
            .Select(entry => new RewardData { type = entry.Kind, template = Item(entry.Kind, entry.Face) })
            .ToList();
        return Stack(templates.Select(data => data.template))
            .Named("Templates")
            .Hidden()
            .Add(new UI_RewardItem_Base { rewardList = templates });
    }

    static Node Item(ObjectType1st kind, Func<UI_RewardItem, SceneObject> face)
    {
        var item = Make(face).Named($"Reward_{kind}").Solid().Popping(1.7f, 0.3f).FadingIn(0.15f);
        item.type = kind;
        item.toolTipSetting = item.Node.Add<ToolTipSetting>();
        return item.Node;
    }

    static Node Goods(UI_RewardItem item, CardKind ground, params AtlasType[] atlases) =>
        CardFace(
                ground,
                CardWidth,
                CardHeight,
                out _,
                out var frame,
                item.anyIcon = ItemWidgets.AnyItemIcon(80, atlases).At(0, 26),
                CardFoot(70, item.itemCount = GoodsText())
            )
            .Do(_ => frame.SpriteName = CardSkin.GradeFrame(RareStars));

    static Label GoodsText()
    {
        var label = Strong().OfSize(GoodsTextSize).Wide(CardWidth - 22).Pivoted(Pivot.Top);
        label.LineSpacing = GoodsLineSpacing;
        return label.Tall((int)MathF.Ceiling(GoodsTextLines * GoodsTextSize * GoodsLineSpacing));
    }

    /// <summary>A preview knows only the kind of card, and shows the question mark that lies under it.</summary>
    static Node Card(UI_RewardItem item, CardKind kind, UI_Item card)
    {
        item.effectReward =
        [
            .. GradeColours.Select(
                (_, grade) =>
                    (grade + 1 >= RareStars ? Celebration.Sparkles(CardWidth, CardHeight, grade) : Space()).Hidden()
            ),
        ];
        return Stack(
                CardFace(kind, CardWidth, CardHeight, out _, out _, Title(size: 84).Showing("?")),
                item.skillItem = card.Hidden()
            )
            .With(item.effectReward);
    }
}
