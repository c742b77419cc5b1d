namespace Fivefold.Client.Battle.Presentation.Effects;

/// <summary>What the pool offers for a typed effect: a free instance, or else the template to copy.</summary>
public readonly record struct EffectRecycleData(Node target, bool hasPooled);
