namespace Fivefold.Client.Core.Transitions;

/// <summary>How much of the screen the loading view takes.</summary>
public enum LoadingUISize
{
    medium,
    full,
}
