using System.Runtime.InteropServices;

namespace Fivefold.Desktop.Launch;

/// <summary>What a program learns of, and asks of, the console that it may have been started from.</summary>
internal interface IConsoleHost
{
    /// <summary>Whether the system gave the program no console of its own, as Windows does a windowed one.</summary>
    bool StartsWithoutConsole { get; }

    /// <summary>Whether the program's output already goes somewhere, such as a file or a pipe that it was sent to.</summary>
    bool HasOutput { get; }

    /// <summary>Joins the console of the program that started this one; false when there is none to join.</summary>
    bool AttachToParent();
}

/// <summary>
/// On Windows the game is a windowed program, which the system starts with no console, so a double click opens none
/// beside the game. Started from a console, it joins that one, so that its help, the server's lines and a fault at
/// start still show there. Elsewhere a program always has the terminal it was started from, and this does nothing.
/// </summary>
internal static class ParentConsole
{
    /// <summary>Joins the parent's console where there is one to join; must run before anything is written.</summary>
    public static bool Join(IConsoleHost host) => host.StartsWithoutConsole && !host.HasOutput && host.AttachToParent();

    /// <summary>The host of this program: Windows's console, or none at all elsewhere.</summary>
    public static IConsoleHost Current { get; } = OperatingSystem.IsWindows() ? new WindowsConsole() : new NoConsole();

    private sealed class NoConsole : IConsoleHost
    {
        public bool StartsWithoutConsole => false;

        public bool HasOutput => true;

        public bool AttachToParent() => false;
    }
}

/// <summary>The few calls of Windows's console that <see cref="ParentConsole"/> needs.</summary>
internal sealed partial class WindowsConsole : IConsoleHost
{
    private const uint ParentProcess = unchecked((uint)-1);
    private const int StandardOutput = -11;
    private static readonly nint Invalid = -1;

    public bool StartsWithoutConsole => GetConsoleWindow() == 0;

    public bool HasOutput => GetStdHandle(StandardOutput) is var handle && handle != 0 && handle != Invalid;

    public bool AttachToParent() => AttachConsole(ParentProcess);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetConsoleWindow();

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
