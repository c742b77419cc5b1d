using System.Runtime.CompilerServices;

namespace Fivefold.Engine.Serialization;

/// <summary>A reference to content in another file, so that an atlas or a model is stored and loaded only once.</summary>
public sealed record Link(string Path, bool IsBuiltIn)
{
    private static readonly ConditionalWeakTable<object, Link> StandIns = [];

    /// <summary>A stand-in, for a template's field, that loads as the built-in content at that path.</summary>
    public static T ToBuiltIn<T>(string path)
        where T : class, new() => Mark(new T(), path, isBuiltIn: true);

    /// <summary>A stand-in that loads as the content of the bundle "folder/name". Only for use in bundles.</summary>
    public static T ToBundle<T>(string path)
        where T : class, new() => Mark(new T(), path, isBuiltIn: false);

    /// <summary>Makes an existing object bake as a link, wherever it is not the file's own content.</summary>
    public static T Mark<T>(T standIn, string path, bool isBuiltIn)
        where T : class
    {
        StandIns.AddOrUpdate(standIn, new Link(path.ToLowerInvariant(), isBuiltIn));
        return standIn;
    }

    public static Link? Of(object target) => StandIns.TryGetValue(target, out var link) ? link : null;
}
