namespace Fivefold.Server.Rules;

sealed partial record PlayerContext
{
    public string TimeSlot => Character.IsDay ? "Day" : "Night";

    public int PointsPerSlot => Tables.Number("TimeChange_ContentsCount_" + TimeSlot);

    /// <summary>Opens a content. Nothing is charged until it is settled, and it may never be.</summary>
    public void Start(StartedContent started)
    {
        var content = Tables.Contents[started.ContentId];
        Refusal.Unless(Character.Level >= content.limitLevel, ResultCode.ContentClosed);
        Refusal.Unless(
            content.unlockTimeZone == "None" || content.unlockTimeZone == TimeSlot,
            ResultCode.ContentClosed
        );
        Refusal.Unless(started.IsFree || Energy >= content.costExhaustion, ResultCode.NotEnoughEnergy);
        Character.Started = started;
    }

    /// <summary>Closes the started content, so that it pays only once.</summary>
    public StartedContent Finish(int contentId)
    {
        var started = Character.Started;
        Refusal.Unless(started?.ContentId == contentId);
        Character.Started = null;
        return started;
    }

    /// <summary>Charges a finished content's energy and action points, and hands out its exp.</summary>
    public CONTENTS_DATA Settle(StartedContent finished, int levelExp, Func<StatusType, int> statExp)
    {
        var content = Tables.Contents[finished.ContentId];
        if (!finished.IsFree)
            ChangeEnergy(-content.costExhaustion);
        Character.Entries[content.id] = Character.Entries.GetValueOrDefault(content.id) + 1;
        SpendActionPoints(-content.costCount);
        return Report(content.id, GainLevelExp(levelExp), GainStatExp(statExp));
    }

    /// <summary>The last point turns the slot at once, so the client never sees 0.</summary>
    public void SpendActionPoints(int points)
    {
        Character.ActionPoints -= points;
        if (Character.ActionPoints > 0)
            return;

        Character.IsDay = !Character.IsDay;
        if (Character.IsDay)
            Character.GameDay++;
        Character.ActionPoints = PointsPerSlot;
        Character.Entries.Clear();
    }

    public CONTENTS_DATA Report(int contentId, int levelExp = 0, Dictionary<string, int>? statExp = null) =>
        new()
        {
            playtimeslot = TimeSlot,
            playcount = Character.ActionPoints,
            gameday = Character.GameDay,
            contentsid = contentId,
            energy = EnergyInfo,
            contentscount = EntryCount(contentId),
            addlevelexp = levelExp,
            addstatexp = statExp ?? GameTables.StatMap(_ => 0),
            statlevel = StatTable,
        };

    public CONTENTS_COUNT_INFO EntryCount(int contentId) =>
        new(contentId, Character.Entries.GetValueOrDefault(contentId), PointsPerSlot);
}
