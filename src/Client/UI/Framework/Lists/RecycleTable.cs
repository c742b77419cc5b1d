namespace Fivefold.Client.UI.Framework.Lists;

/// <summary>Fits the children of a table to a short list.</summary>
public static class RecycleTable
{
    /// <inheritdoc cref="RecycleGrid.Recycle"/>
    public static void Recycle(Table? table, Node? template, int count) => RecycleGrid.Recycle(table, template, count);
}
