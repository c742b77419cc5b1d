namespace Fivefold.Client.UI.Common.Stats;

/// <summary>The widgets of one side of the versus screen, with a name line for each kind of fighter.</summary>
[Baked]
public sealed class UserInfo
{
    public Label combatPower = null!;
    public Label style = null!;
    public Grid? abilityCardGrid;
    public Node? objLeague;
    public Sprite? leagueTierIcon;
    public Label? leaguePoint;
    public UserDetailInfo objPlayer = new();
    public UserDetailInfo objSprring = new();
    public UserDetailInfo objNonFlag = new();
    public UserDetailInfo objOnlyName = new();
}
