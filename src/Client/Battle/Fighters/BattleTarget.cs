namespace Fivefold.Client.Battle.Fighters;

/// <summary>One entry of a fighter's target list.</summary>
public sealed record BattleTarget(Battler owner, Battler? target)
{
    /// <summary>In metres.</summary>
    public float targetDist =>
        target.Exists() ? MathHelper.floatToMeter(Vector3.Distance(target.position, owner.position)) : 0;

    /// <summary>From the owner to the target, level with the ground and not normalised.</summary>
    public Vector3 lookDir
    {
        get
        {
            if (target.Exists())
                return (target.position - owner.position) with { Y = 0 };
            Log.Info("target is null");
            return Vector3.Zero;
        }
    }
}
