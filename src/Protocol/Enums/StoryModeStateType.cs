namespace Fivefold.Protocol.Enums;

/// <summary>How far the story has come, as the server reports it.</summary>
public enum StoryModeStateType
{
    First,
    Chapter_Normal,
    ChapterAllClear,
    ExtraMode,
}
