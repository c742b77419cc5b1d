namespace Fivefold.Client.Contents.Training.Focus;

/// <summary>The phases of auto training.</summary>
public enum FocusTrainingState
{
    Ready,
    During,
    Complete,
    Cooltime,
    None,
}
