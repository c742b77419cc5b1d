/*
 * Holds the shared text colours as static readonly values, built once and read directly by
 * callers, so an edit here changes the colour wherever the field is used.
 */
namespace Fivefold.Client.UI.Framework.Looks;

/// <summary>The colours that screens give to texts at play.</summary>
public static class FontColor
{
    public static readonly Color title = Color.White;
    public static readonly Color highlight = Color.FromHex(0xB27C32);
    public static readonly Color normal1 = Color.FromHex(0xC8C0FC);
    /// <summary>
    /// Three equal bytes make a neutral grey, as in btnDisable, which is darker at 0x64 against
    /// 0xB4.
    /// </summary>
    public static readonly Color normal2 = Color.FromHex(0xB4B4B4);
    public static readonly Color positive = Color.FromHex(0x7CCC3C);
    public static readonly Color negative = Color.FromHex(0xFF5832);
    public static readonly Color btnDisable = Color.FromHex(0x646464);
    public static readonly Color btnNormal = Color.FromHex(0xC8C098);
    public static readonly Color btnEnable = Color.FromHex(0xF0F0B4);
    public static readonly Color playerStat = Color.FromHex(0x4CA7F5);
    public static readonly Color otherStat = Color.FromHex(0xE83333);
}
