using Fivefold.Authoring.Screens.Contents.Versus.Story;
using Fivefold.Authoring.Stages;

namespace Fivefold.Authoring.Tests;

public sealed class StoryStagingTests
{
    /// <summary>Half a fighter's width, arms folded or raised, in metres.</summary>
    private const float Body = .45f;

    /// <summary>
    /// The stagings swing their camera round the pair in the middle of the ring. The sparring ground's drum, behind the
    /// ring on the right, stood through most of the boss's two shots right behind him, as though it hung at his hip.
    /// Along every shot, the drum is either off the picture or clear of both fighters in front of it.
    /// </summary>
    [Fact]
    public void NoShotHoldsTheSparringGroundsDrumBehindAFighter()
    {
        var drum = new Vector3(SparringGround.DrumSpot.X, 0, SparringGround.DrumSpot.Y);
        Vector3[] fighters = [new(-StoryStaging.Apart, 0, 0), new(StoryStaging.Apart, 0, 0)];
        // Wider than a bout's, as the stagings' bars leave a picture of about 2.4 to 1 under their 31 degrees.
        var halfField = MathF.Atan(MathF.Tan(15.5f * Maths.DegToRad) * 2.4f);

        var behind =
            from shot in StoryStaging.Shots
            from sample in Enumerable.Range(0, 31)
            let t = sample / 30f
            let angle = float.Lerp(shot.From.Angle, shot.To.Angle, t) * Maths.DegToRad
            let distance = float.Lerp(shot.From.Distance, shot.To.Distance, t)
            let camera = new Vector3(MathF.Cos(angle) * distance, 0, MathF.Sin(angle) * distance)
            let toDrum = Bearing(camera, drum)
            where MathF.Abs(toDrum) < halfField + Spread(camera, drum, SparringGround.DrumReach)
            from fighter in fighters
            where Vector3.Distance(camera, fighter) < Vector3.Distance(camera, drum)
            let gap = MathF.Abs(toDrum - Bearing(camera, fighter))
                - Spread(camera, drum, SparringGround.DrumReach)
                - Spread(camera, fighter, Body)
            where gap < 0
            select $"{shot.Name} at {t:F2}: the drum behind the fighter at {fighter.X}";
        Assert.Empty(behind.Distinct());
    }

    /// <summary>How far to the side of the camera's line to the pair's middle a place lies, in radians.</summary>
    private static float Bearing(Vector3 camera, Vector3 place)
    {
        var (ahead, to) = (-camera, place - camera);
        var turn = MathF.Atan2(to.X, to.Z) - MathF.Atan2(ahead.X, ahead.Z);
        return MathF.IEEERemainder(turn, MathF.Tau);
    }

    /// <summary>The half-angle that a thing of this reach fills, seen from the camera.</summary>
    private static float Spread(Vector3 camera, Vector3 place, float reach) =>
        MathF.Atan(reach / Vector3.Distance(camera, place));
}
