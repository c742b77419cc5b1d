namespace Fivefold.Client.Core.Transitions;

/// <summary>What the loading view is asked to do.</summary>
public enum LoadingUIState
{
    show,
    hide,
}
