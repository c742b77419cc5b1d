/*
 * Holds name, parent and resting place for each Bone, in an array indexed by the enum's value. The
 * constructor places the middle bones directly and the limbs once per side, with shoulders and
 * hands taken from the Physique. Places are kept in the skeleton's space; Offset and Path derive
 * what a node hierarchy needs by following the parents.
 */
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters.Anatomy;

/// <summary>The bones at rest: upright, facing +Z, arms hanging with the palms inward, and no bone turned.</summary>
public sealed class Skeleton
{
    /// <summary>The node that holds the bones and gives a fighter its height.</summary>
    public const string RootName = "Bip001";

    public const float HipHalfWidth = .092f;
    public const float WristHeight = .895f;

    /// <summary>
    /// Must stay above Standard, since building a skeleton reads the length of this array.
    /// </summary>
    public static readonly Bone[] Bones = Enum.GetValues<Bone>();

    /// <summary>The skeleton that moves are made on.</summary>
    public static readonly Skeleton Standard = new(Physique.Athletic);

    /// <summary>
    /// A new Bone also needs a Joint call in the constructor, or its entry stays empty, with a null
    /// name and no parent.
    /// </summary>
    private readonly (string Name, Bone? Parent, Vector3 Place)[] joints = new (string, Bone?, Vector3)[Bones.Length];

    public Skeleton(Physique physique)
    {
        Joint(Bone.Pelvis, "Pelvis", null, V(0, 1, 0));
        Joint(Bone.Spine, "Spine", Bone.Pelvis, V(0, 1.12f, 0));
        Joint(Bone.Chest, "Spine1", Bone.Spine, V(0, 1.27f, 0));
        Joint(Bone.Neck, "Neck", Bone.Chest, V(0, 1.53f, -.01f));
        Joint(Bone.Head, "Head", Bone.Neck, V(0, 1.63f, 0));
        Joint(Bone.BeltTail, "BeltTail", Bone.Pelvis, V(0, 1.06f, .13f));
        Joint(Bone.HairTail, "HairTail", Bone.Head, V(0, 1.8f, -.12f));
        Joint(Bone.ShoutFace, "Shout", Bone.Head, V(0, 1.63f, 0));
        Joint(Bone.HurtFace, "Hurt", Bone.Head, V(0, 1.63f, 0));

        foreach (var side in BodySides.Both)
        {
            // Places are written for positive X and multiplied by the side's sign, so the left
            // collar lies at -.04. Parents up to Head are shared by both sides; later ones are
            // swapped for the side's own, so RightArm hangs from RightCollar.
            void Limb(Bone bone, string name, Bone parent, Vector3 rest) =>
                Joint(
                    side.Of(bone),
                    $"{side.ToString()[0]} {name}",
                    parent > Bone.Head ? side.Of(parent) : parent,
                    rest * V((int)side, 1, 1)
                );

            // Arm and forearm change only Y, which makes the arm hang straight down from the
            // shoulder.
            var wrist = V(physique.Shoulder, WristHeight, 0);
            Limb(Bone.Collar, "Clavicle", Bone.Chest, V(.04f, 1.47f, 0));
            Limb(Bone.Arm, "UpperArm", Bone.Collar, wrist with { Y = 1.455f });
            Limb(Bone.Forearm, "Forearm", Bone.Arm, wrist with { Y = 1.165f });
            Limb(Bone.Hand, "Hand", Bone.Forearm, wrist);
            Limb(Bone.Fingers, "Finger1", Bone.Hand, wrist + Hands.Knuckle * physique.HandSize);
            Limb(Bone.Fingertips, "Finger11", Bone.Fingers, wrist + Hands.MiddleJoint * physique.HandSize);
            Limb(Bone.Thumb, "Finger0", Bone.Hand, wrist + Hands.ThumbRoot * physique.HandSize);
            Limb(Bone.Thigh, "Thigh", Bone.Pelvis, V(HipHalfWidth, .96f, 0));
            Limb(Bone.Shin, "Calf", Bone.Thigh, V(HipHalfWidth, .53f, 0));
            Limb(Bone.Foot, "Foot", Bone.Shin, V(HipHalfWidth, .09f, 0));
            Limb(Bone.Toes, "Toe0", Bone.Foot, V(HipHalfWidth, .02f, .14f));
        }
    }

    /// <summary>
    /// In the skeleton's space, not the parent's: Spine rests at 1.12 here, but Offset gives .12
    /// from Pelvis.
    /// </summary>
    public Vector3 Rest(Bone bone) => joints[(int)bone].Place;

    /// <summary>
    /// Null for Pelvis alone, which is where Path stops climbing.
    /// </summary>
    public Bone? Parent(Bone bone) => joints[(int)bone].Parent;

    public string Name(Bone bone) => joints[(int)bone].Name;

    /// <summary>Where the bone's node lies below the model's root.</summary>
    public string Path(Bone bone) => $"{(Parent(bone) is { } parent ? Path(parent) : RootName)}/{Name(bone)}";

    /// <summary>Where the bone rests in its parent's space.</summary>
    public Vector3 Offset(Bone bone) => Rest(bone) - (Parent(bone) is { } parent ? Rest(parent) : Vector3.Zero);

    /// <summary>
    /// The prefix goes into every name, so Path gives "Bip001/Bip001 Pelvis/Bip001 Spine" for
    /// Spine.
    /// </summary>
    private void Joint(Bone bone, string name, Bone? parent, Vector3 rest) =>
        joints[(int)bone] = ($"{RootName} {name}", parent, rest);
}
