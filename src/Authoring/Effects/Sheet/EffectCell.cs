namespace Fivefold.Authoring.Effects.Sheet;

/// <summary>One picture of the <see cref="EffectSheet"/>, with its size in pixels.</summary>
public sealed record EffectCell(int Width, int Height, Action<Painter> Paint)
{
    public float Aspect => (float)Width / Height;
}
