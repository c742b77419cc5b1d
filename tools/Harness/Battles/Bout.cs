namespace Fivefold.Harness.Battles;

/// <summary>One battle to be played. The same bout always plays out the same way.</summary>
public sealed record Bout(int Seed, Loadout Player, Loadout Enemy, FrameSettingType Frames, bool Fast)
{
    public bool IsEven => Player.Might == Enemy.Might;
}

/// <summary>How a bout went.</summary>
/// <param name="Outcome">None for a battle that hung or logged an error.</param>
/// <param name="Seconds">From the first turn to the knock-out, as long as that takes at speed 1.</param>
/// <param name="Faults">The logged errors, or where the battle stood when it hung.</param>
/// <param name="Skills">The skill of every use, in order.</param>
/// <param name="Passives">The passives that took effect.</param>
public sealed record BoutResult(
    Bout Bout,
    GameState Outcome,
    float Seconds,
    string[] Faults,
    long[] Skills,
    long[] Passives
)
{
    public Loadout Winner => Outcome == GameState.Victory ? Bout.Player : Bout.Enemy;
}
