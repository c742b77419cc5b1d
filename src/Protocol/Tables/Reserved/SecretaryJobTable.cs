/*
 * Loads a secretary job from a row through the shared column map.
 */
namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A job of the secretary.</summary>
public sealed class SecretaryJobTable : ICSVListParser
{
    public long id;
    /// <summary>
    /// Cast straight from the cell's number, so an undefined number is kept as it is, whereas
    /// timezone goes through As&lt;TimeZone&gt;.
    /// </summary>
    public SecretaryJobType jobType;
    public int typeValue;
    public TimeZone timezone;
    public string img = "";

    static readonly Columns<SecretaryJobTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.jobType = (SecretaryJobType)c.Int },
        { 3, (r, c) => r.typeValue = c.Int },
        { 4, (r, c) => r.timezone = c.As<TimeZone>() },
        { 5, (r, c) => r.img = c.Text },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
