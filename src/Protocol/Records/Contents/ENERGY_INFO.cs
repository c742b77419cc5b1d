namespace Fivefold.Protocol.Records.Contents;

/// <summary>Energy as a value at a moment, from which it regenerates.</summary>
public sealed class ENERGY_INFO
{
    public DateTime standardtime;

    /// <summary>The energy at that moment.</summary>
    public int addvalue;
    public int maxenergy;
}
