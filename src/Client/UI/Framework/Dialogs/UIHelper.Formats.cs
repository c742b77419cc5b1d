using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Fivefold.Client.UI.Framework.Dialogs;

public static partial class UIHelper
{
    public static string DigitNumber(long number) => number.ToString("n0");

    /// <summary>
    /// A float in its plain text form, to the seven digits that a float holds: a share of 0.6 shown as a percentage reads
    /// 60, where the shortest exact form would read 60.000004.
    /// </summary>
    public static string FloatText(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static float GetRoundValue(float value, int digits) => (float)Math.Round(value, digits);

    /// <summary>The largest unit of a duration below a day, in Korean.</summary>
    public static string GetTimeText(TimeSpan time) =>
        time switch
        {
            { Hours: >= 1 } => $"{time.Hours}시간",
            { Minutes: >= 1 } => $" {time.Minutes}분",
            _ => $" {time.Seconds}초",
        };

    public static string GetIDString(IEnumerable<long> ids) => ids.ToCSVString();

    /// <summary>Unlike the empty rule of cells, this counts "null" as a value.</summary>
    public static bool IsTableNullorEmpty([NotNullWhen(false)] string? text) => text is null or "" or "-";

    public static string getStyleName(SkillStyle style) =>
        style switch
        {
            SkillStyle.TaeKwonDo => "T",
            SkillStyle.JeetKuneDo => "J",
            SkillStyle.Boxing => "B",
            SkillStyle.Karate => "K",
            SkillStyle.KickBoxing => "M",
            _ => "",
        };

    public static string GetNationIconName(string nationCode) =>
        TableManager.instance.getNationInfoTable(nationCode)?.flagResName ?? "";
}
