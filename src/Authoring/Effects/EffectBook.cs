/*
 * Bakes the painted sheet as built-in content and the effects as bundles, in a battle and a lobby
 * folder. Fury is appended to the lobby's effects because FightEffects.All leaves it out.
 */
namespace Fivefold.Authoring.Effects;

/// <summary>The effects and the sheet that they are drawn from.</summary>
public sealed class EffectBook : RecipeBook
{
    /// <summary>
    /// Code outside these paths that changes an effect must be added here, or the book counts as
    /// current.
    /// </summary>
    public override string[] Sources =>
        [
            "src/Authoring/Effects",
            "src/Authoring/Kit/Painting",
            "src/Widgets/Drawing/Palette.cs",
            "src/Authoring/Kit/Ui.cs",
        ];

    public override IEnumerable<Recipe> Recipes() =>
        [
            Recipe.BuiltIn(EffectSheet.Path, EffectSheet.Paint),
            .. FightEffects.All.Select(effect =>
                Recipe.Bundle(EffectPreloadSystem.BattleFolder + effect.Name, effect.Make)
            ),
            .. InterfaceEffects
                .All.Append(FightEffects.Fury)
                .Select(effect => Recipe.Bundle(EffectPreloadSystem.LobbyFolder + effect.Name, effect.Make)),
        ];
}
