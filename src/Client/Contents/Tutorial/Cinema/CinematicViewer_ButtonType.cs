namespace Fivefold.Client.Contents.Tutorial.Cinema;

/// <summary>The story's intro, whose pages the variable table lists.</summary>
public class CinematicViewer_ButtonType : PagedCinematic
{
    public static CinematicViewer_ButtonType? Instantiate(Node template) => Open<CinematicViewer_ButtonType>(template);

    protected override IEnumerable<(string Picture, string TextKey)> Pages() =>
        TableManager.instance.getValTable("IntroPicture") is { } intro
            ? intro.stringVal1.Split(';').Zip(intro.stringVal2.Split(';'))
            : [];
}
