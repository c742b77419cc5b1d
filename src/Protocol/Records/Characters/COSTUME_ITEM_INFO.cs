namespace Fivefold.Protocol.Records.Characters;

/// <summary>An owned costume part or suit.</summary>
public sealed class COSTUME_ITEM_INFO
{
    public long idx;
    public long itemid;
    public string partstpye = "";
    public bool isequip;
    public bool isnew;

    /// <summary>In a reward: a duplicate, which was sold at once.</summary>
    public bool sold;
}
