/*
 * Gives each page of the kit a bundle of its own under "kit/", as a whole scene with camera and
 * canvas, so it can be viewed without any game screen. `Recipes` walks the page table, and each
 * recipe calls its page's builder and hands the node to `Sheet`, which puts it on a canvas. The
 * builders join pieces from `Ui`, `ItemWidgets` and `ControlWidgets`, while the small helpers
 * below them add sample words, values and states. Those words are literal text, not string table
 * keys. Where a helper fills all labels of a piece at once, labels that need other text must be
 * set after it.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Kit;

/// <summary>Sheets that show every piece of the kit in every state, to be looked at after changing it.</summary>
public sealed class KitSheet : RecipeBook
{
    /// <summary>
    /// Each name ends a bundle path, so two pages must not share one, and a renamed page moves to
    /// another path. The builders are held as delegates, so reading this list makes no nodes.
    /// </summary>
    static IEnumerable<(string Name, Func<Node> Make)> Pages =>
        [
            ("controls", Controls),
            ("pieces", Pieces),
            ("icons", IconPage),
            ("widgets", CommonWidgets),
            ("sort", SortLayout.SortPopup),
        ];

    /// <summary>
    /// The page is built inside the recipe's delegate, not while the recipes are listed, and each
    /// run builds a new tree. The entry "icons", for example, becomes the bundle "kit/icons".
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
        Pages.Select(page => Recipe.Bundle($"kit/{page.Name}", () => Sheet(page.Make())));

    /// <summary>
    /// Camera and canvas hang under one empty node because a recipe yields a single root. Both are
    /// given the same layer, so a change of layer has to be made in both calls.
    /// </summary>
    static Node Sheet(Node page)
    {
        var sheet = new Node();
        CanvasCamera(QZLayer.UI, depth: 0).Node.SetParent(sheet);
        CanvasRoot(QZLayer.UI, Wash(Palette.Night), Glow(Palette.Timber, 1500), page).SetParent(sheet);
        return sheet;
    }

    /// <summary>
    /// A window of controls stands beside a grid of buttons, one row for each listed tone and one
    /// column for each `ButtonState`. Headings and columns come from the same enum, so a new state
    /// gets both, but `InState` draws it as not interactable until it has a case there. In the stat
    /// line, `Says` fills every label first and the figure is written afterwards; the other way
    /// round, "Strength" would replace it. The six missions, 66 tall with gaps of 4, come to 416
    /// units against the panel's 310, so the list has something to scroll.
    /// </summary>
    static Node Controls() =>
        Row(
            Gap.Section,
            Window(
                    Title().Showing("Controls"),
                    Column(
                            Gap.Normal,
                            Row(
                                Gap.Tight,
                                Says(Tab("", on: true), "Skills"),
                                Says(Tab(""), "Passives"),
                                Says(Tab(""), "기술"),
                                Says(Tab(""), "Locked").Do(Disabled)
                            ),
                            Paragraph(lines: 2)
                                .Showing(
                                    "A high kick that [E0402A]breaks the guard[-] and stuns the opponent on a critical hit. 비상하는 학의 발차기."
                                ),
                            Row(
                                Gap.Normal,
                                Body().Showing("Damage").Wide(80),
                                Filled(Gauge(Tone.Primary, sections: 5), 0.9f),
                                Strong().Slanted().Showing("340%").Right().Wide(60)
                            ),
                            Row(
                                Gap.Normal,
                                Body().Showing("Stamina").Wide(80),
                                Filled(Gauge(Tone.Positive, sections: 5), 0.35f),
                                Strong().Slanted().Showing("24").Right().Wide(60)
                            ),
                            Row(Gap.Normal, Icon(Icons.Music), Filled(Slider(), 0.6f)),
                            PaperInset(
                                Row(
                                    Gap.Normal,
                                    Says(CheckBox("-", on: true), "On"),
                                    Says(CheckBox("-"), "Off"),
                                    Says(CheckBox("-", on: true), "Fixed").Do(Disabled),
                                    Says(Radio("-", 2, on: true), "High"),
                                    Says(Radio("-", 2), "Low")
                                )
                            ),
                            Row(
                                Gap.Normal,
                                TextField().Do(field => field.Placeholder.OrNull()?.Showing("Your name")),
                                TextField().Do(field => field.Text = "Haneul 하늘")
                            ),
                            Divider(),
                            Row(
                                Gap.Normal,
                                Reward(Icons.Gold, "+5,000"),
                                Reward(Icons.TrainingPoint, "+120"),
                                Reward(Icons.Cash, "+30")
                            ),
                            StatLine(Icons.Strength, "", out var strength)
                                .Do(line => Says(line, "Strength"))
                                .Do(_ => strength.Showing("1280")),
                            Row(
                                Gap.Normal,
                                Says(Button("", Tone.Quiet), "Later"),
                                Says(Button("", Tone.Positive), "Equip").GrowX()
                            )
                        )
                        .Wide(490)
                )
                .With(CloseButton().At(Pivot.TopRight, 14, 14))
                .At(0, -18),
            Column(
                Gap.Normal,
                Row(
                    Gap.Normal,
                    Enum.GetValues<ButtonState>().Select(state => Caption().Showing($"{state}").Centered().Wide(150))
                ),
                Column(
                    6,
                    ((Tone[])[Tone.Primary, Tone.Positive, Tone.Gold, Tone.Quiet]).Select(tone =>
                        Row(
                            Gap.Normal,
                            Enum.GetValues<ButtonState>()
                                .Select(state => InState(Says(Button("", tone), $"{tone}"), state))
                        )
                    )
                ),
                Row(
                    Gap.Normal,
                    Says(SmallButton("", Tone.Sky), "Sky"),
                    Says(SmallButton("", Tone.Violet), "Violet"),
                    Says(SmallButton("", Tone.Dark), "Dark"),
                    IconButton(Icons.Back),
                    IconButton(Icons.Refresh, Tone.Positive).With(Badge()),
                    Chip(Palette.Vermilion, Caption().Showing("NEW")),
                    Icon(Skin.PinOn, 16),
                    Icon(Skin.PinOff, 16)
                ),
                DarkPanel(ScrollList(Axis.Vertical, Column(Gap.Tight, Enumerable.Range(1, 6).Select(Mission))))
                    .Sized(630, 310)
            )
        );

    /// <summary>
    /// The groups are placed by hand, each from its own edge or corner of the layer, so a piece
    /// that changes size may run into its neighbours and need a new offset. Cards come from all
    /// values of `CardKind`, and slots from the grades 1 to `CardSkin.Grades`, so a new kind or
    /// grade appears here without a change but widens its row.
    /// </summary>
    static Node Pieces() =>
        Layer(
            Surface(
                    Skin.Bar,
                    new(20, 0, 20, 4),
                    Row(
                        Gap.Normal,
                        Display(size: 22).Showing("Haneul").Left(),
                        Row(
                            Gap.Normal,
                            ((SpriteArt[])[Icons.Fatigue, Icons.TrainingPoint, Icons.Gold, Icons.Cash]).Select(goods =>
                                Balance(goods, out var amount, out _).Do(_ => amount.Showing("248900"))
                            )
                        ),
                        Icon(Icons.Mail, 40).With(Badge(out var mails)).Do(_ => mails.Showing("3")),
                        Icon(Icons.Gear, 40)
                    )
                )
                .Tall(TopBarHeight)
                .At(Pivot.Top),
            Row(
                    Gap.Normal,
                    Hud(flip: false),
                    Image(Skin.Pentagon).Holding(Display(size: 32).Showing("1:27").At(0, 6)),
                    Hud(flip: true)
                )
                .Pad(12, 0)
                .At(Pivot.Top, 0, -66),
            Column(
                    Gap.Tight,
                    MenuTile(Palette.Jade, "Story", Icons.Mountain),
                    MenuTile(Palette.Amber, "Fame League", Icons.Trophy),
                    MenuTile(Palette.Cobalt, "Sparring", Icons.Glove),
                    MenuTile(Palette.Violet, "Underground", Icons.Die)
                )
                .At(Pivot.Right, -16, -42),
            Column(
                    Gap.Wide,
                    Row(Gap.Wide, Enum.GetValues<CardKind>().Select(Card)),
                    Row(Gap.Wide, Enumerable.Range(1, CardSkin.Grades).Select(Slot)),
                    Row(
                        Gap.Wide,
                        Banner(Palette.Lacquer, 300, 60, Title(size: 44).Showing("7 hits")).Turned(5),
                        Banner(Palette.Ink, 200, 40, Heading().Capitals().Showing("Missions").Left()),
                        Title(size: 62).Showing("1284").Hug()
                    )
                )
                .Hug()
                .At(Pivot.Left, 24, -36),
            Stroke(Palette.Ink, 620, 90).At(Pivot.BottomLeft, -40, -18),
            Row(
                    Gap.Wide,
                    MenuMedal(Icons.Cards, Palette.Indigo, "Skills"),
                    MenuMedal(Icons.Blossom, Palette.Lacquer, "Draw").With(Badge()),
                    MenuMedal(Icons.Shop, Palette.Pine, "Shop"),
                    MenuMedal(Icons.Scroll, Palette.Timber, "Test")
                )
                .At(Pivot.BottomLeft, 24, 8),
            Button(Tone.Primary, Icon(Icons.Fist, 56), Display(size: 40).Showing("Train"))
                .Sized(296, 88)
                .At(Pivot.BottomRight, -24, 12)
        );

    /// <summary>
    /// These widgets carry components of the game's screens, so their states are set through the
    /// components' own members: `setState` runs for every `UI_Item.State`, and a new state adds a
    /// card. The second slot is the same as the first with its lock object switched on, which
    /// requires that the slot has one.
    /// </summary>
    static Node CommonWidgets() =>
        Column(
            Gap.Section,
            Row(
                Gap.Wide,
                ItemWidgets.Slot(),
                ItemWidgets.Slot().Do(slot => slot.go_locked!.SetActive(true)),
                Row(
                    Gap.Wide,
                    Enum.GetValues<UI_Item.State>()
                        .Select(state => ItemWidgets.SkillCard().Do(card => card.setState(state)))
                )
            ),
            Row(
                Gap.Wide,
                ItemWidgets
                    .LoadoutRow(ObjectType2nd.Equipment_Active, "111065")
                    .Do(row =>
                    {
                        // Labels reached with `?.` may be absent from a widget, and then the
                        // sample figure is left out while the page still builds.
                        row.power?.Showing("1240");
                        row.staminaCost?.Showing("36");
                    }),
                ItemWidgets.AbilitySlot(),
                ItemWidgets.RewardSlot().Do(slot => slot.itemCount?.Showing("x3")),
                ItemWidgets.CostumePiece()
            ),
            Row(
                Gap.Wide,
                ControlWidgets.ScreenTab("121004"),
                ControlWidgets
                    .Holding((long)WealthType.Gold)
                    .Do(cost =>
                    {
                        // The name is taken from the art rather than typed out, so it follows when
                        // the sprite is renamed. The wealth type given to `Holding` and this icon
                        // are set apart from each other and have to be kept in agreement.
                        cost.spriteIcon.SpriteName = Icons.Gold.Name;
                        cost.labelCost.Showing("248900");
                    }),
                ControlWidgets
                    .CostButton()
                    .Do(cost =>
                    {
                        cost.labelName?.Showing("Buy");
                        cost.spriteCost.SpriteName = Icons.Cash.Name;
                        cost.labelCost.Showing("300");
                    }),
                Says(ControlWidgets.CommandButton(""), "Equip"),
                Says(ControlWidgets.CommandButton("", Tone.Quiet), "Sell")
                    .Do(button => button.Node.Require<Button>().Interactable = false)
            )
        );

    /// <summary>
    /// Shows the gathered sprites of three families in one grid that spans the canvas width,
    /// shrinking the cells as icons are added.
    /// </summary>
    static Node IconPage()
    {
        string[] families = ["icon", "flag", "passive"];
        // The whole part before the first underscore must match, so "flag_x" is taken and
        // "flagpole" is not. `Atlases.All` is sorted by name, which keeps each family together;
        // aliases get no cell of their own.
        var icons = Atlases.All.Where(art => families.Contains(art.Name.Split('_')[0])).ToList();
        // Makes the grid about 2.1 times as many columns as rows. With 100 icons, the root of 210
        // is 14.5, which gives 15 columns and 7 rows. At least one sprite must match, since the
        // canvas width is divided by this count.
        var columns = (int)Math.Ceiling(Math.Sqrt(icons.Count * 2.1));
        var width = UiRoot.Width / columns;
        // The caption drops the family to save room: a name like "icon_a_b" reads "a_b", and a
        // name without an underscore is shown whole.
        Node Cell(SpriteArt art) =>
            Column(0, Icon(art, width - 12), Caption().OfSize(9).Showing(art.Name.Split('_', 2)[^1]).Wide(width - 2));
        // A cell is 6 taller than wide and its icon 12 narrower, which leaves 18 units of height
        // for the caption of size 9.
        return Cells(width, width + 6, columns, Pivot.Center, icons.Select(Cell)).Node;
    }

    /// <summary>
    /// Writes the same text to every label under the piece, and returns the piece in its own type
    /// so that calls can be chained. A label that should differ, such as an amount or a note, must
    /// be written after this call.
    /// </summary>
    static T Says<T>(T piece, string text)
        where T : SceneObject
    {
        // Hidden labels are included, so a part that is switched on later shows the sample text
        // too. The key is emptied because the words come from no string table, and `WidgetCheck`
        // reports any key that is not empty and has no texts.
        foreach (var label in piece.AsNode().GetAllInChildren<Label>(includeInactive: true))
            label.Do(_ => label.StringKey = "").Showing(text);
        return piece;
    }

    /// <summary>
    /// Sets the bar's value as given, without limiting it here, and keeps the bar's own type for
    /// chaining.
    /// </summary>
    static T Filled<T>(T bar, float value)
        where T : ProgressBar => bar.Do(_ => bar.Value = value);

    /// <summary>Shows a toggle as it looks when it cannot be changed.</summary>
    static void Disabled(Toggle toggle) => toggle.Node.Require<Button>().Interactable = false;

    /// <summary>Hover and press are not baked, so the sheet imitates their looks.</summary>
    static Button InState(Button button, ButtonState state) =>
        state switch
        {
            ButtonState.Hovered => button.Scaled(1.02f).Tinted(new Color(1.1f, 1.1f, 1.1f)),
            ButtonState.Pressed => button.Scaled(0.973f).Tinted(new Color(0.82f, 0.82f, 0.82f)),
            _ => button.Do(_ => button.Interactable = state == ButtonState.Normal),
        };

    /// <summary>
    /// The labels that `Amount` hands out are not needed, since `Says` reaches them through the
    /// piece.
    /// </summary>
    static Sprite Reward(SpriteArt goods, string amount) => Says(Amount(goods, out _, out _), amount).GrowX();

    /// <summary>
    /// The number varies the rows: the icon cycles through the status values 0 to 4, so mission 5
    /// uses 0 again, and only odd missions can be claimed. Dividing by `4f` keeps the fraction,
    /// giving 0.25 for mission 1 and 1 for mission 4, where whole numbers would give 0 for the
    /// first three.
    /// </summary>
    static Sprite Mission(int number) =>
        ListRow(
            556,
            66,
            Medal(Icons.Of((StatusType)(number % 5)), Palette.Indigo, 50),
            Column(
                Gap.Tight,
                Body().Showing($"Win {number} sparring bouts").Left(),
                Filled(Gauge(Tone.Gold), number / 4f)
            ),
            Says(SmallButton(""), "Claim").Do(button => button.Interactable = number % 2 == 1)
        );

    /// <summary>
    /// Builds one fighter's side of the bout display; `flip` turns the gauges round and moves the
    /// portrait to the other end, so two of them mirror each other about the clock.
    /// </summary>
    static Node Hud(bool flip)
    {
        var gauges = Column(
            2,
            Filled(Gauge(Tone.Gold, 30, 3, flip), 0.8f),
            Filled(Gauge(Tone.Positive, 14, flip: flip), 0.6f)
        );
        var portrait = Portrait(96, flip ? Palette.Pine : Palette.Vermilion);
        // The negative gap lets portrait and gauges overlap by 8 units.
        return flip ? Row(-8, gauges, portrait) : Row(-8, portrait, gauges);
    }

    /// <summary>
    /// The note is written last because `Says` has just put the title in every label of the tile,
    /// the note included.
    /// </summary>
    static Button MenuTile(Color color, string title, SpriteArt icon) =>
        Says(Tile(color, "", out var note, Icon(icon, 84)), title).Do(_ => note.Showing("Tickets 4 / 5"));

    static Button MenuMedal(SpriteArt icon, Color ground, string name) => Says(MedalButton(icon, ground, "-"), name);

    /// <summary>
    /// The star count follows the enum's order, from 1 for `Standard` to 6 for `Passive`, so
    /// reordering `CardKind` changes the stars shown here.
    /// </summary>
    static Node Card(CardKind kind) =>
        CardFace(
            kind,
            132,
            184,
            out _,
            out _,
            Icon(Icons.Fist, 80).At(0, 20),
            CardFoot(62, Strong().OfSize(16).Slanted().Showing($"{kind}"), Stars((int)kind + 1, 18, out _))
        );

    /// <summary>
    /// Every slot has the same kind and icon, so only the frame, replaced after the face is made,
    /// tells the grades apart. The fourth alone gets the selection mark, to be compared with its
    /// unmarked neighbours; the rest pass null to `With`, which adds nothing.
    /// </summary>
    static Node Slot(int stars) =>
        CardFace(CardKind.Active, 96, 96, out _, out var frame, Icon(Icons.Critical, 60))
            .Do(_ => frame.SpriteName = CardSkin.GradeFrame(stars))
            .With(stars == 4 ? Selection() : null);
}
