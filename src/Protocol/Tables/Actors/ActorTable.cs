namespace Fivefold.Protocol.Tables.Actors;

/// <summary>The fighting attributes that player and monster rows share.</summary>
public abstract class ActorTable
{
    public CharacterType type;
    public long id;
    public float activeGaugeMax;
    public float techGaugeMax;
    public float counterGaugeMax;
    public float hitReduceDamage;
    public float maxStamina;
    public float critRatio;
    public float downComboRate;
    public float guardEndurance;
}
