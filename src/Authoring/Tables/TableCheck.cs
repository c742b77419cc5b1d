/*
 * Checks the downloaded source tables against each other and against the code and assets that
 * refer to them, giving a text for each fault. Faults builds one SourceTables that the checks
 * share: some note their faults in it, others return theirs directly. FaultsWithin reads the noted
 * list back at its end, and can also be called alone on tables that are already loaded.
 */
namespace Fivefold.Authoring.Tables;

/// <summary>Follows every reference between the tables, the strings, the code and the assets.</summary>
public sealed class TableCheck : IContentCheck
{
    /// <summary>Tables in which several rows make up one thing.</summary>
    static readonly string[] Grouped = [RewardTable.TableName, CostumeSuitTable.TableName];

    public IEnumerable<string> Sources => [ClientCode, ScreensCode];

    private static readonly string ClientCode = Path.Combine("src", "Client");
    private static readonly string ScreensCode = Path.Combine("src", "Authoring", "Screens");

    public IEnumerable<string> Faults(BakedContent content)
    {
        var folder = Path.Combine(content.Checkout, Publisher.TableSources);
        var tables = new SourceTables(folder);
        // Has to come before the list below is built: noted faults are picked up once, when
        // FaultsWithin is spread, and later ones would be left out.
        CheckVersionFile(tables, folder);
        AssetReferences.Check(tables, content);
        return
        [
            .. FaultsWithin(tables),
            .. StringRules.KeysWithoutRow(tables, Path.Combine(content.Checkout, ClientCode)),
            .. StringRules.KeysWithoutRow(tables, Path.Combine(content.Checkout, ScreensCode)),
            .. TipsWithoutRow(tables, content),
        ];
    }

    /// <summary>The tips of the loading views, which would show their bare keys.</summary>
    static IEnumerable<string> TipsWithoutRow(SourceTables tables, BakedContent content)
    {
        var keys = tables.IdsOf(StringTable.TableName);
        return from file in content.Files.OrderBy(file => file.Path, StringComparer.Ordinal)
            from view in content.Contents(file).OfType<LoadingView_Scriptable>()
            from key in view.LoadingCommentList
            where !keys.Contains(key)
            select $"{file.Path}: the loading view {view.Name} has the unknown tip \"{key}\".";
    }

    /// <summary>The faults that can be seen from the tables alone, after any that were noted before.</summary>
    public static IEnumerable<string> FaultsWithin(SourceTables tables)
    {
        RowRules.Check(tables);
        StringRules.Check(tables);

        var ids = tables.Names.ToDictionary(name => name, tables.IdsOf);
        // The formula rows that have an expression. A reference to another formula row is a fault
        // even though that row exists.
        var computing = tables
            .Of<FormulaTable>()
            .Where(formula => formula.Record.Computes)
            .Select(formula => formula.Row.Id)
            .ToHashSet();
        foreach (var name in tables.Names)
        {
            HashSet<string> seen = [];
            foreach (var row in tables.RowsOf(name))
            {
                // With keys 7 and 7 the second row is at fault, except in a Grouped table, whose
                // rows share a key.
                if (!seen.Add(row.Id) && !Grouped.Contains(name))
                    row.Fault(0, "an earlier row has the same key");
                foreach (var (column, target, id) in row.References)
                {
                    // The target must be in tables.Names, or the lookup throws. A missing row gets
                    // this fault alone.
                    if (!ids[target].Contains(id))
                        row.Fault(column, $"{target} has no row '{id}'");
                    else if (target == FormulaTable.TableName && !computing.Contains(id))
                        row.Fault(column, $"formula {id} stands for no expression, and gives 0");
                }
            }
        }

        return tables.Faults;
    }

    static void CheckVersionFile(SourceTables tables, string folder)
    {
        var listed = TableFile
            .ReadRows(folder, TableFile.VersionTableName)
            .Skip(TableFile.FirstDataRow)
            .Select(cells => cells[1])
            .ToHashSet();
        // Leaves the names found on one side only: a file listing A and B against tables B and C
        // gives A and C. The two tables excepted here are reported if the file does list them.
        listed.SymmetricExceptWith(tables.Names.Except([LanguageCodeTable.TableName, StringTable.SystemTableName]));
        foreach (var name in listed)
            tables.Fault(
                TableFile.VersionTableName,
                $"must list exactly the downloaded tables, but is wrong about {name}"
            );
    }
}
