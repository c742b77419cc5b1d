namespace Fivefold.Client.Battle.Rules.State;

public sealed partial class BattleSystem
{
    /// <summary>
    /// The bout is one of the story's fights against a crowd of minions, which has no down combo, no passive slots
    /// and a counter whose timing the player answers.
    /// </summary>
    public static bool AmongMinions =>
        CoreSystemContainer.Contents.currContentType == ContentType.StoryMode_Minion_Battle;
}
