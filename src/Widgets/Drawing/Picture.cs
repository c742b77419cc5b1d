namespace Fivefold.Widgets.Drawing;

/// <summary>Draws a whole texture; without one it draws nothing.</summary>
public class Picture : Widget
{
    const int RoundSegments = 40;

    [field: Baked]
    public Texture? Texture
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The part of the texture that shows, as fractions from its top left.</summary>
    [field: Baked]
    public Rect UvRect
    {
        get;
        set => Change(ref field, value);
    } = Rect.Unit;

    [field: Baked]
    public PictureFit Fit
    {
        get;
        set => Change(ref field, value);
    }

    [field: Baked]
    public Flip Flip
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Cuts the picture to an oval, whose hard edge is meant to lie under a frame.</summary>
    [field: Baked]
    public bool Round
    {
        get;
        set => Change(ref field, value);
    }

    public void SnapToSourceSize()
    {
        if (Texture is not null)
            SetSize(Texture.Width, Texture.Height);
    }

    public override void Fill(Geometry geometry)
    {
        if (Texture is null || Width == 0 || Height == 0)
            return;
        geometry.Texture = Texture;
        var (area, color) = (Area, Color with { A = 1 });
        var uv = Area.Of(UvRect);
        var scale = Size / (uv.Size * new Vector2(Texture.Width, Texture.Height));
        if (Fit == PictureFit.Contain)
            area = Area.Around(area.Center, Size / scale * MathF.Min(scale.X, scale.Y));
        else if (Fit == PictureFit.Cover)
            uv = Area.Around(uv.Center, uv.Size * scale / MathF.Max(scale.X, scale.Y));

        // Texture rows run down the screen while the canvas runs up.
        uv = (Flip ^ Flip.Vertical).Apply(uv);
        if (!Round)
        {
            AddShown(geometry, area, uv, color);
            return;
        }
        for (var i = 0; i < RoundSegments; i++)
            geometry.AddWedge(area, uv, OnCircle(i), OnCircle(i + 1), color);
    }

    /// <summary>Adds the quad, cut to the parts of the texture that show anything.</summary>
    void AddShown(Geometry geometry, Area area, Area uv, Color color)
    {
        if (Texture!.Shown is not { } parts)
        {
            geometry.AddQuad(area, uv, color);
            return;
        }
        foreach (var part in parts)
        {
            var (x, u) = (new Sprite.Extent(area.Min.X, area.Max.X), new Sprite.Extent(uv.Min.X, uv.Max.X));
            var (y, v) = (new Sprite.Extent(area.Min.Y, area.Max.Y), new Sprite.Extent(uv.Min.Y, uv.Max.Y));
            if (
                Sprite.Extent.Cut(ref x, ref u, part.Min.X, part.Max.X)
                && Sprite.Extent.Cut(ref y, ref v, part.Min.Y, part.Max.Y)
            )
                geometry.AddQuad(
                    new Area(new(x.From, y.From), new(x.To, y.To)),
                    new Area(new(u.From, v.From), new(u.To, v.To)),
                    color
                );
        }
    }

    static Vector2 OnCircle(int segment)
    {
        var (x, y) = MathF.SinCos(segment * MathF.Tau / RoundSegments);
        return new Vector2(1 + x, 1 + y) / 2;
    }
}
