namespace Fivefold.Dev.Shots;

/// <summary>A baked fighter that can be stopped at any frame of any baked clip.</summary>
internal sealed class Mannequin
{
    private readonly Animator animator;

    public Mannequin(Studio studio, FighterLook look, AnimationController clips)
    {
        Node = studio.Load<Node>($"character/{look.Model}").Clone();
        animator = Node.Require<Animator>();
        (animator.Controller, animator.Speed) = (clips, 0);
        if (look != Cast.Hero)
            return;
        Garment?[] worn = [look.Face, look.Hair, look.Top, look.Bottom, look.Handwear];
        foreach (var (name, _) in Wardrobe.Parts.Where(part => worn.Contains(part.Garment)))
            SkinnedMeshTools.AddSkinnedMeshTo(studio.Load<Node>($"costume/{name}"), Node, false);
    }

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

    public void Show(string clip, int frame, Vector3 at, float heading, float scale = 1)
    {
        var length = animator.Controller!.Find(clip)!.Clip!.Length * Take.FrameRate;
        animator.Play(clip, Math.Clamp(frame / length, 0, 1));
        Node.SetActive(true);
        (Node.Position, Node.Euler, Node.LocalScale) = (at, new Vector3(0, heading, 0), new Vector3(scale));
    }
}
