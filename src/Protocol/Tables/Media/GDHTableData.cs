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

    public void parse(TableRow row)
    {
        uid = row[0].Int;
        animationName = row[1].Text;
        gdhType = row[2].NameOf<GDHType>();
        strength = row[3].NameOf<IntensityType>();
        downType = row[4].As<FallenType>();
        position = row[5].NameOf<PositionType>();
        direction = row[6].NameOf<DirectionType>();
        nockBackPos = new Vector3(row[7].Float, 0, row[8].Float);
    }

    public string getGDHNode() => $"{gdhType}_{strength}_{position}_{direction}";
}
