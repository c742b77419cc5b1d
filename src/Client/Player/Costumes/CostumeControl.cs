/*
 * Hangs costume models on the attach nodes of a character model. initByInventory and refresh show
 * a character's worn look, initByCustomSet a custom one; both end in dress, which clears the old
 * pieces and passes each costume to setupCostume. That one clones an accessory onto its node and
 * binds other parts as skinned meshes. The nodes come from boneSetting and are kept in bones, and
 * clearing relies on each piece hanging below one of them.
 */
namespace Fivefold.Client.Player.Costumes;

/// <summary>Dresses a character model in what its costume slots hold.</summary>
public sealed class CostumeControl : Component
{
    private const string CostumeFolder = "costume/";

    private static readonly CostumeBoneType[] AttachPoints =
    [
        CostumeBoneType.Hair,
        CostumeBoneType.Accessory,
        CostumeBoneType.Hand,
        CostumeBoneType.UpperBody,
        CostumeBoneType.LowerBody,
        CostumeBoneType.Face,
    ];

    /// <summary>
    /// The piece last attached for each bone type. clearCostume destroys the nodes but leaves the
    /// entries, so read them through getEquippedCostume.
    /// </summary>
    private readonly Dictionary<CostumeBoneType, Node> equippedCostumes = [];
    private CharInstance? owner;

    public CostumeSlot? cachedSlot { get; private set; }

    /// <summary>The attach nodes that the model has. Nothing but costumes may hang below them.</summary>
    private Dictionary<CostumeBoneType, Node> bones
    {
        // Searches the model on first use and keeps the result; initByCustomSet replaces it.
        get => field ??= boneSetting();
        set;
    }

    public static string GetBoneName(CostumeBoneType bone) =>
        bone switch
        {
            CostumeBoneType.Hair => "Hair",
            CostumeBoneType.Face => "Face",
            CostumeBoneType.Accessory => "AccPivot",
            CostumeBoneType.Hand => "Hand",
            CostumeBoneType.UpperBody => "UpperBody",
            CostumeBoneType.LowerBody => "LowerBody",
            _ => "",
        };

    public static Node? getCostumeTemplate(string assetName) =>
        ResourceManager.Load<Node>(CostumeFolder + assetName, ResourceLoadMode.Disposable);

    /// <summary>
    /// With null, both calls do nothing and the model keeps its owner and its clothes.
    /// </summary>
    public void initByInventory(CharInstance? character)
    {
        bindOwner(character);
        refresh(character);
    }

    /// <summary>
    /// Sets whose look is shown without dressing the model. refresh ignores a character that was
    /// not bound here first.
    /// </summary>
    public void bindOwner(CharInstance? character)
    {
        if (character is not null)
            (owner, cachedSlot) = (character, character.costumeSlot);
    }

    /// <summary>Dresses the model anew, if the character is the one it shows.</summary>
    public void refresh(CharInstance? character)
    {
        if (character is null || character != owner)
            return;
        // Read again because a character's costumeSlot can be replaced after binding.
        cachedSlot = character.costumeSlot;
        // Sorting by kind fixes the order of attachment, which decides the piece recorded when two
        // costumes share a bone type. The visibility of the bare body is not touched on this path.
        dress(cachedSlot.getEquippedCostume().OrderBy(worn => worn.Key));
    }

    /// <summary>Shows a custom look, and hides the bare body where that look covers it.</summary>
    public void initByCustomSet(CostumeSlot? slots)
    {
        // Null is stored too, but the model then keeps what it wears.
        cachedSlot = slots;
        if (slots is null)
        {
            Log.Info("empty slot");
            return;
        }
        // Looks the nodes up afresh, so changes to the model since the last search count. It has
        // to precede dress, which clears and attaches through bones.
        bones = boneSetting();
        dress(slots.getCustomCostumes());
        setEnableOption(
            slots.isCustomFaceActivated,
            slots.isCustomHairActivated,
            slots.isCustomHandActivated,
            slots.isCustomTopActivated,
            slots.isCustomBottomActivated
        );
    }

    public void initTest() => clearCostume();

    public void clearCostume()
    {
        // The list is complete before the first Destroy, so removing children cannot disturb the
        // walk over them.
        foreach (var costume in bones.Values.SelectMany(bone => bone.Children).ToList())
            costume.Destroy();
    }

    public Node? getEquippedCostume(CostumeBoneType bone) => equippedCostumes.GetValueOrDefault(bone).OrNull();

    /// <summary>Shows or hides each area of the bare body.</summary>
    public void setEnableOption(bool face, bool hair, bool hand, bool upperBody, bool lowerBody)
    {
        show(CostumeBoneType.Face, face);
        show(CostumeBoneType.Hair, hair);
        show(CostumeBoneType.Hand, hand);
        show(CostumeBoneType.UpperBody, upperBody);
        show(CostumeBoneType.LowerBody, lowerBody);

        void show(CostumeBoneType area, bool visible)
        {
            // Switches a single renderer per area, and skips an area whose node the model lacks.
            if (bones.TryGetValue(area, out var bone))
                bone.GetInChildren<SkinnedMeshRenderer>(includeInactive: true)?.Enabled = visible;
        }
    }

    /// <summary>Attaches one part. An avatar is a whole model, and has no node to be attached to.</summary>
    public void setupCostume(CostumeBoneType boneType, string assetName)
    {
        // A missing node or template skips the part silently. The node is checked first, so no
        // asset is loaded for a part that has nowhere to go.
        if (!bones.TryGetValue(boneType, out var bone) || getCostumeTemplate(assetName) is not { } template)
            return;
        // An accessory is a rigid clone that follows its node; the other parts need binding to the
        // model's skeleton.
        if (boneType == CostumeBoneType.Accessory)
            equippedCostumes[boneType] = attachCostume(bone, template);
        else
            replaceCostume(bone, boneType, template);
    }

    /// <summary>As <see cref="setupCostume"/>, but headgear and masks are skinned like hair and faces.</summary>
    public void setupCostumeNative(CostumeBoneType boneType, string assetName)
    {
        // The changed type also decides the parent node and the key: headgear hangs below the Hair
        // node, and getEquippedCostume finds it under Hair, not Accessory.
        if (boneType == CostumeBoneType.Accessory && assetName.Contains("Accessory_Headgear"))
            boneType = CostumeBoneType.Hair;
        else if (boneType == CostumeBoneType.Accessory && assetName.Contains("Accessory_Mask"))
            boneType = CostumeBoneType.Face;
        setupCostume(boneType, assetName);
    }

    private static Node attachCostume(Node bone, Node template)
    {
        var costume = template.Clone(bone);
        // Puts the clone exactly on the node, whatever offset the template has. Its scale is left
        // alone.
        costume.LocalPosition = Vector3.Zero;
        costume.LocalRotation = Quaternion.Identity;
        return costume;
    }

    private void replaceCostume(Node bone, CostumeBoneType boneType, Node template)
    {
        foreach (var piece in SkinnedMeshTools.AddSkinnedMeshTo(template, Node, hideSource: false))
        {
            // Moved below the attach node so that clearCostume finds it. If a template yields
            // several pieces, the last is the one recorded.
            piece.SetParent(bone);
            equippedCostumes[boneType] = piece;
        }
    }

    private void dress(IEnumerable<KeyValuePair<ObjectType2nd, Costume>> look)
    {
        clearCostume();
        // A suit can appear under several kinds, so the kind is passed along to select the
        // matching part.
        foreach (var (kind, costume) in look)
            setupCostume(costume.getBoneType(kind), costume.getTemplatePath(kind));
        // Comes last so that the new pieces get the model's layer too.
        Node.SetLayerDeep(Node.Layer);
    }

    private Dictionary<CostumeBoneType, Node> boneSetting()
    {
        var found = new Dictionary<CostumeBoneType, Node>();
        foreach (var point in AttachPoints)
        {
            // Nodes the model lacks are left out, so readers of bones use TryGetValue.
            if (Node.FindChildRecursive(GetBoneName(point)) is { } bone)
                found[point] = bone;
        }
        return found;
    }
}
