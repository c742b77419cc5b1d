using System.Runtime.CompilerServices;

namespace Fivefold.Harness;

// What a player sees and does.
public sealed partial class Game
{
    const float PatienceSeconds = 10;

    /// <summary>The texts on the screen, without their markup.</summary>
    public IEnumerable<string> Texts => TextsWhere(_ => true);

    /// <summary>The texts on the screen, without their markup, but for those inside a <typeparamref name="T"/>.</summary>
    public IEnumerable<string> TextsOutside<T>()
        where T : Component => TextsWhere(label => label.Node.GetInParents<T>() is null);

    static IEnumerable<string> TextsWhere(Func<Label, bool> keep) =>
        Scenes
            .FindAll<Label>()
            .Where(label => label.Enabled && IsVisible(label.Node) && label.Text != "" && keep(label))
            .Select(label => Markup.Strip(label.Text));

    public bool Shows<T>()
        where T : Component => Scenes.FindAll<T>().Any(component => IsVisible(component.Node));

    /// <summary>
    /// Whether a fighter that a page stands in front of its page, as the face-off and the wardrobe do, is drawn: the
    /// fighter is up and the camera of that layer runs.
    /// </summary>
    public static bool Draws(Node fighter) =>
        fighter.IsActive
        && SystemCameraGroup.Current.OrNull()?.getCamera(SystemCameraType.FrontCharacterCamera) is { Enabled: true };

    /// <summary>Whether the first node is drawn over the second: by the cameras of their layers, then panel and widget.</summary>
    public static bool IsDrawnOver(Node front, Node back) => DrawOrder.IsInFront(front, back);

    public bool ShowsText(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Steps until a component of this type is on the screen.</summary>
    public T WaitFor<T>(float limitSeconds = 60)
        where T : Component
    {
        StepUntil(Shows<T>, limitSeconds, typeof(T).Name);
        return Scenes.FindAll<T>().First(component => IsVisible(component.Node));
    }

    /// <summary>Clicks the node of that name as soon as the pointer can reach one.</summary>
    public void Click(string name) =>
        ClickOne(name, () => BoxCollider.All.Select(collider => collider.Node).Where(node => node.Name == name));

    /// <summary>Clicks the button that says this, as soon as the pointer can reach one.</summary>
    public void ClickText(string text) =>
        ClickOne(
            $"\"{text}\"",
            () =>
                from label in Scenes.FindAll<Label>()
                where Markup.Strip(label.Text).Equals(text, StringComparison.OrdinalIgnoreCase)
                select label.Node.GetInParents<BoxCollider>()?.Node ?? label.Node
        );

    public void Click(Component target, [CallerArgumentExpression(nameof(target))] string what = "") =>
        Click(target.Node, what);

    public void Click(Node target, [CallerArgumentExpression(nameof(target))] string what = "") =>
        ClickOne(what, () => [target]);

    public void Press(Key key)
    {
        Host.Press(key);
        ThrowOnErrors();
    }

    public void Type(string text)
    {
        Host.Type(text);
        ThrowOnErrors();
    }

    /// <summary>Presses the back key, once it has rested from the last popup's opening.</summary>
    public void Back()
    {
        StepUntil(() => ProfileData.isBackButtonActive);
        Press(Key.Escape);
    }

    /// <summary>Where the middle of the node's collider is on the screen.</summary>
    public static Vector2 PointOf(Node node)
    {
        var center = node.ToWorld(node.Get<BoxCollider>()?.Center ?? Vector3.Zero);
        return UiCamera.ForLayer(node.Layer)?.Camera.WorldToScreen(center).AsVector2() ?? Vector2.Zero;
    }

    static bool IsVisible(Node node) => node.IsActive && node.InheritedAlpha() > 0;

    /// <summary>Whether a click at the middle of the node would land on it.</summary>
    public static bool IsReachable(Node node) => node.IsActive && HitTest.At(PointOf(node)) == node;

    /// <summary>Waits for one of the nodes to be in front and at rest, since a press and its release must both hit it.</summary>
    void ClickOne(string what, Func<IEnumerable<Node>> candidates)
    {
        Vector2? before = null;
        for (var deadline = Clock.RealTime + PatienceSeconds; Clock.RealTime < deadline; Step())
        {
            Vector2? point = candidates().FirstOrDefault(IsReachable) is { } node ? PointOf(node) : null;
            if (point is { } now && before is { } then && Vector2.Distance(now, then) < 2)
            {
                Host.Click(now);
                ThrowOnErrors();
                return;
            }
            before = point;
        }

        var obstacle = candidates().FirstOrDefault(node => node.IsActive) is { } covered
            ? $"the pointer meets {HitTest.At(PointOf(covered))?.Path ?? "nothing"}"
            : "it is not shown";
        throw Failure($"Cannot click {what}: {obstacle}.");
    }
}
