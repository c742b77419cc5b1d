namespace Fivefold.Client.Battle.Skills;

/// <summary>What a strike does to the defender for one outcome.</summary>
[Baked]
public sealed class GDHProperty
{
    public GDHType gdhType;
    public IntensityType intensity;
    public float nockbackDistance;
}
