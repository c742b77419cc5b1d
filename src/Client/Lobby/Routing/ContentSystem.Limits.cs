/*
 * Keeps the entry limits of each content and answers whether the player may enter.
 * bindServeEntryInfo rebuilds both dictionaries from the contents table, then lays the server's
 * counts over them; later updates change the stored entries in place. The getState, getEntryCount
 * and getEntryLevel checks are not silent: a refusal opens a message box.
 */
namespace Fivefold.Client.Lobby.Routing;

public partial class ContentSystem
{
    private Dictionary<ContentType, CONTENTS_COUNT_INFO> entryCountData = [];
    private Dictionary<ContentType, int> entryLevelData = [];

    public void bindServeEntryInfo(List<CONTENTS_COUNT_INFO>? counts)
    {
        entryCountData = [];
        entryLevelData = [];
        foreach (var row in TableManager.instance.getContentsTable())
        {
            entryLevelData[row.type] = row.limitLevel;
            // Only a positive entryCount creates an entry. A content without one is unlimited, and
            // setEntryCount ignores counts sent for it.
            if (row.entryCount > 0)
                entryCountData[row.type] = new() { contentsid = (int)row.type, maxcount = row.entryCount };
        }
        counts?.ForEach(setEntryCount);
    }

    /// <summary>Updates a limited content; only the table decides which contents are limited.</summary>
    public void setEntryCount(CONTENTS_COUNT_INFO? count)
    {
        if (count is null || getEntryData((ContentType)count.contentsid) is not { } entry)
            return;
        entry.curcount = count.curcount;
        entry.maxcount = count.maxcount;
    }

    public void bindServerContentEnterData(CONTENTS_DATA data)
    {
        setEntryCount(data.contentscount);
        TimeManager.parseContentsData(data);
    }

    public void resetEntryCount()
    {
        foreach (var entry in entryCountData.Values)
            entry.curcount = 0;
    }

    public CONTENTS_COUNT_INFO? getEntryData(ContentType type) => entryCountData.GetValueOrDefault(type);

    public int contentsLevelLimit(ContentType type) => entryLevelData.GetValueOrDefault(type);

    /// <summary>
    /// The count is tested first and stops the check when it fails, so the player sees one refusal
    /// box, not two.
    /// </summary>
    public bool getState(ContentType type) => getEntryCount(type) && getEntryLevel(type);

    /// <summary>
    /// With a maximum of 3, a count of 2 still enters and a count of 3 is refused.
    /// </summary>
    public bool getEntryCount(ContentType type) =>
        getEntryData(type) is not { } entry
        || entry.curcount < entry.maxcount
        || Refuse("입장가능 횟수를 초과하여 입장할 수 없습니다");

    /// <summary>
    /// A level equal to the limit passes, and a content missing from the table has no level limit.
    /// </summary>
    public bool getEntryLevel(ContentType type) =>
        !entryLevelData.TryGetValue(type, out var limit)
        || ProfileData.currPlayer.level >= limit
        || Refuse("레벨이 낮아 입장할 수 없습니다");

    private static bool Refuse(string reason)
    {
        UIHelper.showMessageBox("", reason);
        return false;
    }
}
