namespace Fivefold.Client.UI.Framework.Dialogs;

/// <summary>The kind of card in the item detail popup.</summary>
public enum ItemDetailInfoType
{
    Equipment,
    Passive,
    None,
}
