namespace Fivefold.Client.Startup.Prologue.Units;

/// <summary>The numbers of a kind of <see cref="Unit"/>. Each unit plays with a copy, so damage leaves this alone.</summary>
public sealed class UnitTemplate : Asset
{
    public enum Faction
    {
        Locals = 0,
        Foreigners = 1,
    }

    public Faction faction = Faction.Locals;
    public int health = 10;
    public int attackPower = 2;

    /// <summary>Attacks a second.</summary>
    public float attackSpeed = 1;
    public float engageDistance = 1;
    public float guardDistance = 5;

    public static Faction GetOtherFaction(Faction faction) =>
        faction == Faction.Locals ? Faction.Foreigners : Faction.Locals;

    public UnitTemplate Copy() =>
        new()
        {
            faction = faction,
            health = health,
            attackPower = attackPower,
            attackSpeed = attackSpeed,
            engageDistance = engageDistance,
            guardDistance = guardDistance,
        };
}
