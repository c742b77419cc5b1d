/*
 * Shows one opponent and holds the index, outcome and selection mark that SparringSystem reads
 * back. The popup fills the row through initialize and then adds it to the system's list. A click
 * does not mark the row directly: it goes to SelectEnemy, which calls setSelect on all rows and so
 * clears the former choice.
 */
namespace Fivefold.Client.Contents.Versus.Sparring;

/// <summary>One opponent's row in the sparring lobby.</summary>
public class UI_Sparring_User : Component
{
    public Button btn_User = null!;
    public Label label_num = null!;
    public Sprite? img_nation;
    public Label label_level = null!;
    public Label label_name = null!;
    public Node select = null!;
    public Node marking = null!;
    public Node win = null!;
    public Node lose = null!;

    public int index { get; private set; }
    public SparringUserState state { get; private set; }
    public bool isSelect { get; private set; }
    public ENEMY_CHARACTER_SKILL_INFO? userInfo { get; private set; }

    protected override void OnCreate() => btn_User.OnClick.Set(onClickButton);

    public void initialize(int index, SparringUserState state, ENEMY_CHARACTER_SKILL_INFO info)
    {
        this.index = index;
        userInfo = info;
        setText(info.combatpower, info.stattable!.level, info.nickname);
        SetState(state);
        // The nation picture is optional; a row laid out without one skips this.
        if (img_nation.Exists())
            img_nation.SpriteName = UIHelper.GetNationIconName(info.nation);
    }

    public void setText(int power, int level, string name)
    {
        label_num.Text = $"{power}";
        label_level.Text = "Lv " + level;
        label_name.Text = name;
    }

    public void SetState(SparringUserState value)
    {
        state = value;
        var isFought = value is SparringUserState.Win or SparringUserState.Lose;
        marking.SetActive(isFought);
        // An opponent not yet fought has the marking hidden, and the win and lose nodes keep
        // whatever setting they had.
        if (!isFought)
            return;
        win.SetActive(value == SparringUserState.Win);
        lose.SetActive(value == SparringUserState.Lose);
    }

    /// <summary>
    /// The assignment inside the call stores the flag and shows it in one step, so the two cannot
    /// differ.
    /// </summary>
    public void setSelect(bool value) => select.SetActive(isSelect = value);

    public void onClickButton() => CoreSystemContainer.Sparring.SelectEnemy(index);
}
