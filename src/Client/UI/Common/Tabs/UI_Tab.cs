namespace Fivefold.Client.UI.Common.Tabs;

/// <summary>The tab button of most screens, which can also carry a bonus mark.</summary>
public sealed class UI_Tab : UI_Tab_Base
{
    public TabType contentsType;
    public Node? objBonus;
    public Label? labelBonus;
    public int index;
    public Widget? objTutorial;

    public override void SetData(TabData data)
    {
        base.SetData(data);
        SetBonus(data.bonus);
    }

    public void SetBonus(bool shown) => objBonus.TrySetActive(shown);

    protected override void OnCreate()
    {
        if (contentsType != TabType.Shop)
            return;
        labelBonus.TrySetText("352001".GetRegionString());
        base.OnCreate();
    }
}
