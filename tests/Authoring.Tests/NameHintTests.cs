namespace Fivefold.Authoring.Tests;

/// <summary>The name popup's hint and its refusal tell the player what a name may hold; the banned ranges decide it.</summary>
public sealed class NameHintTests
{
    // The hint once said "letters and digits", and a player who typed an accented or a Cyrillic letter was refused by
    // the very rule that it seemed to allow.
    [Fact]
    public void TheBannedRangesLetThroughJustWhatTheHintNames()
    {
        var ranges = TableFile.Load<UnicodeBanTable>(Path.Combine(ContentFolder.Checkout!, "content", "tables"));
        static bool Named(char code) =>
            code is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or (>= '0' and <= '9') or (>= '가' and <= '힣');

        var differing = Enumerable
            .Range(0, char.MaxValue + 1)
            .Select(code => (char)code)
            .Where(code => ranges.Exists(range => range.Bans(code.ToString())) == Named(code))
            .Select(code => $"U+{(int)code:X4}");
        Assert.Empty(differing.Take(10));
    }
}
