using System.Runtime.CompilerServices;
using Fivefold.Desktop.Gpu;

namespace Fivefold.Desktop.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void A_sole_copy_does_not_outlive_its_asset_even_when_just_drawn()
    {
        var cache = new GpuCache<Asset, Twin>(_ => new Twin(), asset => asset.HasGivenUp);
        var freed = 0;
        cache.Freed += () => freed++;

        // Held through the first frame: a collection made meanwhile by anyone, as by a test beside this one, would
        // rightly free the twin of an asset that nothing holds.
        var holder = new StrongBox<Asset?>();
        var (asset, twin) = DrawnTwice(cache, holder);
        cache.EndFrame();
        Assert.False(twin.IsDisposed);

        holder.Value = null;
        Collect();
        cache.EndFrame();

        Assert.False(asset.TryGetTarget(out _));
        Assert.True(twin.IsDisposed);
        Assert.Equal(1, freed);
    }

    // A new scene is drawn in the frame after the collection that found the old one gone: waiting for the end of that
    // frame would pay for both scenes' pictures at once.
    [Fact]
    public void The_twins_of_collected_assets_go_before_the_next_is_made()
    {
        List<Twin> made = [];
        List<bool> othersGoneFirst = [];
        var cache = new GpuCache<Asset, Twin>(
            _ =>
            {
                othersGoneFirst.Add(made.All(twin => twin.IsDisposed));
                made.Add(new Twin());
                return made[^1];
            },
            asset => asset.HasGivenUp
        );

        DrawnTwice(cache);
        Collect();
        _ = cache[new Asset()];

        Assert.Equal([true, true], othersGoneFirst);
    }

    // A map's loading collects in the background, and the new map's first frame comes before that collection ends.
    [Fact]
    public void Twins_of_assets_that_just_became_garbage_go_before_the_next_is_made_when_asked()
    {
        List<Twin> made = [];
        var goneAsMade = new List<bool[]>();
        var cache = new GpuCache<Asset, Twin>(
            _ =>
            {
                goneAsMade.Add([.. made.Select(twin => twin.IsDisposed)]);
                made.Add(new Twin());
                return made[^1];
            },
            asset => asset.HasGivenUp
        );
        var living = new Asset();
        _ = cache[living];
        living.HasGivenUp = true;
        DrawnTwice(cache);

        cache.CollectBeforeNextUpload();
        _ = cache[new Asset()];

        // The living asset's twin stays; the garbage one's went before the new twin was made.
        Assert.Equal([false, true], goneAsMade[^1]);
        GC.KeepAlive(living);
    }

    [Fact]
    public void A_sole_copy_whose_asset_lives_is_kept_however_long_it_goes_undrawn()
    {
        var cache = new GpuCache<Asset, Twin>(_ => new Twin(), asset => asset.HasGivenUp);
        var asset = new Asset();
        var twin = cache[asset];
        asset.HasGivenUp = true;

        for (var frame = 0; frame < 1_000; frame++)
            cache.EndFrame();
        Collect();
        cache.EndFrame();

        Assert.False(twin.IsDisposed);
        Assert.Same(twin, cache[asset]);
        GC.KeepAlive(asset);
    }

    [Fact]
    public void An_ordinary_twin_is_freed_when_undrawn_and_made_again_when_drawn()
    {
        var cache = new GpuCache<Asset, Twin>(_ => new Twin(), asset => asset.HasGivenUp);
        var asset = new Asset();
        var twin = cache[asset];

        for (var frame = 0; frame < 600; frame++)
            cache.EndFrame();

        Assert.True(twin.IsDisposed);
        Assert.NotSame(twin, cache[asset]);
    }

    // Made apart, so that no local of the test holds the asset.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<Asset>, Twin) DrawnTwice(
        GpuCache<Asset, Twin> cache,
        StrongBox<Asset?>? holder = null
    )
    {
        var asset = new Asset();
        holder?.Value = asset;
        var twin = cache[asset];
        asset.HasGivenUp = true;
        Assert.Same(twin, cache[asset]);
        return (new WeakReference<Asset>(asset), twin);
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private sealed class Asset
    {
        public bool HasGivenUp;
    }

    private sealed class Twin : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
