using Fivefold.Client.Battle.Fighters.Movement;

namespace Fivefold.Client.Tests.Battle;

/// <summary>
/// The way a runner takes round the bodies that lie on the ground: from 5 m out along +x to a stand 2 m from an
/// opponent at the ring's middle.
/// </summary>
public sealed class RunRoundTests
{
    static readonly Vector3 Start = new(5, 0, 0);
    const float Distance = 2;

    static (Vector3 Head, Vector3 Feet) Lying(float headX, float headZ, float feetX, float feetZ) =>
        (new(headX, 0.15f, headZ), new(feetX, 0.05f, feetZ));

    public static TheoryData<string, (Vector3, Vector3)[]> StraightWays =>
        new()
        {
            { "no body", [] },
            // Felled behind the opponent, or off to the side of the way, where the runner only brushes past him.
            { "behind the opponent", [Lying(-2, 0.5f, -2.5f, -1)] },
            { "beside the way", [Lying(3, 1.2f, 4.5f, 1.4f)] },
            { "brushed past", [Lying(3, 0.5f, 4.5f, 0.55f)] },
        };

    [Theory]
    [MemberData(nameof(StraightWays))]
    public void ARunWithNoBodyInItsWayGoesStraight(string _, (Vector3, Vector3)[] bodies) =>
        Assert.Null(MoveModule.wayRound(Start, Vector3.Zero, Distance, bodies));

    public static TheoryData<string, (Vector3, Vector3)[]> BlockedWays =>
        new()
        {
            // Felled at fighting distance from the opponent, across the end of the run.
            { "across the end", [Lying(2.1f, 0.9f, 2.3f, -0.8f)] },
            // Lying along the way, a little to one side of it.
            { "along the way", [Lying(3.8f, 0.3f, 2.2f, 0.2f)] },
            // Two bodies, one on either side of the way.
            { "on both sides", [Lying(2.2f, 1.0f, 2.4f, 0.1f), Lying(3.5f, -0.1f, 3.6f, -1.1f)] },
        };

    [Theory]
    [MemberData(nameof(BlockedWays))]
    public void ARunAcrossALyingBodyGoesRoundItToAStandAtTheSameDistance(string _, (Vector3, Vector3)[] bodies)
    {
        var round = MoveModule.wayRound(Start, Vector3.Zero, Distance, bodies);

        Assert.NotNull(round);
        var (turn, end) = round.Value;
        Assert.Equal(Distance, end.Length(), 0.001f);
        // He turns in to the opponent on the line out from him, so that he comes in facing him.
        Assert.Equal(0, Vector3.Cross(turn, end).Length(), 0.001f);
        Assert.True(turn.Length() > Distance);
        foreach (var (head, feet) in bodies)
        foreach (var (from, to) in new[] { (Start, turn), (turn, end) })
            Assert.True(
                Least(from, to, head with { Y = 0 }, feet with { Y = 0 }) >= MoveModule.LyingRoom - 0.02f,
                $"The way from {from} to {to} passes a body lying from {head} to {feet}."
            );
    }

    [Fact]
    public void ABodyAcrossTheEndIsGoneRoundOnTheShorterSide()
    {
        // Most of the body lies on the +z side of the way: round it on the -z side.
        var round = MoveModule.wayRound(Start, Vector3.Zero, Distance, [Lying(2.1f, 1.4f, 2.2f, -0.3f)]);

        Assert.NotNull(round);
        Assert.True(round.Value.End.Z < 0, $"He went round by {round.Value.End}.");
        // No further round than the body asks for.
        Assert.True(round.Value.End.X > 1, $"He went round by {round.Value.End}.");
    }

    [Fact]
    public void AWayRoundABodyPassesByOneWhoStandsInItWhereAnotherWayCan()
    {
        (Vector3, Vector3)[] body = [Lying(2.1f, 0.9f, 2.3f, -0.8f)];
        var alone = MoveModule.wayRound(Start, Vector3.Zero, Distance, body)!.Value;
        Vector3[] standing = [alone.Turn];

        var round = MoveModule.wayRound(Start, Vector3.Zero, Distance, body, standing);

        Assert.NotNull(round);
        var (turn, end) = round.Value;
        Assert.True(Least(Start, turn, alone.Turn, alone.Turn) > 0.75f, $"He ran by way of {turn}.");
        Assert.True(Least(turn, end, alone.Turn, alone.Turn) > 0.75f, $"He ran by way of {turn} to {end}.");
        // Where every way round passes him, the body still comes first.
        Vector3[] everywhere =
        [
            .. Enumerable.Range(0, 36).Select(i => 2.5f * new Vector3(MathF.Cos(i / 5.73f), 0, MathF.Sin(i / 5.73f))),
        ];
        Assert.NotNull(MoveModule.wayRound(Start, Vector3.Zero, Distance, body, everywhere));
    }

    [Fact]
    public void ARunHemmedInByBodiesOnEverySideGoesStraightAfterAll()
    {
        // Bodies lie round the opponent at fighting distance, every 30 degrees.
        var ring = Enumerable
            .Range(0, 12)
            .Select(i => i * MathF.PI / 6)
            .Select(a => Lying(2.2f * MathF.Cos(a), 2.2f * MathF.Sin(a), 1.8f * MathF.Cos(a), 1.8f * MathF.Sin(a)))
            .ToArray();

        Assert.Null(MoveModule.wayRound(Start, Vector3.Zero, Distance, ring));
    }

    [Fact]
    public void ARunnerBesideABodyStepsOffItAtASlant()
    {
        // He stands 0.43 m from the body's feet; his straight run leads on along it, 0.1 m from its line.
        (Vector3, Vector3)[] beside = [Lying(3.0f, 0.1f, 4.6f, 0.15f)];

        var round = MoveModule.wayRound(Start, Vector3.Zero, Distance, beside);

        Assert.NotNull(round);
        var (turn, end) = round.Value;
        var (head, feet) = (beside[0].Item1 with { Y = 0 }, beside[0].Item2 with { Y = 0 });
        var before = Least(Start, Start, head, feet);
        Assert.True(Least(Start, turn, head, feet) > 0.7f * before, $"He ran by way of {turn}.");
        Assert.True(Least(turn, end, head, feet) >= MoveModule.LyingRoom - 0.02f, $"He ran in from {turn}.");
    }

    /// <summary>The least distance between two segments on the ground, sampled finely enough for these cases.</summary>
    static float Least(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var least = float.MaxValue;
        for (var i = 0; i <= 200; i++)
        for (var j = 0; j <= 200; j++)
            least = MathF.Min(least, Vector3.Distance(Vector3.Lerp(a, b, i / 200f), Vector3.Lerp(c, d, j / 200f)));
        return least;
    }
}
