/*
 * Each click flips lastDir, then plays every listed tween that way; from the default Backward, the
 * first click therefore plays them forward.
 */
namespace Fivefold.Client.UI.Framework.Animations;

/// <summary>Plays its tweens forward and back on alternate clicks.</summary>
public class SlideButton : Component
{
    public List<Tween> tweens = [];
    public Direction lastDir = Direction.Backward;

    public enum Direction
    {
        Forward,
        Backward,
    }

    public void OnClick()
    {
        lastDir = lastDir == Direction.Backward ? Direction.Forward : Direction.Backward;
        foreach (var tween in tweens)
            tween.Play(lastDir == Direction.Forward);
    }
}
