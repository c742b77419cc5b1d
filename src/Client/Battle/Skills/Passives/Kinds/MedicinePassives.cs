namespace Fivefold.Client.Battle.Skills.Passives.Kinds;

/// <summary>The effect of a battle potion, which raises one main stat by a share when it is taken.</summary>
public abstract class MedicinePassive(PassiveTable row, PassiveType type)
    : BasePassive(row, type, PassiveTraits.CharStat)
{
    protected override object[] descriptionArguments(PassiveNumbers numbers) =>
        [MathHelper.round2nd(numbers.value1 * 100)];
}

public sealed class Passive_Add_Vitality(PassiveTable row) : MedicinePassive(row, PassiveType.add_vitality);

public sealed class Passive_Add_Strength(PassiveTable row) : MedicinePassive(row, PassiveType.add_strength);

public sealed class Passive_Add_Agility(PassiveTable row) : MedicinePassive(row, PassiveType.add_agility);

public sealed class Passive_Add_Mental(PassiveTable row) : MedicinePassive(row, PassiveType.add_mental);

public sealed class Passive_Add_Concentration(PassiveTable row) : MedicinePassive(row, PassiveType.add_concentration);
