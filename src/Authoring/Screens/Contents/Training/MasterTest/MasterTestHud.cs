using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Training.MasterTest;

/// <summary>What the three tests show alike: the prompts at the right, the task and the title at the top, the time at
/// the top right, and the test's own gauge along the bottom.</summary>
static class MasterTestHud
{
    public const string StartKey = "9100013";

    /// <summary>Only the look of a button: a press anywhere on the screen counts.</summary>
    public static Sprite Prompt(string key, Tone tone) =>
        Surface(Skin.Button(tone), new(18, 4, 18, 9), Display(key, 38)).Sized(230, 92).At(Pivot.BottomRight, -40, 26);

    /// <summary>The prompt to press while the test runs, which takes a press anywhere.</summary>
    public static PressTrigger Press(string key, string name) =>
        Layer(Prompt(key, Tone.Gold)).Solid().Named(name).Hidden().Add<PressTrigger>();

    public static Button Start(bool hidden = false)
    {
        var button = Layer(Prompt(StartKey, Tone.Primary).Pulsing(1.05f)).Clickable().Named("btn_start");
        if (hidden)
            button.Hidden();
        return button.Do(start => start.Face = start.Node.GetInChildren<Sprite>());
    }

    public static Node Screen(
        Node? effectAbove,
        PressTrigger press,
        SceneObject gauge,
        int gaugeLift,
        Button start,
        (string key, int size) task,
        string titleKey,
        Func<Label> time,
        Node? effectBelow
    ) =>
        FullScreen(
            effectAbove,
            press,
            Stack(gauge).Named("Gauge").At(Pivot.Bottom, 0, gaugeLift),
            start,
            Banner(Palette.Ink, 620, 52, Display(task.key, task.size)).At(Pivot.Top, 50, -24).Node,
            Banner(Palette.Lacquer, 300, 60, Stack(Title(titleKey, 32))).Turned(2).At(Pivot.TopLeft, 10, -20),
            Plate(Row(Gap.Normal, Icon(Icons.Timer, 34), time())).Sized(180, 56).At(Pivot.TopRight, -40, -30),
            effectBelow
        );

    public static Label Time(string shown) => Display(size: 30).WrittenByCode().Showing(shown);
}
