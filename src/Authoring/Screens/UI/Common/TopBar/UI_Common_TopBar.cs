/*
 * Builds the top bar as a tree of nodes and returns the component that owns it. TopBar creates the
 * component first; the helpers then fill its fields by assignments and out arguments inside the
 * layout expressions, so moving or removing a piece of layout also changes what the component
 * refers to. PlayerStrip, Balances and Menus each build one region of the bar. Sounds and tutorial
 * marks are set last, because they read controls that the layout has just made.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.TopBar;

/// <summary>The bar across the top of the lobby and its screens.</summary>
public static class TopBarLayout
{
    /// <summary>
    /// Shared by Purse, which makes a balance this wide, and Balances, whose cells add a tight gap
    /// to it, so that neighbouring purses keep their distance.
    /// </summary>
    const int BalanceWidth = 150;

    /// <summary>
    /// Callers get the bar complete, with its management menu, back button and preloader hidden and
    /// its tutorial entries filled in.
    /// </summary>
    public static UI_Common_TopBar TopBar()
    {
        // The component has to exist before any layout is built, since the helpers take it as an
        // argument and write to its fields.
        var bar = FullScreen().InPanel(TopBarDepth).Named("TopBar").Add<UI_Common_TopBar>();
        // The whole tree is built before Holding runs, so the bar's fields and the two out
        // variables, actionPoints and energy, are set for the steps after it. The player's strip
        // and the back button are placed at the same spot, 12 across and 4 down from the top left,
        // so showing one calls for hiding the other; the back button starts hidden.
        bar.Holding(
            Surface(
                    Skin.Bar,
                    new(0, 0, 14, 4),
                    Row(
                        Gap.Normal,
                        SpacerX(),
                        ActionPointCounter
                            .ActionPoints()
                            .Explained(TooltipStyle.TimeZone, below: 64)
                            .Named("ActionPoints")
                            .Marked(TutorialCategory.Action, 4, TutorialMarks.Below)
                            .Lifted(TutorialCategory.Action, 4)
                            .Out(out var actionPoints),
                        EnergyGauge
                            .Energy()
                            .Out(out var energy)
                            .With(
                                bar.fatigueMinus = Stack(bar.label_exhaustion = Gain(Palette.PaleGold))
                                    .At(Pivot.Bottom)
                                    .Hidden()
                            ),
                        // Sized as its purses, for the tutorial to light them up together.
                        bar.goodsGroup = Stack(bar.goodsGrid = Balances(bar)).Do(group => group.Add<Widget>()),
                        bar.fixedMenuGroup = Menus(bar)
                    )
                )
                .Sized(UiRoot.Width, TopBarHeight)
                .At(Pivot.Top),
            bar.userInfo = PlayerStrip(bar).At(Pivot.TopLeft, 12, -4),
            bar.btnBack = Row(
                    Gap.Normal,
                    Medal(Icons.Back, Palette.Lacquer, 48),
                    bar.labelBack = Title(size: 28).Left().Wide(240)
                )
                .At(Pivot.TopLeft, 12, -4)
                .Named("btn_Back")
                .Clickable()
                .Hidden()
        );
        // Build returns the menu's component, so the hiding goes through its Node, while the field
        // keeps the component itself for showing it later.
        bar.Holding(bar.lobbyMenuManagement = ManagementMenuLayout.Build().Do(menu => menu.Node.Hidden()));
        // Never woken, or it would take the place of the scene's own preloader.
        bar.Holding(bar.preloader = Space().Named(nameof(Preloader)).Hidden().Add(InterfaceEffects.TopBarPreloader()));
        // SoundKind holds a number, hence the cast from the enum.
        bar.btnBack.SoundKind = (int)BtnSoundType.Cancel;
        // Reads the face of btn_Menu, which Menus sets, so this has to come after the layout.
        bar.tutorialOder.Add(
            new TutorialOderObject { type = TutorialOderType.ShowMenu, hightlightBg = bar.btn_Menu.Face }
        );
        // This button is made inside the energy gauge, so it is reached through the out variable
        // instead of being marked in the row. Its step 5 falls between steps 1 and 7 of the same
        // category, which Highlights describes.
        energy
            .btn_exhaustionPopup.Marked(TutorialCategory.Energy, 5, TutorialMarks.Below)
            .Lifted(TutorialCategory.Energy, 5);
        // Highlights asks the strip, the purse group and the action points for their Widget. The
        // purse group has one because the row above adds it explicitly, so that Add must stay.
        bar.tutorialHightlight.AddRange(Highlights(bar, actionPoints, energy));

        return bar;
    }

    /// <summary>What the first quests show of the bar: the player's own strip and purse, energy and action points.</summary>
    static IEnumerable<TutorialHightlight> Highlights(
        UI_Common_TopBar bar,
        TimeCountController actionPoints,
        ExhaustionContoller energy
    ) =>
        [
            TutorialMarks.Highlight(
                TutorialCategory.None,
                3,
                "9701001",
                TutorialCharPos.LeftDown,
                bar.userInfo.Node.Get<Widget>(),
                bar.goodsGroup.Get<Widget>()
            ),
            TutorialMarks.Highlight(
                TutorialCategory.Energy,
                1,
                "9701002",
                TutorialCharPos.LeftDown,
                energy.btn_exhaustionPopup.Face
            ),
            TutorialMarks
                .Highlight(
                    TutorialCategory.Energy,
                    7,
                    "9701003",
                    TutorialCharPos.LeftDown,
                    // The details, and the gauge that opened them and whose refill they tell.
                    energy.exhaustionObject.Get<Widget>(),
                    energy.btn_exhaustionPopup.Face
                )
                .After(0.2f),
            TutorialMarks.Highlight(
                TutorialCategory.Action,
                1,
                "9701004",
                TutorialCharPos.LeftDown,
                actionPoints.Node.Get<Widget>()
            ),
        ];

    /// <summary>
    /// Makes the strip of portrait, name, level and power. The banner begins at 56, behind the
    /// 90-unit portrait, and its inset of 42 starts the power text at 56 + 42 = 98, in line with
    /// the column that holds the name and the experience gauge. The bar is passed in because the
    /// label for gained experience belongs to it and not to UI_UserInfo.
    /// </summary>
    static UI_UserInfo PlayerStrip(UI_Common_TopBar bar) =>
        Make<UI_UserInfo>(info =>
            Stack(
                    Banner(Palette.Lacquer, 230, 32, info.textPower = Display(size: 17).Left())
                        .Pad(new Insets(42, 0, 36, 0))
                        .At(Pivot.BottomLeft, 56, 4),
                    Column(
                            0,
                            Row(
                                Gap.Tight,
                                info.textNickName = Display(size: 21).Capitals(false).Verbatim().Left(),
                                info.textLevel = Body().Tinted(Palette.Gold).Right().Wide(56)
                            ),
                            info.sliderLevelExp = Gauge(Tone.Sky, 13)
                        )
                        .Wide(196)
                        .At(Pivot.TopLeft, 98, -2)
                        .Explained(TooltipStyle.Lv)
                        .With(bar.label_levelExp = Gain(Palette.Sky).At(Pivot.BottomRight, 40, -36)),
                    Portrait(90, Palette.Vermilion, Link.ToBundle<Texture>("textures/portrait_pcm01")).At(Pivot.TopLeft)
                )
                .Sized(300, 90)
        );

    /// <summary>
    /// Lays the six purses in one row of equal cells. Each call to Purse returns the node for the
    /// bar to show or hide and writes the amount, and where wanted the button, straight into the
    /// bar through out arguments. Those members must therefore stay fields, as C# does not let a
    /// property be passed as out.
    /// </summary>
    static Grid Balances(UI_Common_TopBar bar)
    {
        var grid = Cells(
            BalanceWidth + Gap.Tight,
            40,
            0,
            Pivot.Right,
            bar.objBlackMarketCoin = Purse(Icons.BlackCoin, out bar.val_blackmarketcoin).Hidden(),
            bar.objEquipment = Purse(Icons.EquipmentBook, out bar.val_equipment, out bar.btn_equipment).Hidden(),
            bar.objAbility = Purse(Icons.PassiveBook, out bar.val_ability, out bar.btn_ability).Hidden(),
            bar.objBp = Purse(Icons.TrainingPoint, out bar.val_bp)
                .Explained(TooltipStyle.TrainingPotint)
                .With(bar.trainingPointAnchor = BesideGain(), bar.label_trainingPoint = Gain(Palette.Fog)),
            bar.objGold = Purse(Icons.Gold, out bar.val_gold, out bar.btn_gold)
                .Explained(TooltipStyle.Gold)
                .With(bar.cashAnchor = BesideGain(), bar.label_gold = Gain(Palette.Gold)),
            bar.objCash = Purse(Icons.Cash, out bar.val_cash, out bar.btn_cash).Explained(TooltipStyle.Cash)
        );
        // Room for three cells, as many as start out visible: training points, gold and cash. The
        // other three are hidden, so the width does not count them.
        return grid.Wide(3 * (BalanceWidth + Gap.Tight));
    }

    /// <summary>
    /// Makes the three buttons at the right end. The menu and mail buttons carry a badge that
    /// starts hidden, and the bar keeps each badge's node to switch it. The node names do not all
    /// follow the fields: btn_message is the node btn_Mail.
    /// </summary>
    static Node Menus(UI_Common_TopBar bar) =>
        Row(
            Gap.Tight,
            bar.btn_Menu = Icon(Icons.Menu, 38)
                .Named("btn_Menu")
                .With(bar.slotidlistAlarm = Badge().Hidden().Node)
                .Clickable(),
            bar.btn_message = Icon(Icons.Mail, 40)
                .Named("btn_Mail")
                .With(bar.objMailAlram = Badge().Hidden().Node)
                .Clickable(),
            bar.btn_option = Icon(Icons.Gear, 40).Named("btn_Option").Clickable()
        );

    /// <summary>
    /// The rolling numbers are added to the amount's own node here, and the overload without a
    /// button goes through this one, so both kinds of purse have them.
    /// </summary>
    static Node Purse(SpriteArt goods, out Label amount, out Button more)
    {
        var balance = Balance(goods, out amount, out more, BalanceWidth);
        amount.Node.Add<RollingNumbers>();
        return balance;
    }

    /// <summary>A currency that the shop does not sell.</summary>
    static Node Purse(SpriteArt goods, out Label amount)
    {
        // Balance makes a button in any case, so it is hidden and narrowed to 1 here to give up
        // its width, and the caller never receives it.
        var balance = Purse(goods, out amount, out var more);
        more.Hidden().Wide(1);
        return balance;
    }

    /// <summary>Under a currency's icon, so that the arrows climb into it.</summary>
    static Node BesideGain() => Space().At(Pivot.Left, 20, -56);

    /// <summary>
    /// Makes the hidden label that tells of a gain. Its tween stays at full opacity for 1.4 seconds
    /// and then fades over 0.5, so the text is gone 1.9 seconds after it starts. It sits 38 below
    /// its parent's bottom edge unless the caller places it again, as PlayerStrip does.
    /// </summary>
    static Label Gain(Color color) =>
        Display(size: 22)
            .Tinted(color)
            .Wide(120)
            .At(Pivot.Bottom, 0, -38)
            .Playing(
                new AlphaTween
                {
                    From = 1,
                    To = 0,
                    Delay = 1.4f,
                    Duration = 0.5f,
                }
            )
            .Hidden();
}
