namespace Fivefold.Engine.Routines;

/// <summary>Runs work on other threads and hands each result over on the main thread, at the start of a frame.</summary>
public static class Background
{
    private static readonly List<(Task Work, Action Deliver)> Pending = [];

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
                }
            )
        );

    /// <summary>Blocks until all work is done, so that it costs the same number of frames on every run.</summary>
    internal static void WaitForAll()
    {
        foreach (var (work, _) in Pending)
            Task.WaitAny(work);
    }

    internal static void Deliver()
    {
        for (var i = 0; i < Pending.Count; i++)
        {
            var (work, deliver) = Pending[i];
            if (!work.IsCompleted)
                continue;
            Pending.RemoveAt(i--);
            deliver();
        }
    }

    internal static void Reset() => Pending.Clear();
}
