using Fivefold.Client.Battle.Rules.Staging;

namespace Fivefold.Client.Tests.Battle;

/// <summary>How far a ceremony stands a fighter off from the other inside a ring whose edges begin 3.5 m out.</summary>
public sealed class StandOffTests
{
    static readonly Bounds[] Ring =
    [
        Bounds.Between(new(-23.5f, -1, -10), new(-3.5f, 3, 10)),
        Bounds.Between(new(3.5f, -1, -10), new(23.5f, 3, 10)),
        Bounds.Between(new(-10, -1, 3.5f), new(10, 3, 23.5f)),
        Bounds.Between(new(-10, -1, -23.5f), new(10, 3, -3.5f)),
    ];

    [Theory]
    // In the ring's middle the whole distance.
    [InlineData(-1.0f, 0.5f, 2.9f)]
    // Near the edge he stands off only as far as the ring goes.
    [InlineData(2.5f, 1.0f, 2.4f)]
    [InlineData(3.0f, 2.0f, 1.4f)]
    // Stood off towards the middle, the edge behind the other does not matter.
    [InlineData(-2.0f, 3.0f, 2.9f)]
    public void TheActorStandsOffAsFarAsTheRingAllows(float actorX, float otherX, float expected)
    {
        var room = BattleTemplateContainer.RoomToStandOff(new(actorX, 0, 0), new(otherX, 0, 0), 2.9f, Ring);
        Assert.Equal(expected, room, 0.11f);
        Assert.True(otherX + MathF.Sign(actorX - otherX) * room < 3.5f);
    }
}
