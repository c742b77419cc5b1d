/*
 * Checks how preferences are written, read back and repaired. PlayerPrefsManager is the typed
 * layer and Prefs the raw store beneath it, so the tests use one to set up or inspect what the
 * other does. CreateDictionary makes the manager take its known keys from the store again, which
 * stands for a restart.
 */
namespace Fivefold.Client.Tests.Core;

public class PreferenceTests : EngineTest
{
    [Fact]
    public void ListsAndDictionariesKeepTheirStoredForms()
    {
        PlayerPrefsManager.SetArrayInt("ints", [3, 4, 5]);
        PlayerPrefsManager.SetArrayBool("bools", [true, false, true]);
        PlayerPrefsManager.SetDic_Notice("pairs", new() { ["A"] = 7, ["B"] = 9 });
        PlayerPrefsManager.SetArrayLong("empty", []);

        Assert.Equal(
            ["3,4,5,", "1,0,1", "A,7,B,9"],
            new[] { "ints", "bools", "pairs" }.Select(key => Prefs.GetString(key, ""))
        );
        Assert.Equal([3, 4, 5], PlayerPrefsManager.GetArrayInt("ints"));
        Assert.Equal([true, false, true], PlayerPrefsManager.GetArrayBool("bools"));
        Assert.Equal(9, PlayerPrefsManager.GetDic_Notice("pairs")!["B"]);
        // An empty list does not come back as one: the reader gives null.
        Assert.Null(PlayerPrefsManager.GetArrayLong("empty"));
    }

    [Fact]
    public void DamagedValuesAreReadAsFarAsTheyGo()
    {
        Prefs.SetString("list", "1,x,99999999999,2,");
        Prefs.SetString(PlayerPrefKey.IngamePopupChecklist, "a,-5,b,9223372036854775807,a,z");
        Prefs.SetString("odd", "a,1,b");
        Prefs.SetString(PlayerPrefKey.BgmVolume, "loud");
        PlayerPrefsManager.CreateDictionary();

        // The list skips what is no int, "x" and a number past 2147483647, and keeps the rest. A
        // dictionary with a key left over gives null as a whole, and so does a notice list in
        // which no entry holds up.
        Assert.Equal([1, 2], PlayerPrefsManager.GetArrayInt("list"));
        Assert.Null(PlayerPrefsManager.GetDic("odd"));
        Assert.Null(PlayerPrefsManager.GetDic_Notice(PlayerPrefKey.IngamePopupChecklist));
        Assert.Equal(0.5f, PlayerPrefsManager.GetFloat(PlayerPrefKey.BgmVolume));
    }

    [Fact]
    public void CredentialsAreNeverStoredInTheClear()
    {
        PlayerPrefsManager.SetString(PlayerPrefKey.useruniqueGoogleID, "secret-token");
        PlayerPrefsManager.CreateDictionary();

        // Read back after the reload, which shows that a value was stored; the next check would
        // also pass on an empty store.
        Assert.Equal("secret-token", PlayerPrefsManager.GetString(PlayerPrefKey.useruniqueGoogleID));
        Assert.DoesNotContain("secret-token", Prefs.GetString(PlayerPrefKey.useruniqueGoogleID, ""));
    }

    /// <summary>
    /// The 31 days catch a comparison by day of the month alone, which would match again after a
    /// month of that length.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(31, false)]
    public void ANoticeIsHiddenOnlyOnTheDateOnWhichItWasTicked(int daysLater, bool hidden)
    {
        IngameNoticePopup.checkBoxClick("welcome");
        Time.Advance(TimeSpan.FromDays(daysLater));
        Assert.Equal(hidden, IngameNoticePopup.IsHiddenToday("welcome"));

        PlayerPrefsManager.CreateDictionary();
        // The reload drops an entry of another date, and with its only entry gone the dictionary
        // reads as null.
        Assert.Equal(hidden, PlayerPrefsManager.GetDic_Notice(PlayerPrefKey.IngamePopupChecklist) != null);
    }
}
