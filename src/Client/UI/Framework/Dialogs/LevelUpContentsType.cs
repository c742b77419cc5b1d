namespace Fivefold.Client.UI.Framework.Dialogs;

/// <summary>Where a level was gained.</summary>
public enum LevelUpContentsType
{
    Sparring,
    SkillInventory,
    None,
}
