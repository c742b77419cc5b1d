using Fivefold.Authoring.Screens.Contents.Shop.Book;
using Fivefold.Client.Contents.Shop.Book;

namespace Fivefold.Authoring.Tests;

public sealed class BookCardTests
{
    // The card type's name stands over the top of a skill card in the book, where it must not run into the art.
    [Theory]
    [InlineData("Technic Skills")]
    [InlineData("특수초식")]
    [InlineData("Fighting Styles")]
    [InlineData("Standard Moves")]
    public void TheTypeNameLeavesTheArtClear(string typeName)
    {
        var face = BookLayouts.Book().lineTemplate.GetInChildren<UI_BookSkillSlot>(includeInactive: true)!;
        face.labelStyle!.Text = typeName;
        var box = face.labelStyle.Node.WidgetArea(relativeTo: face.Node);
        var ink = Area.Around(box.Center, face.labelStyle.PrintedSize);
        var art = face.itemIcon!.Node.WidgetArea(relativeTo: face.Node);
        var card = face.Node.WidgetArea(relativeTo: face.Node);

        Assert.True(ink.Size.Y > 0);
        Assert.False(ink.Overlaps(art), $"type name {ink}, art {art}");
        Assert.True(card.Contains(ink.Min) && card.Contains(ink.Max), $"type name {ink}, card {card}");
    }

    // A skill card carries its type's name over its art, and that is the name of the book's tab that lists it: the
    // standard moves' cards read "Fighting Styles", the heading of the style packs, under "Standard Moves".
    [Fact]
    public void ASkillCardCarriesTheNameOfItsTab()
    {
        var tabs = BookLayouts
            .Book()
            .tabs.OfType<UI_Tab_Book>()
            .Where(tab => tab.skillType != ObjectType2nd.Passive)
            .ToList();
        Assert.Equal(5, tabs.Count);
        foreach (var tab in tabs)
            Assert.Equal(tab.labelEnableName!.StringKey, UI_BookSkillSlot.LooksOf(tab.skillType).Style);
    }

    // The book's tabs fill their row: a tab whose name printed smaller or in another case when it is selected would
    // look like another kind of control among its neighbours.
    [Fact]
    public void EveryTabOfTheBookReadsAtOneSizeSelectedOrNot()
    {
        var book = BookLayouts.Book();
        var tabs = book.tabs.Cast<UI_Tab_Base>().Append(book.tabPack).ToList();
        var names = tabs.SelectMany(tab => new[] { tab.labelDisableName!, tab.labelEnableName! }).ToList();
        var size = names[0].FontSize;

        Assert.All(names, name => Assert.Equal(size, name.FontSize));
        Assert.All(names, name => Assert.False(name.UpperCase, $"{name.StringKey} is set in capitals"));
        var folder = Path.Combine(ContentFolder.Checkout!, "content", "tables");
        Dictionary<string, StringTable> strings = [];
        StringTable.Fill(strings, TableFile.ReadRows(folder, StringTable.TableName), nonIndex: 0);
        var languages = strings[names[0].StringKey].textList.Count;
        Assert.True(languages > 1);
        for (var language = 0; language < languages; language++)
        {
            foreach (var name in names)
                name.Text = strings[name.StringKey].TextIn(language);
            Assert.Empty(
                names
                    .Where(name => name.PrintedFontSize < size || name.IsCutShort)
                    .Select(name => $"\"{name.Text}\" prints at {name.PrintedFontSize} of {size}")
            );
        }
    }

    // The longest names filled their tabs to within a few pixels of the edge, where the tab's frame is drawn.
    [Theory]
    [InlineData("Standard Moves")]
    [InlineData("기본초식")]
    public void ATabsNameKeepsOffTheTabsEdges(string name)
    {
        var book = BookLayouts.Book();
        foreach (var tab in book.tabs)
        foreach (var label in new[] { tab.labelDisableName!, tab.labelEnableName! })
        {
            label.Text = name;
            label.Node.Parent!.SetActive(true);
            var box = label.Node.WidgetArea(relativeTo: tab.Node);
            var ink = Area.Around(box.Center, Vector2.Min(label.PrintedSize, box.Size));
            var edge = tab.Node.WidgetArea(relativeTo: tab.Node);
            Assert.True(ink.Min.X - edge.Min.X >= 10, $"{name} {ink} in the tab {edge}");
            Assert.True(edge.Max.X - ink.Max.X >= 10, $"{name} {ink} in the tab {edge}");
        }
    }
}
