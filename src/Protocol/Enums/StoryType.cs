namespace Fivefold.Protocol.Enums;

/// <summary>A story stage's place in its chapter.</summary>
public enum StoryType
{
    extra,
    normal,
    last,
}
