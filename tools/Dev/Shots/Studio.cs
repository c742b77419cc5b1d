using System.Globalization;

namespace Fivefold.Dev.Shots;

/// <summary>A game stepped by the harness, with a real window to take pictures of it.</summary>
internal sealed class Studio(string folder, string language, (int Width, int Height) size) : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private Game? game;
    private HeadlessHost? bareHost;

    public GameWindow Window { get; } = new(size.Width, size.Height);

    /// <summary>The whole game, which stands at the logo when first asked for.</summary>
    public Game Game =>
        game ??= new Game(scratch.Path, culture: CultureInfo.CreateSpecificCulture(language), tweaks: Tweaks);

    /// <summary>Settings of the game's server that differ from the tables' own; set them before the game starts.</summary>
    public ServerTweaks? Tweaks { get; set; }

    /// <summary>
    /// Lets the albums set a scene up with the developers' commands while the pictures show what a player sees: the
    /// server takes those commands, and the client plays on the players' own set, so that none of the developers' tools
    /// stand in the pictures (the cheat panel, the readouts, the master test's scene and shot inputs). Call it while the
    /// game stands at the logo.
    /// </summary>
    public void UseDevelopmentServer()
    {
        Game.UseDevelopmentSet();
        App.Provide(App.Service<ServerSettings>() with { Set = ServerList.Live_Server });
    }

    /// <summary>The engine alone, for pictures of assets. An album uses either this or <see cref="Game"/>.</summary>
    public HeadlessHost Host =>
        bareHost ??= new HeadlessHost(
            new HostSettings { DataPath = scratch.Path, BuiltInPath = ContentFolder.Locate().BuiltIn }
        );

    /// <summary>Loads from the baked bundle "folder/name", without downloading it.</summary>
    public T Load<T>(string path)
        where T : class
    {
        if (game is null)
            _ = Host;
        return Bundle
                .Open(Path.Combine(ContentFolder.Locate().Bundles, path.ToLowerInvariant()))
                ?.Load<T>(Path.GetFileName(path))
            ?? throw new FileNotFoundException($"No {typeof(T).Name} is baked as {path}.");
    }

    /// <summary>Draws the scenes as they stand.</summary>
    public Texture Capture()
    {
        Window.Draw();
        var picture = Window.Capture();
        Window.Present();
        return picture;
    }

    public void Save(string name) => Save(name, Capture());

    /// <summary>
    /// Saves each screen that the game comes to, the first time it comes, under the name that <paramref name="named"/>
    /// gives it; a screen it names null is passed over.
    /// </summary>
    public void SaveEachScreen(Func<string, string?> named)
    {
        HashSet<string> taken = [];
        Game.Passing += screen =>
        {
            if (taken.Add(screen) && named(screen) is { } name)
                Save(name);
        };
    }

    public void Save(string name, Texture picture) =>
        SafeFile.Write(
            Path.Combine(folder, language == ShotsChore.English ? $"{name}.png" : $"{name}.{language}.png"),
            picture.EncodePng()
        );

    public void Dispose()
    {
        game?.Dispose();
        bareHost?.Dispose();
        Window.Dispose();
        scratch.Dispose();
    }
}
