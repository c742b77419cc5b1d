namespace Fivefold.Protocol.Tables.Modes;

/// <summary>The reward rows of a won and of a lost story battle.</summary>
public sealed class RevengeModeRewardInfo
{
    public long win;
    public long lose;
}
