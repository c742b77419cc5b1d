namespace Fivefold.Client.Screens.Inventory;

/// <summary>One row of an item's detail panel.</summary>
[Baked]
public sealed class StatLabelPair
{
    public ItemStatType statType;
    public Label? label_statName;
    public Label label_statValue = null!;
}
