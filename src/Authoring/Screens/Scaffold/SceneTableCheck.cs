namespace Fivefold.Authoring.Screens.Scaffold;

/// <summary>Finds screens that the scene table does not lead to.</summary>
public sealed class SceneTableCheck : IContentCheck
{
    public IEnumerable<string> Faults(BakedContent content) =>
        from state in ScreenBook
            .Declared(ScreenBook.SceneFolder)
            .Except(TableFile.Load<SceneTable>(content.Folder.Tables).Select(row => row.sceneSystem))
        where Enum.TryParse<SceneState>(state, out _)
        select $"QZ_BgScene_Table: the screen {state} has no row";
}
