namespace Fivefold.Protocol.Enums;

/// <summary>The family of an owned thing, which decides the inventory list that holds it.</summary>
public enum ObjectType1st
{
    Skill,
    Equipment,
    Costume,
    Countable,
    Uncountable,
    Wealth,
    Passive,
    Equipment_Book,
    Passive_Book,
    Costume_Token,
    CostumeSuit,
    Herbs,
    HerbsMedicine,
    Package,
    MAX,
}
