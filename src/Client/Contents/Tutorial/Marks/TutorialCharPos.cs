namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>The corner in which the speaker of a highlight stands.</summary>
public enum TutorialCharPos
{
    None,
    RightDown,
    LeftDown,
    RightUp,
    LeftUp,
    SelectPos,
}
