/*
 * Starts the server without a window, then blocks the calling thread until SIGINT or SIGTERM sets
 * an event. A server that cannot start gives code 1, an ordinary stop 0.
 */
using System.Runtime.InteropServices;

namespace Fivefold.Desktop.Launch;

/// <summary>One run of the server alone, until it is told to stop.</summary>
internal static class ServeSession
{
    public static int Serve(string dataFolder, string urls, bool isDevelopment)
    {
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            using var server = GameServer.Start(
                ServerLink.OptionsFor(dataFolder, ContentFolder.Locate(), isDevelopment) with
                {
                    Urls = urls,
                }
            );
            Console.WriteLine($"Serving at {server.Address} from {dataFolder}. Press Ctrl+C to stop.");
            // A signal that came while the server was starting has left the event set, so this
            // returns at once.
            stop.Wait();
            return 0;
        }
        catch (ServerStartException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            // Without this the process would end before the server is disposed.
            signal.Cancel = true;
            stop.Set();
        }
    }
}
