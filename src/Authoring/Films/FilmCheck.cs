namespace Fivefold.Authoring.Films;

/// <summary>Finds a viewer that names a film which was not baked, and a film without a shot or with a shot without a picture.</summary>
public sealed class FilmCheck : IContentCheck
{
    public IEnumerable<string> Faults(BakedContent content) =>
        [
            .. from entry in content.Components<CinematicViewer_Next>()
            from page in entry.Component.scenarios
            where !content.HasBundle(Film.Folder + page.videoName)
            select $"{entry.File.Path}: the film {page.videoName} is not baked",
            .. from file in content.Files
            where file.Path.StartsWith(Film.Folder, StringComparison.Ordinal)
            let film = content.Load<MovieClip>(file)
            where
                film is null
                || film.shots.Count == 0
                || film.shots.Exists(shot => shot.picture is null || shot.seconds <= 0)
            select $"{file.Path}: a film needs shots, each with a picture and a length",
        ];
}
