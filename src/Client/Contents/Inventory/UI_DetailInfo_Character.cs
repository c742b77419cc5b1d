namespace Fivefold.Client.Contents.Inventory;

/// <summary>The player beside the skill board and the card inventory: name, level, exp, power and stats.</summary>
public sealed class UI_DetailInfo_Character : Component
{
    public ProgressBar? barExp;
    public Label? labelName;
    public Label? labelLevel;
    public Label? labelExp;
    public UI_StatDetailInfo? statDetailInfo;

    private readonly ListenerSet listeners = new();

    public CharInstance? player { get; private set; }

    /// <summary>
    /// The share of the level's exp, from 0 to 1. A level that the table does not know, or that needs nothing, counts
    /// as full, so that the panel never shows a ratio of nothing.
    /// </summary>
    public static float ExpRatio(float levelExp, int needExp) =>
        needExp > 0 ? MathHelper.round2nd(levelExp) / needExp : 1;

    public void show()
    {
        refresh();
        Node.SetActive(true);
    }

    public void hide() => Node.SetActive(false);

    public void refresh()
    {
        player = ProfileData.currPlayer;
        if (player is null)
            return;
        var ratio = ExpRatio(player.levelexp, player.needExp);
        if (barExp.Exists())
            barExp.Value = Maths.Clamp01(ratio);
        Write(labelName, player.nickname);
        Write(labelLevel, $"Lv {player.level}");
        Write(labelExp, $"{ratio * 100:N0}%");

        player.setCombatPower();
        statDetailInfo.OrNull()?.SetCombatPower(player.combatPower);
        statDetailInfo.OrNull()?.setStatInfo(player, isPlayer: true);
    }

    protected override void OnCreate()
    {
        refresh();
        listeners.Add(MessengerType.OnRefreshStatus, refresh);
    }

    protected override void OnDestroy() => listeners.RemoveAll();

    private static void Write(Label? label, string text)
    {
        if (label.Exists() && label.Text != text)
            label.Text = text;
    }
}
