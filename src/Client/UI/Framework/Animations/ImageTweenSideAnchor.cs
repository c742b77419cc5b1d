/*
 * Works out, once on creation, the horizontal start and end of a position tween from the edges of
 * the nearest parent panel.
 */
namespace Fivefold.Client.UI.Framework.Animations;

/// <summary>Makes a position tween slide in from a side of its panel.</summary>
public class ImageTweenSideAnchor : Component
{
    const float RightOverhang = 20;

    public AnchorPostion anchor;
    public PositionTween tween = null!;
    public float anchorSizeAlpha;
    public float anchorMargin;
    public bool autoAnchor;

    public enum AnchorPostion
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    protected override void OnCreate()
    {
        if (!autoAnchor || Node.GetInParents<Panel>() is not { } panel)
            return;

        var area = panel.Node.OwnArea();
        // With a panel from -500 to 500, size 100 and margin 10, Right runs from 510 to 400 and
        // Left from -600 to -490. Top and Bottom keep their X.
        var (from, to) = anchor switch
        {
            AnchorPostion.Right => (area.Max.X + RightOverhang - anchorMargin, area.Max.X - anchorSizeAlpha),
            AnchorPostion.Left => (area.Min.X - anchorSizeAlpha, area.Min.X + anchorMargin),
            _ => (tween.From.X, tween.To.X),
        };
        tween.From = tween.From with { X = from };
        tween.To = tween.To with { X = to };
    }
}
