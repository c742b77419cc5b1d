namespace Fivefold.Client.UI.Common.Progress;

/// <summary>What the experience bars share: the pace of their counting and the flash of a full bar.</summary>
public static class CountUps
{
    private const float FlashSeconds = 0.1f;

    public static float Share(float part, float whole) => whole > 0 ? part / whole : 1;

    public static int LevelExpChunk(int remaining) =>
        remaining switch
        {
            >= 10_000 => 1000,
            >= 1000 => 100,
            >= 100 => 10,
            _ => 1,
        };

    public static int StatExpChunk(int remaining) => remaining is >= 10 and < 100 ? 5 : LevelExpChunk(remaining);

    /// <summary>Lights an additive sprite up and lets it die down.</summary>
    public static IEnumerator Flash(Sprite? glow)
    {
        if (!glow.Exists())
            yield break;
        glow.Node.SetActive(true);
        ColorTween.Begin(glow.Node, FlashSeconds, Color.White);
        yield return Wait.Seconds(FlashSeconds);
        ColorTween.Begin(glow.Node, FlashSeconds, Color.Black);
        yield return Wait.Seconds(FlashSeconds);
        glow.Node.SetActive(false);
    }
}
