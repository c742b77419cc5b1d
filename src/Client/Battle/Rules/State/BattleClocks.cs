namespace Fivefold.Client.Battle.Rules.State;

/// <summary>The fighters' clock and the manager's clock, which slow down and stop together.</summary>
public static class BattleClocks
{
    /// <summary>Forgets a slow motion that was running when a battle ended, without telling anyone.</summary>
    public static void Reset()
    {
        Clock.Named(TimeScaleHelper.CharacterClock).Scale = 1;
        Clock.Named(TimeScaleHelper.ManagerClock).Scale = 1;
    }

    public static void SetScale(float scale)
    {
        TimeScaleHelper.setTimeScale(TimeScaleHelper.CharacterClock, scale);
        TimeScaleHelper.setTimeScale(TimeScaleHelper.ManagerClock, scale);
    }
}
