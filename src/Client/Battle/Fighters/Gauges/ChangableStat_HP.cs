/*
 * Takes damage from a fighter's hit points and restores them, by healing or at the end of a round.
 */
namespace Fivefold.Client.Battle.Fighters.Gauges;

/// <summary>Hit points.</summary>
public sealed class ChangableStat_HP : ChangableStat
{
    /// <summary>
    /// The amount is ignored, so a blow larger than what is left still lands.
    /// </summary>
    public override bool canUse(float amount) => currVal > 0;

    public override void use(float amount)
    {
        // With 30 left, a blow of 50 leaves 0.
        if (amount >= 0 && canUse(amount))
            currVal = Math.Max(currVal - amount, 0);
    }

    /// <summary>The dead are not healed, except between test battles.</summary>
    public void heal(float amount)
    {
        if (BattleSystem.Mode == GameMode.TestBattle || (amount >= 0 && currVal != 0))
            refill(amount);
    }

    public void healOnRoundFinished()
    {
        var regained = owner.battleStatus[StatusType.RegenHP] * maxVal;
        if (currVal != 0 && regained > 0)
            refill(regained);
    }
}
