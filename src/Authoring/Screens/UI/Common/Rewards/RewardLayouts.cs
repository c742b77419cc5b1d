using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Rewards;

/// <summary>The popups that show rewards, before and after they are earned, and the cards that they share.</summary>
public static class RewardLayouts
{
    const int PerLine = 6;
    const int CardWidth = 126;
    const int CardHeight = CardWidth * 7 / 5;
    internal const int CellWidth = CardWidth + 14;
    internal const int CellHeight = CardHeight + 14;
    internal const int WellWidth = PerLine * CellWidth + 28;
    const int WellMargin = 20;
    const int PanelMargin = 176;

    /// <summary>Small enough that the longest name of a good ("Training Points") fits on one line, so that no card
    /// shrinks its count below the others'.</summary>
    const int GoodsTextSize = 14;

    /// <summary>From this many stars on, a card keeps the player waiting.</summary>
    const int RareStars = 4;

    static readonly Color[] GradeColours =
    [
        Palette.Parchment,
        Palette.Fog,
        Palette.Sky,
        Palette.Gold,
        Palette.Jade,
        Palette.Vermilion,
    ];

    public static UI_Popup_GetReward Reveal() =>
        Overlay<UI_Popup_GetReward>(popup =>
            {
                popup.tweens.Add(PopupTweenType.Scale);
                popup.costumeData = popup.Node.Add(new RewardPopupData { moveSpeed = 0.4f, endSpeed = 1.3f });
                (popup.innerbgOriSize, popup.innerbgSize) = (CellHeight + WellMargin, 2 * CellHeight + WellMargin);
                (popup.bgOriSize, popup.bgSize) = (popup.innerbgOriSize + PanelMargin, popup.innerbgSize + PanelMargin);
                popup.SettingList =
                [
                    Setting(ObjectType1st.Wealth, 1),
                    Setting(ObjectType1st.Costume, 1),
                    Setting(ObjectType1st.Equipment, CardSkin.Grades),
                    Setting(ObjectType1st.Passive, CardSkin.Grades),
                ];

                var panel = popup.bg = PaperPanel().Sized(WellWidth + 64, popup.bgOriSize);
                popup.button_close = Button(CommonTexts.Confirm, Tone.Positive)
                    .WrittenByCode()
                    .Wide(240)
                    .Named("btn_Confirm");
                popup.label_btn = popup.button_close.CaptionLabel;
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

    public static UI_ShowRewardInfoPopup Preview() =>
        Popup<UI_ShowRewardInfoPopup>(
            popup => popup.label_Top = Title(),
            popup =>
            {
                popup.Node.Add(new RewardInfoData { rewardinfo = PreviewRecords() });
                return Column(
                    Gap.Normal,
                    popup.label_Middle_title = Heading().OfSize(26),
                    popup.label_des = Paragraph(lines: 1),
                    Divider(),
                    popup.label_Result = Body(),
                    Well(popup.grid_Item = Cells(CellWidth, CellHeight, 0, Pivot.Center))
                        .Wide(WellWidth)
                        .With(popup.item_base = Templates()),
                    popup.label_Bottom = Caption()
                );
            }
        );

    /// <summary>Keeps a piece's centre at a distance from the bottom (0) or top (1) of a panel whose height changes.</summary>
    static Node Following(this Node piece, Widget panel, float edge, int offset)
    {
        var widget = piece.At(0, (edge - 0.5f) * panel.Height + offset).Require<Widget>();
        widget.Anchors.Bottom.Set(panel.Node, edge, offset - widget.Height / 2);
        widget.Anchors.Top.Set(panel.Node, edge, offset + widget.Height / 2);
        return piece;
    }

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
            var (colour, isRare) = (grades == 1 ? Palette.Amber : GradeColours[stars - 1], stars >= RareStars);
            setting.effects.Add(Celebration.Burst(colour, 300 + 30 * stars).Hidden());
            setting.onHoldEffects.Add(Rays(480).Tinted(colour).Hidden().Node);
            setting.showHoldEffects.Add(isRare);
            setting.onHoldEffectstime.Add(isRare ? 0.3f : 0.1f);
            setting.soundId.Add(isRare ? CommonSounds.RareReveal : CommonSounds.Reveal);
        }

        return setting;
    }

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
                CardFoot(70, item.itemCount = Strong().OfSize(GoodsTextSize).Lines(2).Wide(CardWidth - 22))
            )
            .Do(_ => frame.SpriteName = CardSkin.GradeFrame(RareStars));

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

    static List<RewardInfoStringData> PreviewRecords()
    {
        var tables = Path.Combine(ContentFolder.Checkout!, Publisher.TableSources);
        var sparring = TableFile.Load<SparringTable>(tables);
        return
        [
            Record(RewardInfoType.Fame, "121013", "992010"),
            Record(RewardInfoType.StoryClear, "141001", "992011"),
            Record(RewardInfoType.StoryStageWin, "141001", "992012"),
            Record(RewardInfoType.StoryStageLose, "141001", "992013"),
            Record(
                RewardInfoType.MasterTraining,
                "181001",
                "992014",
                TableFile.Load<MasterTrainingTable>(tables).FirstOrDefault()?.max_RewardID
            ),
            Record(RewardInfoType.Mission, "992020", "992015"),
            Record(RewardInfoType.Sparring, "121012", "992016", sparring.FirstOrDefault()?.reward_Id_Win),
            Record(RewardInfoType.SparringMission, "992021", "992017", sparring.FirstOrDefault()?.reward_Id_Mission),
            Record(
                RewardInfoType.TutorialComplete,
                "992022",
                "992018",
                TableFile.Load<TutorialTable>(tables).LastOrDefault()?.rewardID
            ),
        ];

        static RewardInfoStringData Record(RewardInfoType type, string name, string text, long? group = null) =>
            new()
            {
                rewardtype = type,
                RewardTableID = (int)(group ?? 0),
                topNameid = "992001",
                middleNameid = name,
                middledesid = text,
                resultid = "992002",
                bottomid = "992003",
            };
    }
}
