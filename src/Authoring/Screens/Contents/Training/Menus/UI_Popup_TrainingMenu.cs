using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Training.Menus;

/// <summary>The two ways to train: alone at the fight points, or with the master by day.</summary>
static class TrainingMenuPage
{
    public static UI_Popup_TrainingMenu Build() =>
        Popup<UI_Popup_TrainingMenu>(
                "9200022",
                menu =>
                    Row(
                        Gap.Wide,
                        Entry(
                            Medal(Icons.Fist, Palette.Lacquer, 96),
                            Heading("151001").OfSize(22),
                            Caption("9200036").OfSize(14),
                            menu.btn_SingleTraining = Start("btn_SingleTraining")
                                // Above the button, in the room that the cards keep over it: beside it the arrow
                                // would lie across the coach card's frame.
                                .Marked(TutorialCategory.Stat, 2, y: ArrowOver)
                                .Marked(TutorialCategory.PersonalTraining_HP, 2, y: ArrowOver)
                        ),
                        Entry(
                                Stack(
                                    menu.trainingTexture = [
                                        Medal(Icons.Belt, Palette.Pine, 96),
                                        Medal(Icons.Belt, Palette.Ash, 96).Hidden(),
                                    ]
                                ),
                                (
                                    menu.lockControllLabel = [
                                        Heading("9200037").OfSize(22),
                                        Caption("9200035").OfSize(14),
                                    ]
                                )[0],
                                menu.lockControllLabel[1],
                                menu.btn_Training = Start("btn_Training")
                            )
                            .With(
                                menu.masterTrainingLock = Icon(Icons.Timer, 40)
                                    .At(Pivot.TopRight, -18, -18)
                                    .Hidden()
                                    .Node
                            )
                    )
            )
            // A choice over the lobby, which stays in view behind it.
            .Do(menu => menu.popupBackState = PopupBase.PopupBackState.NonBack);

    /// <summary>How far over the start button's middle the tutorial's arrow stands: its tip at the button's top.</summary>
    const float ArrowOver = 60;

    static Button Start(string name) => Ui.Button("940005", fontSize: 20).Sized(160, 54).Named(name);

    static Sprite Entry(SceneObject art, Label title, Label note, Button start) =>
        DarkPanel(Column(Gap.Normal, art, title.Wide(200), note.Wide(200), SpacerY(), start)).Sized(240, 350);
}
