namespace Fivefold.Client.Player.Characters;

/// <summary>A record refers to a table row without which nothing can be made of it.</summary>
public sealed class MissingRowException(string table, long id) : Exception($"There is no {table} row {id}.");
