/*
 * Loads one hit effect row through parse and the Columns declaration. Type, intensity, position
 * and direction describe the hit, and the record carries separate effect names for the normal and
 * the critical case.
 */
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

    /// <summary>
    /// Column 1 is compared as text, not read as an enum: exactly "basic" gives Standard, and
    /// anything else, an empty cell or "Basic" included, gives Active.
    /// </summary>
    static readonly Columns<GDHEffectTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Int },
        { 1, (r, c) => r.effectType = c.Text == "basic" ? ObjectType2nd.Standard : ObjectType2nd.Active },
        { 2, (r, c) => r.hitType = c.As<GDHType>() },
        { 3, (r, c) => r.intensity = c.As<IntensityType>() },
        { 4, (r, c) => r.position = c.As<PositionType>() },
        { 5, (r, c) => r.direction = c.As<DirectionType>() },
        { 6, (r, c) => r.dummyName = c.Text },
        { 7, (r, c) => r.nor_effectName = c.Text },
        { 8, (r, c) => r.crit_effectName = c.Text },
        { 9, (r, c) => r.fxgen = c.Text },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
