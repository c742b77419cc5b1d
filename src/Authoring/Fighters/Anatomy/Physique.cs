using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters.Anatomy;

/// <summary>A fighter's build. Proportions are the same in all builds, so that any move lands on any opponent.</summary>
/// <param name="Bulk">The girth of chest and limbs; 1 is the hero's.</param>
/// <param name="Paunch">How far the belly stands out, in metres.</param>
public sealed record Physique(float Bulk = 1, bool Female = false, float Paunch = 0)
{
    public static readonly Physique Athletic = new();
    public static readonly Physique Wiry = new(.9f);
    public static readonly Physique Strapping = new(1.08f);
    public static readonly Physique Heavyweight = new(1.16f);
    public static readonly Physique Stout = new(1.22f, Paunch: .05f);
    public static readonly Physique Lithe = new(.8f, Female: true);
    public static readonly Physique Sturdy = new(.88f, Female: true);

    /// <summary>The distance of each shoulder joint from the middle.</summary>
    public float Shoulder => .212f * Mix(1, Bulk, Female ? .8f : .7f);

    public float Waist => (Female ? Bulk : Mix(1, Bulk, .5f)) + Paunch * 2.5f;

    /// <summary>The scale of the whole figure, near enough to 1 for blows to land as they were aimed.</summary>
    public float Stature => Female ? .965f : Mix(1, Bulk, .15f);

    public float LegGirth => Mix(1, Bulk, .6f);

    public float HandSize => Female ? .98f : 1.16f;
}
