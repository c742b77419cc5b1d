namespace Fivefold.Authoring.Fighters.Anatomy;

/// <summary>A side of the body; its value is the sign of X there. Fighters lead with the left.</summary>
public enum BodySide
{
    Left = -1,
    Right = 1,
}

/// <summary>Finds what belongs to a side.</summary>
public static class BodySides
{
    public static readonly BodySide[] Both = [BodySide.Left, BodySide.Right];

    public static BodySide Other(this BodySide side) => (BodySide)(-(int)side);

    /// <summary>This side's counterpart of a left limb bone.</summary>
    public static Bone Of(this BodySide side, Bone left) => side == BodySide.Left ? left : left + 1;
}
