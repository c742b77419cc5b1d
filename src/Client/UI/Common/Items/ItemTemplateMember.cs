namespace Fivefold.Client.UI.Common.Items;

/// <summary>The item template of one item kind.</summary>
[Baked]
public sealed class ItemTemplateMember
{
    public ObjectType2nd slotType;
    public Node itemTemplate = null!;
}
