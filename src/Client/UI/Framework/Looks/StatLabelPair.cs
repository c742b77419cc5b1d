namespace Fivefold.Client.UI.Framework.Looks;

/// <summary>The labels that show one stat of an item, now and at its next level.</summary>
[Baked]
public class StatLabelPair
{
    public ItemStatType statType;
    public Label? label_statName;
    public Label label_statValue = null!;
    public Label? label_nextStatValue;
    public Node? nextMark;
}
