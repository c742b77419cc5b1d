/*
 * Loads one reaction motion through parse and builds its node name from four of the fields with
 * getGDHNode.
 */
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

    /// <summary>
    /// Columns 7 and 8 form one vector on the ground plane: 7 is X, 8 is Z, and Y stays 0.
    /// </summary>
    static readonly Columns<GDHTableData> Columns = new()
    {
        { 0, (r, c) => r.uid = c.Int },
        { 1, (r, c) => r.animationName = c.Text },
        { 2, (r, c) => r.gdhType = c.NameOf<GDHType>() },
        { 3, (r, c) => r.strength = c.NameOf<IntensityType>() },
        { 4, (r, c) => r.downType = c.As<FallenType>() },
        { 5, (r, c) => r.position = c.NameOf<PositionType>() },
        { 6, (r, c) => r.direction = c.NameOf<DirectionType>() },
        { 7, 2, (r, row, x) => r.nockBackPos = new Vector3(row[x].Float, 0, row[x + 1].Float) },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>
    /// Needs a parsed row, as the parts start empty. The enum names are kept as strings to be
    /// joined here, in this order; downType is left out.
    /// </summary>
    public string getGDHNode() => $"{gdhType}_{strength}_{position}_{direction}";
}
