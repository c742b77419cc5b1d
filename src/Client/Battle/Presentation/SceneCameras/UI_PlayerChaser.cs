namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>Keeps a piece of UI over a fighter.</summary>
public sealed class UI_PlayerChaser : MainCameraFollower
{
    private Battler? owner;

    public void init(Battler fighter) => owner = fighter;

    protected override void Follow(Camera main)
    {
        if (owner.Exists() && UiCamera.Current.Exists())
            Node.PlaceOver(owner.position, main);
    }
}
