namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>The pages of the story popup.</summary>
public enum StoryUIType
{
    None,
    Chapter,
    Stage,
    Vs,
}
