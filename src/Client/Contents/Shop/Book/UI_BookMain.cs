/*
 * Keeps one tab of a book panel selected at a time. OnCreate numbers the tabs and routes their
 * clicks to OnClickTab; Show then selects the first, and SetTab moves the isEnable mark before it
 * calls SetEnable on the tabs. A derived panel overrides SetTab to load its own content.
 */
namespace Fivefold.Client.Contents.Shop.Book;

/// <summary>A panel of the book with a tab for each type of card.</summary>
public abstract class UI_BookMain : Component
{
    public UI_Tab_Book[] tabs = [];

    public TabData? selectTab { get; protected set; }

    protected override void OnCreate()
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tab.SetData(new TabData { index = index, id = index });
            tab.action = OnClickTab;
        }
    }

    public virtual void Show()
    {
        Node.SetActive(true);
        if (tabs is [var first, ..])
            SetTab(first.data);
    }

    public virtual void Hide() => Node.SetActive(false);

    public virtual void SetTab(TabData? data)
    {
        if (data is null)
            return;
        if (selectTab is { } previous)
            previous.isEnable = false;
        data.isEnable = true;
        selectTab = data;
        foreach (var tab in tabs)
        {
            tab.SetEnable();
            tab.SetAlram();
        }
    }

    public void OnClickTab(TabData data)
    {
        // A click on the selected tab is ignored, and so is one made before SetTab has chosen a
        // first tab.
        if (selectTab is { } selected && selected.id != data.id)
            SetTab(data);
    }

    public UI_Tab_Book? GetTabBook() =>
        selectTab is { } selected ? Array.Find(tabs, tab => tab.data.index == selected.index) : null;
}
