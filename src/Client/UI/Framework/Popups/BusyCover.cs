namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>
/// The busy mark's cover. It stops the pointer from the first frame of a wait, so that nothing is asked twice, but
/// its mark fades in only once the wait has become noticeable. A tap that it stops before the mark has shown is handed
/// on when the wait ends, as if the reply had come sooner, but only to what the player aimed it at: if the reply put
/// something else at that point, the tap is dropped. Once the player has seen the mark, a waiting tap is dropped too.
/// </summary>
public sealed class BusyCover : Component, IClickHandler
{
    /// <summary>Below this the mark counts as unseen.</summary>
    const float SeenAlpha = 0.05f;

    /// <summary>The mark that fades in over the cover.</summary>
    public Node look = null!;

    (Vector2 Point, Node Target)? heldTap;

    bool MarkShown => look.Exists() && look.IsActive && look.InheritedAlpha() >= SeenAlpha;

    public void OnClicked()
    {
        if (MarkShown)
            return;
        heldTap = Beneath(Pointer.Position) is { } target ? (Pointer.Position, target) : null;
    }

    /// <summary>What a tap at this point reaches when the cover is not in the way.</summary>
    Node? Beneath(Vector2 point)
    {
        if (Node.Get<BoxCollider>() is not { Enabled: true } cover)
            return HitTest.At(point);
        cover.Enabled = false;
        var target = HitTest.At(point);
        cover.Enabled = true;
        return target.Exists() ? target : null;
    }

    /// <summary>
    /// What the cover's held tap was aimed at, if the mark never showed and it still stands at the tap's point once the
    /// cover is gone; the tap is forgotten either way.
    /// </summary>
    public Node? TakeHeldTarget()
    {
        var tap = MarkShown ? null : heldTap;
        heldTap = null;
        if (tap is not var (point, target) || !target.Exists())
            return null;
        return Beneath(point) == target ? target : null;
    }

    protected override void OnUpdate()
    {
        if (MarkShown)
            heldTap = null;
    }
}
