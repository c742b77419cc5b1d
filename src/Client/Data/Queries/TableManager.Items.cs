/*
 * Looks up items and the equipment and costume rows behind them. An item row carries a type1 and a
 * refTableId, and the costume listing follows that reference into the costume table to learn the
 * kind of part. The random picks filter a table by kind first and hand the matches to AnyOf.
 */
namespace Fivefold.Client.Data.Queries;

public sealed partial class TableManager
{
    /// <summary>
    /// The starGrade a card must have to be drawn by getRandomEquipmentTableOfType.
    /// </summary>
    private const int TopStarGrade = 10;

    public ItemTable? getItemTable(long itemId) =>
        First(Rows(db => db.itemTable), row => row.id, itemId)
        ?? Missing<ItemTable>("item id : " + itemId + " is null");

    public ItemTable? getRandomItemOfType(ObjectType1st type) => AnyOf(ItemsOf(type));

    /// <summary>
    /// The type is part of the key because a refId alone does not say which kind of item it refers
    /// to.
    /// </summary>
    public ItemTable? findReferencedItem(ObjectType1st type, int refId) =>
        First(Rows(db => db.itemTable), row => (row.type1, row.refTableId), (type, refId));

    /// <summary>"0", for wearing nothing, and then the item ids of one kind of costume part.</summary>
    public List<string> getAllCostumeType(ObjectType2nd type)
    {
        // Suits have an item type of their own; other parts share Costume, so their kind is read
        // from the costume row. An item whose costume row is missing compares null with the type
        // and drops out.
        var items =
            type == ObjectType2nd.Costume_Suit
                ? ItemsOf(ObjectType1st.CostumeSuit)
                : ItemsOf(ObjectType1st.Costume).FindAll(item => getCostumeTable(item.refTableId)?.objectType2 == type);
        return ["0", .. items.Select(item => item.id.ToString())];
    }

    public EquipmentTable? getEquipmentTable(long id)
    {
        var equipment = First(Rows(db => db.equipmentTable), row => row.id, id);
        if (equipment is null)
            Log.Info("no equipment table : " + id);
        return equipment;
    }

    /// <summary>
    /// Filters on skillType, whereas the random picks below filter on objectType.
    /// </summary>
    public List<EquipmentTable> getEquipmentOfType(ObjectType2nd type) =>
        Rows(db => db.equipmentTable).FindAll(row => row.skillType == type);

    public EquipmentTable? getRandomEquipmentOfType(ObjectType2nd type) =>
        AnyOf(Rows(db => db.equipmentTable).FindAll(row => row.objectType == type));

    /// <summary>One of the top-grade cards of a kind, at random.</summary>
    public EquipmentTable? getRandomEquipmentTableOfType(ObjectType2nd type) =>
        AnyOf(Rows(db => db.equipmentTable).FindAll(row => row.objectType == type && row.starGrade == TopStarGrade));

    public List<EquipmentSkillStatTable> getEquipmentSkillStatTables(ObjectType2nd type) =>
        Rows(db => db.equipmentSkillStatTable).FindAll(row => row.skilltype == type);

    public EquipmentSkillStatTable? getEquipmentSkillStatTable(ObjectType2nd type) =>
        AnyOf(getEquipmentSkillStatTables(type));

    public EquipmentSkillStatTable? getEquipmentSkillStatTable(long id) =>
        First(Rows(db => db.equipmentSkillStatTable), row => row.id, id);

    /// <summary>
    /// The star grade is matched against the classRank column.
    /// </summary>
    public EquipmentSkillStatTable? getEquipmentSkillStatTableOfStarGrade(ObjectType2nd type, int starGrade) =>
        First(Rows(db => db.equipmentSkillStatTable), row => (row.skilltype, row.classRank), (type, starGrade));

    public CostumeTable? getCostumeTable(long id) =>
        First(Rows(db => db.costumeTable), row => row.id, id) ?? Missing<CostumeTable>("no costume table : " + id);

    public CostumeGroupTable? getCostumeGroupTable(long id) =>
        First(Rows(db => db.costumeGroupTable), row => row.id, id) ?? Missing<CostumeGroupTable>("no table: " + id);

    /// <summary>
    /// The parts of a suit are rows sharing one id. Their table order matters: the first is taken
    /// as the top and the second as the bottom.
    /// </summary>
    public List<CostumeSuitTable> getCostumeSuiltAllParts(long id) =>
        Rows(db => db.costumeSuitTable).FindAll(row => row.id == id);

    public CostumeSuitTable? getCostumeSuitTopPart(long id) => SuitPart(id, 0);

    public CostumeSuitTable? getCostumeSuitBottomPart(long id) => SuitPart(id, 1);

    private List<ItemTable> ItemsOf(ObjectType1st type) => Rows(db => db.itemTable).FindAll(row => row.type1 == type);

    private CostumeSuitTable? SuitPart(long id, int index)
    {
        var parts = getCostumeSuiltAllParts(id);
        // A short suit is logged but still answered: with one row, index 0 gives that row and
        // index 1 gives null.
        if (parts.Count < 2)
            Log.Warning("wrong onebody table: " + id);
        return parts.ElementAtOrDefault(index);
    }
}
