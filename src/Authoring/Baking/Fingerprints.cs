using System.Security.Cryptography;
using System.Text;

namespace Fivefold.Authoring.Baking;

/// <summary>Digests of parts of the checkout, each read once.</summary>
internal sealed class Fingerprints(string checkout)
{
    /// <summary>
    /// The baker, and the engine's folders whose types make up the content: a changed default value changes the
    /// output although no file of a book did.
    /// </summary>
    private static readonly string[] Always =
    [
        "src/Engine/Animation",
        "src/Engine/Assets",
        "src/Engine/Audio",
        "src/Engine/Collisions",
        "src/Engine/Drawing",
        "src/Engine/Geometry",
        "src/Engine/Objects",
        "src/Engine/Particles",
        "src/Engine/Serialization",
        "src/Engine/Timing",
        "src/Authoring/Baking",
        "Directory.Packages.props",
    ];

    private readonly Dictionary<string, string> known = [];

    public string Of(RecipeBook book) => Of(book.Sources);

    /// <summary>One digest of the code that bakes and of those sources, files or folders of the checkout.</summary>
    public string Of(IEnumerable<string> sources) => Digest(Always.Concat(sources).Select(OfSource));

    private static string Digest(IEnumerable<string> parts) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', parts))));

    private string OfSource(string source)
    {
        if (known.TryGetValue(source, out var digest))
            return digest;
        var path = Path.Combine(checkout, source);
        string[] files = Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [path];
        return known[source] = Digest(
            files
                .Where(File.Exists)
                .Order(StringComparer.Ordinal)
                .Select(file =>
                    Path.GetRelativePath(checkout, file) + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))
                )
        );
    }
}
