/*
 * Sets up a fighter for a test battle from a BattleStatData and feeds it main stats from
 * BattleTestController. createPlayerByTest builds the record, while RefreshTestStat rereads the
 * controller and writes the stats to battlePalleteStatus. Both go through takeCustomData, which
 * picks a side by characterType, so that has to be set first.
 */
namespace Fivefold.Client.Player.Characters;

public sealed partial class CharInstance
{
    /// <summary>In a test battle, the main stats that replace this fighter's own.</summary>
    public Mainstat? ownerCustomData { get; set; }

    public Mainstat? targetCustomData { get; set; }

    public void createPlayerByTest(BattleStatData data, bool isPlayer)
    {
        characterType = isPlayer ? CharacterType.Player : CharacterType.Enemy;
        nickname = isPlayer ? "Player" : "Enemy";
        serverIdx = isPlayer ? 1 : 2;
        takeCustomData();
        // Creates the equipment presets, so it has to run before currEquipSlotPreset or basePack
        // is read below.
        initialize();
        level = 1;
        basicStatus.applyCharacterStatByTest(data);
        setFinalStatus();
        currEquipSlotPreset.bindDataByTest(data);
        costumeSlot.loadDefaultSlots(data.costumeID != 0 ? data.costumeID : DefaultRow.defaultCostume_Avatar);

        var pack = basePack;
        pack.pStatus?.overrideByTest(data.atkParam, data.staminaCost, data.critRate);
        // Uses the first entry alone. With an itemID of 0 the pack keeps its own main passive,
        // which then takes the test values.
        if (data.mainPassive is [var main, ..])
        {
            if (main.itemID > 0)
                pack.mainPassive = MainPassive.CreateMainPassive(main.itemID);
            pack.mainPassive?.updateProbValueByTest(main);
            pack.mainPassive?.ApplyTestData(main.maininfo.value1, main.maininfo.value2, main.maininfo.value3);
        }
        if (data.subPassive is [{ itemID: > 0 } sub, ..] && BasePassive.CreatePassive(sub.itemID) is { } subPassive)
        {
            subPassive.updateProbValueByTest(sub);
            pack.subPassives.Clear();
            pack.subPassives.Add(subPassive);
        }
        refreshStatus();
    }

    public void RefreshTestStat()
    {
        var (own, opponent) = takeCustomData();
        ApplyCustomData(own, opponent);
    }

    /// <summary>
    /// Zero means "not set" and takes the default row's value, written into the passed objects
    /// themselves. With a row strength of 12, an own strength of 0 becomes 12, 30 stays 30, and -1
    /// leaves the palette's strength untouched. setOdds comes last so that it gets the filled-in
    /// values.
    /// </summary>
    public void ApplyCustomData(Mainstat own, Mainstat opponent)
    {
        var row = DefaultRow;
        var pallete = battlePalleteStatus;
        take(StatusType.Vitality, ref own.vitality, row.vitailty);
        take(StatusType.Strength, ref own.strength, row.strength);
        take(StatusType.Agility, ref own.agility, row.agility);
        take(StatusType.Mental, ref own.mental, row.mental);
        take(StatusType.Concentration, ref own.concentration, row.concentration);
        if (opponent.mental == 0)
            opponent.mental = row.mental;
        if (opponent.concentration == 0)
            opponent.concentration = row.concentration;
        pallete.setOdds(own.mental, own.concentration, opponent.mental, opponent.concentration);

        void take(StatusType key, ref float value, float fallback)
        {
            if (value == 0)
                value = fallback;
            if (value > 0)
                pallete.setStat(key, value);
        }
    }

    /// <summary>
    /// Any type but Player counts as the enemy side.
    /// </summary>
    private (Mainstat Own, Mainstat Opponent) takeCustomData()
    {
        var test = BattleTestController.instance;
        (ownerCustomData, targetCustomData) =
            characterType == CharacterType.Player
                ? (test.playerMainStat, test.enemyMainStat)
                : (test.enemyMainStat, test.playerMainStat);
        return (ownerCustomData, targetCustomData);
    }
}
