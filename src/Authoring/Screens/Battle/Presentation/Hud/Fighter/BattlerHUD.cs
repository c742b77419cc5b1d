/*
 * Builds one fighter's half of the battle HUD and fills the fields of a BattlerHUD with the
 * labels, bars, tweens and slots as it lays them out. Build is the entry point, and the private
 * methods each make one block of it. Every position goes through the HudSide, so the same code
 * gives the left half and its mirror image. Parts listed later in a layer or stack lie over the
 * earlier ones, which is how the portrait covers the ends of the bars. The names Health, Stamina
 * and Card Back are looked up by the battle tutorial, which throws if one is missing.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Battle.Presentation.Hud.Fighter;

/// <summary>One fighter's half of the HUD: who it is and how it fares along the top, what it plays along the bottom.</summary>
internal sealed class FighterHud(HudSide side)
{
    private const int HealthWidth = 478,
        HealthHeight = 30;

    /// <summary>A third of the health track, and the slant by which it reaches under its neighbour.</summary>
    private const int ThirdWidth = 170;
    private const int AbilitySlots = 4;

    /// <summary>
    /// This and the two properties below are null until Build has run, so read them only after it.
    /// </summary>
    public Node Shown { get; private set; } = null!;
    public Node Passives { get; private set; } = null!;
    public Node Hand { get; private set; } = null!;

    public BattlerHUD Build() =>
        Make<BattlerHUD>(hud =>
                Shown = Layer(
                    side.Top(Stroke(Palette.Ink, 380, 40, side.Flipped), 70, 4),
                    side.Top(
                        side.Outer(
                            hud.idLabel = Display(size: 22).Capitals(false).Outlined(0).Verbatim().Sized(226, 32)
                        ),
                        130,
                        7
                    ),
                    side.Top(hud.flagSprite = Icon(null, 28), 362, 9),
                    side.Top(Health(hud), 100, 40),
                    side.Top(Stamina(hud), 112, 71),
                    side.Top(Notices(hud), 330, 88),
                    side.Top(hud.portrait = Portrait(112, side.Ground), 10, 8),
                    side.Top(hud.lvLabel = Level(), 34, 104),
                    side.Top(Passives = PassiveRow(hud), 126, 89),
                    Hand = Layer(
                        side.Bottom(Stroke(Palette.Ink, 500, 112, side.Flipped), -30, -8),
                        side.Bottom(Charges(hud), 148, 16),
                        side.Bottom(CardBack().Named("Card Back"), 18, 20),
                        side.Bottom(Card(hud), 18, 20)
                    )
                )
            )
            .Named(side.Flipped ? "Enemy HUD" : "Player HUD");

    /// <summary>
    /// Centred in 64 units from an inset of 34, the level has its middle at 66, right under that of
    /// the portrait, which is 112 wide from an inset of 10.
    /// </summary>
    private static Label Level() => Caption().OfSize(14).Tinted(Palette.Gold).Outlined(3).Centered().Sized(64, 22);

    /// <summary>
    /// Stacks the bar from the bottom up: track, damage bar, the three thirds, glow and figure. The
    /// figure's inset of 34 starts it clear of the portrait.
    /// </summary>
    private Node Health(BattlerHUD hud)
    {
        // The step is (478 - 170) / 2 = 154, so the thirds are centred at -154, 0 and 154. They
        // fill the track exactly from -239 to 239, and neighbours overlap by 16 for the slant.
        const int step = (HealthWidth - ThirdWidth) / 2;
        // Place 1 is the third nearest the middle of the screen and -1 the one at the portrait, on
        // either side, since Inwards turns the sign.
        ProgressBar Third(Tone tone, int place) =>
            Fill(tone, ThirdWidth, HealthHeight).At(place * step * side.Inwards, 0);

        // The order counts: index 0 is the innermost third and the last index is the one by the
        // portrait. The damage and glow bars start over index 0.
        hud.tmpHpGauge = [Third(Tone.Gold, 1), Third(Tone.Gold, 0), Third(Tone.Gold, -1)];
        hud.hpGlowGauge = Glowing(Third(Tone.Gold, 1), out var glow);
        hud.hpGlowBar = glow;
        return Stack([
                Image(Skin.GaugeTrack(large: true))
                    .Do(track => track.Flip = side.Flipped ? Flip.Horizontal : Flip.None),
                hud.hpDamageGauge = Third(Tone.Primary, 1),
                .. hud.tmpHpGauge,
                hud.hpGlowGauge,
                side.Top(side.Outer(hud.hpLabel = Body().OfSize(15).Outlined().Sized(200, HealthHeight)), 34, 0),
            ])
            .Sized(HealthWidth, HealthHeight)
            .Named("Health");
    }

    private Node Stamina(BattlerHUD hud)
    {
        // The gauge, its red warning and its glow share this width, so that they cover one another
        // exactly.
        const int width = 330;
        hud.staminaGauge = Gauge(Tone.Positive, flip: side.Flipped).Wide(width);
        hud.staminaBar = hud.staminaGauge.Foreground!;
        hud.staminaEmpty = GaugeFill(Tone.Primary, flip: side.Flipped).Faded(0.45f).Blinking(0.1f, 0.35f).Hidden().Node;
        return Stack(
                hud.staminaGauge,
                hud.staminaEmpty,
                hud.staminaGlowGauge = Glowing(Fill(Tone.Positive, width, 16), out hud.staminaGlowBar),
                side.Top(side.Outer(hud.staminaLabel = Caption().OfSize(11).Outlined().Sized(100, 16)), 22, 0)
            )
            .Sized(width, 16)
            .Named("Stamina");
    }

    /// <summary>
    /// Both notices take the same spot and start hidden, so they would overprint if shown together.
    /// Only the one for empty stamina blinks.
    /// </summary>
    private Node Notices(BattlerHUD hud)
    {
        Label Notice(Color color) => side.Outer(Display(size: 18).Tinted(color).Sized(200, 28)).Hidden();
        return Stack(
            hud.label_staminaStateChangedToEmpty = Notice(Palette.Vermilion).Blinking(0.5f, 0.35f),
            hud.label_staminaStateChangedToFulled = Notice(Color.FromHex(0x58DCB0))
        );
    }

    /// <summary>
    /// Counter has no queue count, so it gets a blank of 32 by 20, the size of the two 16-wide
    /// figures in the other rows, which keeps the three gauges in line.
    /// </summary>
    private Node Charges(BattlerHUD hud) =>
        Column(
            3,
            Charge(
                "930001",
                Tone.Primary,
                out hud.activeGauge,
                out hud.activeGlowGauge,
                out hud.activeGlowbar,
                Queued(out hud.countlabel_active)
            ),
            Charge(
                "930002",
                Tone.Violet,
                out hud.technicGauge,
                out hud.technicGlowGauge,
                out hud.technicGlowbar,
                Queued(out hud.countlabel_tech)
            ),
            Charge(
                "930003",
                Tone.Positive,
                out hud.counterGauge,
                out hud.counterGlowGauge,
                out hud.counterGlowbar,
                Space(32, 20)
            )
        );

    /// <summary>
    /// Makes one row of name, gauge and count, and returns the gauge, its glow bar and the glow's
    /// sprite through the out parameters, which the caller points at the HUD's fields.
    /// </summary>
    private Node Charge(
        string key,
        Tone tone,
        out ProgressBar gauge,
        out ProgressBar glowGauge,
        out Sprite glow,
        Node count
    )
    {
        const int width = 126;
        gauge = Gauge(tone, sections: 4, flip: side.Flipped).Wide(width).Do(bar => bar.Value = 0);
        glowGauge = Glowing(Fill(tone, width, 16), out glow);
        // The glow swings between black, which adds no light, and white, but stays hidden until
        // the HUD shows it.
        glow.Hidden()
            .Playing(
                new ColorTween
                {
                    From = Color.Black,
                    To = Color.White,
                    Duration = 0.3f,
                    Style = TweenStyle.PingPong,
                }
            );
        // The side's row reverses its children for the enemy, so the name is at the screen's edge
        // in both halves.
        return side.Row(
            2,
            side.Outer(Caption(key).OfSize(12).Sized(66, 20)),
            Stack(gauge, glowGauge).Sized(width, 16),
            count
        );
    }

    private static Node Queued(out Label count)
    {
        Label Figure(string text) => Display(size: 15).Tinted(Palette.Gold).Showing(text).Sized(16, 20);
        // A plain row, not the side's, so that the sign stands before the number in both halves.
        return Row(0, Figure("×").Right(), count = Figure("0").Left());
    }

    /// <summary>
    /// A bar without a track, for laying over another. Setting Foreground here is what lets Glowing
    /// reach the sprite to tint.
    /// </summary>
    private ProgressBar Fill(Tone tone, int width, int height)
    {
        var fill = GaugeFill(tone, height, side.Flipped);
        return Stack(fill).Sized(width, height).Named(tone + " Bar").Add(new ProgressBar { Foreground = fill });
    }

    /// <summary>Makes a bar add its light to the one below; it is black, and so unseen, until the HUD lights it.</summary>
    private static ProgressBar Glowing(ProgressBar bar, out Sprite glow)
    {
        glow = bar.Foreground!.Tinted(Color.Black);
        glow.Additive = true;
        return bar;
    }

    /// <summary>
    /// The slots share one hidden medal as their template, which is added to the row so that it
    /// belongs to the HUD's tree. The row holds the main passive and then four ability slots, from
    /// the side's edge inwards.
    /// </summary>
    private Node PassiveRow(BattlerHUD hud)
    {
        var template = PassiveMedal().Hidden();
        IGUI_PassiveSlot Slot(Color ground) =>
            Make<IGUI_PassiveSlot>(slot =>
            {
                slot.passiveItemUI = template;
                return Stack(Medal(null, ground, 36), slot.pivot = Space(36, 36).Named("Pivot"));
            });

        hud.packMainPassive = Slot(Palette.Lacquer);
        hud.abilityCardPassives = [.. Enumerable.Range(0, AbilitySlots).Select(_ => Slot(Palette.Indigo))];
        // Wide enough apart that a flashing medal leaves its neighbour's count in sight.
        return side.Row(6, [hud.packMainPassive, .. hud.abilityCardPassives]).With(template).Named("Passives");
    }

    /// <summary>
    /// Builds the medal: a plain icon, a count in the corner, and a flash with a second icon of its
    /// own.
    /// </summary>
    private static IGUI_PassiveInfo PassiveMedal() =>
        Make<IGUI_PassiveInfo>(info =>
        {
            ItemIcon Emblem() => ItemArt(26, 26, AtlasType.atlas_icon_skill_ability);
            // The two nested stacks are needed: Flourishing scales the first child, here Flash,
            // while the outer node is switched off near the end, at 0.79 of 0.8 seconds. Showing
            // the outer node again replays the flash.
            info.Active = Stack(Stack(Glow(Palette.Gold, 72), info.icon_active = Emblem()).Named("Flash"))
                .Flourishing(new((0, 1), (0.12f, 1.5f), (0.6f, 1.4f), (0.8f, 1)))
                .Hidden();
            return Stack(info.icon = Emblem())
                .Sized(36, 36)
                .With(
                    info.Active,
                    info.count = Caption()
                        .OfSize(12)
                        .Outlined()
                        .Right()
                        .Sized(20, 16)
                        .At(Pivot.BottomRight, 2, -3)
                        .Hidden()
                );
        });

    /// <summary>Lies where the card will land.</summary>
    private Node CardBack() =>
        Stack(
                Wash(side.Ground * Palette.Ash),
                Icon(Skin.BrushRing, 96).Tinted(Palette.Gold).Faded(0.55f),
                Icon(Icons.Blossom, 48).Tinted(Palette.Gold)
            )
            .Pad(5)
            .With(Image(CardSkin.GradeFrame(2)))
            .Sized(116, 160)
            .Turned(5 * side.Inwards);

    /// <summary>
    /// Builds the skill card at the size, tilt and place of the card back, so that it covers it on
    /// landing.
    /// </summary>
    private IGUI_SkillCard Card(BattlerHUD hud)
    {
        var card = Make<IGUI_SkillCard>(card =>
            CardFace(
                    CardKind.Standard,
                    116,
                    160,
                    out card.ground,
                    out card.outline,
                    card.sprite = ItemArt(
                            106,
                            106,
                            AtlasType.atlas_icon_skill_bs,
                            AtlasType.atlas_icon_skill_nm,
                            AtlasType.atlas_icon_skill_tech,
                            AtlasType.atlas_icon_skill_ic,
                            AtlasType.atlas_icon_basepack
                        )
                        .At(Pivot.Top, 0, -4),
                    CardFoot(
                        56,
                        card.lb_type = Caption().OfSize(11).Capitals().Tall(14),
                        card.lb_name1 = Display(size: 14).Outlined(0).Tall(20)
                    )
                )
                .With(
                    Medal(null, Palette.Pine, 36)
                        .With(card.lb_stamina = Display(size: 15).Sized(28, 22))
                        .At(Pivot.TopLeft, -7, 7),
                    card.lb_level = Caption().OfSize(11).Outlined().Right().Sized(50, 16).At(Pivot.TopRight, -10, -8),
                    Row(0, Icon(Icons.Fist, 16), card.lb_pow = Caption().OfSize(12).Outlined().Left().Sized(36, 16))
                        .At(Pivot.BottomLeft, 9, 50)
                )
                .Turned(5 * side.Inwards)
        );

        // The card has a panel of its own, so one alpha fades all of it. It starts at 0, unseen.
        card.panel = card.InPanel(depth: 1).Node.Require<Panel>().Do(panel => panel.Alpha = 0);
        card.tween = new PositionTween { Duration = 0.16f, Easing = Easing.Overshoot };
        // Starts disabled, so the card stays unseen until something switches the fade on.
        card.tweenAlpha = card.Node.Add(
            new AlphaTween
            {
                From = 0,
                To = 1,
                Duration = 0.18f,
                Enabled = false,
            }
        );
        hud.cards = [card];
        // The card comes from 30 units further out and 70 lower, and overshoots a little before it
        // settles.
        return card.Moving(new Vector3(-30 * side.Inwards, -70, 0), card.tween);
    }

    /// <summary>
    /// Lays one image per atlas over a blank of the same size, each named after its atlas.
    /// </summary>
    private static ItemIcon ItemArt(int width, int height, params AtlasType[] atlases) =>
        Make<ItemIcon>(_ => Space(width, height))
            .With(atlases.Select(atlas => Image(atlas, width, height).Named(atlas.ToString())));
}
