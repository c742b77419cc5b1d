/*
 * Compares the player's final stats with a tier's averages, column by column. Show draws at once
 * when the averages are stored, and otherwise passes SetStat to FameSystem as the callback.
 * SetStat writes the player's column and then uses Fill for a single average or for each of
 * several. Labels are matched to stats by position, so the order of the labels under each node
 * matters.
 */
namespace Fivefold.Client.Contents.Versus.League.Pages;

/// <summary>The player's stats and power beside the averages of a tier.</summary>
public class UI_FameLeagueStatInfo : UI_FameLeagueInfo
{
    /// <summary>
    /// Used both as a count of labels and as the bound of the stat loop, which relies on the main
    /// stats being numbered from 0 up to this member.
    /// </summary>
    private const int StatCount = (int)StatusType.MAX_MAIN_STATUS;

    public static readonly Color OwnPower = Color.FromBytes(253, 187, 83, 255);

    public Node ManylnfoObj = null!;
    public Node OneInfoObj = null!;
    public Node NoneInfoObj = null!;
    public Node MyStatObj = null!;
    public Node OneStatObj = null!;
    public Node[] ManyStatObj = [];
    public Label labelMyPower = null!;
    public Label lableOnePower = null!;
    public Label[] labelManyPower = [];

    public Label[] labelMyStat { get; private set; } = [];
    public Label[][] labelManyStats { get; private set; } = [];
    public Label[] labelOneStat { get; private set; } = [];

    protected override void OnCreate()
    {
        // The index of a label in these arrays is the number of its stat; reordering the labels in
        // the scene would put values beside the wrong names.
        labelMyStat = [.. MyStatObj.GetAllInChildren<Label>()];
        labelManyStats = [.. ManyStatObj.Select(column => column.GetAllInChildren<Label>().ToArray())];
        labelOneStat = [.. OneStatObj.GetAllInChildren<Label>()];
    }

    public override void Show(FameLeagueData? data)
    {
        base.Show(data);
        if (data is null)
            return;
        if (data.isSetData)
            SetStat();
        else
            fameSystem.getLeagueAverageInfo(data.leagueTier, SetStat);
    }

    public void SetStat()
    {
        // Draws whichever tier the page holds now, even if the reply was for another. Without
        // averages the page hides until the next Show.
        if (fameSystemData is not { isSetData: true, averageInfo: { } averages })
        {
            Hide();
            return;
        }

        var player = ProfileData.currPlayer;
        labelMyPower.Text = $"{player.combatPower}";
        labelMyPower.Color = OwnPower;
        // Rounds twice, to two decimals and then to a whole number with halves going to the even
        // one: 13.496 becomes 13.5 and then 14, while 12.504 becomes 12.5 and then 12.
        foreach (var (label, stat) in labelMyStat.Take(StatCount).Zip(Enum.GetValues<StatusType>()))
            label.Text = $"{Math.Round(Math.Round(player.getFinalStatOfType(stat), 2), MidpointRounding.ToEven)}";

        ManylnfoObj.SetActive(averages.Count > 1);
        OneInfoObj.SetActive(averages.Count == 1);
        NoneInfoObj.SetActive(averages.Count == 0);
        var list = averages.Values.ToList();
        if (list.Count > 1)
        {
            for (var i = 0; i < ManyStatObj.Length; i++)
            {
                ManyStatObj[i].SetActive(i < list.Count);
                // A column is filled only when it has both an average and a power label.
                if (i < list.Count && i < labelManyPower.Length)
                    Fill(labelManyStats[i], labelManyPower[i], list[i], player);
            }
        }
        else if (list.Count == 1)
            Fill(labelOneStat, lableOnePower, list[0], player);
    }

    /// <summary>Writes an average into a column, in red where the player falls short of it.</summary>
    public static void Fill(Label[] labels, Label powerLabel, LEAGUE_AVERAGE_INFO average, CharInstance player)
    {
        // A column with too few labels is left wholly alone, its power included, as the loop below
        // would index past its end.
        if (labels.Length < StatCount)
            return;
        powerLabel.Text = $"{average.combatpower}";
        powerLabel.Color = player.combatPower < average.combatpower ? FontColor.otherStat : OwnPower;
        for (var stat = StatusType.Vitality; stat < StatusType.MAX_MAIN_STATUS; stat++)
        {
            // The averages are keyed by the stat's enum name, so renaming a StatusType member
            // would break the match; a stat without an entry keeps its label.
            if (!average.stat.TryGetValue(stat.ToString(), out var value))
                continue;
            labels[(int)stat].Text = $"{value}";
            // Compares the unrounded stat: 99.7 is shown as 100 in the player's column, yet turns
            // an average of 100 red. An equal value stays white.
            labels[(int)stat].Color = player.getFinalStatOfType(stat) < value ? FontColor.otherStat : Color.White;
        }
    }
}
