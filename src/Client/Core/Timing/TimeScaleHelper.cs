namespace Fivefold.Client.Core.Timing;

/// <summary>Binds nodes to the battle's clocks and sets their speed.</summary>
public static class TimeScaleHelper
{
    /// <summary>The clock of fighters, their motions and their effects.</summary>
    public const string CharacterClock = "Battle_Character";

    /// <summary>The clock of the battle managers and the battle loop.</summary>
    public const string ManagerClock = "Battle_GameManager";

    public static Timeline AddTimeline(string group, Node node)
    {
        var timeline = node.GetOrAdd<Timeline>();
        timeline.clockName = group;
        return timeline;
    }

    public static void setTimeScale(string group, float scale)
    {
        Clock.Named(group).Scale = scale;
        Messenger.Broadcast(MessengerType.NavTimescaleChanged, scale);
    }
}
