namespace Fivefold.Engine.Drawing;

/// <summary>While enabled, blurs all that is on the screen once its node's camera has drawn.</summary>
public sealed class CameraBlur : Component
{
    public int iterations = 3;
    public float spread = 0.6f;
}
