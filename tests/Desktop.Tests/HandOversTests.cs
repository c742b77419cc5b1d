using Fivefold.Desktop.Gpu;

namespace Fivefold.Desktop.Tests;

/// <summary>The driver takes room for every piece of work handed over while its workers are busy, and keeps it.</summary>
public sealed class HandOversTests
{
    [Fact]
    public void Only_two_pieces_wait_for_busy_workers_and_the_next_goes_as_soon_as_the_oldest_is_through()
    {
        var driver = new Workers();
        var handOvers = new HandOvers(driver);

        // A stage drawn in full asks for a hand-over at every mesh, while the workers are still on the first.
        var went = Enumerable.Range(0, 10).Select(_ => handOvers.HandOver()).ToArray();
        Assert.Equal([true, true, false, false, false, false, false, false, false, false], went);
        Assert.Equal(2, driver.HandedOver);

        driver.Finish(1);
        Assert.True(handOvers.HandOver());
        Assert.False(handOvers.HandOver());

        driver.Finish(3);
        Assert.True(handOvers.HandOver());
        Assert.True(handOvers.HandOver());
        Assert.Equal(5, driver.HandedOver);
        // The marks of the pieces that are through are let go, and only theirs.
        Assert.Equal([1, 2, 3], driver.Forgotten);
    }

    [Fact]
    public void Without_a_way_to_tell_when_the_workers_are_through_every_piece_goes()
    {
        var driver = new Workers { CanTell = false };
        var handOvers = new HandOvers(driver);

        Assert.All(Enumerable.Range(0, 5), _ => Assert.True(handOvers.HandOver()));
        Assert.Equal(5, driver.HandedOver);
        Assert.Empty(driver.Forgotten);
    }

    /// <summary>Workers that finish the pieces in order, as far as the test says.</summary>
    private sealed class Workers : IWorkDriver
    {
        private int through;

        public bool CanTell { get; init; } = true;

        public int HandedOver { get; private set; }

        public List<nint> Forgotten { get; } = [];

        public void Finish(int pieces) => through = pieces;

        public void HandOver() => HandedOver++;

        public nint Mark() => HandedOver;

        public bool IsThrough(nint mark) => mark <= through;

        public void Forget(nint mark)
        {
            Assert.True(IsThrough(mark));
            Forgotten.Add(mark);
        }
    }
}
