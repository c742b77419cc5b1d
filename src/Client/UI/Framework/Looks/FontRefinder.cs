/*
 * Replaces the font of the labels below this node once, on creation, inactive ones included.
 * Labels added later are not touched, and without a font from TransitionManager they all keep
 * their own.
 */
namespace Fivefold.Client.UI.Framework.Looks;

/// <summary>Gives every label below it the game's standard font.</summary>
public class FontRefinder : Component
{
    protected override void OnCreate()
    {
        var labels = Node.GetAllInChildren<Label>(includeInactive: true);
        Log.Info($"We found :{labels.Length} labels.");
        if (TransitionManager.instance.OrNull()?.curFont is not { } font)
        {
            Log.Warning("We failed to load font.");
            return;
        }

        Log.Info("Loaded font.");
        foreach (var label in labels)
            label.Font = font;
        Log.Info("success!");
    }
}
