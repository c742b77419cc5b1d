/*
 * Attaches tweens to the node of a layout piece; the presets differ in which ends they set, in
 * easing and in style. All of them reach Playing, which adds the tween to the node and gives the
 * piece back for the next link of the chain. Presets that change position go through Moving first,
 * because the layout decides where the node rests, so they leave both ends of their tween unset.
 */
namespace Fivefold.Authoring.Kit;

/// <summary>Tweens that a template plays by itself when its node becomes active. Each gives back the tween's piece.</summary>
public static class UiMotion
{
    extension<T>(T piece)
        where T : SceneObject
    {
        public T FadingIn(float seconds = 0.2f, float delay = 0) =>
            piece.Playing(
                new AlphaTween
                {
                    From = 0,
                    To = 1,
                    Duration = seconds,
                    Delay = delay,
                }
            );

        /// <summary>Springs from another scale to its own.</summary>
        public T Popping(float from = 0.5f, float seconds = 0.25f, float delay = 0) =>
            piece.Playing(
                new ScaleTween
                {
                    From = new(from, from, 1),
                    Duration = seconds,
                    Delay = delay,
                    Easing = Easing.Overshoot,
                }
            );

        /// <summary>Comes to its place in the layout from a distance.</summary>
        public T SlidingIn(float x, float y, float seconds = 0.25f, float delay = 0) =>
            piece.Moving(
                new Vector3(x, y, 0),
                new PositionTween
                {
                    Duration = seconds,
                    Delay = delay,
                    Easing = Easing.EaseOut,
                }
            );

        // Swings between the place and one point at the given distance, not evenly about the
        // place: with (0, 10) it moves from 10 above down to its place and back.
        public T Bobbing(float x, float y, float seconds = 0.5f) =>
            piece.Moving(
                new Vector3(x, y, 0),
                new PositionTween
                {
                    Duration = seconds,
                    Easing = Easing.EaseInOut,
                    Style = TweenStyle.PingPong,
                }
            );

        public T Pulsing(float scale = 1.08f, float seconds = 0.6f) =>
            piece.Playing(
                new ScaleTween
                {
                    To = new(scale, scale, 1),
                    Duration = seconds,
                    Easing = Easing.EaseInOut,
                    Style = TweenStyle.PingPong,
                }
            );

        public T Blinking(float dimmest = 0.3f, float seconds = 0.7f) =>
            piece.Playing(
                new AlphaTween
                {
                    To = dimmest,
                    Duration = seconds,
                    Easing = Easing.EaseInOut,
                    Style = TweenStyle.PingPong,
                }
            );

        // The minus sign makes it clockwise, as Turned counts anticlockwise as positive. A turn of
        // exactly 360 ends looking as it began, so the loop can restart without a visible jump.
        public T Spinning(float secondsPerTurn = 20) =>
            piece.Playing(
                new RotationTween
                {
                    To = new(0, 0, -360),
                    Duration = secondsPerTurn,
                    Style = TweenStyle.Loop,
                }
            );

        public T Playing(Tween tween) => piece.Do(_ => piece.AsNode().Add(tween));

        /// <summary>Keeps a tween ending on the piece's place in the layout, and starting a distance from it.</summary>
        public T Moving(Vector3 from, PositionTween tween)
        {
            var node = piece.AsNode();
            // The ends are worked out whenever Placed is raised, not now, so they follow the node
            // if the layout puts it elsewhere. A node placed at (40, 10) with a distance of (0,
            // -20) runs from (40, -10) to (40, 10).
            LayoutBox.Of(node).Placed += _ => (tween.From, tween.To) = (node.LocalPosition + from, node.LocalPosition);
            // Relaid comes last, so that a placement made by its layout pass already finds the
            // handler.
            return piece.Playing(tween).Relaid();
        }
    }
}
