using static Fivefold.Authoring.Kit.Painting.SpriteArt;

namespace Fivefold.Authoring.Screens.Contents.Shop.Goods;

/// <summary>The ribbons that goods wear across a corner: the table names one by its sprite.</summary>
[SpriteSet]
public static class RibbonArt
{
    public static readonly SpriteArt Red = Ribbon("ribbon_red", Palette.Vermilion);
    public static readonly SpriteArt Gold = Ribbon("ribbon_gold", Palette.Gold);

    static SpriteArt Ribbon(string name, Color ground) =>
        new(
            name,
            118,
            34,
            p =>
            {
                p.Shape("M0 3H110L118 17L110 31H0z", ground);
                p.Shape("M0 31L8 34V31z", Palette.Ink);
            }
        );
}
