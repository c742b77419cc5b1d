namespace Fivefold.Authoring.Kit;

public static partial class Ui
{
    /// <summary>An icon on a gold-rimmed disc.</summary>
    public static Node Medal(SpriteArt? icon, Color ground, int size = 66) =>
        Ringed(ground, size, Icon(icon, size * 2 / 3)).Named(nameof(Medal));

    /// <summary>A medal whose icon the client sets, starting on <paramref name="icon"/>.</summary>
    public static Node Medal(SpriteArt? icon, Color ground, int size, out Sprite face) =>
        Ringed(ground, size, face = Icon(icon, size * 2 / 3)).Named(nameof(Medal));

    /// <summary>A round, gold-rimmed portrait; the picture that it gives stands for the whole in a layout.</summary>
    public static Picture Portrait(int size, Color ground, Texture? face = null)
    {
        var picture = Photo(size * 7 / 8, size * 7 / 8, face).Do(photo => photo.Round = true);
        return picture.Within(Ringed(ground, size, picture).Named(nameof(Portrait)));
    }

    /// <summary>
    /// A soft gold glow with a named spot at its foot, where a screen stands a fighter's model, scaled to the UI and
    /// turned by <paramref name="yaw"/> towards the viewer, on a shadow so that he does not hang in the glow.
    /// </summary>
    public static Node ModelStand(
        string name,
        out Node spot,
        float yaw,
        int width,
        int glow,
        float glowAlpha,
        int lift
    ) =>
        Stack(
                Glow(Palette.Gold, glow).Faded(glowAlpha),
                Image(Skin.Glow)
                    .Sized(width, width / 5)
                    .Tinted(Palette.Ink)
                    .Faded(0.5f)
                    .At(Pivot.Bottom, 0, lift - width / 10f),
                spot = Space()
                    .Named(name)
                    .At(Pivot.Bottom, 0, lift)
                    .Do(stand => (stand.LocalScale, stand.LocalEuler) = (new Vector3(150), new Vector3(0, yaw, 0)))
            )
            .Sized(width, 330);

    /// <summary>A red dot with a count or a "!", as an overlay for a top right corner.</summary>
    public static Sprite Badge(out Label count) =>
        Image(Skin.Badge)
            .Sized(26, 26)
            .Pad(3, 0)
            .Holding(count = Caption().Showing("!").Tinted(Palette.White))
            .At(Pivot.TopRight, 7, 7);

    public static Sprite Badge() => Badge(out _);

    /// <summary>A row of stars that closes up over those that the client hides.</summary>
    public static Grid Stars(int count, int size, out Sprite[] stars)
    {
        stars = [.. Enumerable.Range(0, count).Select(i => Icon(Icons.StarOn, size).Named($"Star{i}"))];
        return Cells(size * 7 / 8, size, 0, Pivot.Center, stars);
    }

    /// <summary>An icon and an amount on a plate: a price or a reward.</summary>
    public static Sprite Amount(SpriteArt? goods, out Sprite icon, out Label amount, int width = 132) =>
        Plate(Row(Gap.Tight, icon = Icon(goods, 34), amount = Strong().OfSize(18).Right())).Sized(width, 48);

    /// <summary>A balance in the top bar: the icon overhangs its plate, and a plus leads to more.</summary>
    public static Node Balance(SpriteArt goods, out Label amount, out Button more, int width = 156) =>
        Stack(
                Plate(Row(Gap.Normal, amount = Strong().OfSize(18).Right(), more = Icon(Icons.Add, 26).Clickable()))
                    .Pad(new Insets(22, 0, 3, 0))
                    .Tall(32)
            )
            .Pad(new Insets(16, 0, 0, 0))
            .Sized(width, 40)
            .With(Icon(goods, 40).At(Pivot.Left));

    /// <summary>An icon, a name at the left and a value at the right.</summary>
    public static Node StatLine(SpriteArt? icon, string key, out Label value) =>
        Row(Gap.Normal, icon is null ? null : Icon(icon, 28), Body(key).Left(), value = Strong().Slanted().Right());

    /// <summary>A card's ground and frame around its art, in any size; the client may rename either sprite.</summary>
    public static Node CardFace(
        CardKind kind,
        int width,
        int height,
        out Sprite ground,
        out Sprite frame,
        params IEnumerable<SceneObject?> art
    ) =>
        Stack(Stack([ground = Image(CardSkin.Ground(kind)).Grow().Named("Ground"), .. art]).Pad(CardPadding))
            .With(frame = Image(CardSkin.Frame(kind)).Named("Frame"))
            .Sized(width, height)
            .AsSurface(light: false)
            .Named("Card");

    /// <summary>The ink field at the foot of a card, to go last among its art.</summary>
    public static Sprite CardFoot(int height, params IEnumerable<SceneObject?> lines) =>
        Image(CardSkin.NamePlate)
            .Relaid(box => box.Natural = default)
            .GrowX()
            .Tall(height)
            .At(Pivot.Bottom)
            .Pad(new Insets(CardFootSide, height * CardFootTop, CardFootSide, CardFootBottom))
            .Holding(Column(0, lines));

    /// <summary>
    /// A card's foot with a name over its stars. The name fills the foot above the stars, so that a long one shrinks
    /// onto two lines; a small card's foot grows until the name has two lines even at the smallest size.
    /// </summary>
    public static Sprite CardFoot(int cardWidth, int cardHeight, Label name, Grid stars, int starSize)
    {
        var share = cardHeight * 36 / 100;
        var twoLines = MathF.Ceiling(Label.SmallestFontSize * (1 + name.LineSpacing));
        var nameHeight = MathF.Max(share * (1 - CardFootTop) - CardFootBottom - starSize, twoLines);
        var height = Math.Max(share, (int)MathF.Ceiling((nameHeight + starSize + CardFootBottom) / (1 - CardFootTop)));
        return CardFoot(height, name.Sized(cardWidth - 2 * (CardPadding + CardFootSide), (int)nameHeight), stars);
    }

    const int CardPadding = 3;
    const int CardFootSide = 7;
    const float CardFootTop = 0.2f;
    const int CardFootBottom = 6;

    /// <summary>A slanted menu tile, 340 × 104, with a title, a note on an ink stroke, and art at the right.</summary>
    public static Button Tile(Color color, string titleKey, out Label note, SceneObject? art = null) =>
        Stack(
                Image(Skin.TileGround).Tinted(color),
                art.OrNull()?.At(Pivot.Right, -20),
                Banner(Palette.Ink, 220, 30, note = Caption().Left()).At(Pivot.BottomLeft, 7, 9),
                Image(Skin.TileFrame),
                Display(titleKey, 30).Left().Sized(196, 44).At(Pivot.TopLeft, 26, -15)
            )
            .Sized(Skin.TileFrame.Width, Skin.TileFrame.Height)
            .Clickable();

    static Node Ringed(Color ground, int size, SceneObject content) =>
        Stack(
            Icon(Skin.RayDisc, size * 9 / 10).Tinted(ground).Named("Ground"),
            content,
            Icon(Skin.PortraitRing, size).Named("Ring")
        );

    /// <summary>Has sizing and placing that is asked of a part apply to the whole.</summary>
    static T Within<T>(this T part, Node whole)
        where T : Component => part.Do(_ => LayoutBox.Of(part.Node).Frame = LayoutBox.Of(whole));
}
