namespace Fivefold.Client.Battle.Fighters.Animation;

/// <summary>Makes the tags that clips raise while they play.</summary>
public static class AutomaticTag
{
    public const float FramesPerSecond = 60;

    public static ClipEvent getAnimEvent(TagEventCategory category, int frame, float? value = null) =>
        new(frame / FramesPerSecond, $"{category}_{value}");

    /// <summary>Orders a clip's tags by time.</summary>
    public sealed class SortAnimEvent : IComparer<ClipEvent>
    {
        /// <remarks>Tags at one time keep no order among themselves.</remarks>
        public int Compare(ClipEvent? x, ClipEvent? y) => x?.Time < y?.Time ? -1 : 1;
    }
}
