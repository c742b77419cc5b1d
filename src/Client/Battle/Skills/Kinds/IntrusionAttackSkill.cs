/*
 * Builds the lunge from a skill row or a template and names its animation nodes.
 */
namespace Fivefold.Client.Battle.Skills.Kinds;

/// <summary>The lunge that a counter intercepts.</summary>
public sealed class IntrusionAttackSkill : BaseSkill
{
    public IntrusionAttackSkill(long skillId)
        : base(ObjectType2nd.IntrusionAttack) => buildFromRow(skillId);

    public IntrusionAttackSkill(string templateName)
        : base(ObjectType2nd.IntrusionAttack) => buildFromTemplate(templateName);

    /// <summary>
    /// Playing by name uses one fixed clip here, whichever skill was loaded; the defender's nodes
    /// do not switch.
    /// </summary>
    public override string animNode_atk =>
        playsClipsByName ? "intrusion_strike_1_001" : numbered("IntrusionAttack_atk");
    public override string animNode_def_base => numbered("IntrusionAttack_def");
    public override string animNode_def_each => "IntrusionAttack_def";
}
