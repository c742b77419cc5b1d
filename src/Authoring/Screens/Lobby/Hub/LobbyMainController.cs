/*
 * Builds the lobby's button layer around one LobbyMainController and supplies the effects that
 * highlight its buttons. System creates the controller first, then passes it down through the
 * helpers, which store the buttons and marks they make in its fields. The caller's wrap function
 * then puts the finished screen into a larger template, from which the preloader is read back. The
 * small helpers at the end add the tutorial arrows, the disabled state and the twinkles.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Lobby.Hub;

/// <summary>The lobby's buttons: the modes down the right, the places along the bottom, the missions at the left.</summary>
static class LobbyScreen
{
    /// <summary>
    /// Both the preloaded effects and the recipes are made from this list, so a type added here
    /// gets both. The bonus glow is appended only to the preloaded ones and gets no recipe from
    /// this class.
    /// </summary>
    static readonly PreloadEffect.Type[] HighlightTypes =
    [
        PreloadEffect.Type.mask_rank,
        PreloadEffect.Type.mask_revenge,
        PreloadEffect.Type.mask_shop,
        PreloadEffect.Type.mask_sparring,
        PreloadEffect.Type.mask_under,
    ];

    /// <summary>The lobby's effects: the highlights of its buttons and the glow under each gain of auto training.</summary>
    public static IEnumerable<PreloadEffect> Highlights =>
        HighlightTypes.Append(PreloadEffect.Type.focustraining_bonus_Up).Select(UiSparks.Preloaded);

    /// <summary>
    /// The reach is half the spread of the twinkles: the shop's round button gets 26 by 26, the
    /// wider ones 150 by 40. The twinkles are built only when the recipe calls its function.
    /// </summary>
    public static IEnumerable<Recipe> HighlightRecipes() =>
        HighlightTypes.Select(type =>
            UiSparks.Recipe(type, () => Twinkles(type == PreloadEffect.Type.mask_shop ? new(26, 26) : new(150, 40)))
        );

    public static Node System(Func<LobbyMainController, Node, Node> wrap)
    {
        // The three slots must exist before the buttons are built, since Places writes slots 0 and
        // 1 and Train writes slot 2.
        var lobby = new Node().Add(new LobbyMainController { freeAlarmObejct = new Node[3] });
        // The screen is an argument of wrap, so it is fully built, and the controller's fields
        // filled, before wrap runs.
        var template = wrap(
            lobby,
            FullScreen(
                lobby.lobbyUIPanel = LobbyButtons(lobby),
                FocusRunPanels.Build(lobby),
                lobby.AutoTrainingUIPanel = lobby.focusTrainingPlayInformation = AutoTrainingScreens.Panel(),
                GainAnchor(lobby)
            )
        );
        // Read only after wrapping, because the preloader is looked up in the template that wrap
        // returns; a wrap that adds none breaks this step.
        lobby.preloader = template.Require<Preloader>();
        return template;
    }

    /// <summary>Where the gains of auto training rise over the fighter, with the gain that each one copies.</summary>
    static Node GainAnchor(LobbyMainController lobby)
    {
        var anchor = StatWidgets.FloaterSpot("statParent", out var gain);
        // One node serves all three fields, so moving or hiding it through one affects the others.
        lobby.statParent = lobby.itemAniPosition = lobby.focusTrainingValueTrans = anchor;
        lobby.statGainTemplate = gain;
        return anchor;
    }

    /// <summary>
    /// The mission board and the tutorial panel are given the same place at the left, so they
    /// overlap whenever both are shown.
    /// </summary>
    static Node LobbyButtons(LobbyMainController lobby) =>
        FullScreen(
                Modes(lobby).At(Pivot.TopRight, -10, -98),
                Stroke(Palette.Ink, 640, 92).At(Pivot.BottomLeft, -40, -20),
                Places(lobby).At(Pivot.BottomLeft, 16, 8),
                Train(lobby).At(Pivot.BottomRight, -24, 20),
                AutoTrainingScreens.Button().At(Pivot.BottomRight, -440, 20),
                AdButton().At(Pivot.BottomRight, -340, 8),
                lobby.missionBoard = MissionPanel.Build().At(Pivot.Left, 16, 14),
                GoodsLayouts.BannerStrip().At(Pivot.TopLeft, 40, -104),
                TutorialPanel.Build(lobby.btn_tutorial = SmallButton("940009", Tone.Gold)).At(Pivot.Left, 16, 14),
                CheatPanel.Build().At(Pivot.Right, -8, -90)
            )
            .Named("lobbyUIPanel");

    /// <summary>
    /// Each card stands 11 further left than the one above it: 0, -11, -22, -33. The league card
    /// takes its note label out instead of a text key, because SeasonBadge hands that label to the
    /// countdown.
    /// </summary>
    static Node Modes(LobbyMainController lobby) =>
        Column(
            Gap.Normal,
            lobby.btn_Revenge = Mode(Palette.Jade, "940001", Cast.Seori, "9400415").Named("btn_Revenge"),
            lobby.btn_Pvp = Mode(Palette.Amber, "940002", Cast.Kestrel, out var season)
                .Named("btn_Pvp")
                .At(-11, 0)
                .With(SeasonBadge(season)),
            lobby.btn_Sparring = Mode(Palette.Cobalt, "132001", Cast.Odell, "940004").Named("btn_Sparring").At(-22, 0),
            lobby.btn_Underground = Mode(Palette.Violet, "121010", Cast.Goro, "9300111")
                .Named("btn_Underground")
                .At(-33, 0)
        );

    /// <summary>
    /// Lets the other overload build the card, then gives its note a fixed text key.
    /// </summary>
    static Button Mode(Color color, string titleKey, FighterLook host, string noteKey = "940003") =>
        Mode(color, titleKey, host, out var note).Do(_ => note.StringKey = noteKey);

    static Button Mode(Color color, string titleKey, FighterLook host, out Label note)
    {
        var art = Photo(132, 94, Link.ToBundle<Texture>("textures/bust_" + host.Model), PictureFit.Stretch);
        // The crop is 0.76 by 0.54, a ratio of about 1.41, close to the photo's 132 by 94 at 1.40.
        // A square texture therefore keeps its proportions although the fit is Stretch; change
        // both sizes together.
        art.UvRect = new Rect(0.12f, 0, 0.76f, 0.54f);
        return Tile(color, titleKey, out note, art);
    }

    /// <summary>The league's card carries the player's tier and the season's countdown.</summary>
    static Node SeasonBadge(Label season)
    {
        // The controller sits on the league icon's own node, and the text and first emblem are
        // only what shows until they are replaced.
        var badge = new LeagueInfoController { leagueTime = season.WrittenByCode().Showing("0d 00h left") };
        return (badge.leagueIcon = Icon(Emblems.Leagues.First(), 46))
            .At(Pivot.BottomRight, -10, 34)
            .Do(icon => icon.Node.Add(badge))
            .Node;
    }

    /// <summary>
    /// The shop's badge is kept in no field; it is moved to be the button's first child instead, so
    /// its place among the children matters. The other two badges go to the controller's alarm
    /// slots.
    /// </summary>
    static Node Places(LobbyMainController lobby) =>
        Row(
            0,
            MedalButton(Icons.Herb, Palette.Pine, "171001")
                .Named("btn_Herbalist")
                .Wide(92)
                .Do(button => button.OnClick.Add(lobby.onClickHerbalist)),
            lobby.btn_Gacha = Place(Icons.Blossom, Palette.Lacquer, "940006", "btn_Gacha", isOpen: true)
                .With(lobby.freeAlarmObejct[0] = Badge().Hidden().Node)
                .Marked(TutorialCategory.Equip_Skill_A, TutorialCategory.Equip_Passive_A),
            lobby.btn_Shop = Place(Icons.Shop, Palette.Indigo, "940007", "btn_Shop", isOpen: true)
                .With(Badge().Hidden().Out(out var newGoods))
                .Do(_ => newGoods.Node.SiblingIndex = 0),
            lobby.btn_MasterTest = Place(Icons.Scroll, Palette.Timber, "121006", "btn_MasterTest", isOpen: true)
                .With(lobby.freeAlarmObejct[1] = Badge().Hidden().Node)
                .Marked(TutorialCategory.MastersTest_Skill, TutorialCategory.MastersTest_Passive),
            lobby.btn_FocusTraining = MedalButton(Icons.Target, Palette.Indigo, "940008")
                .Named("btn_FocusTraining")
                .Wide(92)
                .Marked(
                    TutorialCategory.HardTraining_Alba,
                    TutorialCategory.HardTraining_Master,
                    TutorialCategory.HardTraining_Personal
                )
        );

    /// <summary>
    /// A place is disabled unless isOpen is passed as true.
    /// </summary>
    static Button Place(SpriteArt icon, Color ground, string key, string name, bool isOpen = false)
    {
        var button = MedalButton(icon, ground, key).Named(name).Wide(92);
        return isOpen ? button : button.Later();
    }

    /// <summary>
    /// The two medals share one spot, as do the count and the time, and the second of each pair
    /// starts hidden. Their plate is hidden too, so showing a label alone is not enough: countPlate
    /// must be shown as well.
    /// </summary>
    static AdsSystem AdButton()
    {
        var ads = new AdsSystem();
        ads.btnAds = Column(
                Gap.Tight,
                Stack(
                    ads.objEnable = Medal(Icons.Film, Palette.Amber),
                    ads.objDisable = Medal(Icons.Timer, Palette.Indigo).Hidden()
                ),
                Body("940015").OfSize(14).Outlined()
            )
            .Wide(92)
            .Clickable()
            .Named("btn_Ads")
            .With(
                Surface(
                        Skin.Chip,
                        new(6, 2),
                        Stack(
                            ads.labelCount = Caption().Tinted(Palette.White),
                            ads.labelTime = Caption().Tinted(Palette.White).Hidden()
                        )
                    )
                    .Tinted(Palette.Ink)
                    .Sized(84, 24)
                    .At(Pivot.Top, 0, 22)
                    .Hidden()
                    .Do(plate => ads.countPlate = plate.Node)
            );
        // The component is created before the tree so that its fields can be filled, and joins the
        // button's node last.
        return ads.btnAds.Node.Add(ads);
    }

    /// <summary>
    /// Both chips belong to the outer stack, not to the button, so they are not among the button's
    /// children.
    /// </summary>
    static Node Train(LobbyMainController lobby) =>
        Stack(
                lobby.btn_PrivateTraining = Button(Tone.Primary, Icon(Icons.Fist, 58), Display("940005", 42))
                    .Sized(296, 92)
                    .Named("btn_PrivateTraining")
                    .Marked(BesideTheFreeMark, TutorialCategory.Stat, TutorialCategory.PersonalTraining_HP)
            )
            .With(
                lobby.freeAlarmObejct[2] = Chip(Palette.Jade, Body("940012").OfSize(14))
                    .At(Pivot.TopRight, -12, 16)
                    .Pulsing()
                    .Hidden()
                    .Node,
                lobby.contentsAlarm = Chip(Palette.Lacquer, Caption("940010")).At(Pivot.TopLeft, 12, 14).Hidden().Node
            );

    /// <summary>A content that the game does not have yet stands in its place, disabled.</summary>
    static Button Later(this Button button) => button.Do(_ => button.Interactable = false);

    /// <summary>
    /// How far left of the training button's middle its arrow stands: clear of the "Free training!" mark on its top
    /// right corner, which the arrow touched over the middle.
    /// </summary>
    const float BesideTheFreeMark = -40;

    /// <summary>The first step of each of these quests points at the button.</summary>
    static Button Marked(this Button button, params TutorialCategory[] quests) => button.Marked(0, quests);

    /// <inheritdoc cref="Marked(Button, TutorialCategory[])"/>
    /// <param name="x">Where the arrow stands from the button's middle, across.</param>
    static Button Marked(this Button button, float x, params TutorialCategory[] quests) =>
        button.Do(_ =>
            button.Node.Add(
                new TutorialComponentList
                {
                    dataList =
                    [
                        .. quests.Select(quest => new TutorialComponentData
                        {
                            id = (int)quest + 1,
                            step = 1,
                            offset_x = x,
                            offset_y = 70,
                        }),
                    ],
                }
            )
        );

    /// <summary>
    /// With a reach of (150, 40) the sparks stand at (-150, 40), (150, 24) and (52.5, -40). Their
    /// different periods keep them from blinking in step.
    /// </summary>
    static Node Twinkles(Vector2 reach) =>
        Stack(
            Twinkle(-reach.X, reach.Y, 26, seconds: 0.9f),
            Twinkle(reach.X, reach.Y * 0.6f, 34, seconds: 1.3f),
            Twinkle(reach.X * 0.35f, -reach.Y, 22, seconds: 0.7f)
        );

    /// <summary>
    /// Blinking and pulsing get the same period, so each spark's size and brightness change
    /// together.
    /// </summary>
    static Sprite Twinkle(float x, float y, int size, float seconds) =>
        Icon(Skin.Sparkle, size).Tinted(Palette.PaleGold).At(x, y).Blinking(0, seconds).Pulsing(0.4f, seconds);
}
