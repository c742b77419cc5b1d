namespace Fivefold.Client.Tests.Battle.Presentation;

public sealed class NearFadeTests
{
    private static readonly Vector3 Eye = new(0, 1.15f, 0);

    /// <remarks>
    /// The eye looks along +X, its picture 45° high unless a row says otherwise. The first row is the loomer of a wave, a
    /// metre and a half before the lens with the pair beyond him; the second stands as large at the picture's side,
    /// where he is farther from the eye than deep in its picture. One who stands nearly as deep as the pair is among
    /// them, however tight the picture; one whom the eye stands within reach of fades even beside or behind it; a narrow
    /// picture makes a body large from deeper off.
    /// </remarks>
    [Theory]
    [InlineData(45, 4, 1.5f, 0, true)]
    [InlineData(45, 4, 1.5f, 1.1f, true)]
    [InlineData(45, 4, 2.8f, 0, false)]
    [InlineData(45, 10, 3.2f, 0, true)]
    [InlineData(45, 10, 3.4f, 0, false)]
    [InlineData(45, 10, 0, .9f, true)]
    [InlineData(45, 10, -.9f, 0, true)]
    [InlineData(45, 10, -1.2f, 0, false)]
    [InlineData(31, 10, 4.8f, 0, true)]
    [InlineData(31, 10, 5.0f, 0, false)]
    public void ABodyFadesWhereItStandsLargeBeforeTheFightersOrByTheEye(
        float fieldOfView,
        float fightersDepth,
        float depth,
        float aside,
        bool fades
    )
    {
        var seen = NearFade.Seen(Eye, Vector3.UnitX, new Vector3(depth, 0, aside));

        Assert.Equal(fades, NearFade.Fades(seen, NearFade.NearDepth(fieldOfView, fightersDepth), presence: 1));
    }

    [Fact]
    public void ABodyIsSeenAtItsNearestToTheEye()
    {
        var (depth, distance) = NearFade.Seen(new Vector3(0, 3, 0), Vector3.UnitX, new Vector3(2, 0, 1));

        Assert.Equal(2, depth, 3);
        Assert.Equal(MathF.Sqrt(4 + 1 + 1.2f * 1.2f), distance, 3);
    }

    [Fact]
    public void ABodyOnTheThresholdStaysFadedUntilItIsClearlyBeyondIt()
    {
        var near = NearFade.NearDepth(45, 10);
        (float, float) At(float depth) => (depth, depth);

        Assert.False(NearFade.Fades(At(near * 1.05f), near, presence: 1));
        Assert.True(NearFade.Fades(At(near * 1.05f), near, presence: .5f));
        Assert.False(NearFade.Fades(At(near * 1.2f), near, presence: 0));
    }

    [Fact]
    public void AFadeTakesItsTimeEachWayAndACutIsAtOnce()
    {
        var (presence, frames) = (1f, 0);
        for (; presence > 0; frames++)
        {
            var next = NearFade.Step(presence, fades: true, 1 / 60f, cut: false);
            Assert.InRange(presence - next, 0, 1 / 60f / NearFade.Seconds + 1e-4f);
            presence = next;
        }
        Assert.InRange(frames, NearFade.Seconds * 60 - .01f, NearFade.Seconds * 60 + 1.01f);

        for (frames = 0; presence < 1; frames++)
            presence = NearFade.Step(presence, fades: false, 1 / 60f, cut: false);
        Assert.InRange(frames, NearFade.Seconds * 60 - .01f, NearFade.Seconds * 60 + 1.01f);

        Assert.Equal(0, NearFade.Step(1, fades: true, 1 / 60f, cut: true));
        Assert.Equal(1, NearFade.Step(0, fades: false, 1 / 60f, cut: true));
    }
}
