namespace Fivefold.Server.State;

/// <summary>The auto training that runs, or the one that ended last.</summary>
sealed class SavedAutoTraining
{
    public bool IsRunning;
    public DateTime Start;
    public int TermsPaid;
    public DateTime Ended;
}
