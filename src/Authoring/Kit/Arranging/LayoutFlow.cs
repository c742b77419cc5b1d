namespace Fivefold.Authoring.Kit.Arranging;

/// <summary>How a container places its children.</summary>
enum LayoutFlow
{
    /// <summary>Over each other, each by its own alignment.</summary>
    Stack,
    Row,
    Column,

    /// <summary>By a grid or table at play; the layout only gives each child its own size.</summary>
    AtPlay,
}
