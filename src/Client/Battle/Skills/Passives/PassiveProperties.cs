namespace Fivefold.Client.Battle.Skills.Passives;

/// <summary>Marks something that a passive does. A passive holds at most one property of each class.</summary>
public interface IPassiveProperty;

/// <summary>The passive reacts to battle moments, and its activations are announced.</summary>
public sealed class PassiveProperty_Active : IPassiveProperty;

/// <summary>The passive can turn a strike into a dodge.</summary>
public sealed class PassiveProperty_Evasion : IPassiveProperty;

/// <summary>A limit on the passive's uses in one battle.</summary>
public sealed class PassiveProperty_Countable(int limitCount) : IPassiveProperty
{
    public int limitCount { get; set; } = limitCount;
    public int currCount { get; set; }
    public int currLeftCount => limitCount - currCount;

    public void use() => currCount++;
}

/// <summary>The clock of a timed buff.</summary>
public sealed class PassiveProperty_Buff(int maxTime) : IPassiveProperty
{
    public float currTime { get; private set; }
    public bool during { get; private set; }
    public bool end { get; private set; }

    public void start() => (currTime, during, end) = (0, true, false);

    public void update(float seconds)
    {
        if (!during)
            return;
        currTime += seconds;
        end = currTime >= maxTime;
        during = !end;
    }
}

/// <summary>A change that is made once, at set-up, by whoever listens to its message.</summary>
public abstract class StaticPassiveProperty(BasePassive passive, MessengerType message) : IPassiveProperty
{
    public void apply() => Messenger.Broadcast<BasePassive>(message, passive);
}

/// <summary>The passive changes its own character's stats.</summary>
public sealed class PassiveProperty_CharStatChange(BasePassive passive)
    : StaticPassiveProperty(passive, MessengerType.OnApplyPassiveCharStatus);

/// <summary>The passive changes its own character's skills.</summary>
public sealed class PassiveProperty_SkillStatChange(BasePassive passive)
    : StaticPassiveProperty(passive, MessengerType.OnApplyPassiveSkillStatus);

/// <summary>The passive changes stats through the fighters' buff blocks.</summary>
public sealed class PassiveProperty_StatChangeBuff(BasePassive passive)
    : StaticPassiveProperty(passive, MessengerType.OnApplyCharBuffStatus);

/// <summary>The passive changes the opponent's skills.</summary>
public sealed class PassiveProperty_SkillStatChangeBuff(BasePassive passive)
    : StaticPassiveProperty(passive, MessengerType.OnApplySkillBuffStatus);
