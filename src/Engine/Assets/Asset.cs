namespace Fivefold.Engine.Assets;

/// <summary>Content that is shared by reference instead of being copied with the nodes that use it.</summary>
public abstract class Asset
{
    public string Name = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>A file carried as it is.</summary>
public sealed class TextAsset : Asset
{
    public byte[] Bytes = [];

    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);
}
