namespace Fivefold.Client.Battle.Fighters.Animation;

/// <summary>The points of the skeleton that props attach to.</summary>
public enum BodyPropType
{
    Spine,
    LeftHandProp,
    RightHandProp,
    RightHand,
    LeftHand,
    LeftLeg,
    RightLeg,
    LeftFoot,
    RightFoot,
    Root,
    Head,
    None,
}
