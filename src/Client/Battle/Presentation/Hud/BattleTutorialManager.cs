namespace Fivefold.Client.Battle.Presentation.Hud;

/// <summary>
/// The overlay of the battle tutorial: at each moment that the battle announces it stops the battle, frames one part
/// of the HUD with its explanation and waits for the next button. The last highlight reports the tutorial as played.
/// </summary>
public sealed class BattleTutorialManager : Component
{
    public const int LastStep = 15;

    public Button btn_next = null!;
    public List<BattleTutorialData> componentList = [];

    private readonly ListenerSet listeners = new();

    public static BattleTutorialManager? instance { get; private set; }

    /// <summary>The highlights shown so far.</summary>
    public int step { get; private set; }

    /// <summary>The highlight that waits for its moment, if any.</summary>
    public Routine? delayShowCrt { get; private set; }

    /// <summary>The highlights whose frame goes where the blow landed, rather than round a widget.</summary>
    private static bool FramesTheBlow(int step) => step is 3 or 4 or 5;

    private static bool InTutorial => BattleSystem.Mode == GameMode.Tutorial;

    /// <summary>Shows the next highlight after so many real seconds, or at once; a later wait replaces one that runs.</summary>
    public void ShowHighlight(Vector3 position, float delay)
    {
        if (!InTutorial)
            return;
        if (delay <= 0)
        {
            stop(position);
            return;
        }

        StopRoutine(delayShowCrt);
        delayShowCrt = StartRoutine(ShowLater(position, delay));
    }

    /// <summary>Stops the battle on the next highlight.</summary>
    public void stop(Vector3 position)
    {
        Clock.Scale = 0;
        step++;
        activate(position.X, position.Y);
        btn_next.Node.SetActive(true);
    }

    public void activate(float x, float y)
    {
        foreach (var piece in componentList)
        {
            if (piece.step != step)
            {
                piece.ui_object.OrNull()?.SetActive(false);
                continue;
            }

            piece.ui_object.OrNull()?.SetActive(true);
            if (piece.sprite.OrNull() is not { } frame)
                continue;
            if (FramesTheBlow(step))
            {
                // The damage counter tells where its label stands on the screen.
                frame.Node.Position = new Vector3(x, y, frame.Node.Position.Z);
                continue;
            }
            if (piece.widget.OrNull() is { } target)
                Frame(frame, target, piece);
            frame.Node.LocalPosition += new Vector3(piece.position_x, piece.position_y, piece.position_z);
        }
    }

    public void onClickNext()
    {
        Clock.Scale = 1;
        btn_next.Node.SetActive(false);
        // The last stop goes too, or its trainer would stand beside the end notice that follows.
        deactivate();
        if (step == LastStep)
            TutorialManager.instance.PlayTutorial(TutorialType.Battle);
    }

    public void deactivate()
    {
        foreach (var piece in componentList)
        {
            if (piece.step == step)
                piece.ui_object.OrNull()?.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        listeners.Add<Vector3, float>(BattleMessengerType.ShowBattleTutorial, ShowHighlight);
        btn_next.OnClick.Add(onClickNext);
    }

    protected override void OnStart()
    {
        btn_next.Node.SetActive(false);
        if (!InTutorial)
            Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // A battle torn down under a highlight, by a return to the title, must not leave the whole game stopped.
        if (btn_next.Exists() && btn_next.Node.ActiveSelf)
            Clock.Scale = 1;
        listeners.RemoveAll();
        if (instance == this)
            instance = null;
    }

    /// <summary>Lays the frame over the widget, as large as the widget and the piece's margins.</summary>
    private static void Frame(Widget frame, Widget target, BattleTutorialData piece)
    {
        var corners = target.WorldCorners;
        frame.Node.Position = (corners[0] + corners[2]) / 2;
        frame.SetSize(target.Width + (int)piece.size_x, target.Height + (int)piece.size_y);
    }

    private IEnumerator ShowLater(Vector3 position, float delay)
    {
        yield return Wait.RealSeconds(delay);
        delayShowCrt = null;
        stop(position);
    }
}
