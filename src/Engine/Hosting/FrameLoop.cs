using System.Globalization;

namespace Fivefold.Engine.Hosting;

/// <summary>Runs the engine for a host, one frame at a time and in one fixed order.</summary>
public static class FrameLoop
{
    /// <summary>What the host fills in before each frame.</summary>
    public static InputState Input { get; private set; } = new();

    public static void Start(HostSettings settings)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        App.Reset(settings);
        Clock.Reset(settings.Time);
        Dice.Seed(settings.Seed);
        Prefs.Open(settings.DataPath);
        Pointer.Take(Input = new InputState());
    }

    public static void Run(float realDelta, Action? draw = null)
    {
        Clock.BeginFrame(realDelta);
        Pointer.Take(Input);
        Keyboard.Take(Input);
        Background.Deliver();
        Scenes.FinishLoads();
        World.RunStarts();

        while (Clock.NextFixedStep())
        {
            World.FixedUpdates.Run();
            Triggers.Step();
            Scheduler.Run(Phase.FixedStep);
        }

        World.Updates.Run();
        World.RunStarts();
        Scheduler.Run(Phase.Update);
        World.RunStarts();
        World.Animations.Run();
        World.LateUpdates.Run();
        draw?.Invoke();
        Scheduler.Run(Phase.EndOfFrame);
        World.RunDestructions();

        Prefs.Save();
        Input.EndFrame();
    }

    /// <summary>Lets the game say its farewells, then destroys all that it made.</summary>
    public static void Stop()
    {
        App.Quit();
        World.Broadcast(Hook.Quit);
        Scenes.Reset();
        Prefs.Save();
        World.Reset();
        Scheduler.Reset();
        Background.Reset();
        Bundle.CloseAll();
        BuiltIn.Forget();
    }
}
