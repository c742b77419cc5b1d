/*
 * Fills a tier's slot from its table row and marks it by its TierType. SetTierSlot has to come
 * before SetSelect(bool), which uses the stored type to choose the highlight. Clicks pass the slot
 * itself to the callback given to SetButton, so the receiver can read its table and type.
 */
namespace Fivefold.Client.Contents.Versus.League;

/// <summary>One tier of the league lobby's list, marked when it is the player's tier or the best they reached.</summary>
public class UI_FameLeagueTierSlot : Component
{
    public Label[] labelLeagueTier = [];
    public Label[] labelLeaguePoint = [];
    public Label labelMyLeaguePoint = null!;
    public Sprite[] leagueMark = [];
    public Sprite leagueTierSprite = null!;
    public Sprite leagueMyTierSprite = null!;
    public Node myNormalLeague = null!;
    public Node myTopLeague = null!;
    public Node myCurLeague = null!;

    /// <summary>The highlight of an ordinary tier, then that of the player's own.</summary>
    public Node[] objSelect = [];
    public Button btn = null!;
    public Vector3 oriPos = new(-119, 36, 0);
    /// <summary>
    /// Lies 25 units above oriPos, for the one case in which the best-tier mark shares the slot
    /// with the current-tier mark.
    /// </summary>
    public Vector3 movePos = new(-119, 61, 0);

    public Action<UI_FameLeagueTierSlot>? onClickSlot { get; private set; }
    public TierType tierType { get; private set; }
    public LeagueTable? leagueTable { get; private set; }

    public void SetButton(Action<UI_FameLeagueTierSlot>? callback)
    {
        onClickSlot = callback;
        btn.OnClick.Set(OnClickTier);
    }

    public void OnClickTier() => onClickSlot?.Invoke(this);

    public void SetTierSlot(LeagueTable table, TierType type)
    {
        (leagueTable, tierType) = (table, type);
        var fame = CoreSystemContainer.Fame;
        // The slot holds several labels and marks for the same value, so each of them is written
        // whichever layout ends up showing.
        foreach (var label in labelLeagueTier)
            label.Text = fame.getLeagueName(table.leagueName);
        foreach (var label in labelLeaguePoint)
            label.Text = $"{table.leagueFame}";
        foreach (var mark in leagueMark)
            mark.SpriteName = table.leagueLGIcon;
        leagueTierSprite.SpriteName = table.leaguetierSpriteName;
        // The player's version of the tier sprite is found by name, so each tier sprite needs a
        // counterpart ending in "Mine".
        leagueMyTierSprite.SpriteName = table.leaguetierSpriteName + "Mine";

        var isCurrent = type is TierType.Current or TierType.CurrentTop;
        // The "or" joins the two types inside the pattern, so the tier condition covers both: tier
        // 1 never gets the best-tier mark, even as CurrentTop.
        myTopLeague.SetActive(table.leagueTier > 1 && type is TierType.Top or TierType.CurrentTop);
        myCurLeague.SetActive(isCurrent);
        myNormalLeague.SetActive(!isCurrent);
        labelMyLeaguePoint.Text = FameSystem.getFamePoint(fame.leaguePoint);
        myTopLeague.LocalPosition = type == TierType.CurrentTop ? movePos : oriPos;
    }

    /// <summary>
    /// Writes both highlights each time, so turning one on also turns the other off.
    /// </summary>
    public void SetSelect(bool on)
    {
        var isCurrent = tierType is TierType.Current or TierType.CurrentTop;
        objSelect[1].SetActive(isCurrent && on);
        objSelect[0].SetActive(!isCurrent && on);
    }

    /// <summary>
    /// Clears the highlights without looking at the tier type, so it also works before SetTierSlot
    /// has run.
    /// </summary>
    public void SetSelect()
    {
        foreach (var highlight in objSelect)
            highlight.SetActive(false);
    }
}
