/*
 * Fills a character record from one of three sources: the player's server record, an opponent's
 * server record or a local monster row. The two server paths share bindCharacterRow, which has to
 * run before stats are applied; createLocalEnemy takes the matching steps itself. Equipment and
 * costume follow, and refreshStatus then sums the stats. A missing opponent record and the skill
 * viewer end their paths early.
 */
namespace Fivefold.Client.Player.Characters;

public sealed partial class CharInstance
{
    private const long FallbackMonsterId = 100;
    private const int FallbackBasePackId = 100;
    private const int SparringCostumeGroup = 2000;
    private const long MonsterServerIdx = 1;
    private const int MarksPerMonster = 100;

    public void createPlayer(CHARACTER_SKILL_INFO info, bool isPlayer = true)
    {
        tableId = info.id.ParseLong();
        serverIdx = info.idx;
        var row = bindCharacterRow(tableId, CharacterType.Player);
        // The server's figure stands, because refreshStatus below does not recompute it; only
        // createLocalEnemy goes on to call setCombatPower.
        combatPower = info.combatpower;
        applyStatusByServerInfo(info.stattable);
        currEquipSlotPreset.bindData(info.presetskill);
        costumeSlot.loadDefaultSlots(row.defaultCostume_Avatar);
        initNickName();
        nation = ProfileData.Nation;
        leaguePoint = info.league.leaguepoint;
        ProfileData.GetWealthData(WealthType.TrainingPoint)?.setPureValue(info.trainingpoint, false);
        CoreSystemContainer.Fame.setLeagueData(info.league);
        refreshStatus();
    }

    /// <summary>Makes the opponent that the server last sent for the current game mode.</summary>
    public void createEnemy() =>
        createEnemyByServer(BattleSystem.Mode, ProfileData.cachedEnemyInfos.GetValueOrDefault(BattleSystem.Mode));

    public void createEnemyByServer(GameMode mode, ENEMY_CHARACTER_SKILL_INFO? info)
    {
        // createEnemy passes null when nothing is cached for the mode. The record then keeps what
        // it held before.
        if (info is null)
        {
            Log.Error("적 정보 없음.");
            return;
        }
        var row = bindCharacterRow(info.id.ParseLong(), CharacterType.Enemy);
        // Taken from the row and not from the server's record, so after a fallback this is the id
        // of DefaultRow.
        tableId = row.id;
        serverIdx = info.idx;
        applyStatusByServerInfo(info.stattable);
        currEquipSlotPreset.bindData(info.presetskill);

        // The server dresses its opponents for their style; an opponent sent without a kit is dressed at random.
        var avatar = row.defaultCostume_Avatar;
        // The order of choice is the avatar that the record wears, then in Sparring a random one
        // from the sparring group, then the default of the row.
        if (WornAvatar(info) is { } worn)
            avatar = worn;
        else if (
            mode == GameMode.Sparring
            && TableManager.instance.getCostumeGroupTable(SparringCostumeGroup) is { } group
        )
        {
            avatar = pick(group.avatars);
            Log.Info("Sparring Enemy CostumeID : " + avatar);
        }
        costumeSlot.loadDefaultSlots(avatar);
        nickname = info.nickname;
        nation = info.nation;
        leaguePoint = info.leaguepoint;
        combatPower = info.combatpower;
        refreshStatus();
    }

    /// <summary>The costume id of the avatar among the items that the record wears, if any.</summary>
    private static long? WornAvatar(ENEMY_CHARACTER_SKILL_INFO info) =>
        info
            .costumeitemslot.Select(costume => TableManager.instance.getItemTable(costume.itemid)?.refTableId)
            .FirstOrDefault(id =>
                id is { } costume
                && TableManager.instance.getCostumeTable(costume)?.objectType2 == ObjectType2nd.Costume_Avatar
            );

    /// <summary>
    /// Builds a monster without the server. An unknown id falls back to another row, yet tableId
    /// keeps the id that was asked for.
    /// </summary>
    public void createLocalEnemy(long monsterId)
    {
        tableId = monsterId;
        // The shared counter steps down by one at each call, which tells records apart. Only a
        // skill-viewer record keeps this number, as the others get MonsterServerIdx below.
        serverIdx = Defines.MONSTER_SERVER_IDX--;
        var row = findMonsterRow(monsterId);
        actorTable = row;
        initialize();
        statusDic[QVStatus.Type.Basic] = new QVStatus(row);
        story_activeHittedCount = row.story_activeHittedCount;
        story_technicHittedCount = row.story_technicHittedCount;
        story_counterHittedCount = row.story_counterHittedCount;
        story_activeHitCount = row.story_activeHitCount;
        story_intrusionHitCount = row.story_intrusionHitCount;
        characterType = row.type;
        // The viewer's record stops here, with basic stats and hit counts but no costume,
        // equipment or combat power from this method.
        if (BattleSystem.Mode == GameMode.SkillViewer)
            return;

        dressFromGroup(row.costumeGroupId);
        level = 1;
        levelexp = 0;
        // Row 7 gives 700 plus a draw between 0 and 99, so the mark stays within 700 to 799 and
        // cannot meet that of a row with another id.
        mark = (int)row.id * MarksPerMonster + MathHelper.RandomValue(0, MarksPerMonster - 1);
        serverIdx = MonsterServerIdx;
        isOverheat = false;
        nickname = TableManager.instance.getString(row.monsterName);
        // The fallback is written into the row itself, because bindMonsterTable is given the row
        // and no separate pack id.
        if (row.basePackId == 0)
            row.basePackId = FallbackBasePackId;
        currEquipSlotPreset.bindMonsterTable(row);
        refreshStatus();
        // No server figure exists for a monster, so the power is computed, and only after
        // refreshStatus has rebuilt the stats that it is counted from.
        setCombatPower();
    }

    /// <summary>
    /// Shared start of the server paths. initialize comes before basicStatus is used, since
    /// indexing a block that does not exist yet would throw. An unknown id logs a warning and
    /// yields DefaultRow, so the result is not null.
    /// </summary>
    private CharacterTable bindCharacterRow(long id, CharacterType type)
    {
        var row = TableManager.instance.getCharacterTable(id);
        if (row is null)
        {
            Log.Warning($"테이블 정보 없음: {id} 기본 정보 로드");
            row = DefaultRow;
        }
        actorTable = row;
        characterType = type;
        initialize();
        basicStatus.bindActorTable(row);
        return row;
    }

    private static MonsterTable findMonsterRow(long id)
    {
        if (TableManager.instance.getMonsterTable(id) is { } row)
            return row;
        Log.Warning("테이블 정보 없음: " + id);
        // A missing row is replaced by the fallback monster; if that one is missing too, the call
        // throws, as there is nothing left to build from.
        return TableManager.instance.getMonsterTable(FallbackMonsterId)
            ?? throw new MissingRowException("monster", FallbackMonsterId);
    }
}
