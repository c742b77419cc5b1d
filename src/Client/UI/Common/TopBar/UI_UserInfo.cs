/*
 * Shows the current player's name, level, experience and power in the top bar, reading everything
 * from ProfileData and the tables. refresh is registered as a ProfileData listener only while the
 * component is enabled.
 */
namespace Fivefold.Client.UI.Common.TopBar;

/// <summary>The player's nickname, level and experience.</summary>
public sealed class UI_UserInfo : Component
{
    public Label textNickName = null!;
    public Label textLevel = null!;
    public Label? textGuildName;
    public Label? textPower;
    public ProgressBar sliderLevelExp = null!;

    public void refresh()
    {
        // Without a current player the widgets keep what they last showed.
        if (ProfileData.currPlayer is not { } player)
            return;
        var needLevelExp = TableManager.instance.getNeedXP(player.level);
        textLevel.Text = $"{CommonTexts.Level.GetRegionString()} {player.level}";
        // Switched off before the text is set, so that a nickname made of digits is not grouped
        // like a number.
        textNickName.GroupDigits = false;
        textNickName.Text = ProfileData.Nickname;
        sliderLevelExp.Value = CountUps.Share(player.levelexp, needLevelExp);
        textPower.TrySetText(TableManager.instance.getString("991010", $"{player.combatPower:n0}"));
        textGuildName.TrySetText("길드이름".GetRegionString());
    }

    protected override void OnEnable() => ProfileData.addListener(refresh);

    protected override void OnDisable() => ProfileData.removeListener(refresh);
}
