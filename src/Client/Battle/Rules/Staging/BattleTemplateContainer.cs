namespace Fivefold.Client.Battle.Rules.Staging;

/// <summary>What a battle scene brings with it: the HUD, the counters, the ceremonies and the ring's edge.</summary>
public sealed class BattleTemplateContainer : Component
{
    public Node? objectPivot;
    public Node? uiRoot;
    public DojoDirectionSystem? storyBossDirection;
    public Node? undergroundDirection;
    public List<ConventionGroup> conventionMotions = [];
    public Node? HUDtemplate;

    /// <summary>The HUD; the prologue's fight, which plays before the download, shows none.</summary>
    public IngameHUDs? gameHUDs;
    public Node? damageCounterTemplate_left;
    public Node? damageCounterTemplate_right;
    public StoryIngameController? storyUIModule;
    public Node? ingameEffectTemplate;
    public Node? undergroundTemplate;

    private readonly Dictionary<ConventionMotionKey, ConventionGroup> conventionMotionDic = [];
    private readonly List<BoxCollider> boundaries = [];
    private readonly ListenerSet listeners = new();

    public BattleManager_Base? manager { get; private set; }
    public Node? stage { get; private set; }
    public DamageCounterController? damageCounterModule_left { get; private set; }
    public DamageCounterController? damageCounterModule_right { get; private set; }
    public IngameEffectController? ingameEffectModule { get; private set; }

    /// <summary>The point that the last boundary check tried.</summary>
    public Vector3 Boundarypos { get; private set; }

    private static SceneContainer? Map => UIManager.instance.currContainer.OrNull();

    protected override void OnEnable()
    {
        listeners.Add(BattleMessengerType.ShowStage, showStage);
        listeners.Add(BattleMessengerType.OffStage, offStage);
        listeners.Add<BaseSkill, Battler>(BattleMessengerType.StartCheckBoundary, boundaryAction);
        listeners.Add(BattleMessengerType.ShowBattleUI, showUI);
        listeners.Add(BattleMessengerType.HideBattleUI, hideUI);
    }

    protected override void OnDisable() => listeners.RemoveAll();

    public void init(BattleManager_Base owner)
    {
        manager = owner;
        conventionMotionDic.Clear();
        foreach (var group in conventionMotions)
            conventionMotionDic[group.key] = group;

        storyBossDirection.OrNull()?.Node.SetActive(false);
        undergroundDirection.OrNull()?.SetActive(false);
    }

    public void initHUD()
    {
        if (!HUDtemplate.Exists())
            return;

        gameHUDs = HUDtemplate.Require<IngameHUDs>();
        HUDtemplate.SetActive(false);
    }

    public void initDamageCounter()
    {
        damageCounterModule_left = damageCounterTemplate_left.OrNull()?.Get<DamageCounterController>();
        damageCounterModule_right = damageCounterTemplate_right.OrNull()?.Get<DamageCounterController>();
    }

    public void initIngameEffect()
    {
        if (!ingameEffectTemplate.Exists())
            return;

        var copy = ingameEffectTemplate.Clone(Node);
        ingameEffectModule = copy.Get<IngameEffectController>();
        copy.SetActive(false);
    }

    public void initUnderground()
    {
        if (undergroundTemplate.Exists())
            undergroundDirection = instantiateTemplate(undergroundTemplate);
    }

    public Node instantiateTemplate(Node template) => (uiRoot.OrNull() ?? Node).AddChild(template);

    public void setStage()
    {
        stage = Map.OrNull()?.stage;
        boundaries.Clear();
        var wall = Map.OrNull()?.wall;
        if (wall.Exists())
            boundaries.AddRange(wall.Children.Select(static side => side.Get<BoxCollider>()).OfType<BoxCollider>());
    }

    public void showStage() => ShowStage(true);

    public void offStage() => ShowStage(false);

    public void showUI() => gameHUDs.OrNull()?.Node.SetActive(true);

    public void hideUI() => gameHUDs.OrNull()?.Node.SetActive(false);

    public ConventionGroup? getConvention(ConventionMotionKey key) => conventionMotionDic.GetValueOrDefault(key);

    /// <summary>Plays a ceremony and returns how long its camera runs, in seconds.</summary>
    public float playConvention(
        ConventionMotionKey key,
        List<Battler> actors,
        List<Battler> targets,
        SkillCamera.SkillCamEndProperty cameraEnd
    )
    {
        if (getConvention(key) is not { } group)
        {
            Log.Info(key + " is not exist");
            return 0;
        }

        if (actors.Count == 0)
        {
            Log.Info("battler is 0");
            return 0;
        }

        foreach (var actor in actors)
        {
            if (group.distance > 0 && targets.Count > 0)
                actor.StandOff(targets[0], roomToStandOff(actor.position, targets[0].position, group.distance));
            actor.lookTargetNow();
            actor.crossFadeAction(CharAnimState.ETC, group.animationName, 0);
        }

        if (group.targetAnimationName.Length > 0)
            targets.ForEach(target => target.crossFadeAction(CharAnimState.ETC, group.targetAnimationName, 0));

        SkillCamera.Show(group.camAnimationName, reversed: false, actors[0], cameraEnd);
        return SkillCamera.instance.OrNull()?.getAnimtionLength(group.camAnimationName) ?? 0;
    }

    /// <summary>
    /// How far from the other the actor can stand off, up to the ceremony's distance, without standing in the ring's
    /// edge: a loser who kneels back from a winner near the edge kneels inside the ring, not in the scenery beyond it.
    /// </summary>
    private float roomToStandOff(Vector3 actor, Vector3 other, float distance)
    {
        Span<Bounds> edges = stackalloc Bounds[boundaries.Count];
        for (var side = 0; side < boundaries.Count; side++)
            edges[side] = boundaries[side].Bounds;
        return RoomToStandOff(actor, other, distance, edges);
    }

    /// <summary>The step by which a stand-off is shortened until it keeps clear of the edges.</summary>
    private const float StandOffStep = 0.1f;

    /// <summary>
    /// How far from the other, up to the distance and along the ground from him towards the actor, the actor can stand
    /// without standing within any of the edges; none where even the other's own place is within one.
    /// </summary>
    public static float RoomToStandOff(Vector3 actor, Vector3 other, float distance, ReadOnlySpan<Bounds> edges)
    {
        var way = (actor - other) with { Y = 0 };
        if (way.Length() < StandOffStep / 10)
            return distance;
        way /= way.Length();
        for (var room = distance; room > 0; room -= StandOffStep)
        {
            if (!within(other + way * room, edges))
                return room;
        }
        return 0;

        static bool within(Vector3 place, ReadOnlySpan<Bounds> edges)
        {
            foreach (var edge in edges)
            {
                // Only where on the ground: an edge stands from the floor up, whatever its height.
                if (edge.Contains(place with { Y = edge.Center.Y }))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Whether the skill's first strike would reach outwards into the ring's edge.</summary>
    public bool checkAttackBoundary(BaseSkill? skill, Battler? fighter)
    {
        if (skill is null || !fighter.Exists() || fighter.isDead || !fighter.target.Exists() || fighter.target.isDead)
            return false;

        Boundarypos = fighter.position + fighter.targets[0].lookDir.Normalized() * skill.getDistance(0);
        if (fighter.position.Length() > Boundarypos.Length())
            return false;

        foreach (var boundary in boundaries)
        {
            if (boundary.Bounds.Contains(Boundarypos))
                return true;
        }
        return false;
    }

    /// <summary>Has the fighters change sides when an attack would carry them out of the ring.</summary>
    public void boundaryAction(BaseSkill skill, Battler fighter)
    {
        if (!checkAttackBoundary(skill, fighter))
            return;

        EventManager.instance.post(
            fighter,
            fighter.target,
            new GE_PlayBattleMotion(BattleMotionType.change_side),
            GameEvent.EventCategory.sequential,
            0
        );
        foreach (var enemy in ScenarioManager.instance.enemies)
        {
            if (enemy != fighter)
                BaseScenario.forcedMoveEnemy(enemy.Node, Boundarypos);
        }
    }

    public void startStory() => ShowStoryUi()?.start();

    public void endStory() => ShowStoryUi()?.onCompleteEndCinema();

    public void startStoryResult() => storyUIModule.OrNull()?.startResultProcess();

    private StoryIngameController? ShowStoryUi()
    {
        storyUIModule.OrNull()?.Node.SetActive(true);
        return storyUIModule.OrNull();
    }

    private void ShowStage(bool shown)
    {
        stage = Map.OrNull()?.stage;
        stage.OrNull()?.SetActive(shown);
    }
}
