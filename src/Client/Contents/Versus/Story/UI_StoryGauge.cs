namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>How the story's screens show clear points: a bar and a whole percentage.</summary>
public static class UI_StoryGauge
{
    /// <summary>The percentage of the truncated points, by whole-number division; 0 of a maximum of 0.</summary>
    public static string PercentText(float points, int most) => most == 0 ? "0%" : $"{(int)points * 100 / most}%";

    public static void Show(ProgressBar bar, Label label, float points, int most)
    {
        bar.Value = most == 0 ? 0 : points / most;
        label.Text = PercentText(points, most);
    }

    /// <summary>Fills the gauge from one value to another over a second of game time, then runs the action.</summary>
    public static IEnumerator Fill(ProgressBar bar, Label label, int from, int to, int most, Action onFull)
    {
        (from, to) = (Math.Min(from, most), Math.Min(to, most));
        Show(bar, label, from, most);
        if (from >= to)
        {
            onFull();
            yield break;
        }
        for (var elapsed = 0f; elapsed < 1; elapsed += Clock.Delta)
        {
            Show(bar, label, from + (to - from) * elapsed, most);
            yield return null;
        }
        Show(bar, label, to, most);
        onFull();
    }
}
