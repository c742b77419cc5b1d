namespace Fivefold.Server.Delivery;

/// <summary>Something that the content server hands out.</summary>
sealed record ServedFile(string MediaType, Func<Stream> Open);
