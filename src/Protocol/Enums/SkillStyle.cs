namespace Fivefold.Protocol.Enums;

/// <summary>The martial art that a skill or base pack belongs to.</summary>
public enum SkillStyle
{
    None = 0,
    TaeKwonDo = 1,
    JeetKuneDo = 2,
    Boxing = 3,
    Karate = 6,
    KungFu = 10,
    KickBoxing = 11,
    Common = 100,
}
