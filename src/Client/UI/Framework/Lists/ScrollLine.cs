namespace Fivefold.Client.UI.Framework.Lists;

/// <summary>One pooled line of a <see cref="RecycleScroll"/>.</summary>
class ScrollLine(Node[] items)
{
    public const int Unbound = -1;

    public Node[] members { get; } = items;

    /// <summary>The line of the data that is shown.</summary>
    public int index { get; set; } = Unbound;

    public int activeCount
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < members.Length; i++)
                members[i].SetActive(i < value);
        }
    }
}
