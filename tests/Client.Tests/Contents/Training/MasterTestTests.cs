namespace Fivefold.Client.Tests.Contents.Training;

public sealed class MasterTestTests : EngineTest
{
    [Fact]
    public void EveryShotOfAFamilyPlaysOnceBeforeAnyComesBack()
    {
        var family = new CameraAnimationInfo { name = "cam", count = 3 };
        var dice = new Dice(3);
        var round = Enumerable.Range(0, 3).Select(_ => family.Pick(dice, "")).ToList();
        Assert.Equal(["cam_01", "cam_02", "cam_03"], round.Order());

        // The fourth starts a new round, which the next two complete.
        var next = Enumerable.Range(0, 3).Select(_ => family.Pick(dice, "")).ToList();
        Assert.Equal(["cam_01", "cam_02", "cam_03"], next.Order());
    }

    [Theory]
    [InlineData("2", "cam_02")]
    [InlineData("0", "cam")]
    public void AForcedShotWinsAndLeavesTheRoundAsItWas(string forced, string shot)
    {
        var family = new CameraAnimationInfo { name = "cam", count = 3 };
        var dice = new Dice(5);
        var first = family.Pick(dice, "");
        Assert.Equal(shot, family.Pick(dice, forced));
        Assert.Equal([first], family.aniNums!.Select(number => $"cam_{number:00}"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)] // The pin's edge on the perfect zone's edge counts as inside.
    [InlineData(10, 2)] // Half in the perfect zone, wholly in the success zone.
    [InlineData(54, 2)]
    [InlineData(55, 3)]
    public void ThePinMustLieWhollyInsideAZoneOfTheBamboosBar(float x, int grade)
    {
        static Sprite Zone(int width)
        {
            var zone = new Node().Add<Sprite>();
            zone.Width = width;
            return zone;
        }

        // On a bar 600 wide: 120 for success, 30 for perfect, 12 for the pin.
        var test = new MasterTestSystem_BambooBreaker
        {
            point = Zone(120),
            critical = Zone(30),
            pin = Zone(12),
        };
        test.pin.Node.MoveTo(new(x, 0));
        Assert.Equal(grade, test.GradeOfPin());
    }

    // A score on the success mark ends the run as a success, and cracks the rock to its last stage but one.
    [Theory]
    [InlineData(49.9f, 3, 0)]
    [InlineData(50, 3, 1)]
    [InlineData(120, 3, 2)]
    [InlineData(150, 2, 3)]
    [InlineData(250, 2, 3)]
    [InlineData(250.1f, 1, 4)]
    public void TheRocksGradeAndCracksFollowTheScore(float score, int grade, int band)
    {
        var data = new RockSmashData
        {
            rockStep1 = 50,
            rockStep2 = 100,
            rockStep3 = 150,
            rockStep4 = 250,
        };
        Assert.Equal((grade, band), (data.GradeOf(score), data.BandOf(score)));
    }
}
