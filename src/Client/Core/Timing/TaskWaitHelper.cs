namespace Fivefold.Client.Core.Timing;

/// <summary>Shared wait descriptors, so that routines that wait often make no garbage.</summary>
public static class TaskWaitHelper
{
    static readonly Dictionary<float, object> _timeDictionary = [];

    public static object EndOfFrame => Engine.Routines.Wait.EndOfFrame;

    public static object FixedStep => Engine.Routines.Wait.FixedStep;

    /// <summary>Waits for that many seconds of game time.</summary>
    public static object Wait(float seconds)
    {
        if (!_timeDictionary.TryGetValue(seconds, out var wait))
            _timeDictionary[seconds] = wait = Engine.Routines.Wait.Seconds(seconds);
        return wait;
    }

    /// <summary>The speed of props and effects, which keep pace with a single training.</summary>
    public static float getCurrAnimatorSpeed() =>
        CoreSystemContainer.Contents.currContentType
            is >= ContentType.SingleTraining_Vitality
                and <= ContentType.SingleTraining_Mental
            ? CoreSystemContainer.Training.currTrainingSpeed
            : 1;
}
