namespace Fivefold.Client.Contents.Tutorial.Cinema;

/// <summary>The intro of a game mode, whose pages its template lists.</summary>
public class CinematicViewer_Next : PagedCinematic
{
    public List<string> pictureNames = [];
    public List<string> textCodes = [];

    public static CinematicViewer_Next? Instantiate(Node template) => Open<CinematicViewer_Next>(template);

    protected override IEnumerable<(string Picture, string TextKey)> Pages() => pictureNames.Zip(textCodes);
}
