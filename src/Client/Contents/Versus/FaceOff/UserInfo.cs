namespace Fivefold.Client.Contents.Versus.FaceOff;

/// <summary>One fighter's panel on the versus screen; each content shows one of its four name lines.</summary>
[Baked]
public class UserInfo
{
    public Label combatPower = null!;
    public Label style = null!;
    public Grid? abilityCardGrid;
    public Node objLeague = null!;
    public Sprite leagueTierIcon = null!;
    public Label leaguePoint = null!;
    public UserDetailInfo objPlayer = new();
    public UserDetailInfo objSprring = new();
    public UserDetailInfo objNonFlag = new();
    public UserDetailInfo objOnlyName = new();

    public void HideNameLines()
    {
        objLeague.SetActive(false);
        foreach (var line in (UserDetailInfo[])[objPlayer, objSprring, objNonFlag, objOnlyName])
            line.SetActive(false);
    }
}
