/*
 * Drives the intro as a loop of Next, Load, Ready and Play for each clip, and goes to End when
 * none is left. This class answers only Next and End; MovieContorller loads and plays the film and
 * sets Next when it ends or cannot load, while StoryTextController times the caption from Load and
 * Play.
 */
namespace Fivefold.Client.Startup.Title;

/// <summary>Steps through the intro clips. The movie player answers Load, Ready and Play, and asks for Next.</summary>
public sealed class IntroStateManager : BaseStateManager<IntroState>
{
    public Node videoPlayer = null!;
    public ClipInfo[] clipInfos = [];
    public bool endless;

    public int currPlayIndex { get; private set; } = -1;

    /// <summary>
    /// Valid only once the first Next has moved the index off -1.
    /// </summary>
    public ClipInfo CurrentClipInfo => clipInfos[currPlayIndex];

    public bool IsCanPlayNextClip => currPlayIndex + 1 < clipInfos.Length;

    public void DelaySetState() => setState(IntroState.Next);

    protected override void OnStart()
    {
        base.OnStart();
        // Must come before the first Next, or nothing here would choose a clip.
        addDispatcher(OnState);
        setState(IntroState.none);
        setState(IntroState.Next);
    }

    void OnState(IntroState state)
    {
        switch (state)
        {
            // With three clips and index 2, an endless intro wraps to 0 and any other goes to End.
            // The length test keeps an empty list from a remainder by zero.
            case IntroState.Next when IsCanPlayNextClip || (endless && clipInfos.Length > 0):
                currPlayIndex = (currPlayIndex + 1) % clipInfos.Length;
                setState(IntroState.Load);
                break;
            case IntroState.Next:
                setState(IntroState.End);
                break;
            case IntroState.End:
                Messenger.Broadcast(MessengerType.EndShowcaseStep);
                videoPlayer.SetActive(false);
                break;
        }
    }

    /// <summary>A clip with its caption; times are in seconds.</summary>
    [Baked]
    public sealed class ClipInfo
    {
        public string clipName = "";
        /// <summary>
        /// Times the caption only; the film's own end brings the next clip.
        /// </summary>
        public float playTime;
        public float textFadeInDelay;
        public float textFadeInDuration;
        public string textCode = "";
        /// <summary>
        /// Taken off playTime, so a larger value starts the fade-out earlier.
        /// </summary>
        public float textFadeOutDelay;
        public float textFadeOutDuration;
    }
}
