/*
 * Fills the lobby's tier list and moves the selection between tiers and between the pages about
 * them. SetFameLeagueTable comes first: it selects the player's tier, reads the rows, adds missing
 * slots and lets Refresh mark and scroll them. From then on a click on a slot changes the tier and
 * shows the open page again with its data, while a click on a tab changes the page and keeps the
 * tier.
 */
namespace Fivefold.Client.Contents.Versus.League;

// The list of tiers, highest first, and the pages about the selected one.
public partial class UI_Popup_FameLeagueLobby
{
    /// <summary>How far down the list to scroll for the player's tier to be in view.</summary>
    public static float DragAmountFor(int tiers, int currentTier) =>
        currentTier > 1 && tiers > 0 ? (float)(tiers - currentTier) / tiers : 1;

    public void SetLeague(int tier)
    {
        selectLeague = tier;
        if (fameSystem.fameLeagueDatas?.GetValueOrDefault(tier) is { } data)
            framLeagueData = data;
    }

    private void SetFameLeagueTable()
    {
        SetLeague(fameSystem.currLeagueTier);
        tables = TableManager.instance.getAllLeagueTable();
        CreateSlot(tables);
        Refresh();
    }

    private void CreateSlot(List<LeagueTable> rows)
    {
        // Slots stay in tierSlot between calls, so a later call with as many rows creates none.
        while (tierSlot.Count < rows.Count)
        {
            var slot = UIHelper.Instantiate(fameLeagueTierSlot, tierTable.Node)!.Require<UI_FameLeagueTierSlot>();
            slot.SetButton(OnClickFameLeague);
            slot.SetSelect();
            tierSlot.Add(slot);
        }
    }

    private void Refresh()
    {
        var (current, best) = (fameSystem.currLeagueTier, fameSystem.bestLeagueTier);
        for (var i = 0; i < tierSlot.Count; i++)
        {
            // Slots take the rows from the back: with 5 rows, slot 0 shows row 4 and slot 4 shows
            // row 0.
            var row = tables[tables.Count - 1 - i];
            var type = (row.leagueTier == current, row.leagueTier == best) switch
            {
                (true, true) => TierType.CurrentTop,
                (true, false) => TierType.Current,
                (false, true) => TierType.Top,
                _ => TierType.Normal,
            };
            if (row.leagueTier == current)
                firstSelcetSlot = tierSlot[i];
            tierSlot[i].SetTierSlot(row, type);
            tierSlot[i].SetSelect(false);
        }
        tierTable.Reposition();
        scroll.ContentChanged();
        // With 10 tiers and the player in tier 4 this is (10 - 4) / 10 = 0.6; tier 1 gives 1.
        scroll.SetDragAmount(DragAmountFor(tables.Count, current));
        if (firstSelcetSlot.Exists())
            SetSlot(firstSelcetSlot);
    }

    private void SetSlot(UI_FameLeagueTierSlot slot)
    {
        // Unmarking comes first, so that a click on the slot already selected leaves it marked.
        selectSlot.OrNull()?.SetSelect(false);
        slot.SetSelect(true);
        selectSlot = slot;
    }

    public void OnClickFameLeague(UI_FameLeagueTierSlot slot)
    {
        SetSlot(slot);
        if (slot.leagueTable is not { } row)
            return;
        SetLeague(row.leagueTier);
        // Passing the open index skips the tab switch and the Hide, and only shows the page again
        // with framLeagueData.
        SetTab(selectIndex);
        selectLeague = row.leagueTier;
    }

    public void OnClickTab(TabData tab)
    {
        if (tab.id != selectIndex)
            SetTab(tab.id);
    }

    /// <summary>Opens a page, or shows the open one again for another tier.</summary>
    public void SetTab(long index)
    {
        if (index != selectIndex)
        {
            foreach (var (i, tab) in tabs.Index())
            {
                tab.data.isEnable = i == index;
                tab.SetEnable();
            }
            // An index of -1 means that no page is open yet.
            if (selectIndex >= 0)
                fameLeagueInfos[selectIndex].Hide();
        }
        if (index >= 0)
            fameLeagueInfos[index].Show(framLeagueData);
        selectIndex = index;
    }
}
