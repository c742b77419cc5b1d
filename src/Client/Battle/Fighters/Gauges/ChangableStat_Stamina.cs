namespace Fivefold.Client.Battle.Fighters.Gauges;

/// <summary>What skills and dodges are paid with. A fighter who runs out is exhausted for some turns.</summary>
public sealed class ChangableStat_Stamina : ChangableStat
{
    /// <summary>The exhaustion began in this turn, which does not count towards the recovery.</summary>
    public bool justEmpty { get; private set; }

    /// <summary>The turns spent exhausted.</summary>
    public int staminaCount { get; private set; }

    public int maxstaminaCount { get; } = tuning.staminaEmptyCount;

    public override void use(float amount)
    {
        if (state == State.Exhaust)
            return;
        currVal -= amount;
        if (currVal >= 1)
            return;
        currVal = 0;
        occurExhaust();
    }

    public void occurExhaust()
    {
        if (!inSkillViewer)
            (state, justEmpty) = (State.Exhaust, true);
    }

    public void heal(float amount) => refill(amount);

    public void healExhaust() => (state, staminaCount) = (State.Normal, 0);

    public void healOnTurnFinished()
    {
        if (state != State.Exhaust)
            return;
        if (justEmpty)
            justEmpty = false;
        else if (++staminaCount >= maxstaminaCount)
        {
            healExhaust();
            currVal = maxVal;
        }
    }

    public void healOnRoundFinished()
    {
        refill(owner.battleStatus[StatusType.RegenStamina] * maxVal);
        if (currVal >= maxVal && state == State.Exhaust)
            healExhaust();
    }
}
