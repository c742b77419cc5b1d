namespace Fivefold.Client.UI.Common.Tabs;

/// <summary>Which kind of screen a tab belongs to; only shop tabs wire themselves.</summary>
public enum TabType
{
    Shop,
    Option,
    None,
}
