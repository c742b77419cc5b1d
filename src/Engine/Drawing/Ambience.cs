namespace Fivefold.Engine.Drawing;

/// <summary>The light of a stage. The one enabled last holds.</summary>
public sealed class Ambience : Component
{
    private static readonly Ambience Neutral = new();

    /// <summary>Towards the sun, in the world. Shadows on the floor fall away from it.</summary>
    public Vector3 Sun = new(0.4f, 0.8f, 0.45f);
    public Color SunColor = Color.White;
    public Color ShadeColor = new(0.69f, 0.61f, 0.73f);
    public Color FogColor = Color.FromHex(0xF2B48C);

    /// <summary>Towards the light on cel surfaces, in the camera's space, so that fighters read well from any side.</summary>
    public Vector3 Key = new(0.45f, 0.6f, -0.65f);

    /// <summary>Towards the rim light, in the camera's space.</summary>
    public Vector3 Rim = new(-0.7f, 0.35f, 0.6f);
    public Color RimColor = Color.FromHex(0xFFD9A0);

    public static Ambience Current => Running<Ambience>.All is [.., var last] ? last : Neutral;

    protected override void OnEnable() => Running<Ambience>.All.Add(this);

    protected override void OnDisable() => Running<Ambience>.All.Remove(this);
}
