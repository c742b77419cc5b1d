namespace Fivefold.Client.Lobby.Hub;

// The lobby's view of the trainings that need no mini-game. The focus scenes reuse this system, and show the panel of
// the run in place of the lobby's own buttons.
public partial class LobbyMainController
{
    public Node lobbyUIPanel = null!;
    public Node? FocusTrainingPanel;
    public Node? StatTrainingUIPanel;
    public Node? PointTrainingUIPanel;
    public Node? GoldTrainingUIPanel;

    private FocusTrainingSystem system = null!;

    protected override void OnCreate()
    {
        system = CoreSystemContainer.FocusTraining;
        lobbyUIPanel.SetActive(true);
        switch (UIManager.instance.currState)
        {
            case var scene when scene == system.getStatTrainingSceneType():
                showFocusStatTrainingInfo(false);
                break;
            case var scene when scene == system.getPointTrainingSceneType():
                showFocusPointTrainingInfo(false);
                break;
            case var scene when scene == system.getGoldTrainingSceneType():
                showFocusGoldTrainingInfo(false);
                break;
            default:
                foreach (
                    var panel in (Node?[])
                        [FocusTrainingPanel, StatTrainingUIPanel, PointTrainingUIPanel, GoldTrainingUIPanel]
                )
                    panel.OrNull()?.SetActive(false);
                break;
        }
    }

    public void showFocusStatTrainingInfo(bool tutorial) =>
        ShowFocus(FocusTrainingSystemType.Stat, system.getStatTrainingSceneType(), StatTrainingUIPanel, tutorial);

    public void showFocusPointTrainingInfo(bool tutorial) =>
        ShowFocus(
            FocusTrainingSystemType.TrainingPoint,
            system.getPointTrainingSceneType(),
            PointTrainingUIPanel,
            tutorial
        );

    public void showFocusGoldTrainingInfo(bool tutorial) =>
        ShowFocus(
            FocusTrainingSystemType.PartTimeJob,
            system.getGoldTrainingSceneType(),
            GoldTrainingUIPanel,
            tutorial
        );

    private void ListenToTraining()
    {
        listeners.Add<bool>(MessengerType.ShowFocusStatTraining, showFocusStatTrainingInfo);
        listeners.Add<bool>(MessengerType.ShowFocusPointTraining, showFocusPointTrainingInfo);
        listeners.Add<bool>(MessengerType.ShowFocusGoldTraining, showFocusGoldTrainingInfo);
    }

    /// <summary>In the kind's own scene, shows its panel; anywhere else, starts the run, which changes the scene.</summary>
    private void ShowFocus(FocusTrainingSystemType kind, SceneState scene, Node? panel, bool tutorial)
    {
        // The kind is read by the run's screen as its panel comes up.
        system.focusTrainingSystemType = kind;
        if (UIManager.instance.currState == scene)
        {
            lobbyUIPanel.SetActive(false);
            FocusTrainingPanel.OrNull()?.SetActive(true);
            panel.OrNull()?.SetActive(true);
            return;
        }
        switch (kind)
        {
            case FocusTrainingSystemType.Stat:
                system.startFocusTraining(tutorial);
                break;
            case FocusTrainingSystemType.TrainingPoint:
                system.pointFocusTraining(tutorial);
                break;
            default:
                system.goldFocusTraining(tutorial);
                break;
        }
    }
}
