/*
 * Reads a focus training row through a static column map. parse fills the object's fields from it,
 * including a list of numbers held in a single column.
 */
namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A watched training that earns something each period.</summary>
public sealed class FocusTrainingTable : ITableRow
{
    public long id;
    public int contentsId;
    public string trainingType = "";
    public int standradTime;
    public int maxCount;
    public List<int> rewardList = [];

    public static string TableName => "QZ_FocusTraining_Table";

    /// <summary>
    /// Columns 4 and 5 are the reward list and then the maximum count, the reverse of the field
    /// order; go by the numbers here, not by the fields.
    /// </summary>
    static readonly Columns<FocusTrainingTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.contentsId = c.IdIn<ContentsTable>().Int },
        { 2, (r, c) => r.trainingType = c.Text },
        { 3, (r, c) => r.standradTime = c.Int },
        { 4, (r, c) => r.rewardList = c.NumberParts },
        { 5, (r, c) => r.maxCount = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
