namespace Fivefold.Client.Battle.Presentation.Effects;

/// <summary>Orders a generator's nodes by their index.</summary>
public sealed class VFXSort : IComparer<VFXNode>
{
    public int Compare(VFXNode? x, VFXNode? y) => Nullable.Compare(x?.index, y?.index);
}
