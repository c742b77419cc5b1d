/*
 * Gathers fault messages about moves and about the tables that refer to them. Faults first has
 * MoveInspection examine the moves themselves, then compares the baked tables with the repertoire,
 * the stances and the battle controller. The reactions are checked both ways: rows without an
 * animation, and strikes without a row.
 */
namespace Fivefold.Authoring.Moves.Assets;

/// <summary>Inspects every move, and finds table rows that name a move or a reaction that does not exist.</summary>
public sealed class MoveCheck : IContentCheck
{
    public IEnumerable<string> Faults(BakedContent content)
    {
        // Held as an array so that the moves can be inspected in parallel; AsOrdered still reports
        // their faults in catalogue order.
        var moves = MoveCatalogue.All().ToArray();
        return
        [
            .. moves.AsParallel().AsOrdered().SelectMany(MoveInspection.Faults),
            .. MoveInspection.StandOffs(),
            .. MoveInspection.BoutEnds(),
            .. MoveInspection.Filmed(),
            .. Sounds(content),
            .. SkillRows(content),
            .. PackRows(content),
            .. ReactionRows(content),
        ];
    }

    private static IEnumerable<string> Sounds(BakedContent content) =>
        from sound in Enum.GetValues<MoveSound>()
        where !TableFile.Load<SoundTable>(content.Folder.Tables).Any(row => row.id == (int)sound)
        select $"QZ_Sound_Type_Table: moves play the sound {(int)sound} ({sound}), which has no row";

    /// <summary>
    /// A row is at fault only if both tests fail: no skill has its name and kind together, and it
    /// is not an ultimate listed by name.
    /// </summary>
    private static IEnumerable<string> SkillRows(BakedContent content) =>
        from row in TableFile.Load<SkillTable>(content.Folder.Tables)
        where !Repertoire.Skills.Any(skill => skill.Name == row.skillTemplate && skill.Kind == row.skillType)
        where !(row.skillType == ObjectType2nd.Ultimate && Ultimates.Names.Contains(row.skillTemplate))
        select $"QZ_Skill_Table, row {row.uid}: there is no {row.skillType} move {row.skillTemplate}";

    /// <summary>
    /// A stance owns two consecutive motion ids: with MotionId 10, the row must hold 10 and 11.
    /// </summary>
    private static IEnumerable<string> PackRows(BakedContent content) =>
        from row in TableFile.Load<BasePackTable>(content.Folder.Tables)
        where !FightStance.All.Any(stance => stance.MotionId == row.stancePr && stance.MotionId + 1 == row.stanceLoop)
        select $"QZ_PackBase_Table, row {row.id}: the motions {row.stancePr} and {row.stanceLoop} are not a stance";

    private static IEnumerable<string> ReactionRows(BakedContent content)
    {
        var rows = TableFile.Load<GDHTableData>(content.Folder.Tables);
        var controller = content.FromBundle<AnimationController>(BattleController.Path);
        foreach (var row in rows)
        {
            // Any type other than hit or guard is looked up among the evasions.
            var group = row.gdhType switch
            {
                nameof(GDHType.hit) => CharAnimState.Hitted,
                nameof(GDHType.guard) => CharAnimState.Defense,
                _ => CharAnimState.Evade,
            };
            // If the bundle yields no controller, the lookup is null and every row is reported.
            if (controller?.Find($"{group}.{row.animationName}") is null)
                yield return $"QZ_GDH_Table, row {row.uid}: there is no reaction {group}.{row.animationName}";
        }

        // Each outcome needs a row for its own intensity and another for Fallen. The text must
        // match what getGDHNode returns, part for part.
        var needed =
            from skill in Repertoire.Skills
            from strike in MoveTemplates.Of(skill, 0).strikes
            from outcome in strike.gdhProperty
            from intensity in new[] { outcome.intensity, IntensityType.Fallen }
            select $"{outcome.gdhType}_{intensity}_{strike.position}_{strike.direction}";
        // Except also drops repeats, so a key that many strikes need is reported once.
        foreach (var missing in needed.Except(rows.Select(row => row.getGDHNode())))
            yield return $"QZ_GDH_Table: no row for {missing}";
    }
}
