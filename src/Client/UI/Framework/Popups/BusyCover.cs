namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>
/// The busy mark's cover. It stops the pointer from the first frame of a wait, so that nothing is asked twice, and a
/// tap that it stops is dropped; its mark fades in only once the wait has become noticeable.
/// </summary>
public sealed class BusyCover : Component
{
    /// <summary>The mark that fades in over the cover.</summary>
    public Node look = null!;
}
