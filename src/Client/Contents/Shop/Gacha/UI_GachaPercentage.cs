namespace Fivefold.Client.Contents.Shop.Gacha;

/// <summary>A panel of the odds popup that shows the lines of one group.</summary>
public class UI_GachaPercentage : Component
{
    public int percentageId;
    public ScrollView scrollView = null!;
    public Grid grid = null!;
    public Node lineTemplate = null!;

    private readonly List<UI_PercentageText> slots = [];

    public void SetInfo(IReadOnlyList<GachaPercentageInfo> lines)
    {
        CreateSlot(lines);
        SetText(lines);
    }

    void CreateSlot(IReadOnlyList<GachaPercentageInfo> lines)
    {
        while (slots.Count < lines.Count)
            slots.Add(UIHelper.Instantiate(lineTemplate, grid.Node).Require<UI_PercentageText>());
    }

    /// <summary>Lines beyond the group's, left from a group that has since shrunk, are hidden.</summary>
    void SetText(IReadOnlyList<GachaPercentageInfo> lines)
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Node.SetActive(index < lines.Count);
            if (index < lines.Count)
                slot.SetText(lines[index].textType, lines[index].text);
        }
        grid.Reposition();
        scrollView.ResetPosition();
    }
}
