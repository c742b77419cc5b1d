namespace Fivefold.Authoring.Kit.Books;

/// <summary>Finds sprites and labels that name something which does not exist, and so would show nothing or a raw key.</summary>
public sealed class WidgetCheck : IContentCheck
{
    public IEnumerable<string> Faults(BakedContent content)
    {
        foreach (var (file, sprite) in content.Components<Sprite>())
        {
            if (sprite.SpriteName.Length > 0 && Atlases.Find(sprite.SpriteName) is null)
                yield return $"{file.Path}: {sprite.Node.Path} shows the unknown sprite \"{sprite.SpriteName}\".";
        }
        foreach (var (file, label) in content.Components<Label>())
        {
            if (label.StringKey.Length > 0 && Captions.Of(label.StringKey).Count == 0)
                yield return $"{file.Path}: {label.Node.Path} has the unknown string key \"{label.StringKey}\".";
        }
    }
}
