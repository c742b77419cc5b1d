namespace Fivefold.Client.Player.Items;

/// <summary>A card with an active skill, which may knock its target down.</summary>
public sealed class EquipmentActive(EQUIPMENT_ITEM_INFO record) : Equipment(ObjectType2nd.Equipment_Active, record)
{
    protected override BaseSkill createSkill(EQUIPMENT_ITEM_INFO info) => new ActiveSkill(this, info);
}

/// <summary>A card with a technic skill.</summary>
public sealed class EquipmentTechnic(EQUIPMENT_ITEM_INFO record) : Equipment(ObjectType2nd.Equipment_Technic, record)
{
    protected override BaseSkill createSkill(EQUIPMENT_ITEM_INFO info) => new TechnicSkill(this, info);
}

/// <summary>A card with a counter skill.</summary>
public sealed class EquipmentCounter(EQUIPMENT_ITEM_INFO record) : Equipment(ObjectType2nd.Equipment_Counter, record)
{
    protected override BaseSkill createSkill(EQUIPMENT_ITEM_INFO info) => new CounterSkill(this, info);
}

/// <summary>A card with a follow-up on a fallen opponent.</summary>
public sealed class EquipmentDowncombo(EQUIPMENT_ITEM_INFO record)
    : Equipment(ObjectType2nd.Equipment_DownCombo, record)
{
    protected override BaseSkill createSkill(EQUIPMENT_ITEM_INFO info) => new DownComboSkill(this, info);
}
