using System.CommandLine;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Fivefold.Dev.Outage;

/// <summary>
/// Plays against the standalone server and stops it twice, in the lobby and in the middle of a battle: each time the
/// player must be told, and must play on once the server is back.
/// </summary>
internal sealed class OutageChore : IChore
{
    const float LongestBattle = 1200;

    public Command Command
    {
        get
        {
            var command = new Command(
                "outage",
                "Stops the standalone server in the lobby and in mid-battle, and checks that the player is told and "
                    + "plays on once it is back."
            );
            command.SetAction(_ => Run());
            return command;
        }
    }

    static int Run()
    {
        using var folder = new ScratchFolder();
        var address = new Uri($"http://127.0.0.1:{FreePort()}");
        var server = new StandaloneServer(Path.Combine(folder.Path, "standalone"), address);
        try
        {
            using var game = new Game(folder.Path, TimeProvider.System.GetUtcNow());
            game.ConnectTo(address);
            // The standalone server starts a new player at the tutorial, which this player puts behind them.
            game.ToLobby();
            game.TakeSuggestedName();
            game.SkipTutorial();
            Console.WriteLine("The game reached the lobby through the standalone server.");

            server.Stop(hard: false);
            game.Click("btn_Sparring");
            AwaitTheBox(game, "in the lobby");
            server.Start();
            PlayOn(game);
            Console.WriteLine("Back in the lobby, and a bout has started.");

            // A battle runs by itself; the server is first needed again when its result is to be paid.
            game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 60, "the battle to be under way");
            server.Stop(hard: true);
            AwaitTheBox(game, "in mid-battle", LongestBattle);
            server.Start();
            var gold = PlayOn(game);
            game.FinishFights();
            if (Game.Gold <= gold)
                throw new JourneyException($"The bout after the outage paid nothing: the gold stayed at {gold}.");
            Console.WriteLine(
                $"Back in the lobby, and a whole bout was fought and paid: gold went from {gold} to {Game.Gold}."
            );
            return 0;
        }
        catch (JourneyException failure)
        {
            Console.Error.WriteLine("The outage was not weathered: " + failure.Message);
            return 1;
        }
        finally
        {
            server.Stop(hard: true);
        }
    }

    /// <summary>Waits for the box that says the server is gone.</summary>
    static void AwaitTheBox(Game game, string where, float limitSeconds = 60)
    {
        var lost = TableManager.instance.getSystemString("17007");
        game.StepUntil(() => game.ShowsText(lost), limitSeconds, $"the box \"{lost}\" {where}");
        Console.WriteLine($"The server stopped {where}, and the game showed \"{lost}\".");
    }

    /// <summary>Takes the box's way back to the title, comes to the lobby again and starts a bout.</summary>
    /// <returns>The gold before the bout.</returns>
    static int PlayOn(Game game)
    {
        game.ClickText(TableManager.instance.getSystemString("17009"));
        game.ToQuietLobby();
        game.Click("btn_Sparring");
        game.Click("btn_fight");
        var versus = game.WaitFor<UI_Popup_Versus>();
        var gold = Game.Gold;
        game.Click(versus.btn_start);
        game.WaitForScene(SceneState.compete_battle);
        return gold;
    }

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>The program's own server, run alone as <c>./play serve --dev</c> runs it.</summary>
    sealed class StandaloneServer
    {
        readonly string folder;
        readonly Uri address;
        Process? process;

        public StandaloneServer(string folder, Uri address)
        {
            (this.folder, this.address) = (folder, address);
            Start();
        }

        public void Start()
        {
            var program = typeof(GameSession).Assembly.Location;
            var tool = typeof(Tooling).Assembly.Location;
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
            foreach (
                var argument in (string[])
                    [
                        "exec",
                        "--runtimeconfig",
                        Path.ChangeExtension(tool, "runtimeconfig.json"),
                        "--depsfile",
                        Path.ChangeExtension(tool, "deps.json"),
                        program,
                        "serve",
                        "--dev",
                        "--data",
                        folder,
                        "--urls",
                        address.ToString().TrimEnd('/'),
                    ]
            )
                info.ArgumentList.Add(argument);
            process = Process.Start(info)!;
            if (
                process.StandardOutput.ReadLine() is not { } said
                || !said.StartsWith("Serving", StringComparison.Ordinal)
            )
                throw new JourneyException("The standalone server did not start.");
            _ = process.StandardOutput.ReadToEndAsync();
        }

        /// <summary>Stops the server as Ctrl+C does, or kills it.</summary>
        public void Stop(bool hard)
        {
            if (process is null || process.HasExited)
                return;
            if (hard)
                process.Kill(entireProcessTree: true);
            else
                using (var signal = Process.Start("kill", ["-TERM", $"{process.Id}"]))
                    signal.WaitForExit();
            if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
                throw new JourneyException("The standalone server did not stop.");
            process.Dispose();
            process = null;
        }
    }
}
