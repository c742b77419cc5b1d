namespace Fivefold.Dev.Shots;

/// <summary>A baked fighter that can be stopped at any frame of any baked clip.</summary>
internal sealed class Mannequin
{
    private readonly Animator animator;

    public Mannequin(Studio studio, FighterLook look, AnimationController clips)
        : this(studio, look, clips, look == Cast.Hero ? Worn(look) : []) { }

    /// <summary>A fighter with the named parts of the wardrobe put on, each on its area, as the game hangs them.</summary>
    public Mannequin(Studio studio, FighterLook look, AnimationController clips, IEnumerable<string> parts)
    {
        Node = studio.Load<Node>($"character/{look.Model}").Clone();
        animator = Node.Require<Animator>();
        (animator.Controller, animator.Speed) = (clips, 0);
        foreach (var name in parts)
        {
            var part = studio.Load<Node>($"costume/{name}");
            if (Wardrobe.Parts.Single(worn => worn.Name == name).Garment is Accessory)
            {
                part.Clone(Node.FindDeep("AccPivot")!);
                continue;
            }
            var area = Node.FindDeep(AreaOf(name))!;
            foreach (var piece in SkinnedMeshTools.AddSkinnedMeshTo(part, Node, false))
                piece.SetParent(area);
        }
    }

    /// <summary>What the look wears, by the names of the wardrobe's parts.</summary>
    public static string[] Worn(FighterLook look)
    {
        Garment?[] worn = [look.Face, look.Hair, look.Top, look.Bottom, look.Handwear, look.Accessory];
        return [.. Wardrobe.Parts.Where(part => worn.Contains(part.Garment)).Select(part => part.Name)];
    }

    /// <summary>The area that a part hangs from, by the first word of its name.</summary>
    public static string AreaOf(string part) =>
        part.Split('_')[0] switch
        {
            "hair" => "Hair",
            "face" => "Face",
            "top" => "UpperBody",
            "bottom" => "LowerBody",
            "hand" => "Hand",
            _ => "AccPivot",
        };

    public Node Node { get; }

    /// <summary>Every fighter's clip that has been baked, each as a state of its own name.</summary>
    public static AnimationController AllClips(Studio studio)
    {
        var bundles = ContentFolder.Locate().Bundles;
        var clips =
            from folder in Directory.GetDirectories(bundles, "anim*")
            from file in Directory.GetFiles(folder)
            let asset = studio.Load<Asset>(Path.GetRelativePath(bundles, file).Replace('\\', '/'))
            from clip in asset is AnimationController controller ? controller.Clips : [(Clip)asset]
            select clip;
        return new AnimationController { States = [.. clips.Select(clip => BattleController.State(clip))] };
    }

    /// <param name="tilt">Degrees by which the top leans towards the camera, to be seen from above.</param>
    public void Show(string clip, int frame, Vector3 at, float heading, float scale = 1, float tilt = 0)
    {
        var length = animator.Controller!.Find(clip)!.Clip!.Length * Take.FrameRate;
        animator.Play(clip, Math.Clamp(frame / length, 0, 1));
        Node.SetActive(true);
        (Node.Position, Node.Euler, Node.LocalScale) = (at, new Vector3(0, heading, 0), new Vector3(scale));
        if (tilt != 0)
            Node.Rotation = Quaternion.Concatenate(Node.Rotation, Tilt(tilt));
    }

    /// <summary>A turn that leans the top of a figure towards the camera, which looks along +Z.</summary>
    public static Quaternion Tilt(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, -float.DegreesToRadians(degrees));
}
