namespace Fivefold.Dev.Shots;

/// <summary>The story: its stage lobby, a stage battle and its clear, the boss road and the chapter's end.</summary>
internal sealed class StoryAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        HashSet<string> taken = [];
        game.Passing += screen =>
        {
            if (taken.Add(screen))
                studio.Save(screen);
        };

        game.OpenStory();
        game.StepSeconds(3);
        var lobby = Scenes.Find<UI_StoryStageLobby>()!;
        Console.Error.WriteLine(
            $"lobby active {lobby.Node.IsActive} state {lobby.popupState}; page {Scenes.Find<UI_StoryManager>()!.Node.IsActive} {Scenes.Find<UI_StoryManager>()!.popupState}"
        );
        foreach (var page in Scenes.FindAll<UI_StoryManager>())
            Console.Error.WriteLine(
                $"page {page.Node.Name} {page.Node.IsActive} {page.popupState} alpha {page.Node.Get<Panel>()?.Alpha} lobby {page.stageLobby.Node.IsActive} {page.stageLobby.Node.Get<Panel>()?.Alpha}"
            );
        for (var node = lobby.Node; node is not null; node = node.Parent)
            Console.Error.WriteLine($"  {node.Name} active {node.ActiveSelf} layer {node.Layer} pos {node.Position}");
        studio.Save("story-later");
        foreach (var error in game.Host.Errors.Distinct())
            Console.Error.WriteLine("ERROR " + error);
        game.FightStage(win: true);
    }
}
