namespace Fivefold.Authoring.Tests;

public sealed class RewardCardTests
{
    // The season's reward showed "Underground Coins" shrunk to fit its card, smaller than "Gold" and "Gems" beside
    // it: every good's count and name must print at the card's own size, whole, in every language, and stay off the
    // good's picture; and once it wrapped, its count stood higher than its neighbours': the first lines stand level.
    [Fact]
    public void EveryGoodsNameReadsAtOneSizeUnderItsCount()
    {
        var item = RewardLayouts
            .Reveal()
            .item_base!.rewardList.Single(reward => reward.type == ObjectType1st.Wealth)
            .template!.Get<UI_RewardItem>()!;
        var text = item.itemCount!;
        var size = text.FontSize;

        var firstLine = Shows(text, "1\nGold").PositionOf(0).Y;
        var wrong = (
            from shown in GoodsTexts()
            let label = Shows(text, shown)
            where
                label.PrintedFontSize < size
                || label.IsCutShort
                || MathF.Abs(label.PositionOf(0).Y - firstLine) > 0.5f
                || Inked(label, item.Node).Overlaps(item.anyIcon!.Node.WidgetArea(relativeTo: item.Node))
            select $"\"{shown.ReplaceLineEndings(" / ")}\" prints at {label.PrintedFontSize} of {size}, "
                + $"its first line at {label.PositionOf(0).Y} against {firstLine}"
        ).ToList();
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    static Label Shows(Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>Where the text's letters stand on the card, from the top of its first line down.</summary>
    static Area Inked(Label label, Node card)
    {
        var shift = label.Node.WidgetArea(relativeTo: card).Center - label.Area.Center;
        var top = label.PositionOf(0).Y + label.PrintedFontSize * label.LineSpacing / 2 + shift.Y;
        var middle = new Vector2(shift.X + label.Area.Center.X, top - label.PrintedSize.Y / 2);
        return Area.Around(middle, label.PrintedSize);
    }

    /// <summary>What a goods card says in every language: a count over the name of a currency, or a costume's name.</summary>
    static IEnumerable<string> GoodsTexts()
    {
        var folder = Path.Combine(ContentFolder.Checkout!, "content", "tables");
        Dictionary<string, StringTable> strings = [];
        StringTable.Fill(strings, TableFile.ReadRows(folder, StringTable.TableName), nonIndex: 0);
        return from row in TableFile.Load<ItemTable>(folder)
            where row.type1 is ObjectType1st.Wealth or ObjectType1st.Costume && strings.ContainsKey(row.nameStringId)
            let name = strings[row.nameStringId]
            from language in Enumerable.Range(0, name.textList.Count)
            select row.type1 == ObjectType1st.Wealth ? $"99,999\n{name.TextIn(language)}" : name.TextIn(language);
    }
}
