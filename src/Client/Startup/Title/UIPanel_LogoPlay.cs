namespace Fivefold.Client.Startup.Title;

/// <summary>Fades the logos in and out one after another, then loads the start scene.</summary>
public sealed class UIPanel_LogoPlay : Component
{
    const float FadeSeconds = 1;

    /// <summary>The logos in playing order, each a widget under a parent of its own.</summary>
    public List<Node> Logos = [];

    /// <summary>The seconds for each logo. At 2 a logo starts fading out as soon as it starts fading in.</summary>
    public float duration = 2;

    protected override void OnStart() => StartRoutine(Play());

    IEnumerator Play()
    {
        foreach (var logo in Logos)
        {
            logo.Require<Widget>().Alpha = 0;
            yield return null;
            logo.Parent.OrNull()?.SetActive(true);
            AlphaTween.Begin(logo, FadeSeconds, 1);
            yield return Wait.Seconds(duration - 2 * FadeSeconds);
            AlphaTween.Begin(logo, FadeSeconds, 0);
            yield return Wait.Seconds(FadeSeconds);
            logo.Parent.OrNull()?.SetActive(false);
        }
        Scenes.Load("Start");
    }
}
