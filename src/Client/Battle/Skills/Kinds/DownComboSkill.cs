/*
 * Supplies the animation nodes of a down combo; loading is left to the CardSkill constructors,
 * from a card or a template.
 */
namespace Fivefold.Client.Battle.Skills.Kinds;

/// <summary>A follow-up on an opponent who lies on the floor.</summary>
public sealed class DownComboSkill : CardSkill
{
    public DownComboSkill(EquipmentDowncombo card, EQUIPMENT_ITEM_INFO info)
        : base(ObjectType2nd.DownCombo, card, info) { }

    public DownComboSkill(string templateName)
        : base(ObjectType2nd.DownCombo, templateName) { }

    public override string animNode_atk => numbered("DownCombo_atk");
    public override string animNode_def_base => numbered("DownCombo_def");
    /// <summary>
    /// Fixed name, unlike the two nodes above, which go through numbered().
    /// </summary>
    public override string animNode_def_each => "DownCombo_def";
}
