namespace Fivefold.Authoring.Fighters.Anatomy;

/// <summary>The bones that every fighter has, parents first. Each limb lists its left side, then its right.</summary>
public enum Bone
{
    Pelvis,
    Spine,
    Chest,
    Neck,
    Head,
    Collar,
    RightCollar,
    Arm,
    RightArm,
    Forearm,
    RightForearm,
    Hand,
    RightHand,
    Fingers,
    RightFingers,
    Fingertips,
    RightFingertips,
    Thumb,
    RightThumb,
    Thigh,
    RightThigh,
    Shin,
    RightShin,
    Foot,
    RightFoot,
    Toes,
    RightToes,
    BeltTail,
    HairTail,

    /// <summary>Carries the shouting face, which waits inside the skull until a clip brings it forward.</summary>
    ShoutFace,

    /// <summary>Carries the face in pain, in the same way.</summary>
    HurtFace,
}
