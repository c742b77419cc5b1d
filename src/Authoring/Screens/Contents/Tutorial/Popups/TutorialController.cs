using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Tutorial.Popups;

/// <summary>
/// The lobby's tutorial panel, where the missions stand once the tutorial is over. It hangs from its node, since its
/// panel grows downwards when the claim button shows.
/// </summary>
public static class TutorialPanel
{
    const int Width = 310;

    // The places below keep every piece inside the frame's border at both heights: the quest list's button within the
    // open panel and short of its lower corner mark, and the claim button between the corner marks of the strip that the
    // panel gains when a quest is done.
    const int ClaimTop = 134,
        ClaimButtonHeight = 46;

    /// <summary>How far the done mark stands above the middle of the quest's name.</summary>
    const int MarkRise = 8;

    /// <param name="list">The lobby's button that opens the quest list, which the panel carries.</param>
    public static TutorialController Build(Button list) =>
        Make<TutorialController>(panel =>
            {
                panel.btn_enter = Button("132014", Tone.Gold)
                    .Named("btn_enter")
                    .Sized(Width - 90, ClaimButtonHeight)
                    .Pulsing(1.04f);
                panel.label_enter = panel.btn_enter.CaptionLabel;
                return Rail(
                    panel.popup = Rail(
                            panel.sprite_bg = DarkPanel()
                                .Sized(Width, TutorialController.OpenHeight)
                                .Pivoted(Pivot.Top)
                                .At(Pivot.Top),
                            Banner(
                                    Palette.Lacquer,
                                    250,
                                    42,
                                    panel.label_step = Title(size: 21).WrittenByCode().Showing("Tutorial 18/18").Left()
                                )
                                .At(Pivot.TopLeft, -12, 14),
                            Column(
                                    Gap.Tight,
                                    panel.label_category = Caption()
                                        .WrittenByCode()
                                        .Showing("Ability Cards")
                                        .Left()
                                        .Wide(Width - 50),
                                    Row(
                                        Gap.Tight,
                                        panel.label_subcategory = Strong()
                                            .WrittenByCode()
                                            .Showing(" A New Ability Card")
                                            .Left()
                                            .Wide(Width - 90),
                                        // The ring and its tick are the done mark together: while the quest runs
                                        // an empty ring would read as a box to tick, which the panel does not have.
                                        // It stands a little above the name's middle, clear of the quest list's
                                        // button right under it.
                                        Icon(Skin.CheckBox, 24)
                                            .With(Icon(Icons.Check, 28).At(2, 2))
                                            .At(Pivot.Center, 0, MarkRise)
                                            .Do(ring => panel.checkBox = ring.Node)
                                    )
                                )
                                .At(Pivot.Top, 0, -40),
                            list.Named("btn_tutorial").Wide(130).At(Pivot.TopRight, -30, -84),
                            panel.btn_enter.At(Pivot.Top, 0, -ClaimTop)
                        )
                        .Named("popup")
                );
            })
            .InPanel(1);

    static Node Rail(params IEnumerable<SceneObject> hanging) => Stack().Sized(Width, 2).With(hanging);
}
