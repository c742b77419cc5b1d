namespace Fivefold.Client.Core.Staging;

/// <summary>Clones a template on first use and keeps the clone.</summary>
public class TemplateInstance(Node template)
{
    readonly Node _pointer = template;
    Node? _instance;

    public Node clone => Instantiate();

    public Node Instantiate() => _instance = _instance.OrNull() ?? _pointer.Clone();

    public void Destroy() => _instance.OrNull()?.Destroy();
}
