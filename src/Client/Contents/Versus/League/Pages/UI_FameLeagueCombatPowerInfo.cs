/*
 * Scales the player's power and a tier's averages to the largest among them. Show stores the tier
 * and either draws at once or has FameSystem fetch the averages, with SetCombatPower as the
 * callback. SetCombatPower then picks one of three layouts by the count of averages: none, one or
 * several.
 */
namespace Fivefold.Client.Contents.Versus.League.Pages;

/// <summary>The player's power beside a tier's averages, as bars that the largest of them fills.</summary>
public class UI_FameLeagueCombatPowerInfo : UI_FameLeagueInfo
{
    public Node ManylnfoObj = null!;
    public Node OneInfoObj = null!;
    public Node NoneInfoObj = null!;
    public Label labelCombatPower = null!;
    public Sprite sliderCombatPower = null!;
    public Label labelOneAverage = null!;
    public Sprite sliderOneAverAge = null!;
    public Label[] labelManyAverage = [];
    public Sprite[] sliderManyAverAge = [];

    /// <summary>The height of a full bar.</summary>
    public float maxSprite { get; private set; }

    /// <summary>
    /// Read before the first draw, because SetBar overwrites this same sprite's height and a later
    /// reading could take a shortened bar for a full one.
    /// </summary>
    protected override void OnCreate() => maxSprite = sliderCombatPower.Height;

    public override void Show(FameLeagueData? data)
    {
        base.Show(data);
        if (data is null)
            return;
        if (data.isSetData)
            SetCombatPower();
        else
            fameSystem.getLeagueAverageInfo(data.leagueTier, SetCombatPower);
    }

    public void SetCombatPower()
    {
        // The callback reads the tier now on the page, not the one that was asked for. Without
        // averages the page hides itself, and the next Show turns it on again.
        if (fameSystemData is not { isSetData: true, averageInfo: { } averages })
        {
            Hide();
            return;
        }

        var own = ProfileData.currPlayer.combatPower;
        var max = own;
        labelCombatPower.Text = $"{own}";
        ManylnfoObj.SetActive(averages.Count > 1);
        OneInfoObj.SetActive(averages.Count == 1);
        NoneInfoObj.SetActive(averages.Count == 0);

        var list = averages.Values.ToList();
        if (list.Count > 1)
        {
            List<int> powers = [];
            // Only averages that have a label count towards the maximum; labels beyond the list
            // are blanked.
            for (var i = 0; i < labelManyAverage.Length; i++)
            {
                if (i >= list.Count)
                {
                    labelManyAverage[i].Text = "";
                    continue;
                }
                labelManyAverage[i].Text = $"{list[i].combatpower}";
                max = Math.Max(max, list[i].combatpower);
                powers.Add(list[i].combatpower);
            }
            // The bars need a second pass, since the maximum is final only after the last average
            // has been read.
            for (var i = 0; i < powers.Count && i < sliderManyAverAge.Length; i++)
                SetBar(sliderManyAverAge[i], powers[i], max);
        }
        else if (list.Count == 1)
        {
            labelOneAverage.Text = $"{list[0].combatpower}";
            max = Math.Max(max, list[0].combatpower);
            SetBar(sliderOneAverAge, list[0].combatpower, max);
        }
        // Drawn last and in every layout; with no averages the player's own power is the maximum,
        // so any positive power fills the bar.
        SetBar(sliderCombatPower, own, max);
    }

    /// <summary>The height of a bar whose largest fellow fills it, cut to a whole unit.</summary>
    public static int BarHeight(float full, int power, int max) => max <= 0 ? 0 : (int)(full * power / max);

    /// <summary>
    /// With a full height of 200 and a maximum of 150, a power of 50 gives (int)(200 * 50 / 150) =
    /// 66, and a power of 150 gives 200.
    /// </summary>
    private void SetBar(Sprite bar, int power, int max) => bar.Height = BarHeight(maxSprite, power, max);
}
