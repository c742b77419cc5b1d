namespace Fivefold.Client.Battle.Presentation.Props;

/// <summary>The layers of a scrolling map.</summary>
public enum MapScrollType
{
    Background,
    Road,
}
