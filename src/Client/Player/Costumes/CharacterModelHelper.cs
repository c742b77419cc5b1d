namespace Fivefold.Client.Player.Costumes;

/// <summary>Chores on a character model.</summary>
public static class CharacterModelHelper
{
    /// <summary>Destroys every node whose name contains "Prop".</summary>
    public static void RemoveAllProps(Node? model)
    {
        if (!model.Exists())
            return;
        var props = new List<Node>();
        model.FindAllChildRecursive(props, "Prop");
        foreach (var prop in props)
            prop.Destroy();
    }
}
