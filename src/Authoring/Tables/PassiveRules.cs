/*
 * Checks that the passive rows are of kinds that take effect, and that cards and packs between
 * them carry the usable ones. Check indexes the passives by id, then walks cards, passive items,
 * packs and main passives, noting faults on the row concerned. Two sets collect the kinds and main
 * types met on the way, and what they lack at the end becomes a fault of the whole table. CheckRow
 * judges one passive by itself, including whether its formulas get by with the level alone.
 */
namespace Fivefold.Authoring.Tables;

/// <summary>What the passive rows need so that every passive can be built, grows with its level and takes effect.</summary>
static class PassiveRules
{
    /// <summary>Kinds that the game makes no passive of: a card that carried one could not be built.</summary>
    static readonly PassiveType[] Unmade =
    [
        PassiveType.add_stamina,
        PassiveType.cut_stamina,
        PassiveType.add_def,
        PassiveType.cut_def,
        PassiveType.cur_damage,
        PassiveType.add_focus_totalgage,
        PassiveType.cut_focus_totalgage,
    ];

    /// <summary>Kinds that are made but change nothing: they only cut damage that is already recorded.</summary>
    static readonly PassiveType[] Idle = [PassiveType.cut_final_damage, PassiveType.cut_crit_final_damage];

    /// <summary>The main-stat kinds, which only battle potions carry: on a card they would change no stat.</summary>
    static readonly PassiveType[] PotionOnly =
    [
        PassiveType.add_vitality,
        PassiveType.add_strength,
        PassiveType.add_agility,
        PassiveType.add_mental,
        PassiveType.add_concentration,
    ];

    /// <summary>The kinds that a pack's main row makes, rather than a passive row.</summary>
    static readonly PassiveType[] MainKinds =
    [
        PassiveType.ultimate_supercounter,
        PassiveType.ultimate_armorbreak,
        PassiveType.ultimate_meditation,
        PassiveType.ultimate_boosteddamage,
        PassiveType.ultimate_ironbody,
    ];

    /// <summary>
    /// Compared with the type of a main row, while MainKinds holds PassiveType values and only
    /// narrows CardKinds.
    /// </summary>
    static readonly UltimateSkillTable.UltimateType[] MainTypes =
    [
        UltimateSkillTable.UltimateType.SuperCounter,
        UltimateSkillTable.UltimateType.ArmourBreak,
        UltimateSkillTable.UltimateType.Meditation,
        UltimateSkillTable.UltimateType.BoostedDamage,
        UltimateSkillTable.UltimateType.IronBody,
    ];

    /// <summary>The kinds that a card or a pack's sub passives can carry to some effect.</summary>
    static IEnumerable<PassiveType> CardKinds =>
        Enum.GetValues<PassiveType>().Except([PassiveType.None, .. Unmade, .. Idle, .. PotionOnly, .. MainKinds]);

    public static void Check(SourceTables tables)
    {
        // A repeated id is a fault of its own; the first row stands for it here.
        var formulas = byId(tables.Of<FormulaTable>().Select(entry => entry.Record), formula => formula.id);
        var passives = byId(tables.Of<PassiveTable>().Select(entry => entry.Record), passive => passive.id);
        // The ids are unique by now, so ToDictionary cannot throw on a repeated one.
        var kinds = passives.ToDictionary(entry => entry.Key, entry => kindOf(entry.Value));
        foreach (var (passive, row) in tables.Of<PassiveTable>())
            CheckRow(passive, row, formulas);

        // Filled by both the cards and the packs' sub passives, so both loops must run before the
        // missing kinds are sought.
        var carried = new HashSet<PassiveType>();
        foreach (var (card, row) in tables.Of<PassiveSkillTable>())
        {
            // An id without a passive row gives the zero value of the enum here instead of
            // throwing.
            var kind = kinds.GetValueOrDefault(card.tableId);
            row.Expect(
                CardKinds.Contains(kind),
                nameof(card.tableId),
                $"is a passive of kind {kind}, which no card can carry"
            );
            // Added even when the kind was just refused; that does no harm, as the last check asks
            // only after members of CardKinds.
            carried.Add(kind);
        }
        // Together with the reference that RowRules.CheckItems notes, this means that a passive
        // item needs a card of the same id. A refTableId of 0, which Refers skips, is caught here.
        foreach (var (item, row) in tables.Of<ItemTable>().Where(entry => entry.Record.type1 == ObjectType1st.Passive))
            row.Expect(item.refTableId == item.id, nameof(item.refTableId), "must be the item's own id");

        var mains = byId(tables.Of<UltimateSkillTable>().Select(entry => entry.Record), main => main.id);
        var mainsCarried = new HashSet<UltimateSkillTable.UltimateType>();
        foreach (var (pack, row) in tables.Of<BasePackTable>())
        {
            foreach (var id in pack.subPassiveSkills ?? [])
            {
                var kind = kinds.GetValueOrDefault(id);
                row.Expect(
                    CardKinds.Contains(kind),
                    nameof(pack.subPassiveSkills),
                    $"holds {id}, a passive of kind {kind}, which a pack cannot carry"
                );
                carried.Add(kind);
            }
            // A main passive without a row is passed over and counts for no type.
            if (mains.GetValueOrDefault(pack.mainPassive) is { } main)
                mainsCarried.Add(main.type);
        }

        foreach (var (main, row) in tables.Of<UltimateSkillTable>())
        {
            row.Refers<PassiveTable>(nameof(main.passiveId), main.passiveId);
            // Either limit is enough. A fraction in val1_base is cut by the cast, so 0.5 counts as
            // 0; a missing passive makes the second comparison null > 0, which is false.
            var limited = (int)main.val1_base > 0 || passives.GetValueOrDefault(main.passiveId)?.limitCount > 0;
            row.Expect(
                main.type != UltimateSkillTable.UltimateType.SuperCounter || limited,
                nameof(main.val1_base),
                "leaves a super counter without a use limit, so that it answers its own bonus attacks without end"
            );
        }

        // One fault for each kind that neither loop met, put on the card table because no single
        // row is to blame.
        foreach (var kind in CardKinds.Where(kind => !carried.Contains(kind)))
            tables.Fault(
                PassiveSkillTable.TableName,
                $"needs an ability card, or a pack, that carries a passive of kind {kind}"
            );
        foreach (var type in MainTypes.Where(type => !mainsCarried.Contains(type)))
            tables.Fault(BasePackTable.TableName, $"needs a pack whose main passive is of type {type}");
    }

    static void CheckRow(PassiveTable passive, SourceRow row, Dictionary<long, FormulaTable> formulas)
    {
        var kind = kindOf(passive);
        row.Expect(!Unmade.Contains(kind), nameof(passive.typeName), "is a kind that the game makes no passive of");
        row.Expect(!Idle.Contains(kind), nameof(passive.typeName), "changes nothing in battle");
        row.Expect(
            kind != PassiveType.dodge || passive.limitCount > 0,
            nameof(passive.limitCount),
            "lets the dodge be used never: a dodge needs a use limit above 0"
        );

        // A passive's formulas are given its level alone.
        string[] columns =
        [
            "rate1Formula",
            "rate2Formula",
            "rate3Formula",
            "value1Formula",
            "value2Formula",
            "value3Formula",
        ];
        // Columns and ids are paired by place: the three rates first, then the three values. A
        // change in the length or order of either list would put faults on the wrong column.
        foreach (var (column, id) in columns.Zip(passive.rateFormulas.Concat(passive.valueFormulas)))
        {
            // An id without a formula row has nothing to evaluate and is skipped.
            if (formulas.GetValueOrDefault(id) is not { } formula)
                continue;
            // A trial run with a single stat, the level 1. The result is dropped, and only
            // TooFewStats matters: another fault passes here.
            formula.Evaluate([1], [1, 1], out var fault);
            row.Expect(fault != FormulaFault.TooFewStats, column, "needs more than the passive's level");
        }
    }

    /// <summary>
    /// Text that is not a name of PassiveType is noted by RowRules.CheckFighters.
    /// </summary>
    static PassiveType kindOf(PassiveTable passive) => Cell.ToEnum<PassiveType>(passive.typeName);

    /// <summary>
    /// TryAdd keeps the first row of an id and ignores the rest: ids 5, 5, 7 give two entries, with
    /// the first 5.
    /// </summary>
    static Dictionary<long, T> byId<T>(IEnumerable<T> records, Func<T, long> id)
    {
        var found = new Dictionary<long, T>();
        foreach (var record in records)
            found.TryAdd(id(record), record);
        return found;
    }
}
