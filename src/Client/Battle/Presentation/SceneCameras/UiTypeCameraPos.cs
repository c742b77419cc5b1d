namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>The camera position of one page of the management screen.</summary>
[Baked]
public sealed class UiTypeCameraPos
{
    public UI_Type key;
    public Node cameraPosObj = null!;
}
