namespace Fivefold.Client.UI.Framework.Lists;

/// <summary>Fits the children of a grid or a table to a short list, without pooling.</summary>
public static class RecycleGrid
{
    /// <summary>Adds copies of the template until there are enough, and shows the first <paramref name="count"/> children.</summary>
    public static void Recycle(Arranger? container, Node? template, int count)
    {
        if (!container.Exists() || !template.Exists())
            return;

        var children = container.Node.Children;
        while (children.Count < count)
            UIHelper.Instantiate(template, container.Node);
        for (var i = 0; i < children.Count; i++)
            children[i].SetActive(i < count);
        container.Reposition();
    }
}
