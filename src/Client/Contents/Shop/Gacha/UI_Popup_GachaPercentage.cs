namespace Fivefold.Client.Contents.Shop.Gacha;

/// <summary>
/// The odds of the draws, as the odds table words them, in a panel for each group. The group of the events shows only
/// the lines of the events that the server lists now.
/// </summary>
public class UI_Popup_GachaPercentage : PopupBase
{
    public const int EventGroup = 4;

    public Grid grid = null!;
    public UI_GachaPercentage[] gachaPercentage = [];

    private readonly List<string[]> eventPercentageId = [];

    public void SetEventId(IEnumerable<string> ranges)
    {
        eventPercentageId.Clear();
        eventPercentageId.AddRange(ranges.Select(range => range.Split(';')));
    }

    public override void show()
    {
        base.show();
        CachingPopupContainer.instance.setBackButtonCommand(Node, hide);
        SetGachaPercentage();
    }

    /// <summary>Whether a row lies in one of the event ranges, each of two whole numbers, first to last.</summary>
    public bool EventId(long rowId) =>
        eventPercentageId.Any(range =>
            range is [var first, var last]
            && int.TryParse(first, out var low)
            && int.TryParse(last, out var high)
            && low <= rowId
            && rowId <= high
        );

    /// <summary>The lines of each group, in the order in which the groups first occur in the table.</summary>
    public Dictionary<int, List<GachaPercentageInfo>> Groups()
    {
        var groups = new Dictionary<int, List<GachaPercentageInfo>>();
        foreach (var row in TableManager.instance.getGachaPercentageTable())
        {
            if (row.percentageType == EventGroup && !EventId(row.id))
                continue;
            if (!groups.TryGetValue(row.percentageType, out var lines))
                groups[row.percentageType] = lines = [];
            lines.Add(new GachaPercentageInfo(row.textType, row.text));
        }
        return groups;
    }

    public void SetGachaPercentage()
    {
        var groups = Groups();
        foreach (var panel in gachaPercentage.Where(panel => panel.percentageId != EventGroup))
            if (groups.TryGetValue(panel.percentageId, out var lines))
                panel.SetInfo(lines);

        // The events' panel is shown while any listed offer has a range, and cleared when no event row is in one.
        if (gachaPercentage.LastOrDefault(panel => panel.percentageId == EventGroup) is { } events)
        {
            events.Node.SetActive(eventPercentageId.Count > 0);
            if (eventPercentageId.Count > 0)
                events.SetInfo(groups.GetValueOrDefault(EventGroup) ?? []);
        }
        grid.Reposition();
    }
}
