/*
 * Shows one passive through a newly added widget: each init remembers the passive, clears the
 * pivot's children so that widgets don't pile up, then adds, switches on and fills the new one.
 */
namespace Fivefold.Client.Battle.Presentation.Hud.Fighter;

/// <summary>A place on the HUD for one of a fighter's passives.</summary>
public sealed class IGUI_PassiveSlot : Component
{
    public IGUI_PassiveInfo passiveItemUI = null!;
    public Node pivot = null!;

    private BasePassive? passive;

    public BasePassive? getPassive() => passive;

    public void init(BasePassive? shown, Battler owner)
    {
        passive = shown;
        foreach (var child in pivot.Children)
            child.Destroy();

        var widget = pivot.AddChild(passiveItemUI);
        widget.Node.SetActive(true);
        widget.init(shown, owner);
    }
}
