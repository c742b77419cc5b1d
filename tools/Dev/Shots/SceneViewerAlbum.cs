namespace Fivefold.Dev.Shots;

/// <summary>The scene viewer over the signed-in lobby, with a list open, and over a coach's course it jumped to.</summary>
internal sealed class SceneViewerAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.StartAt(StartSceneType.SceneViewer);
        game.ToQuietLobby();
        var viewer = game.WaitFor<SceneViewController>();
        game.Click(viewer.contents[1].btn!);
        game.StepSeconds(0.5f);
        studio.Save("sceneviewer-lists");
        game.Click(viewer.coachTrainings[1].btn!);
        game.WaitForScene(viewer.coachTrainings[1].sceneState);
        game.Settle();
        studio.Save("sceneviewer-coach");
    }
}
