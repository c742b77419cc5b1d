/*
 * Builds a finisher from a skill row or a template and names its animation nodes.
 */
namespace Fivefold.Client.Battle.Skills.Kinds;

/// <summary>A finishing move, which can be neither guarded nor dodged.</summary>
public sealed class FinishSkill : BaseSkill
{
    public FinishSkill(long skillId)
        : base(ObjectType2nd.Finish)
    {
        buildFromRow(skillId);
        attachEquipProperty();
        // A missing row gives unlock table id 0 instead of a null failure.
        attachUnlockProperty(tableData?.unlockTableId ?? 0);
    }

    public FinishSkill(SLOT_INFO slot)
        : this(slot.id) { }

    /// <summary>
    /// Unlike the row path, this attaches no equip or unlock property.
    /// </summary>
    public FinishSkill(string templateName)
        : base(ObjectType2nd.Finish) => buildFromTemplate(templateName);

    public override string animNode_atk => numbered("Finish_atk");
    public override string animNode_def_base => numbered("Finish_def");
    public override string animNode_def_each => "Finish_def";
}
