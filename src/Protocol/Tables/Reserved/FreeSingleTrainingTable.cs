/*
 * Loads a free training from nine adjacent columns, with parse applying the shared map to the
 * instance.
 */
namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A free training that raises every stat.</summary>
public sealed class FreeSingleTrainingTable : ICSVListParser
{
    public long id;
    public int actionCount;
    public int actionLoopCount;
    /// <summary>
    /// The five stat values sit in columns 3 to 7 in the order of these fields: vitality, strength,
    /// agility, mental, concentration. A swapped number would compile and silently credit the wrong
    /// stat.
    /// </summary>
    public int getVitalityValue;
    public int getStrengthValue;
    public int getAgilityValue;
    public int getMentalValue;
    public int getConcentrationValue;
    public int coolTime;

    static readonly Columns<FreeSingleTrainingTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.actionCount = c.Int },
        { 2, (r, c) => r.actionLoopCount = c.Int },
        { 3, (r, c) => r.getVitalityValue = c.Int },
        { 4, (r, c) => r.getStrengthValue = c.Int },
        { 5, (r, c) => r.getAgilityValue = c.Int },
        { 6, (r, c) => r.getMentalValue = c.Int },
        { 7, (r, c) => r.getConcentrationValue = c.Int },
        { 8, (r, c) => r.coolTime = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
