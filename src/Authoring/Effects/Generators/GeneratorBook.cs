/*
 * Turns skills, scripted motions, gacha stagings and the underground controller's entries into
 * recipes, each stored in the generator folder under its clip's prefixed name. Apart from the
 * gacha ones, whose generators come ready in the list, MoveEffects computes a generator only when
 * the recipe's delegate runs.
 */
namespace Fivefold.Authoring.Effects.Generators;

/// <summary>A generator for every skill and scripted motion.</summary>
public sealed class GeneratorBook : RecipeBook
{
    public override string[] Sources => [.. FighterBook.Folders, "src/Authoring/Effects"];

    private static string NameOf(string clip) => "FX_" + clip;

    public override IEnumerable<Recipe> Recipes()
    {
        var folder = ResourceDir.GetPath(ResourceDir.Type.VfxGenerator);
        // Underground entries borrow a skill's effects under another name. The skill is matched by
        // its performance's name, and First throws if none matches.
        return
        [
            .. Repertoire.Skills.Select(skill =>
                Recipe.BuiltIn(folder + NameOf(skill.Name), () => MoveEffects.Of(skill))
            ),
            .. ScriptedMotions.All.Select(motion =>
                Recipe.BuiltIn(folder + NameOf(motion.Performance.Name), () => MoveEffects.Of(motion))
            ),
            .. GachaStaging
                .Generators()
                .Select(effect => Recipe.BuiltIn(folder + NameOf(effect.Motion), () => effect.Generator)),
            .. UndergroundController.Generators.Select(generator =>
                Recipe.BuiltIn(
                    folder + NameOf(generator.Generator),
                    () => MoveEffects.Of(Repertoire.Skills.First(skill => skill.Performance.Name == generator.Source))
                )
            ),
        ];
    }
}
