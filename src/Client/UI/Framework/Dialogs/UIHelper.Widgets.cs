/*
 * Clones templates into the UI tree, switches buttons and labels between states, lines up sprites
 * with labels and animates bars. The methods here keep no state of their own and work straight on
 * the nodes and widgets passed in. Many pass a widget through OrNull or Exists first, so that a
 * missing one turns the call into nothing. The two bar animations are coroutines, which advance
 * only while something steps through the returned enumerator.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Client.UI.Framework.Dialogs;

public static partial class UIHelper
{
    public enum EventTriggerType
    {
        OnPress,
    }

    public enum LinkPositionType
    {
        Left,
        Right,
    }

    /// <summary>Clones the template under the tagged UI root.</summary>
    public static Node Instantiate(Node template, bool keepWorldPosition)
    {
        var root = Scenes.FindByTag(Defines.UI_TAGKEY);
        if (!root.Exists())
            Log.Warning($"There is no UI root for {template.Name}.");

        var clone = template.Clone(root);
        clone.LocalScale = Vector3.One;
        if (keepWorldPosition)
            clone.LocalPosition = Vector3.Zero;
        return clone;
    }

    /// <summary>Clones the template at the parent's origin, upright, and all on the parent's layer.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static Node? Instantiate(Node? template, Node? parent)
    {
        if (!template.Exists() || !parent.Exists())
            return null;

        var clone = parent.AddChild(template);
        clone.Rotation = Quaternion.Identity;
        clone.SetLayerDeep(parent.Layer);
        return clone;
    }

    /// <summary>Clones the template under the UI root that outlives scene changes.</summary>
    public static Node InstantiatePersistant(Node template)
    {
        // Without a persistent root, the clone falls back to the node of whatever UiRoot is found
        // in the scenes.
        var clone = template.Clone(UIManager.instance.persistantUIRoot.OrNull() ?? Scenes.Find<UiRoot>()?.Node);
        clone.LocalPosition = Vector3.Zero;
        clone.LocalScale = Vector3.One;
        return clone;
    }

    public static void SetParentChildTransform(Node child, Node parent) => child.SetParent(parent, keepWorld: false);

    public static void ChangeLayersRecursive(Node node, string layerName) =>
        node.SetLayerRecursive(layerName.ParseEnum<QZLayer>());

    /// <summary>The point of the UI that covers a point of the world.</summary>
    public static Vector3 GetCharcterUIPosition(Vector3 worldPosition) =>
        Camera.Main is { } world && UiCamera.ForLayer((int)QZLayer.UI)?.Camera is { } ui
            ? ui.ScreenToWorld(world.WorldToScreen(worldPosition))
            : worldPosition;

    public static void AddEventDelegate(Button? button, Action? onClick) => button.OrNull()?.OnClick.Add(onClick);

    public static void AddEventTrigger(
        PressTrigger? trigger,
        EventTriggerType type,
        params IEnumerable<Action>? actions
    )
    {
        // A null list, or a type other than OnPress, becomes an empty sequence, so nothing is
        // added.
        foreach (var action in type == EventTriggerType.OnPress ? actions ?? [] : [])
            trigger.OrNull()?.OnPress.Add(action);
    }

    public static void ResetLabelText(Label? label, string? text) => label.OrNull()?.Text = text;

    public static void ResetFormatKey(Label? label, string? key, params object[] args)
    {
        // An empty key leaves the label's present text standing instead of blanking it.
        if (!string.IsNullOrEmpty(key))
            label.OrNull()?.Text = key.GetRegionString(args);
    }

    public static void setButton(Button? button, Label? label, bool enabled)
    {
        SetPressable(button, enabled);
        label.OrNull()?.Color = enabled ? Color.White : Color.Gray;
    }

    public static void SetButtonState(Button? button, bool enabled)
    {
        SetPressable(button, enabled);
        // Only the first label found below the button is faded, even if it is inactive; its colour
        // stays, unlike in setButton.
        button.OrNull()?.Node.GetInChildren<Label>(includeInactive: true)?.Alpha = enabled ? 1 : 0.3f;
    }

    public static void SetBtnEnable(ButtonObject button, bool enabled)
    {
        button.btn.OrNull()?.Interactable = enabled;
        button.sprite.OrNull()?.SpriteName = enabled ? button.enableName : button.disableName;
        button.label.OrNull()?.Color = enabled ? Color.White : FontColor.btnDisable;
    }

    /// <summary>Lines up a chain of sprites and labels, each the first child of the one before, side by side.</summary>
    public static void LinkObjectPosition(Sprite? sprite, Label? label, LinkPositionType type, float interval)
    {
        // The chain starts at the sprite only if something hangs below it; otherwise the label is
        // taken as the head.
        var parent = sprite.Exists() && NextLink(sprite).Exists() ? sprite : (Widget?)label;
        while (parent.Exists() && NextLink(parent) is { } child)
        {
            // Alignment comes before measuring, because a label's width is read below and its
            // overflow mode can change it. A parent label is aligned too, since the head of the
            // chain was never anyone's child.
            Align(child);
            if (parent is Label)
                Align(parent);

            // Sprites are placed by their centre and labels by their near edge. With an interval
            // of 4, a label after a sprite 20 wide sits at 4 + 10 = 14, and a sprite 20 wide after
            // a label 50 wide at 4 + 50 + 10 = 64.
            var distance =
                interval
                + (parent, child) switch
                {
                    (Sprite, Label) => parent.Width / 2,
                    (Label, Sprite) => parent.Width + child.Width / 2,
                    _ => parent.Width,
                };
            child.Node.LocalPosition = new Vector3(type == LinkPositionType.Right ? distance : -distance, 0, 0);
            parent = child;
        }

        // Looks at the first child alone and prefers its sprite to its label; a child with neither
        // ends the chain.
        static Widget? NextLink(Widget widget) =>
            widget.Node.Children is [var first, ..] ? first.Get<Sprite>() ?? (Widget?)first.Get<Label>() : null;

        void Align(Widget widget)
        {
            widget.Pivot =
                widget is not Label ? Pivot.Center
                : type == LinkPositionType.Right ? Pivot.Left
                : Pivot.Right;
            if (widget is Label text)
                text.Overflow = TextOverflow.ResizeFreely;
        }
    }

    public static bool IsScrollZoneOver(ScrollView view) => view.Bounds.Size.Y > view.Panel.ViewSize.Y;

    /// <summary>Fills the bar from one value to a higher one, by one whole bar a second.</summary>
    public static IEnumerator ChangeProgress(ProgressBar bar, float current, float next, Action? onFilled = null)
    {
        // With nothing to fill, the coroutine ends at once and onFilled is not called.
        if (current >= next)
            yield break;

        while (current < next)
        {
            yield return null;
            // The cap makes the last step land exactly on the goal: from 0.2 to 0.5 takes about
            // 0.3 seconds.
            bar.Value = current = Math.Min(current + Clock.Delta, next);
        }
        onFilled?.Invoke();
    }

    /// <summary>Moves the bar to its goal in real time; with <paramref name="isUp"/> it first runs full and starts over.</summary>
    public static IEnumerator RealTimeChangeSlider(ProgressBar? slider, bool isUp, float goal, float speed)
    {
        if (!slider.Exists())
            yield break;

        if (isUp)
            yield return Move(slider.Value, 1);
        yield return Move(isUp ? 0 : slider.Value, goal);

        // Each move lasts about 1 / speed seconds whatever its distance, so speed 2 takes half a
        // second, and a run with isUp takes two moves. The speed must be above zero, or the loop
        // never ends.
        IEnumerator Move(float from, float to)
        {
            for (var t = 0f; t < 1; t += Clock.RealDelta * speed)
            {
                slider.Value = Maths.Lerp(from, to, t);
                yield return null;
            }
            // The loop stops before drawing t = 1, so the exact end value is set here.
            slider.Value = to;
        }
    }

    static void SetPressable(Button? button, bool enabled)
    {
        button.OrNull()?.Interactable = enabled;
        button.OrNull()?.Node.Get<BoxCollider>()?.Enabled = enabled;
    }
}
