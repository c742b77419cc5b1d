namespace Fivefold.Dev.Shots;

/// <summary>Twelve frames of every move, with whoever it is thrown at; an attack on one who reacts blow by blow is
/// shown once struck and once guarded.</summary>
internal sealed class MovesAlbum : IAlbum
{
    private const int Columns = 4;
    private const int Rows = 3;
    private const int Count = Columns * Rows;
    private const float CellHeight = 3.2f;
    private const float CellWidth = CellHeight * Rows * 16 / 9 / Columns;

    /// <summary>Pelvises lower than this lie on the floor.</summary>
    private const float Lying = .4f;

    /// <summary>Room in a cell for what reaches past the joints: hands, hair and the soles of the feet.</summary>
    private const float Margin = .9f;

    /// <summary>How far the flesh round a joint reaches below it.</summary>
    private const float Sole = .1f;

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
        var strips =
            from performance in MoveCatalogue.All()
            from outcome in performance.Defenders.Length == 0 && performance.Landings.Length > 0
                ? new[] { GDHType.hit, GDHType.guard }
                : [GDHType.hit]
            select (performance, outcome);
        foreach (var (performance, outcome) in strips)
        {
            var frames = TellingFrames(performance);
            Part[] shown = [.. frames.SelectMany(frame => Parts(performance, frame, outcome))];
            var (centre, scale) = Fit(shown);
            var lift = Lift(shown, centre, Heading(performance), Tilt(performance)) * scale;
            foreach (var (i, frame) in frames.Index())
                Stage(
                    Parts(performance, frame, outcome),
                    centre,
                    cells[i],
                    new Vector3(
                        (i % Columns - (Columns - 1) / 2f) * CellWidth,
                        (Rows - 1 - i / Columns) * CellHeight + .2f + lift,
                        0
                    ),
                    Heading(performance),
                    scale,
                    Tilt(performance)
                );
            studio.Host.Step();
            studio.Save($"moves/{performance.Name}{(outcome == GDHType.guard ? "_guarded" : "")}");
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

    /// <summary>
    /// Side on, so that reach and height show; a blow at someone on the floor comes from beside the body, which shows
    /// from behind the attacker's shoulder, as the battle films it.
    /// </summary>
    private static float Heading(Performance performance) =>
        LiesDown(performance) ? 117
        : performance.Defenders.Length > 0 || performance.Landings.Length > 0 ? 90
        : 125;

    /// <summary>
    /// From above for a move with someone on the floor, as the battle films it, so that the floor shows between the
    /// body and a foot that stands behind it.
    /// </summary>
    private static float Tilt(Performance performance) =>
        LiesDown(performance) ? float.RadiansToDegrees(MathF.Atan(ActionCameras.LookingDownOnTheFallen)) : 0;

    private static bool LiesDown(Performance performance) =>
        performance.Defenders.Length > 0 && performance.Takes.Any(take => take[0].Joint(Bone.Pelvis).Y < Lying);

    /// <summary>
    /// The middle of where the bodies go in all the frames, so that a step or a fall shows as travel, and how much
    /// smaller they must be drawn for a long flight to stay in its cell.
    /// </summary>
    private static (Vector3 Centre, float Scale) Fit(Part[] parts)
    {
        var spans = parts
            .SelectMany(part =>
                new[] { Bone.Pelvis, Bone.Head, Bone.Foot, Bone.RightFoot }.Select(bone =>
                    part.Placement.Carry(part.Take[part.Frame].Joint(bone)).Z
                )
            )
            .ToArray();
        var (least, most) = (spans.Min(), spans.Max());
        return (new Vector3(0, 0, (least + most) / 2), MathF.Min(1, (CellWidth - Margin) / (most - least)));
    }

    /// <summary>
    /// How far a strip seen from above must rise in its cells: a joint that lies nearer the camera than the centre is
    /// drawn below the floor line, and a body on the floor would leave the bottom of its cell.
    /// </summary>
    private static float Lift(Part[] parts, Vector3 centre, float heading, float tilt) =>
        tilt == 0
            ? 0
            : MathF.Max(
                0,
                Sole
                    - parts.Min(part =>
                        new[] { Bone.Pelvis, Bone.Head, Bone.Hand, Bone.RightHand, Bone.Foot, Bone.RightFoot }.Min(
                            bone =>
                                Vector3
                                    .Transform(
                                        Vector3.Transform(
                                            part.Placement.Carry(part.Take[part.Frame].Joint(bone)) - centre,
                                            BodyTurn.Heading(heading)
                                        ),
                                        Mannequin.Tilt(tilt)
                                    )
                                    .Y
                        )
                    )
            );

    private static List<Part> Parts(Performance performance, int frame, GDHType outcome)
    {
        List<Part> parts =
        [
            new(performance.Lead, frame, RigidMotion.None),
            .. performance.Defenders.Select(other => new Part(other.Take, frame, other.Placement)),
        ];
        if (parts.Count == 1 && performance.Landings.Length > 0)
        {
            var strike = Math.Max(
                0,
                Array.FindLastIndex(
                    performance.Landings,
                    landing => landing.Frame - ReactionTakes.UntilContact <= frame
                )
            );
            var landing = performance.Landings[strike];
            var reaction = MoveInspection.Answer(outcome, performance.Landings, strike);
            parts.Add(
                new(
                    reaction,
                    frame - landing.Frame + ReactionTakes.UntilContact,
                    OpposingTake.PlacementAt(FightStance.Range)
                )
            );
        }

        return parts;
    }

    private static void Stage(
        List<Part> parts,
        Vector3 centre,
        Mannequin[] troupe,
        Vector3 middle,
        float heading,
        float scale,
        float tilt
    )
    {
        var places = parts.ConvertAll(part => part.Placement.Carry(part.Take[part.Frame].Root));
        foreach (var mannequin in troupe)
            mannequin.Node.SetActive(false);
        foreach (var (i, part) in parts.Index())
        {
            var turned = part.Placement.Turn == Quaternion.Identity ? 0 : 180;
            troupe[i]
                .Show(
                    part.Take.Name,
                    part.Frame,
                    middle
                        + Vector3.Transform(
                            Vector3.Transform(places[i] - centre, BodyTurn.Heading(heading)),
                            Mannequin.Tilt(tilt)
                        ) * scale,
                    heading + turned,
                    scale,
                    tilt
                );
        }
    }

    private sealed record Part(Take Take, int Frame, RigidMotion Placement);
}
