/*
 * Looks up the item row in init and writes the held amount in SetCost, which callers must repeat
 * when the amount changes, since nothing here listens for it.
 */
namespace Fivefold.Client.UI.Common.Costs;

/// <summary>Shows how much the player holds of one cost item.</summary>
public sealed class UI_Cost : Component
{
    public Sprite spriteIcon = null!;
    public Label labelCost = null!;
    public long costItemID;
    public ToolTipSetting? toolTipSetting;

    private ItemTable? table;

    public void init()
    {
        table = TableManager.instance.getItemTable(costItemID);
        spriteIcon.Node.SetActive(table is not null);
        labelCost.Node.SetActive(table is not null);
        // Without a row both widgets stay hidden and SetCost does nothing.
        if (table is null)
            return;

        spriteIcon.SpriteName = table.sprite_default;
        toolTipSetting.OrNull()?.SetToolTip(table.nameStringId, table.descStringId);
    }

    public void SetCost()
    {
        if (table is not null)
            labelCost.Text = $"{Holdings.Of(costItemID, table):n0}";
    }
}
