namespace Fivefold.Protocol.Tables;

/// <summary>Watches a row being read, to find what the game would pass over in silence.</summary>
public interface ICellInspector
{
    void Fault(int column, string problem);

    /// <summary>The row's reader has asked for the cell of this column, which may lie beyond the row's end.</summary>
    void Read(int column) { }

    /// <summary>The cell names the row of <paramref name="tableName"/> whose first cell is <paramref name="id"/>.</summary>
    void Reference(int column, string tableName, string id);
}
