namespace Fivefold.Authoring.Paintings;

/// <summary>The banners of the draws: a fighter of each kind of prize under a sky of its own.</summary>
public sealed class GachaPictures : RecipeBook
{
    public override string[] Sources => Likeness.Sources;

    public override IEnumerable<Recipe> Recipes() =>
        [
            Banner("gacha_equipment", Vista.Dawn, Posters.Cards),
            Banner("gacha_festival", Vista.Dusk, Posters.Timing),
            Banner("gacha_passive", Vista.Night, Posters.Energy),
            Banner("gacha_costume", Vista.Day, Posters.Vitality),
        ];

    static Recipe Banner(string name, Vista view, Action<Painter> poster) =>
        Recipe.Bundle($"textures/{name}", () => view.Paint(seed: name.Length, poster));
}
