/*
 * Fills both fighters' panels and the stat comparison from their preview stats. resetCharInfo is
 * the way in: it works out the previews afresh, then hands both fighters to setCharInfo and
 * initStatComparison, so it has to run after the fighters load and after a herb is taken or
 * cancelled. The content type decides which name line each panel shows.
 */
namespace Fivefold.Client.Contents.Versus.FaceOff;

public partial class UI_Popup_Versus
{
    private void resetCharInfo()
    {
        // When loadEnemy finds no opponent, enemy is null and the panels keep what they last
        // showed.
        if (player is null || enemy is null)
            return;

        // Each preview is measured against the other, so the opponent's must exist before the player's is made.
        enemy.makePreviewStatus(player.finalStatus);
        player.makePreviewStatus(enemy.previewStatus);
        // The opponent's first preview was measured against the player's finalStatus; it is made
        // again now that the player's preview exists, so that herbs count on both sides.
        enemy.makePreviewStatus(player.previewStatus);
        player.setCombatPower();
        setCharInfo(player, player_DefaultInfo);
        setCharInfo(enemy, enemy_DefaultInfo);
        initStatComparison(player, enemy);
        if (contentType == ContentType.Fame_Vs)
            CachingPopupContainer.instance.setBackButtonCommand(
                Node,
                fameSystem.backFameVs,
                isNonBack: false,
                isNonDetele: true
            );
    }

    /// <summary>Each side's stats, coloured where they are the better of the two.</summary>
    private void initStatComparison(CharInstance own, CharInstance rival)
    {
        leftStat.Show(own.previewStatus, rival.previewStatus, FontColor.playerStat);
        rightStat.Show(rival.previewStatus, own.previewStatus, FontColor.otherStat);
    }

    private void setCharInfo(CharInstance fighter, UserInfo panel)
    {
        panel.HideNameLines();
        panel.combatPower.Text = fighter.characterType == CharacterType.Boss ? "???????" : $"{fighter.combatPower}";
        setStyleName(fighter, panel.style);

        switch (contentType)
        {
            // The guard picks out the player's own panel; the boss falls to the next case, which
            // takes the name from the monster table instead of the fighter.
            case ContentType.StoryMode_Boss_Vs when fighter == player:
                panel.objNonFlag.Show(fighter);
                break;
            case ContentType.StoryMode_Boss_Vs:
                var bossId = storyModeSystem.stageTable!.monsterIdDic[StoryStageType.Boss].bossId;
                panel.objOnlyName.Show(
                    TableManager.instance.getString(TableManager.instance.getMonsterTable(bossId)!.monsterName)
                );
                break;
            case ContentType.Fame_Vs or ContentType.Fame_RankerVs:
                panel.objPlayer.Show(fighter);
                panel.objLeague.SetActive(true);
                panel.leagueTierIcon.SpriteName = fameSystem.getLeagueIconName(
                    fameSystem.getLeagueTable(fighter.leaguePoint)!,
                    isLarge: false
                );
                panel.leaguePoint.Text =
                    $"{FameSystem.getFamePoint(fighter.leaguePoint)} {TableManager.instance.getString("311022")}";
                break;
            // Of the contents that Serves accepts, sparring and the boss preview end up here.
            default:
                panel.objSprring.Show(fighter);
                break;
        }
    }

    private static void setStyleName(CharInstance fighter, Label label)
    {
        // A fighter without a basePack, or with a style that no pack matches, gets an empty label,
        // so no earlier style name lingers.
        var pack = fighter.basePack is { } worn ? TableManager.instance.getPackByStyle(worn.packData.style) : null;
        label.Node.SetActive(true);
        label.Text = pack is null ? "" : TableManager.instance.getString(pack.nameKey);
    }
}
