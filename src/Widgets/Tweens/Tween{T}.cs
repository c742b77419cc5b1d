namespace Fivefold.Widgets.Tweens;

/// <summary>A tween between two values of one property.</summary>
public abstract class Tween<T> : Tween
    where T : struct
{
    [field: Baked]
    public T From { get; set; }

    [field: Baked]
    public T To { get; set; }

    /// <summary>The animated property as it stands.</summary>
    public abstract T Value { get; set; }

    /// <summary>
    /// Takes over the node's running tween of this kind, dropping whatever it was doing and whom it would tell. Any
    /// other of the kind stops, so that two never pull one property apart. It plays once, evenly and in real time,
    /// unless the caller changes that.
    /// </summary>
    protected static TTween Begin<TTween>(Node node, float seconds, T to)
        where TTween : Tween<T>, new()
    {
        // Battles begin tweens with every hit, so the components are searched without making garbage.
        var components = node.Components;
        TTween? tween = null;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is TTween { Enabled: true } running)
            {
                tween = running;
                break;
            }
        }
        tween ??= node.GetOrAdd<TTween>();
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is TTween other && other != tween)
                other.Enabled = false;
        }
        tween.From = tween.Value;
        tween.To = to;
        tween.Duration = seconds;
        tween.Delay = 0;
        tween.Style = TweenStyle.Once;
        tween.Easing = Easing.Linear;
        tween.Time = TweenTime.Real;
        tween.OnFinished.Clear();
        tween.Restart();
        if (seconds <= 0)
            tween.Sample(1);
        return tween;
    }
}
