/*
 * Looks up nations, languages, currency symbols and banned text, and makes up nicknames. Lookups
 * by nation or currency code go through FirstOr, which tries a fallback code when the first finds
 * nothing; those by id or output language have no fallback and can give null.
 */
namespace Fivefold.Client.Data.Queries;

public sealed partial class TableManager
{
    private const string FallbackNation = "US";
    private const string FallbackCurrency = "USD";

    public NationInfoTable? getNationInfoTable(long id) => First(Rows(db => db.nationInfoTable), row => row.id, id);

    public NationInfoTable? getNationInfoTable(string nationCode) =>
        FirstOr(Rows(db => db.nationInfoTable), row => row.nationCode, nationCode, FallbackNation);

    public List<LanguageCodeTable> getAllLanguageCodeTable() => Rows(db => db.languageCodeTable);

    public LanguageCodeTable? getLanguageCodeTable(string nationCode) =>
        FirstOr(getAllLanguageCodeTable(), row => row.nationCode, nationCode, FallbackNation);

    /// <summary>
    /// An unknown language gives null here, not the US row.
    /// </summary>
    public LanguageCodeTable? getLanguageCodeTableOfOutputLanguage(string outputLanguage) =>
        First(Rows(db => db.languageCodeTable), row => row.outputLanguage, outputLanguage);

    /// <summary>The symbol of a currency.</summary>
    public string? getCurrencyCodeTable(string code) =>
        FirstOr(Rows(db => db.currecyCodeTable), row => row.currencycode, code, FallbackCurrency)?.currencysymbol;

    public List<UnicodeBanTable> getBanUnicodeTable() => Rows(db => db.unicodeBanTable);

    public List<WordBanTable> getBanWordTable() => Rows(db => db.wordBanTable);

    /// <summary>
    /// The two parts are drawn separately, so a prefix can meet a suffix from another row.
    /// </summary>
    public string getAutoNickname() => AnyNamePart(row => row.prefix) + AnyNamePart(row => row.suffix);

    /// <summary>
    /// An unknown nation such as "XX" ends in the "US" row; the result is null only if that is
    /// missing too.
    /// </summary>
    private static T? FirstOr<T>(List<T> rows, Func<T, string> column, string code, string fallback)
        where T : class => First(rows, column, code) ?? First(rows, column, fallback);

    /// <summary>
    /// Empty cells are dropped before the draw, as otherwise a blank could be picked and leave half
    /// a name.
    /// </summary>
    private string? AnyNamePart(Func<AutoNicknameTable, string> column) =>
        DataHelper.getRandomMember(
            Rows(db => db.autoNicknameTable).Select(column).Where(part => !Cell.IsEmpty(part)).ToList()
        );
}
