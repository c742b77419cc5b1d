/*
 * Holds one node slot per popup type; filling a slot first destroys the node that held it, and
 * emptying it leaves null.
 */
namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>Keeps at most one simple popup of each type.</summary>
public class PopupManager : SingletonStateManager<PopupManager, PopupType>
{
    readonly Dictionary<PopupType, Node?> simplePopup = [];

    public void Init()
    {
        // Count only marks the end, so the slots run from Toast to SimpleWarning. TryAdd leaves a
        // slot that is already filled untouched.
        for (var type = PopupType.Toast; type < PopupType.Count; type++)
            simplePopup.TryAdd(type, null);
    }

    public void AddSimplePopup(PopupType type, Node popup)
    {
        RemoveSimplePopup(type);
        simplePopup[type] = popup;
    }

    public void RemoveSimplePopup(PopupType type)
    {
        simplePopup.GetValueOrDefault(type).OrNull()?.Destroy();
        simplePopup[type] = null;
    }

    protected override void OnCreate() => ResetDataManager.Keep(Node);
}
