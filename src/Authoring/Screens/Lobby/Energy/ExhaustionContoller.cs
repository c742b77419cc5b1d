/*
 * Builds the energy gauge in two passes: first the button with its percentage and icon, then the
 * overlays that hang from the finished gauge. The overlays, which are a large click area, the
 * details popup and the gain text, start hidden. The parts that change at run time are stored in
 * the controller's fields while the tree is built, so a part left unassigned here is one the
 * controller cannot reach through its field.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Lobby.Energy;

/// <summary>The energy gauge of the top bar.</summary>
public static class EnergyGauge
{
    /// <summary>
    /// The popup stands in a panel at TopBarDepth + 1 and the gain text at TopBarDepth + 2, so a
    /// gain shows over an open popup; keep that order when changing either depth. The gain text
    /// waits 0.8 seconds, then fades over 0.6.
    /// </summary>
    public static ExhaustionContoller Energy() =>
        Make<ExhaustionContoller>(gauge =>
                gauge.btn_exhaustionPopup = Stack(
                        Plate(
                                Row(
                                    Gap.Normal,
                                    gauge.labelExhaustion = Strong().OfSize(18).Showing("100%").Right(),
                                    Icon(Icons.Add, 26)
                                )
                            )
                            .Pad(new Insets(22, 0, 3, 0))
                            .Tall(32)
                    )
                    .Pad(new Insets(16, 0, 0, 0))
                    .Sized(140, 40)
                    .With(gauge.spriteExhaustion = Icon(Icons.Fatigue, 40).At(Pivot.Left))
                    .Clickable()
                    .Named("btn_exhaustionPopup")
            )
            .Do(gauge =>
                gauge.With(
                    gauge.soundBox = Stack()
                        .Sized(3000, 2000)
                        .Clickable()
                        .Do(box => box.PlaysSound = false)
                        .Named("soundBox")
                        .Hidden(),
                    gauge.exhaustionObject = Details(gauge).At(Pivot.Top, 0, -50).Hidden(),
                    gauge.fatigueAdd = Stack(
                            gauge.labelFatigueAdd = Display(size: 28).Showing("+ 100%").Tinted(Palette.Gold)
                        )
                        .At(Pivot.Top, -4, -34)
                        .InPanel(TopBarDepth + 2)
                        .FadingOut(0.6f, delay: 0.8f)
                        .Hidden()
                )
            );

    /// <summary>
    /// Fills the gauge's fields for the timer, the medicine count and both buttons while it builds,
    /// so the gauge must exist before the call. The tag goes on the dark panel itself, not on the
    /// outer stack that the caller places and hides.
    /// </summary>
    static Node Details(ExhaustionContoller gauge) =>
        Stack(
                DarkPanel(
                        Column(
                            Gap.Normal,
                            Heading("940013"),
                            Paragraph("940014").OfSize(15).Wide(290),
                            Plate(Row(Gap.Normal, Icon(Icons.Timer, 24), gauge.labelTime = Body())).Tall(40),
                            Row(
                                Gap.Normal,
                                Icon(Icons.Medicine, 44),
                                gauge.labelMedicineCount = Strong().Left(),
                                gauge.btn_useMedicine = SmallButton("122010")
                                    .WrittenByCode()
                                    .Named("btn_useMedicine")
                                    .Wide(170)
                                    .Do(button =>
                                    {
                                        button.PlaysSound = false;
                                        // Takes the caption the button already has, so text
                                        // written through this field replaces the starting one on
                                        // the button itself.
                                        gauge.labelUseMedicine = button.CaptionLabel;
                                    })
                            )
                        )
                    )
                    .Pad(26, 22)
                    .Solid()
                    .Do(panel => panel.Node.Tag = "ExhaustionPopup")
                    .With(
                        gauge.btn_exitPopup = MedalButton(Icons.Close, Palette.Lacquer, size: 36)
                            .Do(button => button.PlaysSound = false)
                            .At(Pivot.TopRight, 8, 6)
                    )
            )
            .Hug()
            .InPanel(TopBarDepth + 1);
}
