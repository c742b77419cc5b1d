namespace Fivefold.Engine.Drawing;

/// <summary>Nodes lie on layers 0 to 31; cameras, lights and rays choose among them by bit masks.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int All = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask & (1 << layer)) != 0;
}
