namespace Fivefold.Widgets.Basics;

/// <summary>Which side of a widget is derived from the other.</summary>
public enum AspectLock
{
    None,
    HeightFollowsWidth,
    WidthFollowsHeight,
}
