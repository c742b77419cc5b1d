namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>The story popup, and where the player's visit to it stands.</summary>
public class UI_StoryManager : PopupBase
{
    /// <summary>A visit is live, so the story's state need not be fetched again.</summary>
    public static bool isEnter { get; set; }
    public static bool isActive { get; set; }
    public static StoryUIType storyUIType { get; private set; }

    public static void SetStoryUIType(StoryUIType page) => storyUIType = page;

    /// <summary>Steps one page back.</summary>
    public static void SetStoryUIType()
    {
        if (storyUIType > StoryUIType.None)
            storyUIType--;
    }
}
