namespace Fivefold.Authoring.Kit;

public static partial class Ui
{
    /// <summary>A sprite at the size it was painted. A sliced one takes the room there is instead.</summary>
    public static Sprite Image(SpriteArt art)
    {
        var sprite = Image(art.Atlas, art.Width, art.Height).Named(art.Name);
        (sprite.SpriteName, sprite.KeepsProportions) = (art.Name, false);
        if (art.Border == default)
            return sprite.Hug();
        sprite.Mode = SpriteMode.Sliced;
        return sprite.Grow();
    }

    /// <summary>A box for whichever sprite of an atlas the client names, which keeps its proportions.</summary>
    public static Sprite Image(AtlasType atlas, int width, int height) =>
        Bare(nameof(Sprite))
            .Add(new Sprite { Atlas = Atlases.LinkTo(atlas), KeepsProportions = true })
            .Relaid(box => box.Natural = new Vector2(width, height));

    /// <summary>A square icon; without art, one that the client names from the common atlas.</summary>
    public static Sprite Icon(SpriteArt? art, int size = 32) =>
        Image(art?.Atlas ?? AtlasType.atlas_common, size, size)
            .Named(nameof(Icon))
            .Do(sprite => sprite.SpriteName = art?.Name);

    /// <summary>A texture, or a box for one that the client loads.</summary>
    public static Picture Photo(int width, int height, Texture? texture = null, PictureFit fit = PictureFit.Cover) =>
        Bare(nameof(Picture)).Add(new Picture { Texture = texture, Fit = fit }).Sized(width, height);

    /// <summary>A flat colour that takes the room there is.</summary>
    public static Sprite Wash(Color color, float alpha = 1) => Image(Skin.Solid).Tinted(color with { A = alpha });

    /// <summary>A sprite behind a stack of children, as large as they and the padding make it.</summary>
    public static Sprite Surface(SpriteArt art, Insets padding, params IEnumerable<SceneObject?> children) =>
        Image(art)
            .Relaid(box =>
                (box.Natural, box.Weight[0], box.Weight[1], box.Padding, box.IsLight) = (
                    default,
                    null,
                    null,
                    padding,
                    false
                )
            )
            .Holding(children);

    /// <summary>
    /// How far in from a panel's edge the ornaments in its corners reach: a panel padded less than this at its sides
    /// sets its first and last things in a row over them.
    /// </summary>
    public const int PanelCornerReach = 34;

    /// <summary>The lacquer-framed paper of popups; text on it turns dark.</summary>
    public static Sprite PaperPanel(params IEnumerable<SceneObject?> children) =>
        Surface(Skin.PaperPanel, 28, children).AsSurface(light: true);

    public static Sprite DarkPanel(params IEnumerable<SceneObject?> children) => Surface(Skin.DarkPanel, 28, children);

    /// <summary>A dark, bronze-edged plate for figures and rewards.</summary>
    public static Sprite Plate(params IEnumerable<SceneObject?> children) => Surface(Skin.Plate, new(10, 6), children);

    /// <summary>The darkest ground, for lists and slots.</summary>
    public static Sprite Well(params IEnumerable<SceneObject?> children) => Surface(Skin.Well, 8, children);

    /// <summary>A tinted field on paper.</summary>
    public static Sprite PaperInset(params IEnumerable<SceneObject?> children) =>
        Surface(Skin.Inset, new(14, 10), children).AsSurface(light: true);

    /// <summary>One line of a list: a raised dark plate with its children side by side.</summary>
    public static Sprite ListRow(int width, int height, params IEnumerable<SceneObject?> children) =>
        Surface(Skin.RowPlate, new(14, 6), Row(Gap.Normal, children).Grow()).Sized(width, height);

    /// <summary>A small coloured tag around a word: "NEW", "SALE".</summary>
    public static Sprite Chip(Color color, Label text) =>
        Surface(Skin.Chip, new(9, 2), text.Tinted(Palette.White)).Tinted(color).Hug();

    public static Sprite Divider() => Image(Skin.Divider).Tall(8);

    /// <summary>A stroke of the brush that starts at the left, or at the right if flipped, and runs dry.</summary>
    public static Sprite Stroke(Color color, int width, int height, bool flip = false) =>
        Image(
                height > 52 ? Skin.StrokeBroad
                : width > 280 ? Skin.StrokeLong
                : Skin.StrokeShort
            )
            .Sized(width, height)
            .Tinted(color)
            .AsSurface(light: false)
            .Do(sprite => sprite.Flip = flip ? Flip.Horizontal : Flip.None);

    /// <summary>A text on a <see cref="Stroke"/>, kept clear of its dry end.</summary>
    public static Sprite Banner(Color color, int width, int height, SceneObject content, bool flip = false)
    {
        var (wet, dry) = (width * 0.07f, width * 0.19f);
        return Stroke(color, width, height, flip)
            .Pad(flip ? new Insets(dry, 0, wet, 0) : new Insets(wet, 0, dry, 0))
            .Holding(content);
    }

    /// <summary>How far the gold frame of <see cref="Selection"/> reaches beyond the piece that it marks.</summary>
    public const int SelectionReach = 7;

    /// <summary>The gold frame that marks the chosen one, as an overlay.</summary>
    public static Node Selection() => Layer(Image(Skin.Selection)).Pad(-SelectionReach).Named(nameof(Selection));

    /// <summary>Light added to what lies behind.</summary>
    public static Sprite Glow(Color color, int size) =>
        Image(Skin.Glow).Sized(size, size).Tinted(color).Do(sprite => sprite.Additive = true);

    /// <summary>Slowly turning rays, to go behind a reward.</summary>
    public static Sprite Rays(int size) => Image(Skin.Rays).Sized(size, size).Tinted(Palette.Gold).Spinning();

    /// <summary>Darkens the whole screen, even while its popup is scaled down.</summary>
    public static Sprite Dim(float alpha = WindowDim) =>
        Wash(Palette.Ink, alpha).Sized(2000, 1200).Named(nameof(Dim)).Do(dim => dim.Node.Add<PopupDim>());
}
