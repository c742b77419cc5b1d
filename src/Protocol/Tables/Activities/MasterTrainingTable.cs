/*
 * Turns one row of the coach training table into numbers, texts and enum values, with parse
 * running the shared Columns setters on the row it is given.
 */
namespace Fivefold.Protocol.Tables.Activities;

/// <summary>One coach training.</summary>
public sealed class MasterTrainingTable : ITableRow
{
    public long id;
    public int contentsid;
    public MasterTrainingType type;
    public int maxPoint;
    public int gainPoint;
    public int gainTrainingPoint;
    public int totalTrainingTime;
    public int max_RewardID;
    public string training_Icon = "";
    public WealthType priceType;
    public int priceValue;

    public static string TableName => "QZ_Master_Training_Table";

    /// <summary>
    /// Position 1 has no setter, so that cell reaches no field. IdIn only reports the reference to
    /// an inspector, when there is one; the number is stored whether or not such a row exists.
    /// </summary>
    static readonly Columns<MasterTrainingTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.contentsid = c.IdIn<ContentsTable>().Int },
        { 3, (r, c) => r.type = c.As<MasterTrainingType>() },
        { 4, (r, c) => r.maxPoint = c.Int },
        { 5, (r, c) => r.gainPoint = c.Int },
        { 6, (r, c) => r.gainTrainingPoint = c.Int },
        { 7, (r, c) => r.totalTrainingTime = c.Int },
        { 8, (r, c) => r.max_RewardID = c.IdIn<RewardTable>().Int },
        { 9, (r, c) => r.training_Icon = c.Text },
        { 10, (r, c) => r.priceType = c.As<WealthType>() },
        { 11, (r, c) => r.priceValue = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
