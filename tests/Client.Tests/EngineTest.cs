namespace Fivefold.Client.Tests;

/// <summary>
/// Base of tests that need a running engine: each gets an empty scene, an empty preference store and no battle mode,
/// whatever the test before it left.
/// </summary>
[Collection(nameof(EngineTest))]
public abstract class EngineTest : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fivefold-");

    protected EngineTest()
    {
        Host = new HeadlessHost(
            new HostSettings
            {
                DataPath = folder.FullName,
                BuiltInPath = folder.FullName,
                Time = Time,
            }
        );
        Messenger.ClearMssage();
        // The mode is global, and the tests of a collection run in a random order: a story mode left behind makes the
        // damage counter, among others, stand still.
        BattleSystem.Mode = GameMode.None;
        // So is the tutorial's highlight: left up by a tutorial test, it keeps the energy details from closing.
        UI_Tutorial_Highlight.isTutoiralHightlight = false;
    }

    protected SteppedTime Time { get; } = new(new DateTimeOffset(2030, 3, 5, 10, 0, 0, TimeSpan.Zero));

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }
}
