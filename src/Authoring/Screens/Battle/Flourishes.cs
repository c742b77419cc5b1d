namespace Fivefold.Authoring.Screens.Battle;

/// <summary>Short clips for pieces of UI that are pooled or shown again and again, and so must replay by themselves.</summary>
internal static class Flourishes
{
    private const int SamplesPerSecond = 60;

    /// <summary>Has a piece play a scale over time whenever it is shown, and then hide unless it is to stay.</summary>
    public static T Flourishing<T>(this T piece, Curve scale, bool stays = false)
        where T : SceneObject
    {
        var node = piece.AsNode();
        var (body, seconds) = (node.Children[0], scale.Duration);
        var samples = (int)(seconds * SamplesPerSecond);
        var clip = new Clip
        {
            Name = "flourish",
            Length = seconds,
            Poses =
            [
                new()
                {
                    Path = body.Name,
                    Scales =
                    [
                        .. Enumerable
                            .Range(0, samples + 1)
                            .Select(i => body.LocalScale * scale.Evaluate(seconds * i / samples)),
                    ],
                },
            ],
            Values = stays
                ? []
                :
                [
                    new()
                    {
                        Channel = ValueTrack.ActiveChannel,
                        Curve = new((0, 1), (seconds - 0.02f, 1), (seconds - 0.01f, 0)),
                    },
                ],
        };
        node.Add(new ClipPlayer { Clips = [clip], PlayOnEnable = true });
        return piece;
    }
}
