namespace Fivefold.Client.Battle.Skills.Passives.Kinds;

/// <summary>The effect of a battle potion, which raises one main stat by a share when it is taken.</summary>
public abstract class MedicinePassive(PassiveTable row, PassiveType type)
    : BasePassive(row, type, PassiveTraits.CharStat)
{
    protected override object[] descriptionArguments(PassiveNumbers numbers) =>
        [MathHelper.round2nd(numbers.value1 * 100)];
}

/// <summary>A potion of vitality.</summary>
public sealed class Passive_Add_Vitality(PassiveTable row) : MedicinePassive(row, PassiveType.add_vitality);

/// <summary>A potion of strength.</summary>
public sealed class Passive_Add_Strength(PassiveTable row) : MedicinePassive(row, PassiveType.add_strength);

/// <summary>A potion of agility.</summary>
public sealed class Passive_Add_Agility(PassiveTable row) : MedicinePassive(row, PassiveType.add_agility);

/// <summary>A potion of mental.</summary>
public sealed class Passive_Add_Mental(PassiveTable row) : MedicinePassive(row, PassiveType.add_mental);

/// <summary>A potion of concentration.</summary>
public sealed class Passive_Add_Concentration(PassiveTable row) : MedicinePassive(row, PassiveType.add_concentration);
