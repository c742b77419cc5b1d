namespace Fivefold.Protocol.Tables.Media;

/// <summary>The effect shown for one kind of hit.</summary>
public sealed class GDHEffectTable : ITableRow
{
    public int id;
    public GDHType hitType;
    public IntensityType intensity;
    public PositionType position;
    public DirectionType direction;
    public string dummyName = "";
    public string nor_effectName = "";
    public string crit_effectName = "";
    public string fxgen = "";
    public ObjectType2nd effectType;

    public static string TableName => "QZ_GDHEffect_Table";

    public void parse(TableRow row)
    {
        id = row[0].Int;
        hitType = row[2].As<GDHType>();
        intensity = row[3].As<IntensityType>();
        position = row[4].As<PositionType>();
        direction = row[5].As<DirectionType>();
        dummyName = row[6].Text;
        nor_effectName = row[7].Text;
        crit_effectName = row[8].Text;
        fxgen = row[9].Text;
        effectType = row[1].Text == "basic" ? ObjectType2nd.Standard : ObjectType2nd.Active;
    }
}
