namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A general training with eight free values.</summary>
public sealed class TrainingTable : ICSVListParser
{
    public int id;
    public int type;
    public string bgResource = "";
    public int masterModelId;
    public int resourceId;
    public float value1;
    public float value2;
    public float value3;
    public float value4;
    public float value5;
    public float value6;
    public float value7;
    public float value8;

    public void parse(TableRow row)
    {
        id = row[0].Int;
        type = row[1].Int;
        bgResource = row[2].Text;
        masterModelId = row[3].Int;
        resourceId = row[4].Int;
        value1 = row[5].Float;
        value2 = row[6].Float;
        value3 = row[7].Float;
        value4 = row[8].Float;
        value5 = row[9].Float;
        value6 = row[10].Float;
        value7 = row[11].Float;
        value8 = row[12].Float;
    }
}
