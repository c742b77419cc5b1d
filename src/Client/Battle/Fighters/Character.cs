namespace Fivefold.Client.Battle.Fighters;

/// <summary>An animated character model that the game drives: a fighter, the secretary or a unit of the prologue.</summary>
public class Character : Component
{
    /// <summary>The character's data, given right after the component is added.</summary>
    public CharInstance instance { get; set; } = null!;

    public CharacterType characterType { get; set; }
    public bool isDead { get; set; }
    public Dictionary<QVStatus.Type, QVStatus> statusDic { get; } = [];

    /// <summary>The character's table id.</summary>
    public long index { get; private set; }

    /// <summary>The character's own clock, which slow motion and pauses in battle stretch.</summary>
    public Timeline timeLine =>
        field = field.OrNull() ?? TimeScaleHelper.AddTimeline(TimeScaleHelper.CharacterClock, Node);

    public AnimationModule animModule =>
        field =
            field.OrNull() ?? Node.GetInChildren<AnimationModule>(includeInactive: true) ?? Node.Add<AnimationModule>();
    public Animator modelAnimator => animModule.animator;
    public BattleManager_Base? gameManager { get; private set; }
    public bool initialized { get; private set; }
    public bool boundComponents { get; private set; }
    public QVStatus battleStatus => statusDic[QVStatus.Type.Battle];
    public QVStatus buffStatus => statusDic[QVStatus.Type.Buff];

    public Vector3 position
    {
        get => Node.Position;
        set
        {
            if (float.IsFinite(value.X))
                Node.Position = value;
        }
    }

    public virtual void bindComponents()
    {
        Node.GetOrAdd<ObstructionControl>();
        Node.GetOrAdd<DamageViewer>().Initialized(Node);
        boundComponents = true;
    }

    public virtual void initialize(CharacterType type)
    {
        characterType = type;
        bindComponents();
        statusDic[QVStatus.Type.Battle] = new QVStatus(QVStatus.Type.Battle);
        statusDic[QVStatus.Type.Buff] = new QVStatus(QVStatus.Type.Buff);
    }

    /// <summary>Joins a battle. A second call changes nothing.</summary>
    public virtual void initialize(BattleManager_Base? manager)
    {
        if (initialized)
            return;
        initialized = true;
        gameManager = manager;
        onJoinBattle();
        if (!boundComponents)
            bindComponents();
        Node.SetActive(true);
        index = instance.tableId;
    }

    public QVStatus? getStatus(QVStatus.Type kind)
    {
        if (statusDic.TryGetValue(kind, out var block))
            return block;
        Log.Info("no status key : " + kind);
        return null;
    }

    public void setCharacterType(CharacterType type) => characterType = type;

    public void toggleAnimator(bool on) => modelAnimator.Enabled = on;

    public Wait waitSeconds(float seconds) => timeLine.Seconds(seconds);

    public string crossFadeAction(CharAnimState group, string motion, float fade, float? travelFade = null) =>
        animModule.crossFadeAction(group, motion, fade, travelFade);

    /// <summary>Plays one of the crowd motions of a kind, chosen at random.</summary>
    public string crossFadeAction(MultiBattleActionType kind, float fade, float? travelFade = null) =>
        crossFadeAction(
            CharAnimState.InterludeAction,
            BattleData.instance.getMultiBattleAIAction(kind) ?? "",
            fade,
            travelFade
        );

    /// <returns>The state that now plays; none when the stance has to wait.</returns>
    public virtual string? playStanceMotion(float fade) => animModule.playStanceMotion(fade);

    public string playTensionMotion(float fade) => animModule.playTensionMotion(fade);

    protected virtual void onJoinBattle() { }
}
