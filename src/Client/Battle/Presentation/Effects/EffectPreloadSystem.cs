/*
 * Keeps one template per effect name, gathered from the hit-effect table, from the generators of
 * skills and from a scene's own list. The loading methods all end in Load, which skips a name
 * already held and stores the rest through addEffect. getEffect then only looks names up and never
 * loads, so whatever is to be found there must have been loaded or added before.
 */
namespace Fivefold.Client.Battle.Presentation.Effects;

/// <summary>Loads effect templates before they are needed, and hands them out by name.</summary>
public sealed class EffectPreloadSystem : CoreSystem
{
    public const string LobbyFolder = "vfx/";
    public const string BattleFolder = "vfx_skill/";

    private readonly Dictionary<string, Node> preloadedEffects = [];
    private bool initializedBattleEffect;

    public void clear() => preloadedEffects.Clear();

    /// <summary>
    /// A template destroyed since it was stored reads as null, which also lets addEffect put a new
    /// one in its place.
    /// </summary>
    public Node? getEffect(string name) => preloadedEffects.GetValueOrDefault(name).OrNull();

    public void addEffect(string name, Node? template)
    {
        if (template.Exists() && !getEffect(name).Exists())
            preloadedEffects[name] = template;
    }

    /// <summary>Loads every effect that the hit-effect table names, once in a run.</summary>
    public void loadBattleTableEffect()
    {
        if (initializedBattleEffect)
            return;

        var rows = TableManager.instance.getAllAttackedEffectTable();
        if (rows.Count == 0)
        {
            // The flag stays unset here, so a later call tries again once the table has rows.
            Log.Info("test scene?");
            return;
        }

        foreach (var row in rows)
        {
            Load(BattleFolder, row.nor_effectName);
            Load(BattleFolder, row.crit_effectName);
            if (!row.fxgen.IsNullOrEmpty())
                preloadVfxGenerator(ResourceManager.Load<VFXGenerator>(ResourceDir.Type.VfxGenerator, row.fxgen));
        }
        initializedBattleEffect = true;
    }

    public void preloadVfxGenerator(VFXGenerator? generator)
    {
        if (generator.Exists())
            generator.vfxNodes.ForEach(node => Load(BattleFolder, node.name));
    }

    public void loadSkillEffect(IEnumerable<BaseSkill> skills)
    {
        foreach (var skill in skills)
        {
            if (skill.component is { hasVfxGenerator: true })
                preloadVfxGenerator(skill.vfxGen);
        }
    }

    public void loadSceneEffect(IEnumerable<PreloadEffect> entries)
    {
        foreach (var entry in entries)
            Load(LobbyFolder, entry.path);
    }

    private void Load(string folder, string? name)
    {
        // The folder is not part of the key: "vfx_skill/" plus "spark" is stored as "spark", and a
        // lobby effect of the same name is then not loaded.
        if (!name.IsNullOrEmpty() && !getEffect(name).Exists())
            addEffect(name, ResourceManager.Load<Node>(folder + name, ResourceLoadMode.Disposable));
    }
}
