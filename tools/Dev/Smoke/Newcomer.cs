using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fivefold.Dev.Smoke;

/// <summary>Looks at the running game and clicks, through the window system, whatever leads towards a first battle.</summary>
/// <param name="album">A folder for a picture of the window before each click, if one is wanted.</param>
internal sealed class Newcomer(string? album = null)
{
    private const float PauseSeconds = 0.7f;
    private const float PatienceSeconds = 600;
    private const int FewestColors = 2000;
    private const int BandRows = 16;

    private float nextLook;
    private bool isHurrying;
    private int clicks;

    public string? Failure { get; private set; } = "The game ended before a battle did.";

    public void Watch(GameWindow window)
    {
        if (Clock.RealTime < nextLook)
            return;
        nextLook = Clock.RealTime + PauseSeconds;

        if (Scenes.Find<UI_Popup_BattleResult>() is not null)
        {
            Keep(window, "result");
            Finish(ShowsAPicture() ? null : "The window shows no picture.");
        }
        else if (Clock.RealTime > PatienceSeconds)
            Finish($"Stuck at: {string.Join(" | ", Scenes.FindAll<Label>().Select(label => label.Text))}");
        else if (Wishes().FirstOrDefault(wish => wish.Exists() && Game.IsReachable(wish.Node)) is { } target)
        {
            isHurrying |= target == Scenes.Find<IngameHUDs>()?.btn_Speed;
            Keep(window, $"{++clicks:000}");
            Click(Game.PointOf(target.Node));
        }
    }

    // Read a band of rows at a time into one small buffer, and only until the colours are counted: the peak memory
    // bench measures this process, and a copy of the whole window at the end of the road (two in the driver's
    // reading, one more here) would be counted as the game's.
    private static bool ShowsAPicture()
    {
        var (width, height) = (Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight());
        var band = new int[width * BandRows];
        var colors = new HashSet<int>();
        for (var y = 0; y < height; y += BandRows)
        {
            var rows = Math.Min(BandRows, height - y);
            glReadPixels(0, y, width, rows, Rgba, UnsignedByte, band);
            foreach (var color in band.AsSpan(0, width * rows))
            {
                if (colors.Add(color) && colors.Count >= FewestColors)
                    return true;
            }
        }
        return false;
    }

    // The window's drawn picture, rows from the bottom; four bytes a pixel for these two.
    private const int Rgba = 0x1908;
    private const int UnsignedByte = 0x1401;

    [DllImport("libGL.so.1")]
    private static extern void glReadPixels(
        int x,
        int y,
        int width,
        int height,
        int format,
        int type,
        [Out] int[] pixels
    );

    private void Keep(GameWindow window, string name)
    {
        if (album is not null)
            SafeFile.Write(Path.Combine(album, name + ".png"), window.Capture().EncodePng());
    }

    private static void Click(Vector2 point)
    {
        var onDesktop = Raylib_cs.Raylib.GetWindowPosition() + new Vector2(point.X, Screen.Height - point.Y);
        using var xdotool = Process.Start("xdotool", $"mousemove {onDesktop.X:0} {onDesktop.Y:0} click 1");
        xdotool.WaitForExit();
    }

    private IEnumerable<Component?> Wishes() =>
        [
            .. Scenes.Find<UI_Pregame>() is { } title ? Game.Answers(title) : [],
            // The prologue of a first start holds its second strike until the player taps.
            Scenes.Find<ShowcaseStep2>()?.btn_progress,
            Scenes.Find<UI_Popup_CommonMessage>()?.btnYes,
            Scenes.Find<UI_Popup_CommonMessage>()?.btnConfirm,
            Scenes.Find<UI_CreateNicknamePopup>()?.btn_trainer,
            Scenes.Find<UI_CreateNicknamePopup>()?.nicknameConfirm_1,
            // A new player meets the tutorial first, and presses what its own screens offer.
            Scenes.FindAll<Cinema_Tutorial_Intro>().FirstOrDefault(page => page.btn_next.Node.IsActive)?.btn_next,
            Scenes
                .FindAll<CinematicViewer_ButtonType>()
                .FirstOrDefault(story => story.btn_Next.Node.IsActive)
                ?.btn_Next,
            Scenes.FindAll<UI_Popup_Tutorial_Alram>().FirstOrDefault(alarm => alarm.btn_ok.Node.IsActive)?.btn_ok,
            Scenes
                .FindAll<UI_Tutorial_SubCategory>()
                .FirstOrDefault(block => block.btn_reward.Node.IsActive)
                ?.btn_reward,
            Scenes.Find<UI_Tutorial_Highlight>()?.btnConfirm,
            Scenes.Find<UI_Tutorial_Highlight>()?.btn,
            // The first sparring is the battle lesson, which stops the bout until the player reads on.
            Scenes.Find<BattleTutorialManager>()
                is { } lesson
            && lesson.btn_next.Node.ActiveSelf
                ? lesson.btn_next
                : null,
            isHurrying ? null : Scenes.Find<IngameHUDs>()?.btn_Speed,
            Scenes.Find<UI_Popup_Versus>()?.btn_start,
            Scenes.FindNode("btn_fight")?.Get<Button>(),
            Scenes.FindNode("btn_Sparring")?.Get<Button>(),
        ];

    private void Finish(string? failure)
    {
        Failure = failure;
        App.Quit();
    }
}
