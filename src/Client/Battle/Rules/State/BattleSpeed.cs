namespace Fivefold.Client.Battle.Rules.State;

/// <summary>The rule for how long the speed that the player chose in a battle lasts.</summary>
public static class BattleSpeed
{
    /// <summary>Only a continued sparring run takes its speed from one battle into the next.</summary>
    public static bool CarriesOver =>
        CoreSystemContainer.Contents.currContentType == ContentType.Sparring_Vs_Battle
        && CoreSystemContainer.Sparring.playmode == SparringPlayMode.Continue;
}
