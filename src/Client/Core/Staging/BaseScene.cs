namespace Fivefold.Client.Core.Staging;

/// <summary>The root of a full-screen mode: it loads the mode's map, systems and actors, and then stands for it.</summary>
public partial class BaseScene : Component, IActorScene
{
    public SceneState sceneState;
    public SceneActorSettingType actorSettingType;
    public string systemAsset = "";
    public string cameraAsset = "";
    public string spawnAsset = "";
    public List<MapPoolMember> mapPalette = [];
    public List<MapPoolMember> additivePalette = [];

    /// <summary>Set on battle scenes, whose loading lasts until the battle is ready.</summary>
    public bool ingameSceneFlag;
    public Node? systemPivot;
    public Node? objectPivot;
    public Node? effectPivot;
    public bool needLoadingUI;
    public List<LoadingView_Scriptable> loadingScriptable = [];
    public List<ActorGroup> actors = [];
    public Node? CameraController;

    /// <summary>Set when the next scene must not take over this one's actor models.</summary>
    public bool needDestroyObjects;
    public List<Node> enemys = [];
    public List<BaseCamera> cameras = [];
    public Node? stage;
    public bool stageOff;
    public int frameRate = 60;
    public ResourceSceneType additiveSceneType = ResourceSceneType.none;

    List<EffectPivot> effectPivotList = [];
    MapPoolMember? currMapPool;
    TimeZone newTimeZone;

    public enum SceneSystemCaterogy
    {
        System,
        Camera,
        Spawner,
    }

    public ResourceSceneType resourceSceneType { get; private set; }

    public BaseSceneSystem? systemContoller { get; set; }

    Node? IActorScene.ModelRoot => objectPivot;
    List<Node> IActorScene.OtherModels => enemys;

    public bool IsActive => objectPivot.Exists() && objectPivot.ActiveSelf;

    /// <summary>Shows or hides the scene's UI and its actors.</summary>
    public void SetActive(bool isActive)
    {
        systemContoller.OrNull()?.activeUI(isActive);
        objectPivot.OrNull()?.SetActive(isActive);
    }

    /// <summary>Draws the map for the slot; without a candidate the map stays as it is.</summary>
    public ResourceSceneType selectMapPool(TimeZone timeZone)
    {
        if ((ForcedMap() ?? Draw(mapPalette, timeZone)) is { } entry)
        {
            currMapPool = entry;
            resourceSceneType = entry.sceneType;
        }
        return resourceSceneType;
    }

    public ResourceSceneType selectAdditivePool(TimeZone timeZone) =>
        additiveSceneType = Draw(additivePalette, timeZone)?.sceneType ?? additiveSceneType;

    public string getBGM(TimeZone timeZone) => currMapPool?.bgmData?.For(timeZone) ?? "";

    public void playBgm() => SoundManager.instance.playBGM(getBGM(newTimeZone));

    public Node? getEffectPivot(PreloadEffect.Type type)
    {
        foreach (var pivot in effectPivotList)
        {
            if (pivot.effectType == type)
                return pivot.Node;
        }
        return null;
    }

    public Node? instantiateSystem(SceneSystemCaterogy category, string name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        // The prologue plays before any bundle is on the device, so its systems are the app's own.
        var template =
            sceneState == SceneState.showcase
                ? ResourceManager.Load<Node>(ResourceDir.Type.System, name)
                : ResourceManager.Load<Node>("system/" + name.ToLowerInvariant(), ResourceLoadMode.Disposable);
        if (!template.Exists())
            return null;

        var clone = template.Clone(category == SceneSystemCaterogy.Spawner ? null : systemPivot.OrNull());
        if (category == SceneSystemCaterogy.System)
            systemContoller = clone.Find("System").OrNull()?.Get<BaseSceneSystem>();
        return clone;
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        if (effectPivot.Exists())
            effectPivotList = [.. effectPivot.GetAllInChildren<EffectPivot>()];
    }

    static MapPoolMember? Draw(List<MapPoolMember> pool, TimeZone timeZone)
    {
        var candidates = pool.FindAll(entry => entry.Suits(timeZone));
        return candidates.Count > 0 ? candidates[MathHelper.RandomValue(0, candidates.Count)] : null;
    }

    /// <summary>
    /// The map that the mode being entered insists on, whatever the pool holds. The boss road's followers are fought in
    /// the gang's yard at night, and the road stays chosen until their battle is reported, which the scene after a lost
    /// wave does: that scene took the yard too, and the gains stood over the empty arena to the battle's music. Only a
    /// battle is sent to the yard, so that the scene after it stands in the dojo, as after every other stage battle.
    /// </summary>
    MapPoolMember? ForcedMap()
    {
        if (
            ingameSceneFlag
            && CoreSystemContainer.RevengeMode
                is { selectButtonType: StoryStageType.Boss, currStageType: StoryStageType.Minion }
        )
            return new()
            {
                timeZone = TimeZone.Night,
                sceneType = ResourceSceneType.base_map_enemydojo,
                bgmData = BgmData.Always("StoryStage_Battle_Night"),
            };
        return BattleSystem.Mode == GameMode.TestBattle
            ? new() { sceneType = BattleTestController.instance.selectMap }
            : null;
    }
}
