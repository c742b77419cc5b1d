namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>
/// The busy mark's cover. It stops the pointer from the first frame of a wait, so that nothing is asked twice, but
/// its mark fades in only once the wait has become noticeable. A tap that it stops before the mark has shown is handed
/// on when the wait ends, as if the reply had come sooner; once the player has seen the mark, a waiting tap is dropped.
/// </summary>
public sealed class BusyCover : Component, IClickHandler
{
    /// <summary>Below this the mark counts as unseen.</summary>
    const float SeenAlpha = 0.05f;

    /// <summary>The mark that fades in over the cover.</summary>
    public Node look = null!;

    Vector2? heldTap;

    bool MarkShown => look.Exists() && look.IsActive && look.InheritedAlpha() >= SeenAlpha;

    public void OnClicked()
    {
        if (!MarkShown)
            heldTap = Pointer.Position;
    }

    /// <summary>The tap that the cover held, if the mark never showed; it is forgotten either way.</summary>
    public Vector2? TakeHeldTap()
    {
        var tap = MarkShown ? null : heldTap;
        heldTap = null;
        return tap;
    }

    protected override void OnUpdate()
    {
        if (MarkShown)
            heldTap = null;
    }
}
