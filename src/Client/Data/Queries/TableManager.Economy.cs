/*
 * Looks up rewards, shop goods, gacha percentages, free cooldowns and herb medicines by id or by
 * kind. Single rows come from First, while the filters by kind use FindAll, which keeps table
 * order and gives an empty list when nothing matches.
 */
namespace Fivefold.Client.Data.Queries;

public sealed partial class TableManager
{
    public RewardTable? getRewardTable(long id) =>
        First(Rows(db => db.rewardTable), row => row.id, id)
        ?? Missing<RewardTable>("There is not such RewardTable: " + id);

    /// <summary>
    /// Several rows may share one reward id; this gives them all, where getRewardTable gives a
    /// single row.
    /// </summary>
    public List<RewardTable> getAllRewardTable(long id) => Rows(db => db.rewardTable).FindAll(row => row.id == id);

    public ShopTable? getShopTable(long id) => First(Rows(db => db.shopTable), row => row.data.id, id);

    public PackageTable? getPackageTable(long id) => First(Rows(db => db.packageTable), row => row.id, id);

    public TrainerShopTable? getTrainerShopTable(long id) => First(Rows(db => db.trainershopTable), row => row.id, id);

    public List<GachaPercentage> getGachaPercentageTable() => Rows(db => db.gachaPercentageTable);

    public FreeCoolTimeTable? getFreeCooltimeTable(long id) => First(Rows(db => db.freeTable), row => row.id, id);

    /// <summary>
    /// Narrows to the type first, then takes the first row whose contentsID contains the id. A row
    /// with a null contentsID compares as null == true, which is false, so it is skipped.
    /// </summary>
    public FreeCoolTimeTable? getFreeCooltimeTable(FreeCoolTimeType type, long id) =>
        getFreeCooltimeTable(type).Find(row => row.contentsID?.Contains(id) == true);

    /// <summary>
    /// The column holds the enum member's name as text, so renaming a FreeCoolTimeType member would
    /// stop its rows from matching.
    /// </summary>
    public List<FreeCoolTimeTable> getFreeCooltimeTable(FreeCoolTimeType type) =>
        Rows(db => db.freeTable).FindAll(row => row.contentsType == type.ToString());

    public HerbsMedicineTable? getHerbMedicineTable(long id) =>
        First(Rows(db => db.herbsMedicineTable), row => row.id, id);

    public List<HerbsMedicineTable> getHerbMedicineTableList(HerbsMedicineType type) =>
        Rows(db => db.herbsMedicineTable).FindAll(row => row.medicineType == type);
}
