namespace Fivefold.Client.Battle.Skills.Kinds;

/// <summary>A set piece for both fighters that cannot be guarded and ends in a knock-down.</summary>
public sealed class TechnicSkill : CardSkill
{
    public TechnicSkill(EquipmentTechnic card, EQUIPMENT_ITEM_INFO info)
        : base(ObjectType2nd.Technic, card, info) { }

    public TechnicSkill(string templateName)
        : base(ObjectType2nd.Technic, templateName) { }

    public override string animNode_atk => playsClipsByName ? attackAnimation : numbered("TechnicSkill_atk");
    public override string animNode_def_base => playsClipsByName ? defenseAnimation1 : numbered("TechnicSkill_def");
    public override string animNode_def_each => playsClipsByName ? defenseAnimation1 : "TechnicSkill_def";
}
