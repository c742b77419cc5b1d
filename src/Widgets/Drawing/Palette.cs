namespace Fivefold.Widgets.Drawing;

/// <summary>The game's colours: the kit paints and lays out with them, and the client's code names them wherever it
/// colours something of its own accord. Shade by multiplying with a warm violet, never with grey.</summary>
public static class Palette
{
    public static readonly Color White = Color.White;
    public static readonly Color Ink = Color.FromHex(0x1E1622);
    public static readonly Color Night = Color.FromHex(0x2C2032);
    public static readonly Color Plum = Color.FromHex(0x3A2A40);
    public static readonly Color Ash = Color.FromHex(0x84748C);
    public static readonly Color Paper = Color.FromHex(0xF7ECD4);
    public static readonly Color Parchment = Color.FromHex(0xE6CFA3);
    public static readonly Color Vermilion = Color.FromHex(0xE0402A);
    public static readonly Color Lacquer = Color.FromHex(0x9C2226);
    public static readonly Color Gold = Color.FromHex(0xF5B83D);
    public static readonly Color PaleGold = Color.FromHex(0xFFE9A0);
    public static readonly Color Amber = Color.FromHex(0xE08A20);
    public static readonly Color Bronze = Color.FromHex(0xA8702A);
    public static readonly Color Jade = Color.FromHex(0x2FA58A);
    public static readonly Color Pine = Color.FromHex(0x1C5E58);
    public static readonly Color Indigo = Color.FromHex(0x313A66);
    public static readonly Color Cobalt = Color.FromHex(0x4A78C8);
    public static readonly Color Sky = Color.FromHex(0x58B4E0);
    public static readonly Color Violet = Color.FromHex(0x9A62C8);
    public static readonly Color Timber = Color.FromHex(0x6B3B2A);
    public static readonly Color Fog = Color.FromHex(0xF2B48C);
}
