namespace Fivefold.Client.Battle.Presentation.Hud;

/// <summary>One piece of a highlight of the battle tutorial: what it shows, and the frame that it lays round a widget.</summary>
[Baked]
public sealed class BattleTutorialData
{
    /// <summary>The highlight, from 1, that the piece belongs to.</summary>
    public int step;

    /// <summary>What the highlight shows: the explanation and its frame.</summary>
    public Node? ui_object;

    /// <summary>The frame.</summary>
    public Widget? sprite;

    /// <summary>The HUD widget that the frame goes round; without one the frame keeps its own place.</summary>
    public Widget? widget;

    // What the frame adds to the widget's width and height.
    public float size_x,
        size_y,
        size_z;

    // How far the frame is moved from there.
    public float position_x,
        position_y,
        position_z;
}
