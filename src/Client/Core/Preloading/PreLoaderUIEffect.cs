/*
 * Loads one template per effect path and clones it into a hidden copy for each entry, placed under
 * the entry's own pivot. Call preload, which does both steps, before any request to show, because
 * Spawn gives nothing for a path without a loaded template. Showing activates the kept copy, and
 * disabling the component hides the kept copies again.
 */
namespace Fivefold.Client.Core.Preloading;

/// <summary>Keeps one hidden copy of each of a screen's effects, and shows it on request.</summary>
public class PreLoaderUIEffect : Component
{
    public List<PreloadUIEffect> preloadEffects = [];

    readonly Dictionary<string, Node?> effects = [];
    readonly Dictionary<PreloadUIEffect, Node> InstantiateEffects = [];

    public void preload()
    {
        loadSceneEffect();
        // Entries that have a copy are skipped, so a repeated call adds only what is missing, such
        // as an entry whose pivot did not exist before.
        foreach (var entry in preloadEffects.Where(entry => !InstantiateEffects.ContainsKey(entry)))
        {
            var copy = Spawn(entry, entry.pivot);
            if (!copy.Exists())
                continue;
            copy.SetActive(false);
            InstantiateEffects[entry] = copy;
        }
    }

    public void loadSceneEffect()
    {
        // The filter runs as the loop advances, so two entries with one path load it once; a null
        // result is stored too and not tried again.
        foreach (var entry in preloadEffects.Where(entry => !effects.ContainsKey(entry.path)))
            effects[entry.path] = ResourceManager.Load<Node>("vfx/" + entry.path, ResourceLoadMode.Disposable);
    }

    public void ActiveEffect(int index, Node? pivot) => ActiveEffect(preloadEffects.ElementAt(index), pivot);

    /// <summary>Shows the entry's copy; an entry without one gets a passing copy under <paramref name="pivot"/>.</summary>
    public void ActiveEffect(PreloadUIEffect? entry, Node? pivot)
    {
        if (entry == null)
            return;

        entry.PlaySound();
        // A passing copy is not recorded, so later hiding calls, OnDisable included, leave it
        // alone.
        var copy = InstantiateEffects.TryGetValue(entry, out var kept) ? kept : Spawn(entry, pivot);
        copy.OrNull()?.SetActive(true);
    }

    public void ActiveEffect(int index, bool isActive)
    {
        if (
            preloadEffects.ElementAt(index) is not { } entry
            || !InstantiateEffects.TryGetValue(entry, out var copy)
            || !copy.Exists()
        )
            return;

        // Sound belongs to showing; hiding is silent.
        if (isActive)
            entry.PlaySound();
        copy.SetActive(isActive);
    }

    public void ActiveEffect(bool isActive)
    {
        foreach (var copy in InstantiateEffects.Values)
            copy.OrNull()?.SetActive(isActive);
    }

    /// <summary>Shows one more copy of the entry's effect.</summary>
    public void CreateEffect(int index)
    {
        if (preloadEffects.ElementAt(index) is { } entry)
            Spawn(entry, entry.pivot).OrNull()?.SetActive(true);
    }

    public Node? GetEffect(string name) =>
        GetPreloadUIEffect(name) is { } entry ? InstantiateEffects.GetValueOrDefault(entry) : null;

    public PreloadUIEffect? GetPreloadUIEffect(string name) => preloadEffects.Find(entry => entry.path == name);

    protected override void OnDisable() => ActiveEffect(false);

    Node? Spawn(PreloadUIEffect entry, Node? pivot)
    {
        var template = effects.GetValueOrDefault(entry.path);
        return template.Exists() && pivot.Exists() ? template.Clone(pivot) : null;
    }
}
