namespace Fivefold.Dev.Shots;

/// <summary>
/// The sheets that show every piece of the UI kit, on a small window and on a large one. It also says what each sheet
/// costs to draw, and what drawing it again unchanged costs.
/// </summary>
internal sealed class KitAlbum : IAlbum
{
    /// <summary>Labels make their glyphs anew once they have held still for a few frames.</summary>
    private const int SettlingFrames = 10;
    private const int MeasuredFrames = 60;

    public int[] Heights => [720, 1080];

    public void Take(Studio studio)
    {
        foreach (var page in (string[])["controls", "pieces", "icons", "widgets", "sort"])
        {
            var sheet = studio.Load<Node>($"kit/{page}").Clone();

            // A field with the focus shows its caret and selection, which only the running game can give it.
            if (sheet.GetAllInChildren<TextField>() is [.., var last])
            {
                last.IsFocused = true;
                last.SelectAll();
            }
            studio.Host.Step(3);
            var name = $"kit-{page}-{Screen.Height}";
            studio.Save(name);
            TextField.Blur();
            Console.WriteLine($"{name}: {Measure(studio)}");
            sheet.DestroyNow();
        }
    }

    private static string Measure(Studio studio)
    {
        for (var i = 0; i < SettlingFrames; i++)
            Frame(studio);
        var versions = BatchVersions();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
            Frame(studio);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var rebuilt = BatchVersions() - versions;
        var (draws, triangles) = studio.Window.Count;
        return $"{draws} draw calls, {triangles} triangles; {MeasuredFrames} unchanged frames allocated {allocated} bytes "
            + $"and rebuilt {rebuilt} batches";
    }

    private static void Frame(Studio studio)
    {
        studio.Host.Step();
        studio.Window.Draw();
        studio.Window.Present();
    }

    private static long BatchVersions() => Canvas.All.Sum(canvas => canvas.Batches.Sum(batch => (long)batch.Version));
}
