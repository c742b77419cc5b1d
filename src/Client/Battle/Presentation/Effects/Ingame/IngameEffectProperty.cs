namespace Fivefold.Client.Battle.Presentation.Effects.Ingame;

/// <summary>What an in-battle UI effect is for.</summary>
public enum IngameEffectProperty
{
    activeSkillReady,
}
