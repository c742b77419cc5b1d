namespace Fivefold.Client.Tests.Startup;

public class DownloadSizeTests
{
    // An update of a few changed files is far below a megabyte, and must not be offered as "0 MB".
    [Theory]
    [InlineData(1, 1)]
    [InlineData(300_000, 1)]
    [InlineData(1 << 20, 1)]
    [InlineData((1 << 20) + 1, 2)]
    [InlineData(120L << 20, 120)]
    public void TheAskedSizeRoundsUpToWholeMegabytes(long bytes, long megabytes) =>
        Assert.Equal(megabytes, LoadingManager.DownloadMegabytes(bytes));
}
