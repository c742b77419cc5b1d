namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A named value of coach training.</summary>
public sealed class MasterTrainingConfigTable : ICSVListParser
{
    public string key = "";
    public float val1;

    public void parse(TableRow row)
    {
        key = row[0].Text;
        val1 = row[4].Float;
    }
}
