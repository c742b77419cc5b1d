/*
 * Walks a JSON reply along a slash-separated path; the typed readers all go through At, so an
 * absent or null property fails with the path and key named instead of as a bare null.
 */
using System.Text.Json.Nodes;

namespace Fivefold.Server.Tests;

/// <summary>Reads a reply by literal keys, such as "characterinfo/0/idx".</summary>
static class JsonPaths
{
    public static JsonNode At(this JsonNode node, string path) =>
        path.Split('/')
            .Aggregate(
                node,
                (at, key) =>
                    (at is JsonArray list ? list[int.Parse(key)] : at[key])
                    ?? throw new KeyNotFoundException($"{path} lacks {key}")
            );

    public static int Int(this JsonNode node, string path) => (int)node.At(path);

    public static long Long(this JsonNode node, string path) => (long)node.At(path);

    public static bool Bool(this JsonNode node, string path) => (bool)node.At(path);

    public static string Text(this JsonNode node, string path) => (string)node.At(path)!;

    /// <summary>
    /// Null elements are dropped, so positions here can differ from the indices that At takes.
    /// </summary>
    public static JsonNode[] List(this JsonNode node, string path) => [.. node.At(path).AsArray().OfType<JsonNode>()];
}
