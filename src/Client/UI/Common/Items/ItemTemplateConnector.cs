namespace Fivefold.Client.UI.Common.Items;

/// <summary>Chooses the item template for an item kind.</summary>
public sealed class ItemTemplateConnector : Component
{
    public List<ItemTemplateMember> members = [];

    public Node? getTemplate(ObjectType2nd kind) => members.Find(member => member.slotType == kind)?.itemTemplate;
}
