namespace Fivefold.Client.Contents.Shop.Missions;

/// <summary>One line of the mission board.</summary>
public class UI_Mission_Item : Component
{
    private static readonly Color Done = new(0.56f, 0.56f, 0.56f, 1);

    public Label labelMissionText = null!;
    public Node objectCheck = null!;

    public MissionInfo? missionInfo { get; private set; }

    public void Init(MissionInfo mission)
    {
        missionInfo = mission;
        labelMissionText.Text = mission.missionText;
        labelMissionText.Color = mission.isComplete ? Done : Color.White;
        objectCheck.SetActive(mission.isComplete);
    }
}
