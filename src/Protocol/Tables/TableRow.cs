namespace Fivefold.Protocol.Tables;

/// <summary>The cells of one data row; those beyond its end read as blank.</summary>
public readonly struct TableRow(string[] cells, ICellInspector? inspector = null)
{
    private static readonly StatusType[] MainStats =
    [
        StatusType.Vitality,
        StatusType.Strength,
        StatusType.Agility,
        StatusType.Mental,
        StatusType.Concentration,
    ];

    public int Length => cells.Length;

    public Cell this[int column]
    {
        get
        {
            inspector?.Read(column);
            return new(column < cells.Length ? cells[column] : "", column, inspector);
        }
    }

    public static implicit operator TableRow(string[] cells) => new(cells);

    public IEnumerable<Cell> From(int first)
    {
        for (var column = first; column < cells.Length; column++)
            yield return this[column];
    }

    /// <summary>Reads five neighbouring cells as vitality, strength, agility, mental and concentration.</summary>
    public Dictionary<StatusType, T> PerMainStat<T>(int first, Func<Cell, T> read)
    {
        Dictionary<StatusType, T> values = [];
        foreach (var (offset, stat) in MainStats.Index())
            values[stat] = read(this[first + offset]);
        return values;
    }
}
