using System.Diagnostics;

namespace Fivefold.Dev;

/// <summary>What several chores need.</summary>
internal static class Tooling
{
    /// <summary>One of each class of this program that is a <typeparamref name="T"/>, in order of name.</summary>
    public static T[] Discover<T>() =>
        [
            .. typeof(Tooling)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];

    /// <summary>Starts this program again. The client keeps its state in statics, so each game needs its own process.</summary>
    public static Process StartSelf(params string[] arguments) =>
        Process.Start("dotnet", [typeof(Tooling).Assembly.Location, .. arguments]);
}

/// <summary>A new folder that is deleted with all in it when this is disposed.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("fivefold-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
