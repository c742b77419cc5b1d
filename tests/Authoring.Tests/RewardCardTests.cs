namespace Fivefold.Authoring.Tests;

public sealed class RewardCardTests
{
    // The season's reward showed "Underground Coins" shrunk to fit its card, smaller than "Gold" and "Gems" beside
    // it: every good's count and name must print at the card's own size, whole, in every language, and stay off the
    // good's picture.
    [Fact]
    public void EveryGoodsNameReadsAtOneSizeUnderItsCount()
    {
        var item = RewardLayouts
            .Reveal()
            .item_base!.rewardList.Single(reward => reward.type == ObjectType1st.Wealth)
            .template!.Get<UI_RewardItem>()!;
        var text = item.itemCount!;
        var size = text.FontSize;

        var wrong = (
            from shown in GoodsTexts()
            let label = Shows(text, shown)
            where
                label.PrintedFontSize < size
                || label.IsCutShort
                || Inked(label, item.Node).Overlaps(item.anyIcon!.Node.WidgetArea(relativeTo: item.Node))
            select $"\"{shown.ReplaceLineEndings(" / ")}\" prints at {label.PrintedFontSize} of {size}"
        ).ToList();
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    static Label Shows(Label label, string text)
    {
        label.Text = text;
        return label;
    }

    static Area Inked(Label label, Node card) =>
        Area.Around(label.Node.WidgetArea(relativeTo: card).Center, label.PrintedSize);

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
