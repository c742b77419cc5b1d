/*
 * Builds the skill from a table row or a template, then only names animation nodes: two go through
 * numbered(), while the one for each defender is a fixed name.
 */
namespace Fivefold.Client.Battle.Skills.Kinds;

/// <summary>The answer to an intrusion attack.</summary>
public sealed class IntrusionCounterSkill : BaseSkill
{
    public IntrusionCounterSkill(long skillId)
        : base(ObjectType2nd.IntrusionCounter) => buildFromRow(skillId);

    public IntrusionCounterSkill(string templateName)
        : base(ObjectType2nd.IntrusionCounter) => buildFromTemplate(templateName);

    public override string animNode_atk => numbered("IntrusionCounter_atk");
    public override string animNode_def_base => numbered("IntrusionAttack_def");
    public override string animNode_def_each => "IntrusionCounter_def";
}
