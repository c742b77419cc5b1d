namespace Fivefold.Client.Contents.Versus.Sparring;

/// <summary>Whether any opponent of the current list has been fought.</summary>
public static class SparringStatus
{
    public const int Ready = 0;
    public const int Start = 1;
}
