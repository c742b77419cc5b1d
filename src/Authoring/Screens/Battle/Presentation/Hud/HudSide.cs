namespace Fivefold.Authoring.Screens.Battle.Presentation.Hud;

/// <summary>The left or the right half of the HUD, which mirror each other.</summary>
internal sealed record HudSide(bool Flipped, Color Ground)
{
    public static readonly HudSide Player = new(Flipped: false, Palette.Vermilion);
    public static readonly HudSide Enemy = new(Flipped: true, Palette.Pine);

    /// <summary>Towards the middle of the screen.</summary>
    public int Inwards => Flipped ? -1 : 1;

    public T Top<T>(T piece, float inset, float drop)
        where T : SceneObject => piece.At(Flipped ? Pivot.TopRight : Pivot.TopLeft, inset * Inwards, -drop);

    public T Bottom<T>(T piece, float inset, float rise)
        where T : SceneObject => piece.At(Flipped ? Pivot.BottomRight : Pivot.BottomLeft, inset * Inwards, rise);

    /// <summary>Starts a text at this side's edge of the screen.</summary>
    public Label Outer(Label label) => Flipped ? label.Right() : label.Left();

    public Label Inner(Label label) => Flipped ? label.Left() : label.Right();

    /// <summary>Children from this side's edge inwards.</summary>
    public Node Row(int gap, params SceneObject[] children) => Ui.Row(gap, Flipped ? children.Reverse() : children);
}
