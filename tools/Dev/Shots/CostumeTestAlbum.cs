namespace Fivefold.Dev.Shots;

/// <summary>The costume test: the hero in the basic parts, and with a top of the table put on from the bar.</summary>
internal sealed class CostumeTestAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        var test = TestScenesAlbum.Reach<CostumeTestSystem>(game, StartSceneType.CostumeTest);
        game.StepUntil(() => test.loaded, 60);
        game.StepSeconds(0.5f);
        studio.Save("costumetest-basic");
        while (test.label_bone!.Text != nameof(CostumeBoneType.UpperBody))
            game.Click(test.btn_bone!);
        game.Click(test.btn_part!);
        game.Click(test.btn_part!);
        game.StepSeconds(0.5f);
        studio.Save("costumetest-top");
    }
}
