using System.Reflection;
using SkiaSharp;

namespace Fivefold.Widgets.Text;

/// <summary>Inter Bold, read out of the font package that the build embeds.</summary>
public static class LatinTypeface
{
    public static SKTypeface Bold { get; } = Load("Inter-Bold.ttf");

    // The package's resource is an index (its length, a version, a count, then the path, offset and size of each
    // file) followed by the files.
    static SKTypeface Load(string fileName)
    {
        using var package = new MemoryStream();
        typeof(LatinTypeface).Assembly.GetManifestResourceStream("inter")!.CopyTo(package);
        using var reader = new BinaryReader(
            Assembly.Load(package.ToArray()).GetManifestResourceStream("!AvaloniaResources")!
        );
        var filesStart = reader.ReadInt32() + sizeof(int);
        _ = reader.ReadInt32();
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = filesStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        }
        throw new InvalidDataException($"The font package has no {fileName}.");
    }
}
