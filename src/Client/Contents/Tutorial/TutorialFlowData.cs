namespace Fivefold.Client.Contents.Tutorial;

/// <summary>The step scripts of every quest: the script of table id t stands at position t − 1.</summary>
[Baked]
public sealed class TutorialFlowData
{
    public List<TutorialFlow> TutorialList = [];
}

/// <summary>The script of one quest: step s is the entry at position s − 1.</summary>
[Baked]
public sealed class TutorialFlow
{
    /// <summary>What the quest teaches. Its place in the list, not this, decides whose script it is.</summary>
    public TutorialCategory category;

    public List<FlowData> TutorialData = [];
}

/// <summary>One step of a quest's script.</summary>
[Baked]
public sealed class FlowData
{
    public TutorialFlowType type;
}
