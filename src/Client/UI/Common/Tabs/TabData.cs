namespace Fivefold.Client.UI.Common.Tabs;

/// <summary>What a screen says about one of its tabs.</summary>
public sealed class TabData
{
    public int index;

    /// <summary>This is the selected tab.</summary>
    public bool isEnable;
    public long id;
    public string type = "";
    public string name = "";
    public bool alram;
    public bool bonus;
}
