namespace Fivefold.Client.UI.Common.Sorting;

/// <summary>The orders that a list of items can be put in.</summary>
public enum SortType
{
    Level_up,
    Level_down,
    Rank_up,
    Rank_down,
    Get_up,
    Get_down,
    Costume_Getup,
    Costume_Getdown,
    Count,
}
