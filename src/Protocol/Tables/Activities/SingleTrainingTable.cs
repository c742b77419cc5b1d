/*
 * Holds the cost and the outcomes of one stat mini-game, filled by parse through the shared
 * Columns setters. Outcomes are loop counts and stat gains, each for fail, success and perfect,
 * once for the paid and once for the free run.
 */
namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A timing mini-game that raises one stat, paid and free.</summary>
public sealed class SingleTrainingTable : ITableRow
{
    public long id;
    public int contentsId;
    /// <summary>
    /// The cell must spell a StatusType name exactly, case included; anything else, even a number,
    /// gives the enum's 0 value.
    /// </summary>
    public StatusType statType;
    public int controlCount;
    public WealthType costType;
    public int costValue;
    public int failLoopCount;
    public int successLoopCount;
    public int perfectLoopCount;
    public int failStatGainValue;
    public int successStatGainValue;
    public int perfectStatGainValue;
    public int freeFailLoopCount;
    public int freeSuccessLoopCount;
    public int freePerfectLoopCount;
    public int freeFailStatGainValue;
    public int freeSuccessStatGainValue;
    public int freePerfectStatGainValue;
    public string iconName = "";

    public static string TableName => "QZ_SingleTraining_Table";

    /// <summary>
    /// Each free outcome sits six places after its paid twin, as with failLoopCount at 7 and
    /// freeFailLoopCount at 13. All twelve are plain Int reads, so swapped positions would load
    /// without a fault and show only as wrong values.
    /// </summary>
    static readonly Columns<SingleTrainingTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.contentsId = c.IdIn<ContentsTable>().Int },
        { 3, (r, c) => r.statType = c.As<StatusType>() },
        { 4, (r, c) => r.controlCount = c.Int },
        { 5, (r, c) => r.costType = c.As<WealthType>() },
        { 6, (r, c) => r.costValue = c.Int },
        { 7, (r, c) => r.failLoopCount = c.Int },
        { 8, (r, c) => r.successLoopCount = c.Int },
        { 9, (r, c) => r.perfectLoopCount = c.Int },
        { 10, (r, c) => r.failStatGainValue = c.Int },
        { 11, (r, c) => r.successStatGainValue = c.Int },
        { 12, (r, c) => r.perfectStatGainValue = c.Int },
        { 13, (r, c) => r.freeFailLoopCount = c.Int },
        { 14, (r, c) => r.freeSuccessLoopCount = c.Int },
        { 15, (r, c) => r.freePerfectLoopCount = c.Int },
        { 16, (r, c) => r.freeFailStatGainValue = c.Int },
        { 17, (r, c) => r.freeSuccessStatGainValue = c.Int },
        { 18, (r, c) => r.freePerfectStatGainValue = c.Int },
        { 19, (r, c) => r.iconName = c.Text },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
