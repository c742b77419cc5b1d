namespace Fivefold.Client.Data.Queries;

/// <summary>
/// Answers every question about the tables. Rows are shared and must not be changed; a look-up gives the first match
/// in file order or null, and a table that is not loaded is an empty one.
/// </summary>
public sealed partial class TableManager : Singleton<TableManager>
{
    private DataBase? dataBase = DataBase.instance;
    private string languageType = "";
    private int stringTableIndex;

    /// <summary>Binds the queries to a store.</summary>
    public void getDatabase(DataBase data) => dataBase = data;

    public void setLanguageType(string type) => languageType = type;

    public string getLanguageType() => languageType;

    /// <summary>Chooses the language by its text column, counted from 1.</summary>
    public void setStringTableIndex(int index) => stringTableIndex = index - 1;

    /// <summary>The language's text column, counted from 0.</summary>
    public int GetStringTableIndex() => stringTableIndex;

    /// <summary>The text of a key in the player's language; the key itself when it has none.</summary>
    public string getString(string? key) => Cell.IsEmpty(key) ? "" : TextOf(dataBase.OrNull()?.stringTable, key) ?? key;

    public string getString(string key, params object?[] args) =>
        Format(TextOf(dataBase.OrNull()?.stringTable, key), args) ?? key;

    public string getSystemString(string? key)
    {
        if (Cell.IsEmpty(key))
            return "";
        if (!dataBase.Exists())
            return key;
        return TextOf(dataBase.systemStringTable, key) ?? Missing<string>("No Key: " + key) ?? key;
    }

    public string getSystemString(string key, params object?[] args) =>
        Format(TextOf(dataBase.OrNull()?.systemStringTable, key), args) ?? key;

    /// <summary>Fills in the arguments, and the Korean particle after each where the text writes both forms.</summary>
    private static string? Format(string? text, object?[] args)
    {
        for (var i = 0; i < args.Length; i++)
            text = text is null ? null : KoreanParticles.Fill(text, $"{{{i}}}", args[i]?.ToString() ?? "");
        return text;
    }

    // The column is a static lambda and the value an argument, so that a look-up in a battle frame allocates nothing.
    private static TRow? First<TRow, TKey>(List<TRow> rows, Func<TRow, TKey> column, TKey value)
        where TRow : class
    {
        foreach (var row in rows)
        {
            if (EqualityComparer<TKey>.Default.Equals(column(row), value))
                return row;
        }

        return null;
    }

    private static T? AnyOf<T>(List<T> rows)
        where T : class => rows.Count > 0 ? rows[Dice.Game.Range(0, rows.Count)] : null;

    private static T? Missing<T>(string warning)
        where T : class
    {
        Log.Warning(warning);
        return null;
    }

    // The rows are stored under their keys without blanks, so a key written with blanks is looked up the same way;
    // otherwise a notice keyed by its Korean sentence would show that sentence in every language.
    private string? TextOf(Dictionary<string, StringTable>? strings, string key) =>
        strings?.GetValueOrDefault(key.Contains(' ') ? key.EscapeBlank() : key)?.TextIn(stringTableIndex);

    private List<T> Rows<T>(Func<DataBase, List<T>> table) => dataBase.Exists() ? table(dataBase) : [];
}
