namespace Fivefold.Authoring.Screens.Lobby;

/// <summary>Effects that play among the widgets, in canvas units.</summary>
static class UiSparks
{
    public static PreloadEffect Preloaded(PreloadEffect.Type type) => new() { type = type, path = type.ToString() };

    public static Recipe Recipe(PreloadEffect.Type type, Func<Node> make) => Baking.Recipe.Bundle("vfx/" + type, make);

    /// <summary>Gives a piece a burst of sparks, which also says how long the piece shows.</summary>
    public static Node Sparking(
        this Node piece,
        Color color,
        int count,
        float speed,
        float seconds,
        Vector2 area = default
    ) =>
        piece.Emitting(
            Ui.PageDepth,
            EffectKit
                .Twinkles(count, speed, size: 44, seconds, color)
                .With(style => (style.Duration, style.Area) = (0.05f, new Vector3(area, 0)))
        );

    public static T FadingOut<T>(this T piece, float seconds, float delay = 0, float from = 1)
        where T : SceneObject =>
        piece.Playing(
            new AlphaTween
            {
                From = from,
                To = 0,
                Duration = seconds,
                Delay = delay,
            }
        );
}
