namespace Fivefold.Client.Battle.Fighters;

/// <summary>A fighter in battle. The battle engine ticks it; messages and the tags of its clips drive the rest.</summary>
public partial class Battler : Character
{
    /// <summary>Whether a strike may kill.</summary>
    public enum AllowDeathProperty
    {
        Allowed,
        Disapproved,
    }

    private const float SlainMinionLingerSeconds = 1;

    private readonly ListenerSet listeners = new();

    public BattleState battleState { get; set; }
    public ConditionType condition { get; set; }
    public ConditionModule conditionModule => field ??= new ConditionModule(this);
    public DamageCorrectionModule correctionModule { get; } = new();
    public BodyPosition bodyObjectSet => field ??= new BodyPosition(this);
    public DamageViewer damageViewer => Node.Require<DamageViewer>();
    public MoveModule moveModule => field = field.OrNull() ?? addMoveModule();

    /// <summary>Only the fighters of a story crowd battle have one.</summary>
    public MultiBattleModule? multiModule { get; internal set; }

    // The fighter's window in the draw for a round's spare turns.
    public float minAttackChance { get; private set; }
    public float maxAttackChance { get; private set; }

    public bool readyToStartFlag { get; protected set; }
    public bool terminated { get; private set; }

    /// <summary>A guard combo goes on, and the stance waits for its end.</summary>
    public bool isContinueGuard { get; set; }

    public float maxHP => battleStatus[StatusType.MaxHP];
    public float vitality => battleStatus[StatusType.Vitality];
    public float strength => battleStatus[StatusType.Strength];
    public float agility => battleStatus[StatusType.Agility];
    public float accuracy => battleStatus[StatusType.Mental];
    public float guardStat => battleStatus[StatusType.Concentration];
    public float hitEndurance => battleStatus[StatusType.HitEndurance];
    public float guardEndurance => battleStatus[StatusType.GuardEndurance];
    public float critRatio => battleStatus[StatusType.CriticalRatio];
    public float maxStamina => battleStatus[StatusType.MaxStamina];
    public float penetrate_he => battleStatus[StatusType.Penetrate_HE];
    public float penetrate_ge => battleStatus[StatusType.Penetrate_GE];
    public float maxActiveGauge => battleStatus[StatusType.MaxGauge_Active];
    public float maxTechnicGauge => battleStatus[StatusType.MaxGauge_Technic];
    public float maxCounterGauge => battleStatus[StatusType.MaxGauge_Counter];
    public float maxMultipleAttackGauge => BattleData.instance.multiCharge_MAX;

    public bool isStance => battleState is BattleState.stanceAction or BattleState.stanceDuring;
    public bool isFallen => condition is ConditionType.UpperFallen or ConditionType.DownFallen;

    /// <summary>The fighter takes no part in an exchange.</summary>
    public bool isWaiting => isStance || battleState == BattleState.idle;

    protected static BattleSystem board => CoreSystemContainer.Battle;

    public bool canUseStandardSkill() => !isDead && !isFallen && condition != ConditionType.Dead;

    public bool canUseActiveSkill() => canUseStandardSkill();

    public void setState(BattleState state) => battleState = state;

    public void setAttackChance(float min, float max) => (minAttackChance, maxAttackChance) = (min, max);

    public void hide() => Node.SetActive(false);

    public override void bindComponents()
    {
        base.bindComponents();
        listeners.Add<SkillToken, float, AllowDeathProperty>(BattleMessengerType.OnTakeFinalDamage, applyDamage);
        listeners.Add<Battler, BaseSkill>(BattleMessengerType.OnUseSkill, onUseSkill);
        listeners.Add<Battler, BaseSkill>(BattleMessengerType.OnExcuteSkill, onExcuteSkill);
        listeners.Add<Battler, BaseSkill>(BattleMessengerType.OnEndSkill, onEndSkill);
        listeners.Add<BasePassive>(MessengerType.OnApplyCharBuffStatus, onApplyCharStatBuffStatus);
        listeners.Add<BasePassive>(MessengerType.OnApplySkillBuffStatus, onApplySkillStatBuffStatus);
    }

    public void applyCharInstance(CharInstance data)
    {
        instance = data;
        Node.Get<CostumeControl>()?.initByInventory(data);
    }

    public void loadInstanceDataByTest(CharInstance data) => instance = data;

    /// <summary>Loads the skills, gauges and animation set of a duel, and then sets <see cref="readyToStartFlag"/>.</summary>
    public IEnumerator readyForBattleProcess()
    {
        // The tutorial's manager deals its own skills.
        if (BattleSystem.Mode != GameMode.Tutorial)
            loadAllSkills();
        instance.applySkillStatPassives(this);
        // An opponent who joined later has burdened this fighter since its stats were last built.
        refreshBattleStatus();
        initGauges();
        yield return null;
        yield return readyModel(animModule.createBattleAnimator(this));
        readyToStartFlag = true;
    }

    /// <summary>The same for a story crowd battle.</summary>
    public IEnumerator readyForMultiBattleProcess()
    {
        loadCrowdSkills();
        instance.applySkillStatPassives(this);
        yield return null;
        initGauges();
        yield return null;
        yield return readyModel(animModule.createMultiBattleAnimator(this));
        multiModule = Node.Add<MultiBattleModule>();
        multiModule.init(this);
        readyToStartFlag = true;
    }

    /// <summary>Rebuilds the battle stats against the current target. A buff shows only after this.</summary>
    public virtual void refreshBattleStatus()
    {
        instance.setBattlePallete(target.OrNull()?.instance.finalStatus);
        battleStatus.setToSum(instance.battlePalleteStatus, buffStatus);
    }

    public virtual void startBattle()
    {
        battleState = BattleState.stanceAction;
        playStanceMotion(0);
        if (!BattleHelper.isCrowdBattle)
            fillStandardCards();
    }

    /// <summary>One tick of the battle.</summary>
    public void update()
    {
        if (!target.Exists() || target.isDead || isDead || condition == ConditionType.Dead)
            return;
        updateState();
        if (isStance)
            activeGauge.updateStat(battleState, target.battleState);
        if (isWaiting && !isFallen)
            multiModule.OrNull()?.crowdAction();
        if (BattleManager_Base.Pattern == GamePattern.During)
        {
            updateBuffs();
            updateCounter();
        }
    }

    public virtual void terminate()
    {
        if (terminated)
            return;
        StopAllRoutines();
        terminated = true;
        listeners.RemoveAll();
        if (IsRunning && instance is { characterType: CharacterType.Minion } && BattleSystem.Mode == GameMode.StoryMode)
            StartRoutine(hideLater());
    }

    public override string? playStanceMotion(float fade)
    {
        if (!isContinueGuard)
            return isFallen ? null : base.playStanceMotion(fade);
        // On a host of its own, so that the stance still comes when the fighter's routines are stopped.
        SingletonManager.instance.StartRoutine(ContinueGuard(fade));
        return null;
    }

    /// <summary>Restores the fighter for the next of a series of test battles.</summary>
    public void resetByTest()
    {
        condition = ConditionType.Normal;
        isDead = false;
        hpGauge.heal(maxHP);
        staminaGauge.heal(maxStamina);
        activeGauge.makeStatEmpty();
        techGauge.makeStatEmpty();
        counterGauge.makeStatEmpty();
        skillCards.Clear();
        startBattle();
    }

    protected override void onJoinBattle()
    {
        readyToStartFlag = false;
        loadEquippedPassives();
        instance.refreshStatus();
        setBuffStatus();
        refreshBattleStatus();
    }

    /// <summary>A fighter that was hidden for a skill camera has lost its routines.</summary>
    protected override void OnEnable()
    {
        if (
            !readyToStartFlag
            || BattleManager_Base.Pattern != GamePattern.During
            || BattleSystem.Mode == GameMode.Showcase
            || !isWaiting
            || isFallen
        )
            return;
        multiModule.OrNull()?.stopMotion();
        multiModule.OrNull()?.crowdAction();
        lookTarget();
    }

    protected override void OnDestroy()
    {
        terminate();
        // The skills and passives belong to the fighter's record, which outlives the battle: bound to the fighter,
        // they would keep the whole of its battle in memory.
        foreach (var skills in skillDic.Values)
        {
            foreach (var skill in skills)
                skill.releaseOwner(this);
        }
        foreach (var passive in equippedPassives.Concat(buffs))
        {
            if (ReferenceEquals(passive.owner, this))
                passive.detatchBattle();
        }
    }

    private void updateState()
    {
        var isAttacking =
            battleState
            is BattleState.standardAttack
                or BattleState.activeSkill
                or BattleState.technic
                or BattleState.contention;
        if (isAttacking && ScenarioManager.instance.Queued.Count == 0)
            battleState = BattleState.stanceAction;
    }

    private IEnumerator readyModel(IEnumerator buildAnimator)
    {
        animModule.init(this);
        yield return buildAnimator;
        animModule.tagEvent = onTagEvent;
        yield return null;
        // Both are made on first use, but the clock must slow the animator, and the mover hear a stop, from the start.
        _ = timeLine;
        _ = moveModule;
    }

    private MoveModule addMoveModule()
    {
        var module = Node.GetOrAdd<MoveModule>();
        module.bindOwner(this);
        return module;
    }

    private IEnumerator ContinueGuard(float fade)
    {
        yield return waitSeconds(0);
        if (!this.Exists())
            yield break;
        playStanceMotion(fade);
        isContinueGuard = false;
    }

    private IEnumerator hideLater()
    {
        yield return Wait.Seconds(SlainMinionLingerSeconds);
        hide();
    }
}
