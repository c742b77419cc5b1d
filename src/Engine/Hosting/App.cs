using System.Globalization;

namespace Fivefold.Engine.Hosting;

/// <summary>The running program, and what its host offers the game.</summary>
public static class App
{
    private static readonly Dictionary<Type, object> Services = [];

    public static int TargetFrameRate { get; set; } = 30;
    public static Quality Quality { get; set; } = Quality.Medium;

    /// <summary>Kept for the game's sake: a desktop window always runs on without the focus.</summary>
    public static bool RunInBackground { get; set; }
    public static bool HasFocus { get; private set; } = true;
    public static bool IsQuitting { get; private set; }
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder that the game may write to.</summary>
    public static string DataPath => Settings.DataPath;

    /// <summary>The user's culture, for choosing a language. Numbers and dates never use it.</summary>
    public static CultureInfo SystemCulture => Settings.SystemCulture;
    public static bool IsNetworkReachable => Settings.Computer.IsNetworkReachable;
    public static string Clipboard
    {
        get => Settings.Computer.Clipboard;
        set => Settings.Computer.Clipboard = value;
    }

    internal static HostSettings Settings { get; private set; } = new() { DataPath = "", BuiltInPath = "" };

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>
    /// Opens a web or mail address in the user's own program. Anything else could run a local file. When the
    /// address is refused or no program could be started for it, <paramref name="failed"/> runs on the main
    /// thread, at once or a few frames later; the frames never wait for the answer.
    /// </summary>
    public static void OpenUrl(string url, Action? failed = null)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
        {
            Background.Watch(
                Settings.Computer.Open(address),
                opened =>
                {
                    if (opened)
                        return;
                    Log.Warning($"No program could open the {address.Scheme} address");
                    failed?.Invoke();
                }
            );
            return;
        }
        Log.Warning($"Not a web address: {url}");
        failed?.Invoke();
    }

    /// <summary>Offers a service to the game. Hosts call this after <see cref="FrameLoop.Start"/>.</summary>
    public static void Provide<T>(T service)
        where T : class => Services[typeof(T)] = service;

    /// <summary>Offers a service that the host is still making: the first ask waits for it.</summary>
    public static void Provide<T>(Lazy<T> service)
        where T : class => Services[typeof(T)] = service;

    public static T Service<T>()
        where T : class =>
        Services.TryGetValue(typeof(T), out var service)
            ? service as T ?? ((Lazy<T>)service).Value
            : throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Called by the host when its window gains or loses the focus.</summary>
    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        World.Broadcast(Hook.FocusChanged);
    }

    internal static void Reset(HostSettings settings)
    {
        (Settings, TargetFrameRate, Quality, HasFocus, IsQuitting) = (settings, 30, Quality.Medium, true, false);
        Services.Clear();
    }
}

/// <summary>Low draws coarse meshes without smoothing, Medium smooths edges in a filter, High supersamples.</summary>
public enum Quality
{
    Low,
    Medium,
    High,
}
