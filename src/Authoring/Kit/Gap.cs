namespace Fivefold.Authoring.Kit;

/// <summary>The distances between things, in canvas units.</summary>
public static class Gap
{
    public const int None = 0;
    public const int Tight = 4;
    public const int Normal = 10;
    public const int Wide = 18;
    public const int Section = 30;
}
