namespace Fivefold.Protocol.Tables;

/// <summary>
/// One cell of a data row. The game reads a bad cell as zero; an <see cref="ICellInspector"/>, when there is one,
/// is told of it and of every reference, so that content is checked by the very code that loads it.
/// </summary>
public readonly struct Cell(string text, int column = 0, ICellInspector? inspector = null)
{
    public string Text => text;

    /// <summary>The text, or nothing when it holds a "-" anywhere.</summary>
    public string DashlessText
    {
        get
        {
            if (IsEmpty(text))
                return "";
            if (!text.Contains('-'))
                return text;
            Fault("reads as empty because it holds a '-'");
            return "";
        }
    }

    public string StringKey => IdIn<StringTable>().Text;

    public Cell Lowered => new(text.ToLowerInvariant(), column, inspector);

    public int Int =>
        Long is >= int.MinValue and <= int.MaxValue and var number ? (int)number : Unreadable<int>("a 32-bit number");

    public long Long => CellText.TryLong(text, out var number) ? number : Unreadable<long>("a whole number");

    public float Float => CellText.TryFloat(text, out var number) ? number : Unreadable<float>("a number");

    public bool Bool =>
        text.ParseBool()
        || (!text.Equals("false", StringComparison.OrdinalIgnoreCase) && Unreadable<bool>("true or false"));

    /// <summary>One number for each part, so an empty cell gives a single 0.</summary>
    public long[] Longs => [.. Each(part => part.Long)];

    /// <summary>A number for each part, 0 where a part is none; null for a blank cell and for "-".</summary>
    public List<int>? IntList => text is "" or "-" ? null : Each(part => part.Int);

    /// <summary>The parts that are numbers, the others skipped; so a blank cell and "-" give none.</summary>
    public List<int> NumberParts => Numbers(part => part.Int);

    /// <summary>The parts that are numbers; null for a blank cell, but an empty list for "-".</summary>
    public List<long>? LongList => text is "" ? null : Numbers(part => part.Long);

    /// <summary>Whether a text stands for "nothing": absent, blank, "-" or "null" in any case.</summary>
    public static bool IsEmpty([System.Diagnostics.CodeAnalysis.NotNullWhen(false)] string? text) =>
        text is null or "" or "-" || text.Equals("null", StringComparison.OrdinalIgnoreCase);

    /// <summary>The value with exactly this name, else the value 0.</summary>
    public static T ToEnum<T>(string? name)
        where T : struct, Enum => IsName<T>(name) ? Enum.Parse<T>(name!) : default;

    /// <summary>As <see cref="ToEnum{T}(string?)"/>, for a part of a text, which need not be cut out of it.</summary>
    public static T ToEnum<T>(ReadOnlySpan<char> name)
        where T : struct, Enum =>
        Enum.TryParse<T>(name, out var value) && name.SequenceEqual(Enum.GetName(value)) ? value : default;

    public T As<T>()
        where T : struct, Enum => IsName<T>(text) ? Enum.Parse<T>(text) : Unreadable<T>("a name of " + typeof(T).Name);

    /// <summary>Reads the cell as a name of both enums; it need belong to only one of them.</summary>
    public (T1, T2) AsEither<T1, T2>()
        where T1 : struct, Enum
        where T2 : struct, Enum => (ToEnum<T1>(text), IsName<T1>(text) ? ToEnum<T2>(text) : As<T2>());

    /// <summary>The text of a cell that is later compared with the names of an enum.</summary>
    public string NameOf<T>()
        where T : struct, Enum
    {
        if (!IsName<T>(text))
            Fault("is not a name of " + typeof(T).Name);
        return text;
    }

    /// <summary>Reads each ";"-separated part.</summary>
    public List<T> Each<T>(Func<Cell, T> read)
    {
        List<T> values = [];
        foreach (var part in text.ParseArray())
            values.Add(read(new Cell(part, column, inspector)));
        return values;
    }

    /// <summary>Declares that the cell names rows of another table; empty parts and 0 name none.</summary>
    public Cell IdIn<TRow>()
        where TRow : ITableRow
    {
        if (inspector is null)
            return this;
        foreach (var id in text.ParseArray().Where(part => !IsEmpty(part) && part != "0"))
            inspector.Reference(column, TRow.TableName, id);
        return this;
    }

    private static bool IsName<T>(string? name)
        where T : struct, Enum => name is not null && Enum.IsDefined(typeof(T), name);

    private List<T> Numbers<T>(Func<Cell, T> read) =>
        [
            .. Each(part => (IsNumber: CellText.TryLong(part.Text, out _), Value: read(part)))
                .Where(part => part.IsNumber)
                .Select(part => part.Value),
        ];

    private T Unreadable<T>(string expected)
        where T : struct
    {
        if (!IsEmpty(text))
            Fault("is not " + expected);
        return default;
    }

    private void Fault(string problem) => inspector?.Fault(column, $"'{text}' {problem}");
}
