namespace Fivefold.Client.Battle.Rules.Exchanges;

/// <summary>The kinds of exchange; not every one of them has an exchange class.</summary>
public enum ScenarioType
{
    None,
    StandardSkill,
    TechnicSkill,
    ActiveSkill,
    FinishSkill,
    ActiveCancel,
    Contention,
    DownComboSkill,
    Counter,
    StunComboSkill,
    FatalAbsorbSkill,
    HitBloodVessel,
    IntrusionCounter,
    MultipleAttack,
    SIAction,
    MultiBattleTrySkill,
    RoundInterval,
    StaminaEmptyAction,
    StaminaEmptyOccur,
    StaminaRestoreAction,
    Getup,
    Death,
    New,
    Max,
}
