namespace Fivefold.Client.Battle.Fighters.Animation;

/// <summary>The groups of states in a fighter's animation controller.</summary>
public enum CharAnimState
{
    Idle,
    Fake,
    StandardAttack,
    TechnicSkill,
    ActiveSkill,
    Counter,
    DownCombo,
    Finish,
    Contention,
    Intrusion,
    Defense,
    Evade,
    Hitted,
    Stance,
    Training,
    InterludeAction,
    BattleMotion,
    LobbyMotion,
    Movement,
    MultipleAttack,
    ETC,
}
