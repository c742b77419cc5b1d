namespace Fivefold.Client.Player.Costumes;

/// <summary>Binds skinned meshes to another model's skeleton, bone by bone name.</summary>
public static class SkinnedMeshTools
{
    /// <summary>Makes a child of <paramref name="root"/> for every active skinned mesh of the source.</summary>
    public static List<Node> AddSkinnedMeshTo(Node source, Node root, bool hideSource = true)
    {
        var pieces = activeMeshesOf(source).Select(mesh => ProcessBonedObject(mesh, root)).ToList();
        if (hideSource)
            source.SetActive(false);
        return pieces;
    }

    public static Node ProcessBonedObject(SkinnedMeshRenderer source, Node root)
    {
        var mesh = new SkinnedMeshRenderer
        {
            Mesh = source.Mesh,
            Material = source.Material,
            Bones = [.. source.Bones.Select(namesake)],
            RootBone = namesake(source.RootBone),
            Covers = source.Covers,
            CoarseArea = source.CoarseArea,
            CoarseBeyond = source.CoarseBeyond,
        };
        var piece = Node.Create(source.Node.Name);
        piece.Layer = source.Node.Layer;
        piece.SetParent(root, keepWorld: false);
        piece.Add(mesh);
        return piece;

        Node? namesake(Node? bone) => bone.Exists() ? root.FindChildRecursive(bone.Name) : null;
    }

    private static IEnumerable<SkinnedMeshRenderer> activeMeshesOf(Node node) =>
        node.GetAll<SkinnedMeshRenderer>()
            .Concat(node.Children.Where(child => child.ActiveSelf).SelectMany(activeMeshesOf));
}
