namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>Covers the screen, so that only the control lifted above it can be pressed.</summary>
public sealed class ScreenBlock : Component
{
    /// <summary>The lifted control.</summary>
    public Node? dummy;

    /// <summary>The lifted control's parent, whose layer it goes back to.</summary>
    public Node? originParent;

    /// <summary>The arrow made on the lifted control.</summary>
    public Node? arrow;
}
