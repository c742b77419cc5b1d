using System.Globalization;

namespace Fivefold.Client.Core.Settings;

/// <summary>Guesses the player's country from the system's language, when the system names no region.</summary>
public static class LanguageManager
{
    const string UnknownCountry = "MY";

    // By ISO language code. Several are not the standard country codes, but they are what the nation table uses.
    static readonly Dictionary<string, string> COUTRY_CODES = new()
    {
        ["af"] = "ZA",
        ["ar"] = "SA",
        ["eu"] = "US",
        ["be"] = "BY",
        ["bg"] = "BJ",
        ["ca"] = "ES",
        ["zh"] = "CN",
        ["cs"] = "HK",
        ["da"] = "DK",
        ["nl"] = "BE",
        ["en"] = "US",
        ["et"] = "EE",
        ["fo"] = "FU",
        ["fi"] = "FI",
        ["fr"] = "FR",
        ["de"] = "DE",
        ["el"] = "JR",
        ["he"] = "IL",
        ["hu"] = "HU",
        ["is"] = "IS",
        ["id"] = "ID",
        ["it"] = "IT",
        ["ja"] = "JP",
        ["ko"] = "KR",
        ["lv"] = "LV",
        ["lt"] = "LT",
        ["no"] = "NO",
        ["pl"] = "PL",
        ["pt"] = "PT",
        ["ro"] = "RO",
        ["ru"] = "RU",
        ["sr"] = "SP",
        ["sk"] = "SK",
        ["sl"] = "SI",
        ["es"] = "ES",
        ["sv"] = "SE",
        ["th"] = "TH",
        ["tr"] = "TR",
        ["uk"] = "UA",
        ["vi"] = "VN",
        ["nb"] = "NO",
        ["hr"] = "SP",
    };

    public static string ToCountryCode(CultureInfo language) =>
        COUTRY_CODES.GetValueOrDefault(language.TwoLetterISOLanguageName, UnknownCountry);
}
