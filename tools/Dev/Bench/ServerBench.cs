/*
 * Starts a game server in a scratch folder and plays scripted guests against it over HTTP, timing
 * each command from the request to the end of the body. Play signs a guest up and repeats a round
 * of lobby, training and sparring through Send, which adds to the shared times and errors. Measure
 * empties the times, runs one stage and reports its median and 99th percentile, so stages must run
 * one after another. The server runs on a clock that the rounds push forward, so no real waiting
 * is needed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Fivefold.Dev.Bench;

/// <summary>Times the server's commands over loopback HTTP, on an empty database and on a crowded one.</summary>
internal sealed class ServerBench : IBench
{
    const int Accounts = 10_000;
    const int Clients = 32;
    /// <summary>
    /// A guest sends 2 commands to sign up and 8 a round, so 150 rounds give 1,202 times; the 99th
    /// percentile is then the one at index 1189, with 12 slower.
    /// </summary>
    const int Rounds = 150;

    public string Name => "server";

    public bool Run() => RunAsync().GetAwaiter().GetResult();

    static async Task<bool> RunAsync()
    {
        // Declared before the server that keeps its data there, so that it is disposed after it.
        using var folder = new ScratchFolder();
        var clock = new MovableClock();
        using var server = GameServer.Start(
            new()
            {
                DataFolder = folder.Path,
                ContentFolder = ContentFolder.Locate().Root,
                Time = clock,
                Seed = 1,
            }
        );
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        var times = new ConcurrentBag<double>();
        var errors = 0;

        // Runs outside Measure: its times are cleared by the first stage, but its errors still
        // count towards the result.
        await Play("warm-up", 20);
        await Measure("one client, a new database", () => Play("first", Rounds));
        await Measure(
            $"making {Accounts:n0} accounts",
            async () =>
            {
                for (var account = 0; account < Accounts; account++)
                    await SignUp($"crowd-{account}");
            }
        );
        var crowded = await Measure($"one client, {Accounts:n0} accounts", () => Play("second", Rounds));
        // 32 guests of 30 rounds send 32 × 242 = 7,744 commands.
        await Measure(
            $"{Clients} clients at once",
            () => Task.WhenAll(Enumerable.Range(0, Clients).Select(client => Play($"rush-{client}", Rounds / 5)))
        );
        // One player's command, with the database crowded.
        BattleWindowBench.Print("server_p99_ms", crowded.ToString("0.00"));
        // One error in any stage, the warm-up included, fails the bench, though the figure is
        // already printed.
        return errors == 0;

        // Returns the 99th percentile, in milliseconds.
        async Task<double> Measure(string what, Func<Task> work)
        {
            times.Clear();
            var errorsBefore = errors;
            await work();
            var sorted = times.Order().ToArray();
            Console.Error.WriteLine(
                $"server, {what, -30} {sorted.Length, 6} commands   median {sorted[sorted.Length / 2], 6:f2} ms   99% {sorted[sorted.Length * 99 / 100], 6:f2} ms   errors {errors - errorsBefore}"
            );
            // The work must have sent at least one command, as an empty array has no such index.
            return sorted[sorted.Length * 99 / 100];
        }

        async Task<JsonNode> Send(string request)
        {
            var start = Stopwatch.GetTimestamp();
            // A failing HTTP status throws here and ends the bench, without a time or a counted
            // error.
            var body = await http.GetStringAsync(request);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            var reply = JsonNode.Parse(body)!;
            // A reply without a result counts as an error too.
            if ((int?)reply["result"] != ToC_Base.Success)
                Interlocked.Increment(ref errors);
            return reply;
        }

        async Task SignUp(string guest)
        {
            var account = await Send($"{Commands.CreateAccount}?&guestid={guest}");
            await Send($"{Commands.CreateCharacter}?AuthentiCode={account["AuthentiCode"]}");
        }

        async Task Play(string guest, int rounds)
        {
            await SignUp(guest);
            for (var round = 0; round < rounds; round++)
            {
                // Enough for the energy and the free training to come back.
                clock.Pass(TimeSpan.FromMinutes(15));
                // The round's other commands carry the code from this login, not the one from the
                // sign-up.
                var code = "?AuthentiCode=" + (await Send($"{Commands.LoginAccount}?&guestid={guest}"))["AuthentiCode"];
                await Send($"{Commands.EnterLobby}{code}&first=False");
                await Send($"{Commands.SingleTrainingStart}{code}&contentsid={10 + round % 5}");
                await Send($"{Commands.SingleTrainingEnd}{code}&contentsid={10 + round % 5}&results=1;2;0;1;2");
                await Send($"{Commands.SparringVSFindEnemy}{code}&isretry=False");
                await Send($"{Commands.SparringVSEnter}{code}");
                await Send($"{Commands.SparringVsStart}{code}&matchingindex={1 + round % 5}");
                await Send($"{Commands.SparringVsComplete}{code}&sparringresult=1");
            }
        }
    }

    sealed class MovableClock : TimeProvider
    {
        /// <summary>
        /// Concurrent clients advance this one clock while the server reads it, hence the
        /// interlocked access.
        /// </summary>
        long ticks = new DateTime(2030, 1, 1).Ticks;

        public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

        public void Pass(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
    }
}
