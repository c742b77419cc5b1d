namespace Fivefold.Client.Contents.Inventory;

/// <summary>The page that the skill management screen is on.</summary>
public static class UI_Popup_SkillManagement
{
    private static SkillInventroyType page = SkillInventroyType.None;

    public static SkillInventroyType GetInventoryType() => page;

    public static void SetInventoryType(SkillInventroyType type) => page = type;
}
