namespace Fivefold.Client.Tests.Battle.Presentation;

public sealed class FramingTests
{
    private const float Fov = 31;
    private const float Aspect = 16f / 9;

    // The side rig: 5.5 m back from the middle of the ring, looking at it.
    private static readonly Vector3 Eye = new(0, 1.15f, -5.5f);

    [Theory]
    [InlineData(.6f, 1.7f, false)] // standing, at the usual distance
    [InlineData(2, 1.7f, false)] // standing apart before the fight, beside the cards but above them
    [InlineData(1.2f, .15f, false)] // on the floor close by
    [InlineData(2.1f, .15f, true)] // flat on the floor after a knock-down, head outwards under the card
    [InlineData(-2.1f, .15f, true)] // the same on the player's side
    public void TheViewWidensOnlyForAHeadThatWouldLeaveThePictureOrLieUnderACard(float x, float y, bool widens)
    {
        var head = new Vector3(x, y, 0);
        var zoom = Framing.ZoomToHoldHead(Eye, Quaternion.Identity, Fov, Aspect, head, floor: 0);

        Assert.Equal(widens, zoom < 1);
        var share = y < Framing.LowHead ? Framing.FloorHeadShare : Framing.HeadShare;
        var halfWidthSeen = MathF.Tan(Fov / MathF.Min(zoom, 1) / 2 * Maths.DegToRad) * Aspect * -Eye.Z;
        Assert.True(MathF.Abs(x) + Framing.HeadRoom <= halfWidthSeen * share + 1e-3f);
    }

    [Fact]
    public void APointBehindTheLensDoesNotLimitTheZoom() =>
        Assert.Equal(
            float.MaxValue,
            Framing.ZoomToHoldHead(Eye, Quaternion.Identity, Fov, Aspect, new(0, 1, -6), floor: 0)
        );
}
