/*
 * Holds the battle tables against the animation names that the code builds. One test gathers the
 * skill slots that the tables fill, turns each into node names through NodesOf and
 * AnimationModule.NumberedNode, and looks them up in the built controller. The other two work out
 * the name for each guard or dodge row with ReactionTakes and compare it with the row's own. The
 * queries select only mismatches, so a failing Assert.Empty shows what is wrong.
 */
namespace Fivefold.Authoring.Tests;

public sealed class BattleControllerTests
{
    private static readonly string Tables = Path.Combine(ContentFolder.Checkout!, "content", "tables");

    /// <summary>A skill in a slot that the shared controller has no node for would be played as a still stance.</summary>
    [Fact]
    public void EverySlotThatTheTablesFillHasItsNodes()
    {
        // Unlock rows count if their type lies in a range that rests on the enum's order. A pack
        // gives a slot for each standard skill, none if its list is null. Finish and intrusion
        // attacks get one slot per skill row, so 3 rows give slots 0 to 2.
        IEnumerable<(ObjectType2nd Kind, int Slot)> slots =
        [
            .. from row in TableFile.Load<UnlockSlotTable>(Tables)
            where row.type is >= ObjectType2nd.Equipment_Active and <= ObjectType2nd.Equipment_DownCombo
            select (Equipment.SkillKindOf(row.type), row.slotIdx),
            .. from pack in TableFile.Load<BasePackTable>(Tables)
            from slot in Enumerable.Range(0, pack.standardSkills?.Count ?? 0)
            select (ObjectType2nd.Standard, slot),
            .. from kind in new[] { ObjectType2nd.Finish, ObjectType2nd.IntrusionAttack }
            from slot in Enumerable.Range(0, TableFile.Load<SkillTable>(Tables).Count(row => row.skillType == kind))
            select (kind, slot),
        ];
        var controller = BattleController.Build();

        Assert.Empty(
            from slot in slots.Distinct()
            from node in NodesOf(slot.Kind)
            let name = AnimationModule.NumberedNode(node, slot.Slot)
            where controller.Find(name) is null
            select name
        );
    }

    /// <summary>
    /// Standard and active skills have one node, the rest a pair; Finish takes the last case and
    /// gives Finish_atk and Finish_def.
    /// </summary>
    private static string[] NodesOf(ObjectType2nd kind) =>
        kind switch
        {
            ObjectType2nd.Standard => ["StandardSkill"],
            ObjectType2nd.Active => ["ActiveSkill"],
            ObjectType2nd.Technic => ["TechnicSkill_atk", "TechnicSkill_def"],
            _ => [$"{kind}_atk", $"{kind}_def"],
        };

    /// <summary>The inspection meets each guarded blow with the guard that it expects the game to play.</summary>
    [Fact]
    public void EachGuardRowNamesTheGuardForItsHeightAndSide()
    {
        // A Fallen blow is expected to meet the Strong guard. Enum.Parse throws on an unknown
        // name, so a misspelt row fails the test too.
        Assert.Empty(
            from row in TableFile.Load<GDHTableData>(Tables)
            where row.gdhType == nameof(GDHType.guard)
            let intensity = Enum.Parse<IntensityType>(row.strength)
            let expected = ReactionTakes.GuardName(
                intensity == IntensityType.Fallen ? IntensityType.Strong : intensity,
                Enum.Parse<PositionType>(row.position),
                Enum.Parse<DirectionType>(row.direction)
            )
            where row.animationName != expected
            select $"row {row.uid}: {row.animationName}, not {expected}"
        );
    }

    /// <summary>The inspection moves each blow past the dodge that the game plays for its height and side.</summary>
    [Fact]
    public void EachDodgeRowNamesTheDodgeForItsHeightAndSide()
    {
        var rows = TableFile.Load<GDHTableData>(Tables).Where(row => row.gdhType == nameof(GDHType.dodge)).ToArray();

        // Without this, a table with no dodge rows would pass unchecked.
        Assert.NotEmpty(rows);
        Assert.Empty(
            from row in rows
            let expected = ReactionTakes.DodgeName(
                ReactionTakes.Evading(Enum.Parse<PositionType>(row.position), Enum.Parse<DirectionType>(row.direction))
            )
            where row.animationName != expected
            select $"row {row.uid}: {row.animationName}, not {expected}"
        );
    }
}
