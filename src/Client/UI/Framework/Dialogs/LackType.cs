namespace Fivefold.Client.UI.Framework.Dialogs;

/// <summary>What the player is short of.</summary>
public enum LackType
{
    Exhaustion,
    Goods,
    NoneGoods,
    None,
}
