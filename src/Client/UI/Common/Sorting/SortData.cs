/*
 * Pairs a sort type with the caption that a menu shows for it. The costume variants share the
 * captions of Get_up and Get_down.
 */
namespace Fivefold.Client.UI.Common.Sorting;

/// <summary>A sort choice with its caption.</summary>
public sealed class SortData(SortType type)
{
    public SortType sortType { get; } = type;

    /// <summary>
    /// Looked up once, when the object is made, and kept from then on.
    /// </summary>
    public string text { get; } =
        TableManager.instance.getString(
            type switch
            {
                SortType.Rank_up => "TopDown01",
                SortType.Rank_down => "TopDown02",
                SortType.Level_up => "TopDown03",
                SortType.Level_down => "TopDown04",
                SortType.Get_up or SortType.Costume_Getup => "TopDown05",
                SortType.Get_down or SortType.Costume_Getdown => "TopDown06",
                _ => "",
            }
        );
}
