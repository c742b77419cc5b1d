/*
 * Gives the popup's node a box collider when it is created, unless one is already assigned or the
 * type is None.
 */
namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>Keeps clicks from reaching what lies behind a popup.</summary>
public class Popup_CreateCollider : Component
{
    static readonly Vector3 BlockerSize = new(2000, 1000, 0);
    static readonly Vector3 BelowTopBar = new(0, -200, 0);

    public ColliderType colliderType;
    public BoxCollider? createCollider;

    public enum ColliderType
    {
        AllCollider,
        TopBarActiveCollider,
        None,
    }

    protected override void OnCreate()
    {
        if (createCollider.Exists() || colliderType == ColliderType.None)
            return;

        // The box is 1000 high: centred it spans -500 to 500, lowered by 200 it spans -700 to 300,
        // which leaves the top strip free for taps.
        var center = colliderType == ColliderType.TopBarActiveCollider ? BelowTopBar : Vector3.Zero;
        createCollider = Node.Add(new BoxCollider { Size = BlockerSize, Center = center });
    }
}
