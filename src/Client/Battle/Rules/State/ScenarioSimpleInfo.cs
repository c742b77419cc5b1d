namespace Fivefold.Client.Battle.Rules.State;

/// <summary>A look ahead at the next attack: who makes it, and with which kind of skill.</summary>
public readonly record struct ScenarioSimpleInfo(ObjectType2nd scenarioType, Battler? attacker);
