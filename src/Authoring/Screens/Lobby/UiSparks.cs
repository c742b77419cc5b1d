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
    )
    {
        var atlas = Atlases.Get(AtlasType.atlas_common);
        var uv = atlas.UvOf(atlas.Find(Skin.Sparkle.Name)!.Value);
        var texture = Link.ToBuiltIn<Texture>(Atlases.PathOf(AtlasType.atlas_common));
        piece.Add(
            new ParticleEmitter
            {
                Material = new Material { Texture = texture, Blend = Blend.Additive },
                Style = new ParticleStyle
                {
                    Duration = 0.05f,
                    Burst = count,
                    Area = new Vector3(area, 0),
                    Axes = new Vector3(1, 1, 0),
                    Life = (seconds * 0.6f, seconds),
                    Speed = (speed * 0.4f, speed),
                    Size = (18, 44),
                    Spin = (-120, 120),
                    Drag = 0.95f,
                    Color = color,
                    OtherColor = Palette.PaleGold,
                    SizeOverLife = new Curve((0, 1), (1, 0)),
                    Frames = [new Area(Vector2.Min(uv.Min, uv.Max), Vector2.Max(uv.Min, uv.Max)).ToRect()],
                },
            }
        );
        return piece;
    }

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
