namespace Fivefold.Authoring.Fighters.Assets;

/// <summary>The models of the cast, and the parts of the hero's wardrobe.</summary>
public sealed class FighterBook : RecipeBook
{
    /// <summary>What every file of a fighter or a move is made from.</summary>
    public static readonly string[] Folders =
    [
        "src/Authoring/Modeling",
        "src/Authoring/Fighters",
        "src/Authoring/Moves",
    ];

    public override string[] Sources => Folders;

    public override IEnumerable<Recipe> Recipes() =>
        [
            Recipe.Bundle($"character/{Cast.Hero.Model}", () => FighterModels.Dressable(Cast.Hero)),
            .. Cast.Others.Select(look => Recipe.Bundle($"character/{look.Model}", () => FighterModels.Whole(look))),
            .. Wardrobe.Parts.Select(part =>
                Recipe.Bundle(
                    $"costume/{part.Name}",
                    () =>
                        part.Garment is Accessory
                            ? FighterModels.Accessory(Cast.Hero, part.Name, part.Garment)
                            : FighterModels.Part(Cast.Hero, part.Name, part.Garment)
                )
            ),
        ];
}
