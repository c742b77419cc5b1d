namespace Fivefold.Client.Core.Messaging;

/// <summary>Whether a listener belongs to the current scene or outlives scene changes.</summary>
public enum MessengerKeyType
{
    Dynamic,
    DontDestroy,
    Count,
}
