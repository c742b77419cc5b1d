namespace Fivefold.Client.UI.Framework.Animations;

/// <summary>One step of an <see cref="AutoNextTween"/>: a tween, and what appears and disappears when it ends.</summary>
[Baked]
public class NextTweenObject
{
    public Tween tween = null!;
    public Node[] objEnable = [];
    public Node[] objDisabe = [];

    /// <summary>The names of preloaded UI effects.</summary>
    public string[] endEffectString = [];

    Node?[] effect = [];

    public void FindEffects(PreLoaderUIEffect preloader) => effect = [.. endEffectString.Select(preloader.GetEffect)];

    public void Finish()
    {
        SetActive(objEnable, true);
        SetActive(objDisabe, false);
        SetActive(effect, true);
    }

    public void Reset()
    {
        SetActive([.. objEnable, .. objDisabe, .. effect], false);
        tween.ResetToStart();
        tween.Enabled = true;
    }

    static void SetActive(IEnumerable<Node?> nodes, bool active)
    {
        foreach (var node in nodes)
            node.OrNull()?.SetActive(active);
    }
}
