namespace Fivefold.Client.Core.Helpers;

public static partial class ExtensionMethod
{
    /// <summary>The first node of that name, depth first, starting with the node itself.</summary>
    public static Node? FindChildRecursive(this Node node, string name)
    {
        if (node.Name == name)
            return node;
        foreach (var child in node.Children)
        {
            var found = child.FindChildRecursive(name);
            if (found.Exists())
                return found;
        }
        return null;
    }

    public static void FindAllChildRecursive(this Node node, List<Node>? list, string containText)
    {
        if (list == null)
            return;
        if (node.Name.Contains(containText, StringComparison.Ordinal))
            list.Add(node);
        foreach (var child in node.Children)
            child.FindAllChildRecursive(list, containText);
    }

    public static Node FindRoot(this Node node) => node.Root;

    /// <summary>Shows an effect, plays its tweens from the start, and hides it once its particles have run out.</summary>
    public static IEnumerator PlayOnce(this Node effect)
    {
        effect.SetActive(true);
        foreach (var tween in effect.GetAllInChildren<Tween>())
            tween.Restart();
        var particles = effect.Get<ParticleEmitter>();
        if (particles.Exists())
            yield return Wait.Seconds(particles.Duration);
        effect.SetActive(false);
    }

    public static void SetLayerRecursive(this Node node, int layer) => node.SetLayerDeep(layer);

    public static void SetLayerRecursive(this Node node, QZLayer layer) => node.SetLayerDeep((int)layer);

    /// <summary>Copies the target's world position and rotation.</summary>
    public static void SetTransform(this Node node, Node? target)
    {
        if (!target.Exists())
        {
            WarnOfMissingTarget(node);
            return;
        }
        node.Position = target.Position;
        node.Rotation = target.Rotation;
    }

    /// <summary>Copies the target's local pose and scale, and joins its layer.</summary>
    public static void SetLocalTransform(this Node node, Node? target)
    {
        if (!target.Exists())
        {
            WarnOfMissingTarget(node);
            return;
        }
        node.LocalPosition = target.LocalPosition;
        node.LocalRotation = target.LocalRotation;
        node.LocalScale = target.LocalScale;
        node.SetLayerDeep(target.Layer);
    }

    /// <summary>Places a UI node over a point of the world.</summary>
    public static void ChaseTargetForUI(
        this Camera worldCamera,
        Vector3 targetPosition,
        Node uiTransform,
        float xOffset = 0,
        float yOffset = 0,
        bool isWorldOffset = false
    )
    {
        var offset = new Vector3(xOffset, yOffset, 0);
        uiTransform.PlaceOver(isWorldOffset ? targetPosition + offset : targetPosition, worldCamera);
        uiTransform.Position = uiTransform.Position with { Z = 0 } + (isWorldOffset ? Vector3.Zero : offset);
    }

    /// <summary>The node whose collider lies first under the pointer.</summary>
    public static Node? GetRaycastHitObject(this Camera camera) =>
        Rays.Cast(camera.ScreenRay(Pointer.Position))?.Collider.Node;

    public static float SpeedToTime(this Vector3 start, Vector3 end, float speed) =>
        Vector3.Distance(start, end) / speed;

    public static void FadeOutDestroy(this Panel panel, float duration, float delay = 0)
    {
        var fade = AlphaTween.Begin(panel.Node, duration, 0);
        fade.Delay = delay;
        fade.OnFinished.Set(() => panel.Node.Destroy());
    }

    static void WarnOfMissingTarget(Node node) => Log.Warning($"SetPositionRotation target is null{node} : ");
}
