namespace Fivefold.Engine.Animation;

/// <summary>A component with numbers that a clip's <see cref="ValueTrack"/> can drive.</summary>
public interface IAnimatedValues
{
    /// <summary>Takes the value if the channel is one of this component's.</summary>
    void SetAnimatedValue(string channel, float value);
}

/// <summary>A component that hears the tags of the clips played on its node.</summary>
public interface IClipEventListener
{
    void OnClipEvent(string tag);
}
