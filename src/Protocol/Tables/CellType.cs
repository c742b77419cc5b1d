namespace Fivefold.Protocol.Tables;

/// <summary>How one cell becomes a field's value.</summary>
public sealed class CellType<T>(Func<Cell, T> read)
{
    public T Read(Cell cell) => read(cell);

    /// <summary>The same cell, naming rows of <typeparamref name="TTable"/> by their first cell.</summary>
    public CellType<T> In<TTable>()
        where TTable : ITableRow => new(cell => read(cell.IdIn<TTable>()));
}

/// <summary>
/// The cell types of the tables' columns. Each keeps the game's own rule for a bad cell (0, false, the empty text
/// or the enum's 0 value) and tells the inspector, when there is one, what it passed over.
/// </summary>
public static class CellType
{
    public static readonly CellType<int> Int = new(cell => cell.Int);
    public static readonly CellType<long> Long = new(cell => cell.Long);
    public static readonly CellType<float> Float = new(cell => cell.Float);
    public static readonly CellType<bool> Bool = new(cell => cell.Bool);

    /// <summary>The cell unchanged.</summary>
    public static readonly CellType<string> Text = new(cell => cell.Text);

    /// <summary>A key of the string table.</summary>
    public static readonly CellType<string> StringKey = new(cell => cell.StringKey);

    /// <summary>The text, or the empty text when it holds a "-" anywhere.</summary>
    public static readonly CellType<string> Dashless = new(cell => cell.DashlessText);

    /// <summary>One number for each ";"-separated part, so an empty cell gives a single 0.</summary>
    public static readonly CellType<List<int>> Ints = new(cell => cell.Each(part => part.Int));
    public static readonly CellType<List<long>> Longs = new(cell => cell.Each(part => part.Long));
    public static readonly CellType<long[]> LongArray = new(cell => cell.Longs);
    public static readonly CellType<List<float>> Floats = new(cell => cell.Each(part => part.Float));

    /// <summary>Every ";"-separated part unchanged.</summary>
    public static readonly CellType<List<string>> Texts = new(cell => cell.Each(part => part.Text));

    /// <summary>The parts that are numbers; null for a blank cell and for "-".</summary>
    public static readonly CellType<List<int>?> IntList = new(cell => cell.IntList);

    /// <summary>The parts that are numbers; null for a blank cell, but an empty list for "-".</summary>
    public static readonly CellType<List<long>?> LongList = new(cell => cell.LongList);

    /// <summary>The value of the enum with exactly the cell's name, else the value 0.</summary>
    public static CellType<E> Enum<E>()
        where E : struct, System.Enum => new(static cell => cell.As<E>());

    /// <summary>A text that is later compared with the names of an enum.</summary>
    public static CellType<string> NameOf<E>()
        where E : struct, System.Enum => new(static cell => cell.NameOf<E>());

    /// <summary>A name of either enum; it need belong to only one of them.</summary>
    public static CellType<(T1, T2)> Either<T1, T2>()
        where T1 : struct, System.Enum
        where T2 : struct, System.Enum => new(static cell => cell.AsEither<T1, T2>());

    /// <summary>Each ";"-separated part read as <paramref name="part"/>.</summary>
    public static CellType<List<T>> Each<T>(CellType<T> part) => new(cell => cell.Each(part.Read));

    /// <summary>Five neighbouring cells as vitality, strength, agility, mental and concentration.</summary>
    public static Func<TableRow, int, Dictionary<StatusType, T>> PerMainStat<T>(CellType<T> type) =>
        (row, first) => row.PerMainStat(first, type.Read);

    /// <summary>Every cell from the first on.</summary>
    public static Func<TableRow, int, List<T>> Rest<T>(CellType<T> type) =>
        (row, first) => [.. row.From(first).Select(type.Read)];
}
