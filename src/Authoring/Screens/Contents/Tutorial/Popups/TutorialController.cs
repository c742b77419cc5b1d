using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Tutorial.Popups;

/// <summary>
/// The lobby's tutorial panel, where the missions stand once the tutorial is over. It hangs from its node, since its
/// panel grows downwards when the claim button shows.
/// </summary>
public static class TutorialPanel
{
    const int Width = 310,
        ButtonHeight = 42;

    /// <param name="list">The lobby's button that opens the quest list, which the panel carries.</param>
    public static TutorialController Build(Button list) =>
        Make<TutorialController>(panel =>
            {
                panel.btn_enter = Button("132014", Tone.Gold)
                    .Named("btn_enter")
                    .Sized(Width - 60, ButtonHeight)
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
                                        Icon(Skin.CheckBox, 24)
                                            .With(panel.checkBox = Icon(Icons.Check, 28).At(2, 2).Node)
                                    )
                                )
                                .At(Pivot.Top, 0, -46),
                            // The panel's two heights are fixed, so both buttons are a little lower than the kit's.
                            list.Named("btn_tutorial").Sized(130, ButtonHeight).At(Pivot.TopRight, -16, -90),
                            panel.btn_enter.At(Pivot.Top, 0, -136)
                        )
                        .Named("popup")
                );
            })
            .InPanel(1);

    static Node Rail(params IEnumerable<SceneObject> hanging) => Stack().Sized(Width, 2).With(hanging);
}
