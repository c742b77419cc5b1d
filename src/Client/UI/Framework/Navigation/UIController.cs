/*
 * Stores actions under string keys and runs a key's actions on request. UIManager clears all lists
 * on a scene change, so actions must be registered again for the new scene.
 */
namespace Fivefold.Client.UI.Framework.Navigation;

/// <summary>Named lists of actions that belong to the current screen.</summary>
public static class UIController
{
    static readonly MultiMap<Action> uiDisable = new();

    public static void AddDisableData(string key, IEnumerable<Action> actions) => uiDisable[key].AddRange(actions);

    public static void OperateDisableData(string key)
    {
        // Iterates over a copy, so an action may register more under the same key. The list stays,
        // and an unknown key does nothing.
        foreach (var action in uiDisable.GetList(key)?.ToList() ?? [])
            action();
    }

    public static void UIDisableDataClear() => uiDisable.Clear();
}
