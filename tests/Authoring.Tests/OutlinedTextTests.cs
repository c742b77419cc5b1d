using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Tests;

public sealed class OutlinedTextTests
{
    /// <remarks>
    /// The outlines of the words either side of a space all but met, and "CLAIM REWARD" read as one dark band: so did
    /// the battle's talk bar and the captions under the dojo's buttons.
    /// </remarks>
    [Theory]
    [InlineData("button", "Claim reward")]
    [InlineData("title", "New skill card")]
    [InlineData("talk", "You will not land a single blow on me")]
    [InlineData("caption", "Master Test")]
    public void TheOutlinesOfTheWordsEitherSideOfASpaceDoNotMeet(string kind, string text)
    {
        var label = kind switch
        {
            "button" => Display(size: 20),
            "title" => Title(size: 40),
            "talk" => Strong().Outlined(3),
            _ => Body().OfSize(14).Outlined(),
        };
        label.Showing(text).Resizing();
        var geometry = new Geometry();
        label.Fill(geometry);
        // The outlines are printed first, a quad for each letter that holds its ink.
        var quads = geometry.Corners.Chunk(4).ToList();

        var (letter, gaps) = (0, new List<float>());
        foreach (var character in text)
        {
            if (character == ' ')
                gaps.Add(
                    quads[letter].Min(corner => corner.Position.X) - quads[letter - 1].Max(corner => corner.Position.X)
                );
            else
                letter++;
        }
        Assert.NotEmpty(gaps);
        Assert.All(gaps, gap => Assert.True(gap >= 1, $"The outlines either side of a space of \"{text}\" meet."));
    }
}
