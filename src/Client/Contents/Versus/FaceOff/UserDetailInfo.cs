namespace Fivefold.Client.Contents.Versus.FaceOff;

/// <summary>A name line of the versus screen, with or without a level and a flag.</summary>
[Baked]
public class UserDetailInfo
{
    public Node? obj;
    public Label? level;
    public Label nickname = null!;
    public Sprite? nationIcon;

    public void SetActive(bool isActive) => obj.OrNull()?.SetActive(isActive);

    public void Show(string name)
    {
        SetActive(true);
        nickname.GroupDigits = false;
        nickname.Text = name;
    }

    public void Show(CharInstance fighter)
    {
        Show(fighter.nickname);
        UIHelper.ResetLabelText(level, TableManager.instance.getString("111001") + fighter.level);
        if (nationIcon.Exists())
            nationIcon.SpriteName = UIHelper.GetNationIconName(fighter.nation);
    }
}
