namespace Fivefold.Client.Battle.Skills.Passives;

public partial class BasePassive
{
    private readonly ListenerSet listeners = new();

    /// <summary>The fighter that the passive is attached to.</summary>
    public Battler? owner { get; private set; }

    /// <summary>Whether the last activation succeeded.</summary>
    public bool activated { get; private set; }

    // The last draws.
    public float rate1 { get; private set; }
    public float rate2 { get; private set; }
    public float rate3 { get; private set; }

    protected static SkillToken? currToken => CoreSystemContainer.Battle.currSkillToken;

    public virtual void attachBattle(Battler fighter)
    {
        // A new fighter means a new battle. Within one battle a passive may be attached twice, and then reacts twice.
        if (!ReferenceEquals(owner, fighter))
            listeners.RemoveAll();
        owner = fighter;
        uses?.currCount = 0;
        listeners.Add<Battler, PassiveTiming>(BattleMessengerType.OccurPassiveEvent, activate);
        listeners.Add<Battler, PassiveTiming>(BattleMessengerType.OccurPassiveDelete, deactivate);
    }

    public void detatchBattle()
    {
        owner = null;
        listeners.RemoveAll();
    }

    /// <summary>Spends a use and takes effect if the moment qualifies. The moment <c>None</c> always does.</summary>
    public void activate(Battler fighter, PassiveTiming moment)
    {
        activated = false;
        if (moment != PassiveTiming.None && (!checkActivatable(fighter, moment) || uses is { currLeftCount: <= 0 }))
            return;
        uses?.use();
        if (owner.Exists())
            onSuccessActivation(owner);
    }

    public void deactivate(Battler fighter, PassiveTiming moment)
    {
        if (owner.Exists())
            onSuccessDeactivation(owner);
    }

    public bool checkActivatable(Battler fighter, PassiveTiming moment) =>
        moment == timing
        && currToken is { } token
        && !fighter.isDead
        && self == ReferenceEquals(token.user, owner)
        && (checkSkillTypes.Contains(ObjectType2nd.AllEquipment) || checkSkillTypes.Contains(token.skillType))
        && (checkGDHType == GDHType.all || checkGDHTypes.Contains(token.currGdh))
        && acceptsStyle(token.skillStyle);

    /// <summary>Advances a timed buff.</summary>
    public void update(float seconds)
    {
        buff?.update(seconds);
        if (buff is { end: true } && owner.Exists())
            onSuccessDeactivation(owner);
    }

    /// <summary>The kind's effect. The base marks the passive as activated and lights it on the HUD.</summary>
    protected virtual void onSuccessActivation(Battler fighter)
    {
        activated = true;
        if (hasPassiveProperty<PassiveProperty_Active>())
            Messenger.Broadcast<Battler, long>(BattleMessengerType.OnPassiveUsed, fighter, idx);
    }

    protected virtual void onSuccessDeactivation(Battler fighter) { }

    protected void refreshRates() =>
        (rate1, rate2, rate3) = (BattleHelper.roll(), BattleHelper.roll(), BattleHelper.roll());

    /// <summary>Draws against the first probability and tells the balancing log.</summary>
    protected bool drawChance(bool isPossible = true)
    {
        refreshRates();
        var passed = isPossible && rate1 <= prob1;
        BalanceTrace.PassiveChecked(this, rate1, passed);
        return passed;
    }

    /// <summary>Counts an activation on the balancing log's sheet.</summary>
    protected void count(
        Battler fighter,
        BattleLogType.NormalizedLogType sheet = BattleLogType.NormalizedLogType.PassiveCount
    ) => BalanceTrace.PassiveCounted(fighter.characterType, sheet, this);
}
