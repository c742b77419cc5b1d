using Fivefold.Authoring.Screens.Contents.Shop.Gacha;
using Fivefold.Client.Battle.Skills;
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Shop.Book;

/// <summary>
/// The collection book: a tab for each type of card and one for the style packs, over the cards of the tab and the
/// sheet that describes the one selected.
/// </summary>
public static class BookLayouts
{
    const int CardWidth = 112,
        CardHeight = 150,
        CellWidth = CardWidth + 12,
        CellHeight = CardHeight + 12,
        SheetWidth = 560,
        ListHeight = 3 * CellHeight + 30,
        PackSheetWidth = 540,
        PackListHeight = ListHeight - 50,
        PackLineWidth = 250,
        PackLineHeight = 64,
        // Seven tabs fill the width of the book.
        TabWidth = 156,
        TabTextSize = 14;

    static readonly (string Key, ObjectType2nd Type)[] TypeTabs =
    [
        (BaseSkill.StandardName, ObjectType2nd.Standard),
        ("111065", ObjectType2nd.Active),
        ("111066", ObjectType2nd.Technic),
        ("111067", ObjectType2nd.Counter),
        ("111068", ObjectType2nd.DownCombo),
        ("111071", ObjectType2nd.Passive),
    ];

    public static UI_Popup_Book Book() =>
        Popup<UI_Popup_Book>(
            "9650002",
            popup =>
            {
                popup.lineTemplate = Line().Node;
                var list = List(out popup.scroll, columns: 4, CellWidth, CellHeight);
                popup.typeView = Row(
                    Gap.Normal,
                    Well(list.Sized(4 * CellWidth + 12, ListHeight)),
                    Stack(
                            popup.skillStats = Sheet(SheetWidth, previewHeight: 290),
                            popup.passiveStats = AbilityPanel().Hidden().Get<UI_Book_Passive>()!
                        )
                        .Sized(SheetWidth, ListHeight)
                );
                popup.bookSkill = PackPanel().Hidden().Get<UI_Book_Skill>()!;
                // As large as the draws' lobby, which it opens over and so hides whole.
                return Column(
                        Gap.Normal,
                        Row(
                            Gap.Tight,
                            [
                                .. popup.tabs = [.. TypeTabs.Select(tab => Tab(tab.Key, tab.Type, TabWidth))],
                                popup.tabPack = PackTab(),
                            ]
                        ),
                        Stack(popup.typeView, popup.bookSkill)
                    )
                    .Sized(GachaLayouts.ContentWidth, GachaLayouts.ContentHeight);
            }
        );

    /// <summary>The skill cards by style pack: the packs, the cards of the selected one, and the sheet.</summary>
    static Node PackPanel() =>
        Make<UI_Book_Skill>(panel =>
        {
            panel.packTemplate = PackLine().Node;
            panel.skillTemplate = Line().Node;
            var packs = List(out panel.packScroll, columns: 1, PackLineWidth, PackLineHeight);
            var cards = List(out panel.skillScroll, columns: 2, CellWidth, CellHeight);
            return Column(
                Gap.Tight,
                Row(
                    Gap.Tight,
                    panel.tabs = [.. TypeTabs.Skip(1).Take(4).Select(tab => Tab(tab.Key, tab.Type, TabWidth))]
                ),
                Row(
                    Gap.Normal,
                    Well(packs.Sized(PackLineWidth + 12, PackListHeight)),
                    Well(cards.Sized(2 * CellWidth + 12, PackListHeight)),
                    Stack(panel.SkillStats = Sheet(PackSheetWidth, previewHeight: 250))
                        .Sized(PackSheetWidth, PackListHeight)
                )
            );
        })
            .Node.Named("PackPanel");

    static ScrollView List(out RecycleScroll scroll, int columns, int cellWidth, int cellHeight) =>
        ControlWidgets.RecycledList(out scroll, Axis.Vertical, Pivot.Top, cellWidth, cellHeight, columns);

    /// <summary>A tab of one card type, which counts the book's cards of that type.</summary>
    static UI_Tab_Book Tab(string key, ObjectType2nd type, int width) =>
        Tab<UI_Tab_Book>(
                key,
                width,
                tab => tab.skillType = type,
                tab => tab.labelDisableSkillCount = Caption().Showing("99").Tinted(Palette.Parchment),
                tab => tab.lableSkillCount = Caption().Showing("99")
            )
            .Named($"tab_{type}");

    static UI_Tab PackTab() =>
        Tab<UI_Tab>("9670002", TabWidth, tab => tab.contentsType = TabType.None).Named("tab_Packs");

    /// <summary>
    /// A tab of the book's row. The row is full, so every tab reads in the case and the size of its neighbours,
    /// selected or not; the selected one is only lit.
    /// </summary>
    static T Tab<T>(
        string key,
        int width,
        Action<T> setUp,
        Func<T, Label>? offCount = null,
        Func<T, Label>? onCount = null
    )
        where T : UI_Tab_Base, new() =>
        Make<T>(tab =>
        {
            setUp(tab);
            var looks = Stack(
                    tab.objDisable = Surface(
                            Skin.TabOff,
                            TabPadding,
                            NameAndCount(
                                tab.labelDisableName = Heading(key).OfSize(TabTextSize).Tinted(Palette.Parchment),
                                offCount?.Invoke(tab)
                            )
                        )
                        .Grow()
                        .Node,
                    tab.objEnable = Surface(
                            Skin.TabOn,
                            TabPadding,
                            NameAndCount(
                                tab.labelEnableName = Display(key, TabTextSize).Capitals(false),
                                onCount?.Invoke(tab)
                            )
                        )
                        .Grow()
                        .Hidden()
                        .Node
                )
                .Sized(width, 44)
                .With(tab.objAlram = Badge().Hidden().Node);
            tab.btn = looks.Clickable().Do(button => button.SoundKind = (int)BtnSoundType.Choice);
            return looks;
        });

    /// <summary>Room between a tab's edge and its name: the longest names ran within a few pixels of it.</summary>
    static readonly Insets TabPadding = new(11, 4);

    static SceneObject NameAndCount(Label name, Label? count) => count is null ? name : Row(Gap.Tight, name, count);

    /// <summary>A card of the list: a skill card's face or an ability card's, and the selection around it.</summary>
    static UI_BookSlot Line() =>
        Make<UI_BookSlot>(line =>
                Stack(
                        line.skillSlot = SkillFace(),
                        line.passiveSlot = AbilityFace().Hidden().Get<UI_BookAbilityCard>()!,
                        line.objSelect = Selection().Hidden()
                    )
                    .Sized(CardWidth, CardHeight)
            )
            .Do(line => line.Node.Named("BookCard").Clickable().Do(button => button.Face = null));

    // The art stands low enough to leave the top of the card to the type's name.
    static UI_BookSkillSlot SkillFace() =>
        Make<UI_BookSkillSlot>(face =>
            CardFace(
                    CardKind.Active,
                    CardWidth,
                    CardHeight,
                    out face.outerBG,
                    out face.innerBG,
                    face.itemIcon = ItemWidgets.AnyIcon(CardWidth - 26, ItemWidgets.SkillAtlases).At(0, 10),
                    CardFoot(
                        CardHeight * 36 / 100,
                        face.labelTitle = Strong().OfSize(13).Slanted().Wide(CardWidth - 22),
                        face.labelName = Caption().OfSize(11).Wide(CardWidth - 22)
                    )
                )
                .With((face.labelStyle = Caption().OfSize(10).Tinted(Palette.Parchment)).At(Pivot.Top, 0, -9))
        );

    static Node AbilityFace() =>
        Make<UI_BookAbilityCard>(face =>
            CardFace(
                CardKind.Passive,
                CardWidth,
                CardHeight,
                out _,
                out _,
                face.spriteIcon = ItemWidgets.AnyIcon(CardWidth * 3 / 5, AtlasType.atlas_icon_skill_ability).At(0, 18),
                CardFoot(
                    CardHeight * 36 / 100,
                    face.labelTitle = Strong().OfSize(13).Slanted().Wide(CardWidth - 22),
                    face.gridStarGrade = Stars(CardSkin.Grades, 13, out _)
                )
            )
        ).Node;

    /// <summary>A style pack of the pack list, on the ground of the tab's card type.</summary>
    static UI_BookStyleSlot PackLine() =>
        Make<UI_BookStyleSlot>(line =>
                ListRow(
                        PackLineWidth - 6,
                        PackLineHeight - 6,
                        Stack(
                            line.spriteBg = Image(CardSkin.Ground(CardKind.Standard)).Sized(48, 48),
                            line.spriteIcon = ItemWidgets.AnyIcon(44, ItemWidgets.SkillAtlases)
                        ),
                        line.labelName = Strong().OfSize(16).Left().Wide(120),
                        line.labelCount = Body().Showing("(99)").Right()
                    )
                    .With(line.objSelect = Selection().Hidden())
            )
            .Do(line => line.Node.Named("PackLine").Clickable().Do(button => button.Face = null));

    /// <summary>
    /// The ranges of a card type, for each star grade and then for its skill stats, in two columns under the preview
    /// of the selected card.
    /// </summary>
    static UI_Book_SkillStats Sheet(int width, int previewHeight) =>
        Make<UI_Book_SkillStats>(sheet =>
        {
            var columnWidth = (width - Gap.Normal) / 2;
            var grades = Enumerable.Range(1, CardSkin.Grades).ToArray();
            sheet.labelStats = new Label[grades.Length];
            sheet.spriteStats = new Sprite[grades.Length];
            sheet.objStats = Column(
                    Gap.Tight,
                    [
                        Strong("9670003").OfSize(16),
                        .. grades.Select(grade =>
                            Row(
                                Gap.Tight,
                                Stars(grade, 14, out _).Wide(100),
                                sheet.spriteStats[grade - 1] = Image(AtlasType.atlas_common, 22, 22),
                                sheet.labelStats[grade - 1] = Strong().Showing("999 ~ 999").Right()
                            )
                        ),
                    ]
                )
                .Wide(columnWidth);
            sheet.objStatsDetail = Column(
                    Gap.Tight,
                    StatLine(null, "991024", out sheet.labelAttack),
                    StatLine(null, "991026", out sheet.labelStamina),
                    StatLine(null, "991025", out sheet.labelCriticalRate),
                    sheet.downRate = StatLine(null, "991027", out sheet.labelDownRate)
                )
                .Wide(columnWidth);
            // The standard tab has no grades: its stats then stand in the middle, under the preview.
            sheet.movePosDetail = new Vector3(-(columnWidth + Gap.Normal) / 2f, 0, 0);
            // The preview's stage brings no floor: on the ink of the well a pool of light stands the fighter on one.
            var floor = Image(Skin.Glow).Sized(width * 3 / 4, 56).Tinted(Palette.Indigo).At(Pivot.Bottom, 0, 0);
            var spot = Well(floor).Sized(width, previewHeight).Named("PreviewSpot");
            sheet.simulateSkillSize = new Vector2(width - 16, previewHeight - 16);
            LayoutBox.Of(spot.Node).Placed += area =>
                sheet.simulateSkillPos = new Vector3(Vector2.Transform(area.Center, spot.Node.PlaneTo(null)), 0);
            return Column(
                Gap.Normal,
                spot,
                Row(Gap.Normal, sheet.objStats, Stack(sheet.objStatsDetail).Wide(columnWidth)).Grow()
            );
        });

    static Node AbilityPanel() =>
        Make<UI_Book_Passive>(panel =>
            PaperInset(
                    Column(
                        Gap.Normal,
                        panel.lableName = Heading().Showing("Iron skin of the old masters").OfSize(22),
                        panel.lableDesc = Paragraph(lines: 6).Showing(new string('M', 160)).Left()
                    )
                )
                .Sized(SheetWidth - 20, ListHeight - 40)
        ).Node;
}
