/*
 * Builds the three card shapes and a connector that maps item kinds to them, so that a lookup by
 * kind can find the node to copy.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Items;

/// <summary>The cards that lists and slots copy, one for each kind of item.</summary>
public static class ItemTemplateLayout
{
    public static ItemTemplateConnector ItemTemplates()
    {
        var (skill, ability, costume) = (
            ItemWidgets.SkillCard().Node,
            ItemWidgets.AbilityCard().Node,
            ItemWidgets.CostumePiece().Node
        );
        // These ranges follow the numeric order of ObjectType2nd, so renumbering its members
        // changes which card a kind gets.
        Node? TemplateOf(ObjectType2nd kind) =>
            kind switch
            {
                <= ObjectType2nd.Equipment_DownCombo or ObjectType2nd.Pack => skill,
                ObjectType2nd.Ability_Card => ability,
                >= ObjectType2nd.Costume_Top and <= ObjectType2nd.Costume_Avatar => costume,
                _ => null,
            };

        var connector = Stack(skill, ability, costume).Add<ItemTemplateConnector>();
        foreach (var kind in Enum.GetValues<ObjectType2nd>())
        {
            // Several kinds may point at the same node, while a kind that matches no range is left
            // out.
            if (TemplateOf(kind) is { } template)
                connector.members.Add(new ItemTemplateMember { slotType = kind, itemTemplate = template });
        }

        return connector;
    }
}
