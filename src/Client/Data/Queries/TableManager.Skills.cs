/*
 * Selects skills, unlock rows, packs, ultimates and passives from the loaded tables. The skill
 * list queries build on each other: type is filtered first, then style, then a flag, and the
 * string forms convert the ids found. Single-row queries stop at the first match, and several log
 * a warning when there is none. Skill component names come from the loaded templates instead of
 * table rows.
 */
namespace Fivefold.Client.Data.Queries;

public sealed partial class TableManager
{
    /// <summary>
    /// Read afresh at each use, because a new load pass replaces the list in the store and a kept
    /// reference would go on showing the old rows.
    /// </summary>
    private List<BasePackTable> Packs => Rows(db => db.packTable);

    public SkillTable? getSkillTable(long id) =>
        First(Rows(db => db.skillTable), row => row.uid, id) ?? Missing<SkillTable>("skillTable dosent have :" + id);

    public List<SkillTable> getSkillsOfType(ObjectType2nd type) =>
        Rows(db => db.skillTable).FindAll(row => row.skillType == type);

    /// <summary>
    /// The skill row holds its style as a plain number, so the enum is cast to its numeric value
    /// before the comparison.
    /// </summary>
    public List<SkillTable> getSkillsOfStyle(ObjectType2nd type, SkillStyle style) =>
        getSkillsOfStyle(type, (int)style);

    public List<SkillTable> getSkillsOfStyle(ObjectType2nd type, int style) =>
        getSkillsOfType(type).FindAll(row => row.style == style);

    public List<SkillTable> getSkillsOfStyleForBook(ObjectType2nd type, int style) =>
        getSkillsOfStyle(type, style).FindAll(row => row.useFlag);

    public List<SkillTable> getSkillsOfTypeForBook(ObjectType2nd type) =>
        getSkillsOfType(type).FindAll(row => row.useBookFlag);

    /// <summary>
    /// Ids of other skill types are left out; the overload with a type applies no such limit.
    /// </summary>
    public List<string> getAllSkillIdString() =>
        Rows(db => db.skillTable)
            .FindAll(row => row.skillType is ObjectType2nd.Active or ObjectType2nd.Standard or ObjectType2nd.Technic)
            .ConvertAll(row => row.uid.ToString());

    public List<string> getAllSkillIdString(ObjectType2nd skillType) =>
        getAllSkillId(skillType).ConvertAll(id => id.ToString());

    public List<long> getAllSkillId(ObjectType2nd skillType) => getSkillsOfType(skillType).ConvertAll(row => row.uid);

    /// <summary>
    /// Depends on loadSkillTemplates, not on the skill table. Templates are keyed by name, so two
    /// with one name yield a single entry.
    /// </summary>
    public List<string> getAllSkillComponentNameString(ObjectType2nd skillType) =>
        dataBase.Exists()
            ?
            [
                .. dataBase
                    .skillComponents.Values.Where(template => template.skillType == skillType)
                    .Select(template => template.Name),
            ]
            : [];

    public UnlockSkillTable? getUnlockSkillData(int id) => First(Rows(db => db.unlockSkillTable), row => row.id, id);

    public List<UnlockSlotTable> GetAllSlotData(ObjectType2nd type) =>
        Rows(db => db.unlockSlotTable).FindAll(row => row.type == type);

    public UnlockSlotTable? getUnlockSlotlData(int id) => First(Rows(db => db.unlockSlotTable), row => row.id, id);

    /// <summary>The packs that the player can use.</summary>
    public List<BasePackTable> getPack() => getBasePackList(CharacterType.Player);

    public BasePackTable? getPack(long pack_id)
    {
        // An empty table is logged apart from a wrong id. The look-up then still runs on the empty
        // list, so that case writes two errors and returns null.
        if (Packs.Count == 0)
            Log.Error("standardpack table is null");
        var pack = First(Packs, row => row.id, pack_id);
        if (pack is null)
            Log.Error("invalid pack_id : " + pack_id);
        return pack;
    }

    public BasePackTable? getPackByStyle(SkillStyle style) => First(Packs, row => row.style, style);

    public List<BasePackTable> getBasePackList(CharacterType charType) =>
        Packs.FindAll(row => row.userType == charType);

    public List<string> getBasePackStyleName() => Packs.ConvertAll(row => row.style.ToString());

    public List<BasePackTable> getTotalPacksExceptIDList(List<long> exceptList) =>
        Packs.FindAll(row => !exceptList.Contains(row.id));

    public List<string> getAllBasePackId() => Packs.ConvertAll(row => row.id.ToString());

    public List<UltimateSkillTable> getUltimateSkillList() => Rows(db => db.ultimateSkillTable);

    public UltimateSkillTable? getUltimateSkillTable(long id) =>
        First(Rows(db => db.ultimateSkillTable), row => row.id, id)
        ?? Missing<UltimateSkillTable>("There is no Ultimate table! id : " + id);

    /// <summary>
    /// Compares passiveId, not the ultimate's own id, and logs nothing on a miss because false is
    /// an ordinary answer here.
    /// </summary>
    public bool checkBaseMainPassive(long id) => First(getUltimateSkillList(), row => row.passiveId, id) is not null;

    public PassiveTable? getPassiveTable(long id) =>
        First(Rows(db => db.passiveTable), row => row.id, id) ?? Missing<PassiveTable>("passive is null : " + id);

    public PassiveSkillTable? getPassiveSkillTable(long id) =>
        First(Rows(db => db.passiveSkillTable), row => row.id, id)
        ?? Missing<PassiveSkillTable>("passive skill is null : " + id);

    /// <summary>
    /// Searches tableId, while getPassiveSkillTable searches id; both log the same warning text, so
    /// the log alone does not tell them apart.
    /// </summary>
    public PassiveSkillTable? getPassiveSkillTableByPassiveID(long id) =>
        First(Rows(db => db.passiveSkillTable), row => row.tableId, id)
        ?? Missing<PassiveSkillTable>("passive skill is null : " + id);

    public List<PassiveSkillTable> getPassiveSkillTableByStarGrade(int startGrade) =>
        Rows(db => db.passiveSkillTable).FindAll(row => row.starGrade == startGrade);

    public List<PassiveSkillTable> getPassiveSkillTableForBook() =>
        Rows(db => db.passiveSkillTable).FindAll(row => row.useBookFlag);
}
