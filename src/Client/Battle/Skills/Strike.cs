namespace Fivefold.Client.Battle.Skills;

/// <summary>One blow of a skill: where it lands and how the fighters stand for it.</summary>
[Baked]
public sealed class Strike
{
    public int id;

    /// <summary>Indexed by <see cref="GDHType"/>: hit, guard, dodge.</summary>
    public List<GDHProperty> gdhProperty = [];

    public PositionType position;
    public DirectionType direction;

    /// <summary>How far from the defender the attacker stops before the strike.</summary>
    public float distance;

    /// <summary>How far from the attacker a second defender is placed.</summary>
    public float distance2;

    public float totalDistance;

    /// <summary>The sideways offset of the defenders' placement.</summary>
    public float adv_side;

    /// <summary>How far from the attacker the first defender is placed.</summary>
    public float adv_dist;

    public int hitTag;
    public int moveTag;
    public int reactTag;
}
