namespace Fivefold.Client.Contents.Training.Menus;

/// <summary>The menu of single training and, by day, coach training.</summary>
public class UI_Popup_TrainingMenu : ContentMenu
{
    public Button btn_SingleTraining = null!;
    public Button btn_Training = null!;
    public Node masterTrainingLock = null!;
    public Node[] trainingTexture = [];
    public Label[] lockControllLabel = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_SingleTraining.OnClick.Set(() => Enter(ContentType.SingleTraining_Lobby));
        BindCoach();
    }

    /// <summary>
    /// The menu is kept between scenes, so each showing looks at the time slot again: a menu first built at night
    /// would otherwise keep its coach entry shut through every day after.
    /// </summary>
    public override void show()
    {
        base.show();
        TimeZoneCheck();
        BindCoach();
    }

    private void BindCoach()
    {
        if (buttonLock)
            btn_Training.OnClick.Set(() => Enter(ContentType.MasterTraining_Lobby));
        else
            btn_Training.OnClick.Clear();
    }

    protected override void ShowLocks(bool isDay)
    {
        masterTrainingLock.SetActive(!isDay);
        ShowEither(trainingTexture, first: isDay);
        lockControllLabel[0].Color = SetColor(isDay ? Colors.White : Colors.Gray);
        lockControllLabel[1].Color = SetColor(isDay ? Colors.LightGray : Colors.Gray);
    }
}
