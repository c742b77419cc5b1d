namespace Fivefold.Client.UI.Common.Manual;

/// <summary>The pictures of one topic.</summary>
[Baked]
public sealed class ManualInfo
{
    public ManualType type;
    public List<string> textureName = [];
}
