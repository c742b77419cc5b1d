/*
 * Shows one line of odds as a title or as a row of columns, switching on the node for that form
 * and filling its labels from the keys.
 */
namespace Fivefold.Client.UI.Common.Stats;

/// <summary>One line of the gacha odds: a title, or a row of texts.</summary>
public sealed class UI_PercentageText : Component
{
    private const int TextLine = 0;
    private const int TitleLine = 1;

    public Node? objTitle;
    public Node? objDesc;
    public Label? labelTitle;
    public Label[] labelDesc = [];

    public void SetText(int textType, IReadOnlyList<string> keys)
    {
        objTitle.TrySetActive(textType == TitleLine);
        objDesc.TrySetActive(textType == TextLine);
        // The nodes are already switched by now; without keys the labels keep their old texts.
        if (keys.Count == 0)
            return;
        if (textType == TitleLine)
        {
            labelTitle.TrySetText(keys[0].GetRegionString());
            return;
        }

        // With three labels and two keys, the third label is hidden and its missing key is looked
        // up as null.
        foreach (var (column, label) in labelDesc.Index())
        {
            label.Node.SetActive(column < keys.Count);
            label.Text = TableManager.instance.getString(keys.ElementAtOrDefault(column));
        }
    }
}
