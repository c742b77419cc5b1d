namespace Fivefold.Client.Contents.Training.Menus;

/// <summary>
/// The menu of single training and, by day, coach training.
/// </summary>
public class UI_Popup_TrainingMenu : ContentMenu
{
    public Button btn_SingleTraining = null!;
    public Button btn_Training = null!;
    public Node masterTrainingLock = null!;
    public Node[] trainingTexture = [];
    public Label[] lockControllLabel = [];

    /// <summary>Whether the menu closes because the player goes on into one of its entries.</summary>
    bool isEntering;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_SingleTraining.OnClick.Set(() =>
        {
            isEntering = true;
            Enter(ContentType.SingleTraining_Lobby);
            isEntering = false;
        });
    }

    protected override void BindTimedEntry(bool isDay) =>
        BindWhile(btn_Training, isDay, () => Enter(ContentType.MasterTraining_Lobby));

    public override void hide()
    {
        base.hide();
        // Closed while a quest points into it, the menu takes that arrow away: the quest begins again at the lobby's
        // train button, which the player can see.
        var tutorial = TutorialManager.instance;
        if (
            !isEntering
            && (
                tutorial.CheckStep((int)TutorialCategory.Stat + 1, 2)
                || tutorial.CheckStep((int)TutorialCategory.PersonalTraining_HP + 1, 2)
            )
        )
            tutorial.StepReset();
    }

    protected override void ShowLocks(bool isDay)
    {
        masterTrainingLock.SetActive(!isDay);
        ShowEither(trainingTexture, first: isDay);
        lockControllLabel[0].Color = SetColor(isDay ? Colors.White : Colors.Gray);
        lockControllLabel[1].Color = SetColor(isDay ? Colors.LightGray : Colors.Gray);
    }
}
