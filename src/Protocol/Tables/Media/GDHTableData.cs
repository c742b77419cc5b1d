using System.Numerics;

namespace Fivefold.Protocol.Tables.Media;

/// <summary>One reaction motion of a fighter who is hit, guards or dodges.</summary>
public sealed class GDHTableData : ITableRow
{
    public int uid;
    public string animationName = "";
    public string gdhType = "";
    public string strength = "";
    public FallenType downType;
    public string position = "";
    public string direction = "";
    public Vector3 nockBackPos;

    public static string TableName => "QZ_GDH_Table";

    static readonly Columns<GDHTableData> Columns = new()
    {
        { 0, CellType.Int, (r, v) => r.uid = v },
        { 1, CellType.Text, (r, v) => r.animationName = v },
        { 2, CellType.NameOf<GDHType>(), (r, v) => r.gdhType = v },
        { 3, CellType.NameOf<IntensityType>(), (r, v) => r.strength = v },
        { 4, CellType.Enum<FallenType>(), (r, v) => r.downType = v },
        { 5, CellType.NameOf<PositionType>(), (r, v) => r.position = v },
        { 6, CellType.NameOf<DirectionType>(), (r, v) => r.direction = v },
        { 7, 2, (row, x) => new Vector3(row[x].Float, 0, row[x + 1].Float), (r, v) => r.nockBackPos = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    public string getGDHNode() => $"{gdhType}_{strength}_{position}_{direction}";
}
