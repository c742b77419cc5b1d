namespace Fivefold.Engine.Routines;

/// <summary>Runs work on other threads and hands each result over on the main thread, at the start of a frame.</summary>
public static class Background
{
    private static readonly List<(Task Work, Action Deliver, int Due)> Pending = [];

    /// <summary>How many frames each result waits before it is handed over, as on a slow disk or network.</summary>
    internal static int Latency { get; set; }

    public static Loading<T> Load<T>(Func<T?> work)
        where T : class
    {
        var loading = new Loading<T>();
        Watch(Task.Run(work), loading.Finish);
        return loading;
    }

    internal static void Watch<T>(Task<T> work, Action<T?> deliver) =>
        Pending.Add(
            (
                work,
                () =>
                {
                    if (work.Exception is { } failure)
                        Log.Exception(failure.GetBaseException());
                    deliver(work.IsCompletedSuccessfully ? work.Result : default);
                },
                Clock.Frame + Latency
            )
        );

    /// <summary>Blocks until all work is done, so that it costs the same number of frames on every run.</summary>
    internal static void WaitForAll()
    {
        foreach (var (work, _, _) in Pending)
            Task.WaitAny(work);
    }

    internal static void Deliver()
    {
        for (var i = 0; i < Pending.Count; i++)
        {
            var (work, deliver, due) = Pending[i];
            if (!work.IsCompleted || Clock.Frame < due)
                continue;
            Pending.RemoveAt(i--);
            deliver();
        }
    }

    internal static void Reset()
    {
        Pending.Clear();
        Latency = 0;
    }
}
