/*
 * Holds a gauge's value, maximum and state, with the filling rules that concrete gauges build on.
 * init has to run first, as owner is null until then. addGauge moves the state along with the
 * value, whereas refill changes the value alone and leaves the state to its caller.
 */
namespace Fivefold.Client.Battle.Fighters.Gauges;

/// <summary>One of a fighter's gauges. Its values read at two decimals.</summary>
public abstract class ChangableStat
{
    public enum State
    {
        Normal,
        Filled,
        Using,
        Exhaust,
    }

    public State state { get; set; }
    public Battler owner { get; private set; } = null!;
    public float maxVal
    {
        get => MathHelper.round2nd(field);
        set;
    }
    public float currVal
    {
        get => MathHelper.round2nd(field);
        set;
    }
    public float regenVal { get; private set; }

    protected static BattleData tuning => BattleData.instance;
    protected static bool inSkillViewer => BattleSystem.Mode == GameMode.SkillViewer;

    public void init(Battler fighter, float max, float initial, float regen) =>
        (owner, maxVal, currVal, regenVal) = (fighter, max, initial, regen);

    /// <summary>The current value is not clamped.</summary>
    public void changeMax(float max) => maxVal = max;

    /// <summary>
    /// A negative amount passes too, so a supply can also drain.
    /// </summary>
    public bool canSupply(float amount) => amount != 0;

    public virtual void use(float amount) { }

    public virtual bool canUse(float amount) => true;

    public bool canAddGauge(BattleState ownerState, BattleState targetState) => ownerState != BattleState.dead;

    public void regenStat(int amount) => addGauge(amount);

    public void makeStatEmpty() => (currVal, state) = (0, State.Normal);

    public void addGauge(float amount)
    {
        refill(amount);
        // At a maximum of 100, adding 10 to 95 stops at 100 and turns Normal into Filled; Using
        // and Exhaust are kept. A value strictly between 0 and the maximum keeps its state, so a
        // partly drained gauge stays Filled.
        if (currVal == maxVal && state == State.Normal)
            state = State.Filled;
        else if (currVal != maxVal && currVal <= 0)
            state = State.Normal;
    }

    /// <summary>Adds up to the maximum, and leaves the state alone.</summary>
    protected void refill(float amount) => currVal = Math.Min(maxVal, currVal + amount);
}
