namespace Fivefold.Client.Lobby.Countdowns;

/// <summary>Shows the action points left in the current day or night.</summary>
public class TimeCountController : Component
{
    public Label dayTimeCountLabel = null!;
    public Label nightTimeCountLabel = null!;
    public Node day = null!;
    public Node night = null!;

    private UIManager? screens;

    protected override void OnEnable()
    {
        TimeManager.AddListener(ShowPoints);
        screens = UIManager.instance;
        screens.addDispatcher(OnSceneState);

        // The top bar is off during a content, which is when the points change.
        ShowPoints();
    }

    protected override void OnDisable()
    {
        TimeManager.RemoveListener(ShowPoints);
        screens.OrNull()?.removeDispatcher(OnSceneState);
    }

    private void OnSceneState(SceneState state) => ShowPoints();

    private void ShowPoints()
    {
        var isDay = TimeManager.currentTimeZone == TimeZone.Day;
        UIHelper.ResetLabelText(
            isDay ? dayTimeCountLabel : nightTimeCountLabel,
            $"{TimeManager.gameTimeCount}/{TimeManager.GetPlayCountLimit()}"
        );
        day.SetActive(isDay);
        night.SetActive(!isDay);
    }
}
