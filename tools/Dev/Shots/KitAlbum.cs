namespace Fivefold.Dev.Shots;

/// <summary>The sheets that show every piece of the UI kit, on a small window and on a large one.</summary>
internal sealed class KitAlbum : IAlbum
{
    public int[] Heights => [720, 1080];

    public void Take(Studio studio)
    {
        foreach (var page in (string[])["controls", "pieces", "icons", "widgets", "sort"])
        {
            var sheet = studio.Load<Node>($"kit/{page}").Clone();
            studio.Host.Step(3);
            studio.Save($"kit-{page}-{Screen.Height}");
            sheet.DestroyNow();
        }
    }
}
