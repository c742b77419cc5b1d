/*
 * Turns a player's cards into the slot layout of a preset, and works out a combat power from such
 * a preset and a stat table. Preset walks the slots of the tables rather than the cards, so a card
 * whose slotidx matches no slot is left out. PowerOf then skips the empty entries, sums what the
 * pack and cards add, and raises the stats by the cards' bonuses before it weighs them. Neither
 * method changes its arguments.
 */
namespace Fivefold.Server.Rules;

/// <summary>Lays equipped cards out as a preset, and measures a fighter as the client will.</summary>
static class Loadouts
{
    /// <summary>One entry for every slot: its card, an empty one, or a locked one.</summary>
    public static PRESET_SKILL_INFO Preset(
        this GameTables tables,
        int level,
        SLOT_INFO pack,
        List<EQUIPMENT_ITEM_INFO> skillCards,
        List<PASSIVE_INFO> abilityCards
    ) =>
        new()
        {
            basepackitem = pack,
            equipmentitem = GameTables.SkillCardKinds.ToDictionary(
                kind => kind.ToString(),
                kind =>
                    tables
                        .Slots[kind]
                        .Select(slot =>
                            skillCards.Find(card =>
                                card.slotidx == slot.slotIdx && card.equipmenttype == kind.ToString()
                            )
                            ?? new()
                            {
                                equipmenttype = kind.ToString(),
                                slotidx = slot.slotIdx,
                                islock = level < slot.levelLimit,
                            }
                        )
                        .ToList()
            ),
            passiveitem =
            [
                .. tables
                    .Slots[ObjectType2nd.Ability_Card]
                    .Select(slot =>
                        abilityCards.Find(card => card.slotidx == slot.slotIdx)
                        ?? new() { slotidx = slot.slotIdx, islock = level < slot.levelLimit }
                    ),
            ],
        };

    public static int PowerOf(this GameTables tables, CHARACTER_STAT_TABLE stats, PRESET_SKILL_INFO preset)
    {
        // A fresh dictionary of floats, so the bonuses added below never reach the stat table that
        // was passed in.
        var final = GameTables.MainStats.ToDictionary(stat => stat, stat => (float)stats.stat[stat.ToString()]);
        var gear = CombatPower.OfBasePack(Formula(CombatPower.BasePackFormula), preset.basepackitem.level);

        // Empty and locked slots are entries whose itemid was never set, so it is 0 and they are
        // skipped.
        foreach (var card in preset.equipmentitem.Values.SelectMany(slots => slots).Where(card => card.itemid > 0))
        {
            var equipment = tables.EquipmentOf(card.itemid);
            // The rank lies in the stat row chosen when the card was made, not on the card, so a
            // card whose equipmentstatid has no row throws here.
            var rank = tables.SkillStats[card.equipmentstatid].classRank;
            gear += CombatPower.OfEquipment(
                Formula(CombatPower.EquipmentFormula),
                equipment.starGrade,
                rank,
                card.level
            );
            // A bonus counts only for a main stat and when its formula exists. Each is cut to a
            // whole number before it is added, so two of 2.6 add 4, not 5.
            if (final.ContainsKey(equipment.statType) && Formula(equipment.bonusStat_formula) is { } bonus)
                final[equipment.statType] += (int)
                    bonus.Evaluate([card.level, equipment.starGrade, rank], [equipment.bonusStat_outerParam]);
        }
        foreach (var card in preset.passiveitem.Where(card => card.id > 0))
            gear += CombatPower.OfAbilityCard(
                Formula(CombatPower.AbilityCardFormula),
                tables.AbilityOf(card.id).starGrade,
                card.level
            );

        // Caps apply only now, after every card's bonus is in, so the order of the cards cannot
        // change what a cap cuts off.
        return (int)(CombatPower.OfStats(Formula(CombatPower.StatsFormula), Capped) + gear);

        FormulaTable? Formula(int id) => tables.Formulas.GetValueOrDefault(id);
        float Capped(StatusType stat) =>
            tables.Caps.GetValueOrDefault((int)stat)?.getLimitedValue(final[stat]) ?? final[stat];
    }
}
