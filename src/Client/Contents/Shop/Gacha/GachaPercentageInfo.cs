namespace Fivefold.Client.Contents.Shop.Gacha;

/// <summary>One line of the odds: a group's title, or a row of texts.</summary>
public sealed record GachaPercentageInfo(int textType, List<string> text);
