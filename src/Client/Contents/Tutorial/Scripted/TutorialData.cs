namespace Fivefold.Client.Contents.Tutorial.Scripted;

/// <summary>The script of the battle tutorial.</summary>
public sealed class TutorialData : Asset
{
    public List<TutorialBattleOrder> battleOrder = [];
}
