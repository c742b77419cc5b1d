namespace Fivefold.Client.Battle.Presentation.Effects;

/// <summary>Owns every live effect, and reuses each one once it has switched itself off.</summary>
public sealed partial class VFXManager : Component
{
    private static VFXManager? current;

    /// <summary>Instances by effect name or by the name of their preload type; an inactive one is free.</summary>
    private readonly MultiMap<Node> effectPool = new();
    private Node? effectPivot;

    public static VFXManager instance
    {
        get
        {
            if (!current.Exists())
                Node.Create("VFXManager").Add<VFXManager>().initialize();
            return current!;
        }
    }

    private static EffectPreloadSystem Templates => CoreSystemContainer.EffectPreload;

    protected override void OnCreate()
    {
        current = this;
        Node.KeepAcrossScenes();
        Messenger.AddListener(MessengerType.OnSceneStarted, ForgetDestroyed, MessengerKeyType.DontDestroy);
    }

    protected override void OnDestroy() =>
        Messenger.RemoveListener(MessengerType.OnSceneStarted, ForgetDestroyed, MessengerKeyType.DontDestroy);

    /// <summary>
    /// Drops the pooled effects whose scene is gone or going: an effect shown on a fighter goes with that fighter's
    /// scene, but the pool still holds it, and through its parents the whole of the scene. The scene that is left is only
    /// doomed when the next one starts, and goes at the end of the frame; a loading that leaves its map before reading
    /// the next asks at once.
    /// </summary>
    public void ForgetDestroyed() => effectPool.RemoveAll(static effect => IsGoing(effect));

    private static bool IsGoing(Node effect)
    {
        for (var node = effect.OrNull(); node.Exists(); node = node.Parent.OrNull())
        {
            if (node.IsDoomed)
                return true;
            if (node.Parent is { } parent && !parent.Exists())
                return true;
        }
        return !effect.Exists();
    }

    public void initialize()
    {
        if (effectPivot.Exists())
            return;

        effectPivot = Node.CreateChild("EffectPool");
        effectPivot.Layer = (int)QZLayer.Effect;
    }

    /// <summary>Loads the hit effects, which come from bundles and so only after the login.</summary>
    public void initBattle() => Templates.loadBattleTableEffect();

    public Node? playEffect(string? effectName, VFXCategory category)
    {
        if (string.IsNullOrEmpty(effectName))
            return null;

        var effect = getVfxObject(effectName, category);
        if (!effect.Exists())
        {
            Log.Error("there is no effect : " + effectName);
            return null;
        }

        effect.LocalScale = Vector3.One;
        return effect;
    }

    /// <summary>A live instance of the effect: a free one, else a copy of its preloaded or freshly loaded template.</summary>
    public Node? getVfxObject(string effectName, VFXCategory category)
    {
        var effect =
            Reuse(effectName).OrNull()
            ?? Spawn(effectName, Templates.getEffect(effectName).OrNull() ?? LoadTemplate(effectName, category));
        if (!effect.Exists())
            Log.Warning($"effect is null : {effectName} {category}");
        return effect;
    }

    public Node? playEffectOnCharacter(Battler fighter, string effectName, BodyPropType bodyProp)
    {
        var effect = playEffect(effectName, VFXCategory.BattleEffect);
        var anchor = fighter.animModule.getPivot(bodyProp);
        if (effect.Exists() && anchor.Exists())
        {
            effect.SetParent(anchor);
            effect.Position = anchor.Position;
        }
        return effect;
    }

    /// <summary>Shows one of the effects that the current scene has preloaded.</summary>
    public Node? showPreloadEffect(PreloadEffect.Type type)
    {
        if (!Preloader.instance.Exists())
        {
            Log.Info("preload instance is null");
            return null;
        }

        if (getEffectPoolObject(type) is not { target: var effect } found)
            return null;

        if (found.hasPooled)
            resetUIEffect(effect);
        else
            effectPool.Add(type.ToString(), effect = showUIEffect(effect));

        effect.Get<PlayEffectSound>()?.Play();
        return effect;
    }

    public Node showUIEffect(Node template)
    {
        var effect = template.Clone(effectPivot);
        resetUIEffect(effect);
        return effect;
    }

    public Node? showUIEffect(string effectName)
    {
        var template = LoadTemplate(effectName, VFXCategory.LobbyEffect);
        return template.Exists() ? showUIEffect(template) : null;
    }

    /// <summary>Tops a typed effect's pool up with hidden copies. The pool outlives the scenes that ask for it.</summary>
    public void addPool(PreloadEffect.Type type, Node source, int count)
    {
        var key = type.ToString();
        for (var held = effectPool[key].Count(static effect => effect.Exists()); held < count; held++)
        {
            var copy = source.Clone(effectPivot);
            copy.Name = source.Name;
            copy.SetActive(false);
            effectPool.Add(key, copy);
        }
    }

    public static void attachSound(string effectName) =>
        TableManager.instance.getAttackEffectSoundTable(effectName)?.attachSound();

    private EffectRecycleData? getEffectPoolObject(PreloadEffect.Type type)
    {
        if (Preloader.instance.OrNull()?.getPreloadEffectInfo(type) is not { } entry)
        {
            Log.Error("the scene preloads no effect of type " + type);
            return null;
        }

        var instances = effectPool[type.ToString()];
        var free = findEffectInEffectPool(instances);
        if (entry.category == PreloadEffect.Category.Unique && instances.Count > 1)
            return null;
        if (free.Exists())
            return new EffectRecycleData(free, hasPooled: true);

        var template = Preloader.instance.OrNull()?.getPreloadedEffectTemplate(type);
        return template.Exists() ? new EffectRecycleData(template, hasPooled: false) : null;
    }

    /// <summary>Drops the instances that went with their scene, and gives the first free one.</summary>
    private static Node? findEffectInEffectPool(List<Node> instances)
    {
        instances.RemoveAll(static effect => !effect.Exists());
        return instances.Find(static effect => !effect.ActiveSelf);
    }

    private static void resetUIEffect(Node effect)
    {
        effect.SetActive(true);
        effect.Get<AutoDestroy>()?.start(false);
        effect.LocalScale = Vector3.One;
    }

    private static Node? LoadTemplate(string effectName, VFXCategory category)
    {
        if (LoadingManager.state != LoginState.GameStart)
            return ResourceManager.Load<Node>(ResourceDir.Type.Effect, effectName);

        var folder =
            category == VFXCategory.BattleEffect ? EffectPreloadSystem.BattleFolder : EffectPreloadSystem.LobbyFolder;
        return ResourceManager.Load<Node>(folder + effectName, ResourceLoadMode.Disposable);
    }

    private Node? Reuse(string effectName)
    {
        var effect = findEffectInEffectPool(effectPool[effectName]);
        effect.OrNull()?.SetActive(true);
        return effect;
    }

    private Node? Spawn(string effectName, Node? template)
    {
        if (!template.Exists())
            return null;

        // A destroyed instance still holds its old parents, and through them the whole scene that it played in.
        effectPool.RemoveAll(static effect => !effect.Exists());
        var effect = template.Clone();
        effectPool.Add(effectName, effect);
        return effect;
    }
}
