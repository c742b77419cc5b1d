namespace Fivefold.Client.Battle.Rules.State;

/// <summary>The kind of battle that is about to run or is running.</summary>
public enum GameMode
{
    Sparring = 0,
    StoryMode = 2,
    Fame = 7,
    FameRanker = 8,
    Showcase = 10,
    Tutorial = 11,
    SkillViewer = 91,
    EffectViewer = 92,
    TestBattle = 93,
    None = 99,
}
