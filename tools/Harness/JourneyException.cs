namespace Fivefold.Harness;

/// <summary>The game did not do what a journey expected of it.</summary>
public sealed class JourneyException(string message) : Exception(message);
