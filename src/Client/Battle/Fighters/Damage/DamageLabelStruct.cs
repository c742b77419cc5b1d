namespace Fivefold.Client.Battle.Fighters.Damage;

/// <summary>One damage number to be shown over a fighter.</summary>
public readonly record struct DamageLabelStruct(Battler target, GDHType gdh, float finalDamage, bool criticalOccured);
