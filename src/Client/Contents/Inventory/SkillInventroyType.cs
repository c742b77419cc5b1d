namespace Fivefold.Client.Contents.Inventory;

/// <summary>The pages of the skill management screen; <see cref="None"/> is its list of pages.</summary>
public enum SkillInventroyType
{
    Pack,
    Active,
    Fatal,
    Counter,
    Down,
    Passive,
    None,
}
