/*
 * Keeps the data of one tab and draws its name, alarm mark and selected look from it. A screen
 * calls SetData and sets the action, which a click then calls with that same data.
 */
namespace Fivefold.Client.UI.Common.Tabs;

/// <summary>A tab button with a selected and an unselected look and an alarm mark.</summary>
public class UI_Tab_Base : Component
{
    public Node? objAlram;
    public Node? objEnable;
    public Node? objDisable;
    public Label? labelEnableName;
    public Label? labelDisableName;
    public Button? btn;

    public TabData data { get; private set; } = new();

    public Action<TabData>? action { get; set; }

    public virtual void SetData(TabData data)
    {
        // Stored first, because SetAlram and SetEnable read the property and not the parameter.
        this.data = data;
        // An empty name leaves the labels with the texts they already have.
        if (!string.IsNullOrEmpty(data.name))
        {
            labelEnableName.TrySetText(data.name);
            labelDisableName.TrySetText(data.name);
        }

        SetAlram();
        SetEnable();
    }

    public void SetEnable()
    {
        objEnable.TrySetActive(data.isEnable);
        objDisable.TrySetActive(!data.isEnable);
    }

    public void SetAlram() => SetAlram(data.alram);

    public void SetAlram(bool shown) => objAlram.TrySetActive(shown);

    public void onClickTab()
    {
        // The selected tab ignores clicks, so its screen is not opened again.
        if (!data.isEnable)
            action?.Invoke(data);
    }

    protected override void OnCreate()
    {
        // A button assigned beforehand wins; otherwise the one on this node is used, if any.
        btn = btn.OrNull() ?? Node.Get<Button>();
        btn.OrNull()?.OnClick.Set(onClickTab);
    }
}
