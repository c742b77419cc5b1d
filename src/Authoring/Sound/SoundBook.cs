/*
 * Lists the tunes and sound effects as recipes, each given a Render method to call and not a
 * finished clip.
 */
namespace Fivefold.Authoring.Sound;

/// <summary>The sound effects and the music.</summary>
public sealed class SoundBook : RecipeBook
{
    public override string[] Sources => ["src/Authoring/Sound"];

    /// <summary>
    /// The title tune is only built in, but a carried effect appears twice, bundled and built in.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
        [
            .. Tunes.All.Select(tune =>
                tune == Tunes.Title
                    ? Recipe.BuiltIn($"BGM/{tune.File}", tune.Render)
                    : Recipe.Bundle($"bgm/{tune.File}", tune.Render)
            ),
            .. SoundEffects.All.Select(effect => Recipe.Bundle($"sfx/{effect.File}", effect.Render)),
            .. SoundEffects
                .All.Where(effect => effect.IsCarried)
                .Select(effect => Recipe.BuiltIn($"SFX/{effect.File}", effect.Render)),
        ];
}
