namespace Fivefold.Client.UI.Framework.Dialogs;

/// <summary>The screen that opened the item detail popup.</summary>
public enum ItemDetailContentsType
{
    Gacha,
    VersusLeft,
    VersusRight,
    Fame,
    Boss,
}
