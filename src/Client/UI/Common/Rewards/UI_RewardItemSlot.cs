namespace Fivefold.Client.UI.Common.Rewards;

/// <summary>A small reward icon with its count.</summary>
public sealed class UI_RewardItemSlot : Component
{
    public AtlasSelectSprite spriteItem = null!;
    public Label? itemCount;

    public void SetItem(long id, int count, bool isLarge = false, bool makePixelPerfect = false)
    {
        if (TableManager.instance.getItemTable(id) is not { } row)
            return;
        spriteItem.SetSprite(
            row.type1,
            row.type1 is ObjectType1st.Passive or ObjectType1st.Equipment ? row.refTableId : id,
            isLarge,
            makePixelPerfect
        );
        // A slot's count is written out in plain digits.
        if (itemCount.Exists())
        {
            itemCount.GroupDigits = false;
            itemCount.Text = $"{count}";
        }
    }
}
