/*
 * Builds one named recipe per skill and motion template, taking skill ids from the skill table and
 * everything else from the authored moves through MoveTemplates and Ultimates.
 */
namespace Fivefold.Authoring.Moves.Assets;

/// <summary>The skill and motion templates that the app carries.</summary>
public sealed class MoveTemplateBook : RecipeBook
{
    public override string[] Sources => [.. FighterBook.Folders, "content/tables/QZ_Skill_Table.csv"];

    public override IEnumerable<Recipe> Recipes()
    {
        var rows = TableFile.Load<SkillTable>(Path.Combine(ContentFolder.Checkout!, Publisher.TableSources));
        long IdOf(SkillMove skill) => IdNamed(skill.Name);
        // The first row with the name wins, and a name without a row gets id 0 rather than an
        // error.
        long IdNamed(string name) => rows.FirstOrDefault(row => row.skillTemplate == name)?.uid ?? 0;
        // Motions are built here, before their recipes, because each recipe's path needs the
        // finished animName_atk; skills are built only when their recipe runs.
        IEnumerable<MotionComponent> motions =
        [
            .. ScriptedMotions.All.Select(MoveTemplates.Of),
            .. FightStance.All.SelectMany(MoveTemplates.Of),
        ];
        return
        [
            .. Repertoire.Skills.Select(skill =>
                Recipe.BuiltIn($"Skill/{skill.Name}", () => MoveTemplates.Of(skill, IdOf(skill)))
            ),
            Recipe.BuiltIn(
                $"Skill/{Ultimates.StunComboName}",
                () => Ultimates.StunCombo(IdNamed(Ultimates.StunComboName))
            ),
            Recipe.BuiltIn(
                $"Skill/{Ultimates.FatalAbsorbName}",
                () => Ultimates.FatalAbsorb(IdNamed(Ultimates.FatalAbsorbName))
            ),
            .. motions.Select(motion => Recipe.BuiltIn($"Motion/{motion.animName_atk}", () => motion)),
        ];
    }
}
