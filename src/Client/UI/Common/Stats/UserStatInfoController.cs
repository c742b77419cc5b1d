namespace Fivefold.Client.UI.Common.Stats;

/// <summary>The player's name and stats; a label's position in its array is its <see cref="StatusType"/>.</summary>
public sealed class UserStatInfoController : Component
{
    public Label[] textStatsName = [];
    public Label[] textStats = [];
    public Label[] textName = [];

    public static string GetDiffValue(float value) =>
        value > 0 ? $"[c][2E8508FF](+{value})[-][/c]" : $"[c][B92121FF]({value})[-][/c]";

    public void SetString() => NameStats(textStatsName);

    /// <summary>Names the five main stats, which are all that a comparison of two items shows.</summary>
    public void BaseStatCompare(int type, BaseObject? first, BaseObject? second) =>
        NameStats(textStatsName.Take((int)StatusType.MAX_MAIN_STATUS));

    public void NickNameRefresh() => Array.ForEach(textName, label => label.Text = ProfileData.Nickname);

    public void StatsRefresh()
    {
        if (ProfileData.currPlayer is not { } player)
            return;
        foreach (var (stat, label) in textStats.Index())
            label.Text = $"{player.getFinalStatOfType((StatusType)stat):N0}";
    }

    protected override void OnStart()
    {
        SetString();
        NickNameRefresh();
        StatsRefresh();
    }

    private static void NameStats(IEnumerable<Label> labels)
    {
        foreach (var (stat, label) in labels.Index())
            label.Text = StringHelper.GetStatusName((StatusType)stat);
    }
}
