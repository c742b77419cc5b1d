using Fivefold.Dev.Account;

namespace Fivefold.Dev.Tests;

public sealed class AccountOptionTests
{
    // A long-time player's account begins a month back, so it cannot hold a short season that ends about now; the tool
    // must say so before it makes anything.
    [Theory]
    [InlineData("--league-season-end")]
    [InlineData("--league-season-end", "15")]
    public void ALongTimePlayerIsRefusedBesideASeasonsEnd(params string[] seasonEnd)
    {
        var data = Path.Combine(Path.GetTempPath(), "account-" + Guid.NewGuid().ToString("N"));
        var errors = new StringWriter();
        var wasError = Console.Error;
        Console.SetError(errors);
        try
        {
            var code = new AccountChore().Command.Parse(["--data", data, "--long-time-player", .. seasonEnd]).Invoke();
            Assert.Equal(1, code);
        }
        finally
        {
            Console.SetError(wasError);
        }
        Assert.Contains("--long-time-player cannot stand beside --league-season-end.", errors.ToString());
        Assert.False(Directory.Exists(data));
    }
}
