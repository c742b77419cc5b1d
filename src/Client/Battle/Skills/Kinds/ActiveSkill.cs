namespace Fivefold.Client.Battle.Skills.Kinds;

/// <summary>A strong attack that the active gauge pays for.</summary>
public sealed class ActiveSkill : CardSkill
{
    public ActiveSkill(EquipmentActive card, EQUIPMENT_ITEM_INFO info)
        : base(ObjectType2nd.Active, card, info) { }

    public ActiveSkill(string templateName)
        : base(ObjectType2nd.Active, templateName) { }

    public override string animNode_atk => numbered("ActiveSkill");
}
