using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Engine.Objects;

/// <summary>A node or a component: something that can be destroyed while references to it remain.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Whether <see cref="Destroy()"/> has been called, so that this will not outlast the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        IsDoomed = true;
        World.DestroyLater(this, 0);
    }

    /// <summary>Destroys this once so many scaled seconds have passed.</summary>
    public void Destroy(float afterSeconds) => World.DestroyLater(this, afterSeconds);

    public abstract void DestroyNow();
}

/// <summary>The one way to ask whether a scene object is there, since <c>null</c> tests miss destroyed ones.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <summary>Turns a destroyed object into null, for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target)
        where T : SceneObject => target.Exists() ? target : null;
}
