using System.Runtime.CompilerServices;

namespace Fivefold.Client.Tests.UI;

public sealed class PopupCacheTests : EngineTest
{
    readonly CachingPopupContainer container = Node.Create("Popups").Add<CachingPopupContainer>();

    /// <remarks>The page last given the back key kept a screen that had ended, and all it showed, into the next one.</remarks>
    [Fact]
    public void APageThatHadTheBackKeyIsNotKeptOnceItIsDestroyed()
    {
        var page = PageThenGone();
        Host.Step(2);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(page.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference PageThenGone()
    {
        var page = Node.Create("Page");
        container.setPageBackButton(page);
        page.DestroyNow();
        return new WeakReference(page);
    }
}
