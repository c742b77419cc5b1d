/*
 * Checks two promises of the host: text handling that ignores the user's culture, on background
 * threads too, and services made only when first asked for.
 */
namespace Fivefold.Engine.Tests;

public sealed class HostTests : HostedTest
{
    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void Numbers_and_letter_case_ignore_the_users_culture(string culture)
    {
        Restart(() => CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = new(culture));
        var elsewhere = Background.Load(() => Sample());
        Host.Step();
        Assert.Equal(("1.5 title", "1.5 title"), (Sample(), elsewhere.Result));

        static string Sample() => $"{float.Parse("1.5"):G7} {"TITLE".ToLower()}";
    }

    [Fact]
    public void A_service_still_in_the_making_is_made_on_the_first_ask_and_only_then()
    {
        var made = 0;
        App.Provide(new Lazy<Later>(() => new Later(++made)));
        Assert.Equal(0, made);
        Assert.Same(App.Service<Later>(), App.Service<Later>());
        Assert.Equal(1, App.Service<Later>().Number);
    }

    sealed record Later(int Number);
}
