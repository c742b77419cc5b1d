namespace Fivefold.Client.UI.Common.Progress;

/// <summary>The level bar of the gain popup, which opens the level-up popup when its count crosses a level.</summary>
public sealed class UI_RewardPlayerInfo : Component
{
    public const int MaxLevel = 100;

    private const float GlowSeconds = 0.3f;
    private static readonly Color CountingGlow = new(0.15f, 0.15f, 0.15f, 1);

    public Label label_level = null!;
    public Label? label_name;
    public ProgressBar? barExp;
    public Label label_exp = null!;
    public Label? label_addExp;
    public int soundId;
    public ProgressBar? fx_slider;
    public Sprite? fx_exp;
    public Sprite? fx_bg;

    private int prevlevel;
    private float levelexp;
    private int needexp;
    private Routine? routine;

    public void setUserInfo()
    {
        StopRoutine(routine);
        if (CoreSystemContainer.Sparring.HasExpToShow)
        {
            Log.Info("Sparring exp");
            var sparring = CoreSystemContainer.Sparring;
            (prevlevel, levelexp, needexp) = (sparring.prevlevel, sparring.levelexp, sparring.needexp);
        }
        else
        {
            var exp = CoreSystemContainer.Exp;
            (prevlevel, levelexp, needexp) = (exp.prevlevel, exp.levelexp, exp.needexp);
        }

        Log.Info($"PrevLvExp : {prevlevel} [{levelexp} / {needexp}]");
        label_name.TrySetText(ProfileData.Nickname);
        label_addExp.TrySetActive(false);
        fx_bg.TrySetActive(false);
        ShowLevel(prevlevel);
        ShowExp(levelexp);
    }

    /// <summary>Starts the count; true when it will cross a level.</summary>
    public bool addExp(int exp, Action? onEnd)
    {
        if (exp == 0)
            return false;
        var levelsUp = levelexp + exp >= needexp;
        StopRoutine(routine);
        routine = StartRoutine(increaseExp(exp, onEnd));
        return levelsUp;
    }

    private void ShowLevel(int level) => label_level.Text = CommonTexts.Level.GetRegionString() + level;

    private void ShowExp(float exp)
    {
        label_exp.Text = $"{exp} / {needexp}";
        barExp.TrySetValue(CountUps.Share(exp, needexp));
        fx_slider.TrySetValue(CountUps.Share(exp, needexp));
    }

    private void Glow(Color colour)
    {
        if (fx_exp.Exists())
            ColorTween.Begin(fx_exp.Node, GlowSeconds, colour);
    }

    private IEnumerator increaseExp(int remainExp, Action? onEnd)
    {
        var player = ProfileData.currPlayer;
        var shown = (int)levelexp;
        var levelledUp = false;
        Glow(CountingGlow);
        label_addExp.TrySetActive(true);
        label_addExp.TrySetText("+ " + remainExp);
        while (remainExp > 0)
        {
            yield return Wait.FixedStep;
            var chunk = CountUps.LevelExpChunk(remainExp);
            remainExp -= chunk;
            shown += chunk;
            label_addExp.TrySetText("+ " + remainExp);
            if (soundId != 0)
                SoundManager.instance.playSfx(soundId);

            if (shown >= needexp)
            {
                shown -= needexp;
                needexp = player.needExp;
                levelledUp = true;
                ShowLevel(player.level);
                StartRoutine(CountUps.Flash(fx_bg));
            }

            ShowExp(shown);
        }

        // The count knows only the first and the last level's needs, so several levels at once leave it off.
        if (levelledUp)
            ShowExp(player.levelexp);
        label_addExp.TrySetActive(false);
        Glow(Color.Black);
        Log.Info(levelledUp ? "levelup -> show effect" : "levelup -> levelup fail");
        // A content that pays several levels at once (a run of bouts, say) shows them all in one level-up, from the
        // level the player had before it.
        if (levelledUp && player.level < MaxLevel)
            UIHelper.ShowLevelUpDrection(LevelUpContentsType.None, Math.Min(prevlevel, player.level - 1), onEnd);
        else
            onEnd?.Invoke();
    }
}
