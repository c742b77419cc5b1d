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

    static readonly Columns<GDHEffectTable> Columns = new()
    {
        { 0, CellType.Int, (r, v) => r.id = v },
        { 1, cell => cell.Text == "basic" ? ObjectType2nd.Standard : ObjectType2nd.Active, (r, v) => r.effectType = v },
        { 2, CellType.Enum<GDHType>(), (r, v) => r.hitType = v },
        { 3, CellType.Enum<IntensityType>(), (r, v) => r.intensity = v },
        { 4, CellType.Enum<PositionType>(), (r, v) => r.position = v },
        { 5, CellType.Enum<DirectionType>(), (r, v) => r.direction = v },
        { 6, CellType.Text, (r, v) => r.dummyName = v },
        { 7, CellType.Text, (r, v) => r.nor_effectName = v },
        { 8, CellType.Text, (r, v) => r.crit_effectName = v },
        { 9, CellType.Text, (r, v) => r.fxgen = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
