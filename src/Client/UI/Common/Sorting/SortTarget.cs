namespace Fivefold.Client.UI.Common.Sorting;

/// <summary>What a sorted list holds.</summary>
public enum SortTarget
{
    Skill,
    Goods,
    Costume,
    Count,
}
