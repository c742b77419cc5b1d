/*
 * Pins down the small conversion helpers at their limits: dates from JSON, durations as text, and
 * a list's insertion at the front.
 */
namespace Fivefold.Client.Tests.Core;

public class HelperTests
{
    /// <summary>
    /// The number is in milliseconds and too large for 32 bits. Text without a date, and a date
    /// past what DateTime can hold, both give the start of 1970.
    /// </summary>
    [Theory]
    [InlineData(@"\/Date(1900000000000)\/", "2030-03-17 17:46:40")]
    [InlineData("yesterday", "1970-01-01 00:00:00")]
    [InlineData(@"\/Date(9000000000000000)\/", "1970-01-01 00:00:00")]
    public void JsonDatesReachBeyond1970(string text, string expected) =>
        Assert.Equal(DateTime.Parse(expected), MathHelper.ConvertDateTime(text));

    /// <summary>
    /// Seconds are dropped once there is an hour, and so are zero minutes: 3659 is just one hour.
    /// The countdown cuts off the added 0.9 and lets minutes run past 59.
    /// </summary>
    [Theory]
    [InlineData(45, "0분45초", "00:45")]
    [InlineData(3659, "1시간", "60:59")]
    [InlineData(3660, "1시간1분", "61:00")]
    public void DurationsDropTheirSmallestUnit(int seconds, string korean, string countdown)
    {
        Assert.Equal(korean, seconds.SecondsParseToTimeString());
        Assert.Equal(countdown, ToTimeText.ToTimeString(seconds + 0.9f));
    }

    [Fact]
    public void AddingAtTheFrontSendsTheFormerFirstToTheEnd()
    {
        List<char> list = ['a', 'b', 'c'];
        list.AddAtFront('x');
        Assert.Equal("x;b;c;a", list.ToCSVString());
    }
}
