namespace Fivefold.Client.Battle.Engine.State;

/// <summary>The fighters' clock and the manager's clock, which slow down and stop together.</summary>
public static class BattleClocks
{
    public const string Character = "Battle_Character";
    public const string Manager = "Battle_GameManager";

    public static void Add()
    {
        Clock.Named(Character);
        Clock.Named(Manager);
    }

    public static void Remove()
    {
        Clock.RemoveNamed(Character);
        Clock.RemoveNamed(Manager);
    }

    public static void SetScale(float scale)
    {
        TimeScaleHelper.setTimeScale(Character, scale);
        TimeScaleHelper.setTimeScale(Manager, scale);
    }
}
