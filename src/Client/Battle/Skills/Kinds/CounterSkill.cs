/*
 * Names the animation nodes of a counter. With playsClipsByName set, the attacker and defender
 * clips come from attackAnimation and defenseAnimation1; otherwise they are node names.
 */
namespace Fivefold.Client.Battle.Skills.Kinds;

/// <summary>The answer to an attack that the fighter has intercepted.</summary>
public sealed class CounterSkill : CardSkill
{
    public CounterSkill(EquipmentCounter card, EQUIPMENT_ITEM_INFO info)
        : base(ObjectType2nd.Counter, card, info) { }

    public CounterSkill(string templateName)
        : base(ObjectType2nd.Counter, templateName) { }

    public override string animNode_atk => playsClipsByName ? attackAnimation : numbered("Counter_atk");
    public override string animNode_def_base => playsClipsByName ? defenseAnimation1 : numbered("Counter_def");
    /// <summary>
    /// Without clip names this is the bare node, which skips numbered().
    /// </summary>
    public override string animNode_def_each => playsClipsByName ? defenseAnimation1 : "Counter_def";
}
