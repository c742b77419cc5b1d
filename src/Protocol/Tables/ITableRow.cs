namespace Fivefold.Protocol.Tables;

/// <summary>A row class with a table file of its own.</summary>
public interface ITableRow : ICSVListParser
{
    /// <summary>The file's name without ".csv".</summary>
    static abstract string TableName { get; }
}
