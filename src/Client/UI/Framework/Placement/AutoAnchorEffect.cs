/*
 * Recomputes one axis of each collected node from its other axis and the screen's proportions,
 * whenever the component is enabled.
 */
namespace Fivefold.Client.UI.Framework.Placement;

/// <summary>Gives a full-screen effect the proportions of the screen.</summary>
public class AutoAnchorEffect : Component
{
    Node[] transforms = [];

    /// <summary>The proportions in lowest terms.</summary>
    public static Vector2 ScreenRatioCalculate(int width, int height) =>
        new Vector2(width, height) / (int)BigInteger.GreatestCommonDivisor(width, height);

    public void SetScale()
    {
        // 1920 by 1080 share the divisor 120 and give 16 by 9. An emitter with Y 1 then gets X
        // 1.78, another node with X 16 gets Y 9. The source axis is untouched, so repeated calls
        // do not add up.
        var ratio = ScreenRatioCalculate(Screen.Width, Screen.Height);
        foreach (var node in transforms)
        {
            var scale = node.LocalScale;
            node.LocalScale = node.Get<ParticleEmitter>().Exists()
                ? scale with
                {
                    X = scale.Y * ratio.X / ratio.Y,
                }
                : scale with
                {
                    Y = scale.X * ratio.Y / ratio.X,
                };
        }
    }

    protected override void OnCreate() => transforms = [.. Node.Tree().Where(node => node.IsActive)];

    protected override void OnEnable() => SetScale();
}
