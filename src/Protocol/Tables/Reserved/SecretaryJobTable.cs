namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A job of the secretary.</summary>
public sealed class SecretaryJobTable : ICSVListParser
{
    public long id;
    public SecretaryJobType jobType;
    public int typeValue;
    public TimeZone timezone;
    public string img = "";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        jobType = (SecretaryJobType)row[2].Int;
        typeValue = row[3].Int;
        timezone = row[4].As<TimeZone>();
        img = row[5].Text;
    }
}
