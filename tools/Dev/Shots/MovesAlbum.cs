namespace Fivefold.Dev.Shots;

/// <summary>Twelve frames of every move, with whoever it is thrown at.</summary>
internal sealed class MovesAlbum : IAlbum
{
    private const int Columns = 4;
    private const int Rows = 3;
    private const int Count = Columns * Rows;
    private const float CellHeight = 2.7f;
    private const float CellWidth = CellHeight * Rows * 16 / 9 / Columns;

    public int[] Heights => [1080];

    public void Take(Studio studio)
    {
        var clips = Mannequin.AllClips(studio);
        FightersAlbum.Face(Rows * CellHeight);
        FighterLook[] troupe = [Cast.Hero, Cast.Kestrel, Cast.Daeho];
        var cells = Enumerable
            .Range(0, Count)
            .Select(_ => Array.ConvertAll(troupe, look => new Mannequin(studio, look, clips)))
            .ToArray();
        foreach (var performance in MoveCatalogue.All())
        {
            foreach (var (i, frame) in TellingFrames(performance).Index())
                Stage(
                    performance,
                    frame,
                    cells[i],
                    new Vector3(
                        (i % Columns - (Columns - 1) / 2f) * CellWidth,
                        (Rows - 1 - i / Columns) * CellHeight + .2f,
                        0
                    )
                );
            studio.Host.Step();
            studio.Save($"moves/{performance.Name}");
        }
    }

    /// <summary>Evenly spaced frames, of which the nearest to each landing is moved onto it.</summary>
    private static int[] TellingFrames(Performance performance)
    {
        var last = performance.Lead.Frames - (performance.Landings.Length > 0 ? 12 : 0);
        var frames = Enumerable.Range(0, Count).Select(i => last * i / (Count - 1)).ToArray();
        foreach (var landing in performance.Landings)
            frames[Enumerable.Range(0, Count).MinBy(i => Math.Abs(frames[i] - landing.Frame))] = landing.Frame;
        return frames;
    }

    private static void Stage(Performance performance, int frame, Mannequin[] troupe, Vector3 middle)
    {
        List<(Take Take, int Frame, RigidMotion Placement)> parts =
        [
            (performance.Lead, frame, RigidMotion.None),
            .. performance.Defenders.Select(other => (other.Take, frame, other.Placement)),
        ];
        if (parts.Count == 1 && performance.Landings.Length > 0)
        {
            var landing =
                performance.Landings.LastOrDefault(landing => landing.Frame - ReactionTakes.UntilContact <= frame)
                ?? performance.Landings[0];
            var reaction = ReactionTakes.Hit(
                landing == performance.Landings[^1] ? landing.Blow.Intensity : IntensityType.Weak,
                landing.Blow.Position,
                landing.Blow.Direction
            );
            parts.Add(
                (
                    reaction,
                    frame - landing.Frame + ReactionTakes.UntilContact,
                    OpposingTake.PlacementAt(FightStance.Range)
                )
            );
        }

        var places = parts.ConvertAll(part => part.Placement.Carry(part.Take[part.Frame].Root));
        var centre = new Vector3(0, 0, (places.Min(place => place.Z) + places.Max(place => place.Z)) / 2);
        var heading = parts.Count == 1 ? 125 : 90;
        foreach (var mannequin in troupe)
            mannequin.Node.SetActive(false);
        foreach (var (i, part) in parts.Index())
        {
            var turned = part.Placement.Turn == Quaternion.Identity ? 0 : 180;
            troupe[i]
                .Show(
                    part.Take.Name,
                    part.Frame,
                    middle + Vector3.Transform(places[i] - centre, BodyTurn.Heading(heading)),
                    heading + turned
                );
        }
    }
}
