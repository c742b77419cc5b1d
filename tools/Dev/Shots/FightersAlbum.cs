namespace Fivefold.Dev.Shots;

/// <summary>The whole cast in rows of seven, each in the stance of a style.</summary>
internal sealed class FightersAlbum : IAlbum
{
    private const int Columns = 7;

    public int[] Heights => [1080];

    /// <summary>A camera far enough off for a wall of figures to be seen evenly.</summary>
    public static void Face(float height)
    {
        const float distance = 30;
        var lens = 2 * float.RadiansToDegrees(MathF.Atan(height / 2 / distance));
        var camera = Node.Create()
            .Add(
                new Camera
                {
                    FieldOfView = lens,
                    Near = 10,
                    Clear = CameraClear.Color,
                    Background = Palette.Parchment,
                }
            );
        camera.Node.Position = new Vector3(0, height / 2, -distance);
    }

    public void Take(Studio studio)
    {
        var clips = Mannequin.AllClips(studio);
        const float RowHeight = 2.2f;
        var rows = (Cast.All.Length + Columns - 1) / Columns;
        Face(height: rows * RowHeight + .1f);
        foreach (var (i, look) in Cast.All.Index())
        {
            var at = new Vector3((i % Columns - Columns / 2) * 1.12f, (rows - 1 - i / Columns) * RowHeight + .15f, 0);
            new Mannequin(studio, look, clips).Show(FightStance.All[i % FightStance.All.Length].HeldName, 0, at, 130);
        }
        studio.Host.Step();
        studio.Save("fighters");
    }
}
