using SkiaSharp;

namespace Fivefold.Authoring.Fighters.Assets;

/// <summary>The large pictures of fighters, styles and skills.</summary>
public sealed class PortraitBook : RecipeBook
{
    private const int CardSize = 384;

    public override string[] Sources => FighterBook.Folders;

    public override IEnumerable<Recipe> Recipes() =>
        [
            .. Cast.All.Select(look => Picture($"portrait_{look.Model}", () => Portraits.Head(look))),
            .. Wardrobe.Heads().Select(head => Picture($"portrait_{head.Name}", () => Portraits.Head(head.Look))),
            .. Cast.All.Select(look => Picture($"bust_{look.Model}", () => Portraits.Bust(look))),
            .. FightStance.All.Select(stance =>
                Picture($"pack_{stance.Prefix}", () => Portraits.Style(stance, Cast.Hero, CardSize, CardSize))
            ),
            .. Repertoire.Skills.Select(skill =>
                Picture($"card_{skill.Name}", () => Portraits.Card(skill, Cast.Hero, CardSize, CardSize))
            ),
        ];

    private static Recipe Picture(string name, Func<SKBitmap> take) =>
        Recipe.Bundle(
            $"textures/{name}",
            () =>
            {
                using var picture = take();
                var texture = Texture.From(picture);
                texture.Mipmaps = true;
                texture.Shown = ShownParts.Of(texture);
                return texture;
            }
        );
}
