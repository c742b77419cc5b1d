/*
 * Pins how typed cheat amounts become numbers: WealthChange turns the text and the current balance
 * into the change to send, or null for none.
 */
namespace Fivefold.Client.Tests.DevTools;

public sealed class CheatControllerTests
{
    /// <summary>
    /// -500 against 300 is cut to -300, and int.MinValue against 5 still gives -5, so the limit
    /// must hold without overflow.
    /// </summary>
    [Theory]
    [InlineData("500", 0, 500)]
    [InlineData("-500", 300, -300)]
    [InlineData("-500", 800, -500)]
    [InlineData("-500", 0, null)]
    [InlineData("0", 300, null)]
    [InlineData("lots", 300, null)]
    [InlineData("-2147483648", 5, -5)]
    public void AChangeOfABalanceNeverDigsBelowZeroAndNothingIsSentForNoChange(string typed, int balance, int? sent) =>
        Assert.Equal(sent, CheatController.WealthChange(typed, balance));

    [Theory]
    [InlineData("12", 12)]
    [InlineData("letters", 0)]
    [InlineData("", 0)]
    public void TextThatIsNoNumberReadsAsZero(string typed, int read) =>
        Assert.Equal(read, CheatController.ParseInt(typed));
}
