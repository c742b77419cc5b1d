namespace Fivefold.Client.Core.Boards;

/// <summary>The bands of a scrolling map.</summary>
public enum MapScrollType
{
    Background,
    Road,
}
