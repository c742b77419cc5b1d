namespace Fivefold.Dev.Shots;

/// <summary>The model viewer: the hero dressed in a set of the wardrobe, and in the middle of a motion.</summary>
internal sealed class ModelViewerAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        var viewer = TestScenesAlbum.Reach<ModelViewController>(game, StartSceneType.ModelViewer);
        game.StepUntil(() => viewer.player is not null && viewer.clip is not null, 60);
        game.StepSeconds(0.5f);
        studio.Save("modelviewer-bare");
        game.Click(viewer.btn_costume!);
        game.Click(viewer.btn_motion!);
        game.StepSeconds(0.4f);
        studio.Save("modelviewer-dressed");
    }
}
