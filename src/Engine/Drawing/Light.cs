namespace Fivefold.Engine.Drawing;

/// <summary>A lamp along its node's forward axis. The first one that reaches a layer tints the cel surfaces there.</summary>
public sealed class Light : Component
{
    public Color Color = Color.White;
    public float Intensity = 1;
    public int Mask = Layers.All;

    public static IReadOnlyList<Light> All => Running<Light>.All;

    protected override void OnEnable() => Running<Light>.All.Add(this);

    protected override void OnDisable() => Running<Light>.All.Remove(this);
}
