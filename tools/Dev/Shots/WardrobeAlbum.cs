namespace Fivefold.Dev.Shots;

/// <summary>
/// The hero in each part of the wardrobe, with the rest as the hero usually wears it: in a stance, and at the moment
/// that a high kick lands, where a part that does not enclose the bare body lets it show through.
/// </summary>
internal sealed class WardrobeAlbum : IAlbum
{
    private const int Columns = 7;
    private const float Spacing = 1.6f;
    private const float RowHeight = 2.3f;

    public int[] Heights => [1080];

    public void Take(Studio studio)
    {
        var clips = Mannequin.AllClips(studio);
        var kick = Repertoire.Skills.Single(skill => skill.Name == "tkd_roundhouse").Performance;
        (string Name, int Frame, float Heading)[] poses =
        [
            (FightStance.Taekwondo.HeldName, 0, 130),
            (kick.Name, kick.Landings[0].Frame, 125),
        ];
        var rows = (Wardrobe.Parts.Length + Columns - 1) / Columns;
        FightersAlbum.Face(rows * RowHeight);
        var usual = Mannequin.Worn(Cast.Hero);
        var dressed = Wardrobe
            .Parts.Select(part => new Mannequin(
                studio,
                Cast.Hero,
                clips,
                [.. usual.Where(worn => Mannequin.AreaOf(worn) != Mannequin.AreaOf(part.Name)), part.Name]
            ))
            .ToArray();
        foreach (var (pose, frame, heading) in poses)
        {
            foreach (var (i, mannequin) in dressed.Index())
                mannequin.Show(
                    pose,
                    frame,
                    new Vector3(
                        (i % Columns - (Columns - 1) / 2f) * Spacing,
                        (rows - 1 - i / Columns) * RowHeight + .15f,
                        0
                    ),
                    heading
                );
            studio.Host.Step();
            studio.Save($"wardrobe-{(frame == 0 ? "stance" : "kick")}");
        }
    }
}
