/*
 * Lists the gains of a finished run and leads back to the stat selection when OK is pressed.
 * showResult fills the grid and keeps whether a level was gained, while getBeforeLevel stores the
 * earlier level and has to be called before the button is used. After a level-up, exitResult runs
 * only as the callback of the level-up display; otherwise the button calls it directly.
 */
namespace Fivefold.Client.Contents.Training.Panels;

/// <summary>A panel that lists the stat exp of a finished training.</summary>
public class UI_SingleTrainingResult : Component
{
    public Grid? gridStatResult;
    public Button btn_ok = null!;

    private bool levelUp;
    private int beforeLevel;

    protected override void OnCreate() => btn_ok.OnClick.Set(onClickBtnOk);

    public void getBeforeLevel(int level) => beforeLevel = level;

    public void showResult(Dictionary<StatusType, int> gains, bool isLevelUp)
    {
        if (!gridStatResult.Exists())
            return;
        levelUp = isLevelUp;
        foreach (var (stat, gain) in gains)
            setStatResult(stat, gain);
        gridStatResult.Reposition();
    }

    public void setStatResult(StatusType stat, int gain) =>
        gridStatResult
            .OrNull()
            ?.Node.Require<UI_SingleTrainingResultStat>()
            .setInfo(ProfileData.currPlayer, stat, gain);

    public void onClickBtnOk()
    {
        if (levelUp)
            UIHelper.ShowLevelUpDrection(LevelUpContentsType.None, beforeLevel, exitResult);
        else
            exitResult();
    }

    public void exitResult()
    {
        Node.SetActive(false);
        SingleTrainingProcess.ReturnToSelection();
    }
}
