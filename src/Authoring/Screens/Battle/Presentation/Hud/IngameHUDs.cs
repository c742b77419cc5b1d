/*
 * Builds the battle HUD's node tree and fills the fields of IngameHUDs along the way. Root makes
 * the two fighters' halves, then calls Timer, Navigator, Run and Buttons, which store their
 * widgets on the shared hud object and return a node for Root to place. Those calls must come
 * before Root's lists, because the lists read fields such as hud.naviRoot and hud.btn_Speed that
 * the helpers assign. The timing controls come from TimingControls and join the same layer,
 * hidden.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Battle.Presentation.Hud;

/// <summary>The battle HUD: the two fighters' halves, and between them the clock, the turn order and the buttons.</summary>
internal static class BattleHud
{
    public static IngameHUDs Root(BattleManager_Base manager) =>
        Make<IngameHUDs>(hud =>
        {
            // Both builders stay in locals because the lists below need their Shown, Passives and
            // Hand as well as the nodes that Build returns.
            FighterHud player = new(HudSide.Player),
                enemy = new(HudSide.Enemy);
            (hud.playerUI, hud.enemyUI) = (player.Build(), enemy.Build());
            // Grouping the three readouts under one node lets a single entry in hideObjectList
            // cover them. Run also takes the same height, -142, on the left that the buttons take
            // on the right.
            var readouts = Layer(
                Timer(hud).At(Pivot.Top, 0, -2),
                Navigator(hud).At(Pivot.Bottom, 0, 12),
                Run(hud).At(Pivot.TopLeft, 10, -142)
            );
            var buttons = Buttons(hud, manager).At(Pivot.TopRight, -10, -142);

            // Only what the fighters' halves show is hidden: they must go on hearing of cards and of stamina.
            hud.hideObjectList = [player.Shown, enemy.Shown, readouts, buttons];
            // This button must stay outside readouts and buttons: both are in hideObjectList, so
            // as a child of either it would vanish with the rest of the HUD. The inner assignment
            // keeps the button itself, the outer one its node.
            hud.hideHudui = (
                hud.btn_hudon = Small("930005").Named("btn_hudon").At(Pivot.TopRight, -10, -10).Hidden()
            ).Node;
            hud.passiveList = [player.Passives, enemy.Passives];
            // The navigator is listed by itself, not through readouts, so the timer beside it is
            // left out of this list.
            hud.battleEndDisable = [player.Hand, enemy.Hand, hud.naviRoot, buttons];
            // Only the speed button is taken from the button group here; listing buttons instead
            // would take pause and options with it.
            hud.storyModeDisable = [player.Hand, enemy.Hand, player.Passives, enemy.Passives, hud.btn_Speed.Node];
            return Layer(
                hud.playerUI,
                hud.enemyUI,
                readouts,
                buttons,
                hud.btn_hudon,
                hud.igc_2circle = TimingControls.Ring(),
                hud.igc_timingGauge = TimingControls.HalfMoon()
            );
        });

    private static Button Small(string key) => Button(key, Tone.Dark, fontSize: 14).Sized(124, 38);

    private static Node Timer(IngameHUDs hud)
    {
        // Stacks the images of 0 to 9 on one spot with only 0 active. The array index equals the
        // digit, so showing 7 means activating digits[7] and deactivating digits[0]; the order of
        // the range must therefore stay as it is. The out parameter fills the hud's field while
        // the node goes into the layout.
        Node Place(float x, out Widget[] digits)
        {
            digits =
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(digit => Image(HudArt.Digit(digit)).Do(sprite => sprite.Node.SetActive(digit == 0))),
            ];
            return Stack(digits).At(x, 4);
        }

        // From left to right the places are minutes at -24, the colon at -9, tens of seconds at 6
        // and seconds at 25, so the clock starts at 0:00. Minutes have a single digit, which
        // limits the display to 9:59.
        return hud.timeUI = Stack(
                Image(Skin.Pentagon),
                Caption("930004").OfSize(12).Tinted(Palette.Gold).Sized(60, 16).At(0, 30),
                Place(-24, out hud.sprite_TimeMin),
                Display(size: 28).Outlined(0).Showing(":").At(-9, 6),
                Place(6, out hud.sprite_Time10Sec),
                Place(25, out hud.sprite_Time1Sec),
                hud.roundUI = Caption().Tinted(Palette.Gold).Sized(30, 16).At(0, -24).Hidden()
            )
            .Named("Timer");
    }

    private static Node Navigator(IngameHUDs hud)
    {
        // The icons are collected into the field before the slots are made, so the slots hold the
        // same objects as hud.naviSprites. A bare Select would build new icons each time it was
        // enumerated.
        hud.naviSprites = [.. Enumerable.Range(0, BattleTuning.TurnsPerRound).Select(_ => Turn())];
        var slots = Row(2, hud.naviSprites.Select(icon => Stack(icon).Sized(36, 36).Named("Slot")));
        return hud.naviRoot = Surface(Skin.Plate, new(10, 4), slots).Hug().Named("Navigator").Node;
    }

    /// <summary>
    /// Puts six medals on one spot, three kinds for each side, all hidden. A turn shows blank until
    /// one medal's iconObject is shown, and showing a second without hiding the first would overlap
    /// them.
    /// </summary>
    private static OrderIcon Turn() =>
        Make<OrderIcon>(icon =>
        {
            icon.playerGroup = Kinds(HudSide.Player);
            icon.enemyGroup = Kinds(HudSide.Enemy);
            return Stack(icon.playerGroup.Concat(icon.enemyGroup).Select(kind => kind.iconObject))
                .With(icon.effectPlayer = Now(), icon.effectEnemy = Now());

            static List<NaviOrderGroup> Kinds(HudSide side) =>
                [
                    Kind(side, ObjectType2nd.Standard, Icons.Fist),
                    Kind(side, ObjectType2nd.Active, Icons.TrainingPoint),
                    Kind(side, ObjectType2nd.Technic, Icons.Critical),
                ];

            // The type is the key by which an entry can be found, and the side's ground colour
            // tells the two fighters' medals apart. At 34 a medal fits the 36 slot.
            static NaviOrderGroup Kind(HudSide side, ObjectType2nd type, SpriteArt art) =>
                new() { type = type, iconObject = Medal(art, side.Ground, 34).Hidden() };

            // Marks the current turn. At 46 it reaches past the 36 slot on purpose of framing the
            // medal, and it is built twice because each side's field needs its own node.
            static Node Now() =>
                Stack(
                        Glow(Palette.Amber, 60).Faded(0.6f),
                        Icon(Skin.PortraitRing, 46),
                        Icon(Icons.Expand, 24).Tinted(Palette.Gold).At(0, 30).Bobbing(0, 4, 0.3f)
                    )
                    .Sized(46, 46)
                    .Hidden();
        });

    private static Node Buttons(IngameHUDs hud, BattleManager_Base manager)
    {
        var pause = hud.btn_Pause = Medal(Icons.Pause, Palette.Plum, 46).Clickable().Named("btn_Pause");
        // Pause goes to the battle manager and the test button to the hud's own handler; the other
        // buttons get no click handler here.
        pause.OnClick.Add(manager.TogglePause);

        // The text lies beside the face, not on it, because the HUD fades the face at normal speed.
        hud.label_Speed = Display(size: 18).Showing("X1");
        hud.btn_Speed = Stack(Image(Skin.Button(Tone.Positive)), hud.label_Speed)
            .Sized(56, 40)
            .Clickable()
            .Named("btn_Speed");

        hud.btn_option = Medal(Icons.Gear, Palette.Plum, 40).Clickable().Named("btn_option");
        hud.btn_hudoff = Small("930006").Named("btn_hudoff");
        hud.btn_passiveoff = Small("").Named("btn_passiveoff");
        hud.btn_passiveoff.CaptionLabel.Showing("Passive Off");
        hud.btn_testback = Small("9700028").Named("btn_testback");
        hud.btn_testback.OnClick.Add(hud.onClickTestBack);
        return Column(6, pause, hud.btn_Speed, hud.btn_option)
            .With(
                Column(Gap.Tight, hud.btn_hudoff, hud.btn_passiveoff, hud.btn_testback).At(Pivot.BottomRight, -54, -42)
            )
            .Named("Buttons");
    }

    private static Node Run(IngameHUDs hud)
    {
        hud.toggle_Auto = CheckBox("132019", on: true).WrittenByCode().Named("toggle_Auto");
        // The label is looked up inside the finished toggle, inactive children included. The
        // toggle has to contain a Label, since the null check is suppressed here.
        hud.label_Auto = hud.toggle_Auto.Node.GetInChildren<Label>(includeInactive: true)!;
        return hud.sparringUI = Plate(
                Column(2, hud.label_SparringMember = Body().OfSize(15).Tinted(Palette.Gold).Tall(22), hud.toggle_Auto)
            )
            .Wide(170)
            .Hidden()
            .Node;
    }
}
