namespace Fivefold.Server.State;

/// <summary>A focus run that the client has started and not yet ended.</summary>
sealed class SavedFocusRun
{
    public int ContentId;

    /// <summary>The moment from which its periods are counted, the kept part of a period included.</summary>
    public DateTime Since;
    public int PeriodsPaid;

    /// <summary>Whether a tutorial quest started it, whose first period it then pays without energy.</summary>
    public bool IsTaught;
}
