namespace Fivefold.Client.Battle.Rules.Tuning;

/// <summary>One scripted turn of the battle tutorial: who plays which skill, how it lands, and what it costs and charges.</summary>
[Baked]
public sealed class TutorialBattleOrder
{
    /// <summary>The player acts; anyone else means the enemy.</summary>
    public CharacterType userType;
    public ObjectType2nd skillType;

    /// <summary>The skill template to play.</summary>
    public string skillName = "";

    /// <summary>The result that every strike of the turn is given.</summary>
    public GDHType gdh;
    public bool criticalOccured;

    /// <summary>The stamina that the actor pays as the skill plays.</summary>
    public int useStamina;

    // What the actor's gauges gain when the skill ends; none at 0 or below.
    public int gainActiveGauge;
    public int gainTechGauge;
    public int gainCounterGauge;
}
