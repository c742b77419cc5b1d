using System.Text.Json.Serialization;

namespace Fivefold.Protocol.Tables;

/// <summary>The list of the bundle files of one resource version, as "AssetVersion.json" holds it.</summary>
public sealed class AssetInfo
{
    // A file without it would pass for a release that needs no download.
    [JsonRequired]
    public List<Info> datas = [];

    public void Add(Info info) => datas.Add(info);

    /// <summary>A file's path below the resource version, and its MD5 digest in upper-case hexadecimal.</summary>
    public sealed class Info
    {
        public string path = "";
        public string hash = "";
    }
}
