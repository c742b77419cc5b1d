using Fivefold.Authoring.Screens.Lobby;
using Fivefold.Client.Contents.Training.Focus;

namespace Fivefold.Authoring.Tests;

public sealed class AutoTrainingButtonTests
{
    /// <summary>What large text needs against its ground to be read at a glance.</summary>
    const float LeastContrast = 3;

    // The finished training's "Collect!" stood in pale text on the gold face, and all but vanished into it.
    [Fact]
    public void EachLooksTextReadsOnItsFace()
    {
        var button = new LobbyBook()
            .Recipes()
            .Select(recipe => recipe.Make())
            .OfType<Node>()
            .Select(root => root.GetInChildren<UI_FocusTrainingButton>(includeInactive: true))
            .First(found => found is not null)!;

        Assert.Equal(4, button.members.Count);
        foreach (var member in button.members)
        {
            var (label, face) = (member.label, Tones.Of(Faces[member.state]));
            var contrast = Contrast(label.Color, face);
            Assert.True(
                label.OutlineWidth > 0 || contrast >= LeastContrast,
                $"{member.state}: its text stands {contrast:0.0}:1 on its face, without an outline"
            );
        }
    }

    /// <summary>The face that the lobby gives each state's look.</summary>
    static readonly Dictionary<FocusTrainingState, Tone> Faces = new()
    {
        [FocusTrainingState.Ready] = Tone.Positive,
        [FocusTrainingState.During] = Tone.Sky,
        [FocusTrainingState.Complete] = Tone.Gold,
        [FocusTrainingState.Cooltime] = Tone.Dark,
    };

    static float Contrast(Color a, Color b)
    {
        var (lighter, darker) = (MathF.Max(Luminance(a), Luminance(b)), MathF.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05f) / (darker + 0.05f);
    }

    static float Luminance(Color color)
    {
        static float Linear(float channel) =>
            channel <= 0.03928f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);
    }
}
