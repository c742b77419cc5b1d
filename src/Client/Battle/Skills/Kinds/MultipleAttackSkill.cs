/*
 * Takes its node names straight from the loaded animation fields, without numbered(). The two
 * defenders have separate fields, so each can play a different clip.
 */
namespace Fivefold.Client.Battle.Skills.Kinds;

/// <summary>An attack on two minions at once.</summary>
public sealed class MultipleAttackSkill : BaseSkill
{
    public MultipleAttackSkill(long skillId)
        : base(ObjectType2nd.MultipleAttack) => buildFromRow(skillId);

    public MultipleAttackSkill(string templateName)
        : base(ObjectType2nd.MultipleAttack) => buildFromTemplate(templateName);

    public override string animNode_atk => attackAnimation;
    public override string animNode_def_each => defenseAnimation1;
    public override string animNode_def2_each => defenseAnimation2;
}
