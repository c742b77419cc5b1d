namespace Fivefold.Client.UI.Common.Stats;

/// <summary>One form of a fighter's name line on the versus screen.</summary>
[Baked]
public sealed class UserDetailInfo
{
    public Node obj = null!;
    public Label? level;
    public Label? nickname;
    public Sprite? nationIcon;
}
