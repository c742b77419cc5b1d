namespace Fivefold.Client.Core.Preloading;

/// <summary>Loads a scene's typed effects and fills the effect pools while the loading view still covers it.</summary>
public class Preloader : Component
{
    public List<PreloadEffect> preloadEffects = [];
    public List<VFXGenerator> preloadGenerators = [];

    readonly Dictionary<PreloadEffect.Type, Node?> preloadedEffect = [];

    /// <summary>The preloader that was created last, while it stands.</summary>
    public static Preloader? instance { get; private set; }

    static EffectPreloadSystem preloadSystem => CoreSystemContainer.EffectPreload;

    /// <summary>Loads the effects and pools their copies. Every call adds that many copies again.</summary>
    public void preload()
    {
        loadSceneEffects(preloadEffects);
        foreach (var effect in preloadEffects)
            preloadedEffect[effect.type] = preloadSystem.getEffect(effect.path);
        foreach (var generator in preloadGenerators)
            preloadSystem.preloadVfxGenerator(generator);

        foreach (var effect in preloadEffects)
        {
            var template = preloadedEffect[effect.type];
            if (template.Exists())
                VFXManager.instance.addPool(effect.type, template, effect.count);
        }
    }

    public void loadSceneEffects(List<PreloadEffect> effects) => preloadSystem.loadSceneEffect(effects);

    public void preloadSkillEffects(List<BaseSkill> skills) => preloadSystem.loadSkillEffect(skills);

    public PreloadEffect? getPreloadEffectInfo(PreloadEffect.Type type)
    {
        foreach (var effect in preloadEffects)
        {
            if (effect.type == type)
                return effect;
        }
        return null;
    }

    public Node? getPreloadedEffectTemplate(PreloadEffect.Type type)
    {
        var template = preloadedEffect.GetValueOrDefault(type);
        if (!template.Exists())
            Log.Info("no effect : " + type);
        return template;
    }

    protected override void OnCreate()
    {
        instance = this;
        preloadSystem.loadBattleTableEffect();
    }

    // Kept, it would hold the whole of its scene's systems, and through them the scene's stage, while the next map is
    // read, until the next scene's preloader came.
    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
