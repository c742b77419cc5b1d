/*
 * Turns one side's pack, grade, might and card ids into the stat table and preset that a fighter
 * is created from. Both are worked out afresh from the tables on each call, so the record holds
 * only its parameters. Stats and Preset take their level from the same property, and Preset calls
 * Cards once for each equipment kind.
 */
namespace Fivefold.Harness.Battles;

/// <summary>What one side brings to a bout.</summary>
/// <param name="Grade">From 1 to 6: the stars of the cards, from which their levels and the fighter's stats follow.</param>
/// <param name="Might">Multiplies all five stats.</param>
/// <param name="Skills">The skills on the cards, of any of the four kinds.</param>
/// <param name="Abilities">The item ids of the ability cards.</param>
public sealed record Loadout(long Pack, int Grade, float Might, long[] Skills, long[] Abilities)
{
    const int LevelsPerGrade = 4;

    static TableManager Tables => TableManager.instance;

    /// <summary>
    /// Grade 1 gives level 1, grade 2 gives 5 and grade 6 gives 21.
    /// </summary>
    int Level => 1 + (Grade - 1) * LevelsPerGrade;

    public CHARACTER_STAT_TABLE Stats()
    {
        var row = CharInstance.DefaultRow;
        // Zip pairs by position, so this order must match MainStats; a stat without a partner
        // would be dropped silently.
        float[] untrained = [row.vitailty, row.strength, row.agility, row.concentration, row.mental];
        // The cast cuts off the fraction: an untrained 15 at grade 1 and might 1.3 becomes 19.
        return new()
        {
            level = Level,
            stat = QVStatus
                .MainStats.Zip(untrained)
                .ToDictionary(stat => stat.First.ToString(), stat => (int)(stat.Second * Grade * Might)),
        };
    }

    public PRESET_SKILL_INFO Preset() =>
        new()
        {
            basepackitem = new() { id = Pack, level = Level },
            passiveitem =
            [
                .. Abilities.Select(
                    (id, slot) =>
                        new PASSIVE_INFO
                        {
                            idx = id,
                            id = id,
                            level = Grade,
                            slotidx = slot,
                        }
                ),
            ],
            equipmentitem = Equipment.Kinds.ToDictionary(kind => kind.ToString(), Cards),
        };

    List<EQUIPMENT_ITEM_INFO> Cards(ObjectType2nd kind)
    {
        var skillKind = Equipment.SkillKindOf(kind);
        // Throws when the kind has no card of this grade, even if no skill needs one.
        var card = Tables.getEquipmentOfType(skillKind).First(row => row.starGrade == Grade);
        // Slots are numbered after the filter, so each kind starts at 0. Halving the grade rounds
        // up: 1 and 2 give 1, 5 and 6 give 3.
        return
        [
            .. Skills
                .Where(id => Tables.getSkillTable(id)!.skillType == skillKind)
                .Select(
                    (id, slot) =>
                        new EQUIPMENT_ITEM_INFO
                        {
                            idx = id,
                            itemid = Tables.findReferencedItem(ObjectType1st.Equipment, card.id)!.id,
                            equipmenttype = kind.ToString(),
                            equipmentstatid = Tables
                                .getEquipmentSkillStatTableOfStarGrade(skillKind, (Grade + 1) / 2)!
                                .id,
                            skillid = id,
                            level = Level,
                            slotidx = slot,
                        }
                ),
        ];
    }
}
