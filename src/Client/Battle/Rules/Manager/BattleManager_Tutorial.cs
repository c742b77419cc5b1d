namespace Fivefold.Client.Battle.Rules.Manager;

/// <summary>How far the scripted battle of the tutorial has come.</summary>
public static class BattleManager_Tutorial
{
    /// <summary>The number of scripted turns queued so far.</summary>
    public static int tern { get; set; }
}
