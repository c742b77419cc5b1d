namespace Fivefold.Protocol.Enums;

/// <summary>The kinds of story battle.</summary>
public enum StoryStageType
{
    Midboss = -1,
    Minion = 0,
    Boss = 1,
}
