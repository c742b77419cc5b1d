namespace Fivefold.Client.UI.Framework.Looks;

/// <summary>The font families of labels.</summary>
public enum FontType
{
    NotoSansCJKkr_Medium,
}
