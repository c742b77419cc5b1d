namespace Fivefold.Client.Core.Boards;

/// <summary>A record of shared state that <see cref="BoardManager"/> holds.</summary>
public interface IBoard;
