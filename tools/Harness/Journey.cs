namespace Fivefold.Harness;

/// <summary>
/// Plays scripts against the whole game. The client keeps much of its state in statics, so each script runs in a
/// fresh copy of the game's assemblies, as if in a process of its own.
/// </summary>
public static class Journey
{
    /// <summary>
    /// Plays one script for each start of the game, all on the same installation and server database. Scripts may
    /// share captured variables of plain types: numbers, texts, enums, and collections of the first two.
    /// </summary>
    public static void Play(params Action<Game>[] starts)
    {
        var folder = Directory.CreateTempSubdirectory("fivefold-");
        try
        {
            foreach (var (index, script) in starts.Index())
                FreshContext.Run<Game>(Start, script, folder.FullName, index);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void Start(Action<Game> script, string folder, int index)
    {
        using var game = new Game(folder, Game.FirstStart.AddHours(index));
        script(game);
        game.ThrowOnErrors();
    }
}
