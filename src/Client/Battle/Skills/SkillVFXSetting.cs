namespace Fivefold.Client.Battle.Skills;

/// <summary>Says how an effect template follows the body point that it is placed on.</summary>
public sealed class SkillVFXSetting : Component
{
    public enum VFXPivot
    {
        World,
        Local,
    }

    public enum RotateOption
    {
        Parent,
        Self,
    }

    public VFXPivot pivot;
    public RotateOption rotateOption;
}
