namespace Fivefold.Client.UI.Framework.Dialogs;

/// <summary>Whether a content (<see cref="Sparring"/>) or a slot was unlocked.</summary>
public enum UnlockContentsType
{
    Sparring,
    SkillInventory,
    None,
}
