/*
 * Holds the tables to what the game expects of them beyond the form of single cells: rows that
 * must exist, values that must agree, and references whose table depends on another cell. Check is
 * the way in; it runs one method for each group of tables, then PassiveRules, then the small rules
 * that need no method of their own. Nothing is returned: a fault in a cell is noted on its
 * SourceRow, a missing row on the table, and references are only recorded on the row for a later
 * look-up.
 */
namespace Fivefold.Authoring.Tables;

/// <summary>What the game takes for granted about particular tables.</summary>
static class RowRules
{
    /// <summary>The screens of a slot's last action count on this many actions a slot.</summary>
    const int ActionsPerSlot = 10;
    /// <summary>
    /// Id of a formula row that CheckFixedRows requires; only its presence is checked there.
    /// </summary>
    const int CombatPowerWeights = 6601;

    /// <summary>
    /// Ids of sound rows that must all exist. That each names a resource is checked with the other
    /// sounds in Check.
    /// </summary>
    static readonly int[] ButtonSounds = [213, 214, 215, 216, 217];

    /// <summary>The versus screens: an action cost there would fire the last-action checks a battle early.</summary>
    static readonly ContentType[] FreeOfActions =
    [
        ContentType.Sparring_Vs,
        ContentType.StoryMode_Boss_Vs,
        ContentType.Fame_Vs,
        ContentType.Fame_RankerVs,
    ];

    /// <summary>The variables that list pictures and, at the same places, the keys of their lines.</summary>
    internal static readonly string[] PictureLists = ["IntroPicture", "TutorialStartScene"];

    /// <summary>The variables that the client, or the server, cannot do without.</summary>
    static readonly string[] Variables =
    [
        "Exhaustion_Max",
        "Sparring_List_Search",
        "Sparring_Strength",
        "Stamina_Penalty",
        "Tutorial_Battle_Npc",
        .. PictureLists,
        "nickname_MAX_MIN",
        "nickname_cooltime_day",
        "Ad_AdUnitID_AOS",
        "Ad_Mainlobby_Button",
        "Ad_ViewMaxPerDay",
        .. StatWidgets.MainStatOrder.Select(stat => $"SingleTraining_{stat.ToString().ToLowerInvariant()}_MAX"),
    ];

    /// <summary>
    /// The groups only add notes and use none of each other's results, so their order decides no
    /// more than the order in which a row's faults are listed.
    /// </summary>
    public static void Check(SourceTables tables)
    {
        CheckFixedRows(tables);
        CheckItems(tables);
        CheckFighters(tables);
        CheckContents(tables);
        CheckScenes(tables);
        PassiveRules.Check(tables);

        foreach (var (formula, row) in tables.Of<FormulaTable>())
            row.Expect(!formula.Divides || formula.inner_param2 != 0, nameof(formula.inner_param2), "is divided by");
        // Equal limits pass.
        foreach (var (cap, row) in tables.Of<MaxValueTable>())
            row.Expect(cap.limit_min <= cap.limit_max, nameof(cap.limit_max), "is below the lower limit");
        foreach (var (word, row) in tables.Of<WordBanTable>())
            row.Expect(word.banWord.Length > 0, nameof(word.banWord), "is in every nickname");

        // The list pattern fails for null as well as for empty text.
        foreach (var (sound, row) in tables.Of<SoundTable>())
            row.Expect(sound.resourceId is [_, ..], nameof(sound.resourceId), "names nothing to play");
        // The column is given by number here, not by header name as in Expect; the text key must
        // be found in the system string table.
        foreach (var (language, row) in tables.Of<LanguageCodeTable>())
            row.Reference(2, StringTable.SystemTableName, language.optionText);

        // The lines are taken by the picture's place, so a list one short shows a page without its line.
        foreach (var (pages, row) in tables.Of<VariableTable>().Where(entry => PictureLists.Contains(entry.Record.key)))
        {
            // Split gives one entry more than there are semicolons: "a;b;c" beside "k1;k2" is
            // noted as 2 lines for 3 pictures.
            var (pictures, keys) = (pages.stringVal1.Split(';'), pages.stringVal2.Split(';'));
            row.Expect(
                pictures.Length == keys.Length,
                nameof(pages.stringVal2),
                $"has {keys.Length} lines for {pictures.Length} pictures"
            );
            // Each key is recorded even when the counts differ, so a missing text is found in the
            // same run.
            foreach (var key in keys)
                row.Reference(4, StringTable.TableName, key);
        }
    }

    /// <summary>
    /// Each demand is met by any one row that matches; other rows with the same key are not judged.
    /// A table that could not be read has no rows and so fails each demand made of it.
    /// </summary>
    static void CheckFixedRows(SourceTables tables)
    {
        // The three values must stand in the same row, not spread over several.
        Require<LanguageCodeTable>(
            row => row is { nationCode: "US", outputLanguage: "en", stringTableIndex: 2 },
            "the fallback language US, en in text column 2"
        );
        Require<NationInfoTable>(row => row.nationCode == "US", "the fallback nation US");
        Require<CurrencyCodeTable>(row => row.currencycode == "USD", "the fallback currency USD");
        Require<StatXPTable>(row => row.index == 1, "index 1, the only one that is read");
        Require<FormulaTable>(
            row => row.id == CombatPowerWeights,
            $"formula {CombatPowerWeights}, the weights of combat power"
        );
        Require<VariableTable>(row => row is { key: "Exhaustion_Recovery", val1: > 0 }, "Exhaustion_Recovery above 0");
        // Asks for two rows, TimeChange_ContentsCount_Day and TimeChange_ContentsCount_Night, each
        // with 10 in val1. A change of ActionsPerSlot changes what the table must hold.
        foreach (var slot in (TimeZone[])[TimeZone.Day, TimeZone.Night])
            Require<VariableTable>(
                row => row.key == $"TimeChange_ContentsCount_{slot}" && row.val1 == ActionsPerSlot,
                $"TimeChange_ContentsCount_{slot} of {ActionsPerSlot}"
            );
        foreach (var key in Variables)
            Require<VariableTable>(row => row.key == key, key);
        foreach (var sound in ButtonSounds)
            Require<SoundTable>(row => row.id == sound, $"the button sound {sound}");
        Require<SoundTable>(
            row => row.id == UI_Popup_GetReward.FinaleSound,
            $"the end of a reward's reveal, {UI_Popup_GetReward.FinaleSound}"
        );
        Require<ContentsTable>(
            row => row is { type: ContentType.Sparring_Vs_Battle, costExhaustion: > 0 },
            "a sparring bout that costs energy"
        );
        Require<HerbsMedicineTable>(
            row => row is { id: 1, medicineType: HerbsMedicineType.Exhaustion },
            "the energy herb, with id 1"
        );
        // The number of the enum member is the item's id, so a new WealthType member needs an item
        // row with that id and type Wealth. Free is exempt.
        foreach (var currency in Enum.GetValues<WealthType>().Except([WealthType.Free]))
            Require<ItemTable>(
                row => row.id == (long)currency && row.type1 == ObjectType1st.Wealth,
                $"the currency {currency} ({currency:D})"
            );

        // The table comes from the type argument, and the fault goes to the table because there is
        // no row to carry it.
        void Require<T>(Func<T, bool> matches, string what)
            where T : ITableRow
        {
            if (!tables.Of<T>().Any(entry => matches(entry.Record)))
                tables.Fault(T.TableName, "needs a row for " + what);
        }
    }

    static void CheckScenes(SourceTables tables)
    {
        // Groups the slots of all rows by action name, so that each row can be judged by what its
        // siblings cover.
        var slotsOf = tables
            .Of<SceneTable>()
            .ToLookup(entry => entry.Record.actionType, entry => Cell.ToEnum<TimeZone>(entry.Record.timeZone));
        foreach (var (scene, row) in tables.Of<SceneTable>())
        {
            var slots = slotsOf[scene.actionType].ToHashSet();
            // For text, IsDefined compares names with regard to case, so a name in the wrong case
            // is a fault.
            row.Expect(
                Enum.IsDefined(typeof(SceneState), scene.actionType),
                nameof(scene.actionType),
                "is not a name of SceneState"
            );
            // A row for None is enough alone; otherwise both Day and Night are needed. An action
            // with only a Day row gets the fault on that row.
            row.Expect(
                slots.Contains(TimeZone.None) || slots.IsSupersetOf([TimeZone.Day, TimeZone.Night]),
                nameof(scene.timeZone),
                "leaves the screen without a row in the other slot"
            );
        }
    }

    static void CheckItems(SourceTables tables)
    {
        foreach (var (item, row) in tables.Of<ItemTable>())
        {
            // The item's type picks the table that refTableId points into. Types not listed give
            // null, and their refTableId is left unchecked.
            Action<string, IEnumerable<long>>? refers = item.type1 switch
            {
                ObjectType1st.Equipment => row.Refers<EquipmentTable>,
                ObjectType1st.Passive => row.Refers<PassiveSkillTable>,
                ObjectType1st.Costume => row.Refers<CostumeTable>,
                ObjectType1st.CostumeSuit => row.Refers<CostumeSuitTable>,
                ObjectType1st.Package => row.Refers<PackageTable>,
                _ => null,
            };
            refers?.Invoke(nameof(item.refTableId), [item.refTableId]);
        }

        // Positions count from 0, so the third offer must have id 3. One gap marks each later row
        // too: ids 1, 2, 4, 5 give faults on 4 and 5.
        foreach (var (position, (offer, row)) in tables.Of<TrainerShopTable>().Index())
        {
            row.Expect(offer.id == position + 1, nameof(offer.id), "breaks the run of ids from 1");
            // The offer's id doubles as the id of the herb it sells.
            row.Refers<HerbsMedicineTable>(nameof(offer.id), offer.id);
        }

        foreach (var (herb, row) in tables.Of<HerbsMedicineTable>())
            row.Expect(
                herb.medicineType != HerbsMedicineType.battle_potion || herb.passiveid != 0,
                nameof(herb.passiveid),
                "leaves a battle potion without an effect"
            );

        // Equal smallest and largest amounts pass, which makes a fixed reward.
        foreach (var (reward, row) in tables.Of<RewardTable>())
        {
            row.Expect(Enum.IsDefined(reward.rewardType), nameof(reward.rewardType), "is not 0, 1 or 2");
            row.Expect(
                reward.minRewardCount <= reward.maxRewardCount,
                nameof(reward.maxRewardCount),
                "is below the smallest amount"
            );
        }
    }

    static void CheckFighters(SourceTables tables)
    {
        // PassiveRules turns the same text into a kind, so a misspelt name can bring further
        // faults there.
        foreach (var (passive, row) in tables.Of<PassiveTable>())
            row.Expect(
                Enum.IsDefined(typeof(PassiveType), passive.typeName),
                nameof(passive.typeName),
                "is not a name of PassiveType"
            );
        foreach (var (skill, row) in tables.Of<SkillTable>())
            row.Expect(Enum.IsDefined((SkillStyle)skill.style), nameof(skill.style), "is not the number of a style");
        // The server dresses each opponent from the wardrobe of its style, and makes opponents of the players' packs.
        var wardrobes = tables
            .Of<CostumeGroupTable>()
            .Where(group => group.Record.avatars.Any(avatar => avatar != 0))
            .Select(group => group.Record.id)
            .ToHashSet();
        // Only packs of type Player need a wardrobe. A costume group whose avatars are all 0 is
        // not in the set and so counts as missing.
        foreach (var (pack, row) in tables.Of<BasePackTable>())
        {
            row.Expect(Enum.IsDefined(pack.style), nameof(pack.style), "is not the number of a style");
            row.Expect(
                pack.userType != CharacterType.Player || wardrobes.Contains(CostumeGroupTable.WardrobeOf(pack.style)),
                nameof(pack.style),
                $"is {pack.style}, a style without a wardrobe: {CostumeGroupTable.TableName} has no avatars in row {CostumeGroupTable.WardrobeOf(pack.style)}"
            );
        }

        // The counts are compared first because Zip stops at the shorter list: 5 lower bounds
        // against 4 upper ones would otherwise pass on 4 pairs.
        foreach (var (monster, row) in tables.Of<MonsterTable>())
            row.Expect(
                monster.minStats.Count == monster.maxStats.Count
                    && monster.minStats.Zip(monster.maxStats).All(range => range.First <= range.Second),
                nameof(monster.maxStats),
                "does not match the lower bounds"
            );
    }

    static void CheckContents(SourceTables tables)
    {
        foreach (var (content, row) in tables.Of<ContentsTable>())
        {
            row.Expect(Enum.IsDefined(content.type), nameof(content.id), "is not the number of a ContentType");
            // A cost of -1 or 0 passes, 1 does not.
            row.Expect(content.costCount <= 0, nameof(content.costCount), "gives actions; a cost is negative");
            row.Expect(
                content.costCount == 0 || !FreeOfActions.Contains(content.type),
                nameof(content.costCount),
                "must be 0 for a versus screen"
            );
        }

        // StartsWith looks at the first row's stat, so the order of rows in the file matters. It
        // is false for an empty table, which is therefore a fault as well.
        if (
            !tables
                .Of<SingleTrainingTable>()
                .Select(entry => entry.Record.statType)
                .ToArray()
                .AsSpan()
                .StartsWith(StatusType.Vitality)
            || tables.Of<SingleTrainingTable>().Count() != (int)StatusType.MAX_MAIN_STATUS
        )
            tables.Fault(SingleTrainingTable.TableName, "needs one row for each main stat, vitality first");

        // contentsType picks the table for the ids; other types record no reference, and a null
        // list counts as empty.
        foreach (var (free, row) in tables.Of<FreeCoolTimeTable>())
        {
            if (free.contentsType == nameof(FreeCoolTimeType.SingleTraining))
                row.Refers<SingleTrainingTable>(nameof(free.contentsID), free.contentsID ?? []);
            if (free.contentsType == nameof(FreeCoolTimeType.Master_Test))
                row.Refers<MasterTestTable>(nameof(free.contentsID), free.contentsID ?? []);
        }

        // Compares how many parts the row names with how many mini games came of them.
        foreach (var (test, row) in tables.Of<MasterTestTable>())
            row.Expect(
                test.type.Count == test.miniGames.Count,
                nameof(test.miniGames),
                "has a part that is not bamboo, candle or rocksmash"
            );
    }
}
