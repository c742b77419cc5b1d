namespace Fivefold.Client.UI.Common.Rewards;

/// <summary>Shows the skill of a rewarded card in its child "Icon".</summary>
public sealed class RewardSkillSlot : Component
{
    private Sprite? icon;

    public SkillTable? skill { get; private set; }

    public void init(int index, EQUIPMENT_ITEM_INFO card)
    {
        icon = Node.Find("Icon")?.Get<Sprite>();
        bindSkill(TableManager.instance.getSkillTable(card.skillid));
    }

    public void bindSkill(SkillTable? row)
    {
        skill = row;
        if (row is not null)
            icon.SetSprite(row.icon);
    }
}
