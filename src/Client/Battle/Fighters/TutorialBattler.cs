namespace Fivefold.Client.Battle.Fighters;

/// <summary>
/// A fighter of the battle tutorial. Its stats, skills and gauges come from the tutorial's script rather than from an
/// account, its skills cost what the script says, and it stops the battle at the moments that the script explains.
/// </summary>
public sealed class TutorialBattler : Battler
{
    /// <summary>The enemy's server index, which the turn order knows it by.</summary>
    public const long EnemyServerIdx = 200;

    public const long PlayerPackId = 200;
    public const long EnemyPackId = 201;

    // The waits, in real seconds, between a moment of the script and the highlight that explains it.
    private const float AfterActive = 0.15f;
    private const float AfterTechnic = 1.6f;
    private const float AfterCounter = 0.15f;
    private const float AfterTurnTwo = 0.2f;
    private const float AfterTurnSixteen = 0.54f;
    private const float AfterSkillEnd = 0.2f;

    private static readonly int[] TurnsExplainedAtTheirEnd = [7, 11, 14];

    public string animName_stance { get; private set; } = "";

    /// <summary>The name that the HUD shows; the player's own by default.</summary>
    public string? nickname { get; set; }

    /// <summary>What the fighter starts with.</summary>
    public TutorialBattlerStruct source { get; private set; } = new();

    private static TutorialData script => TutorialData.instance;

    /// <summary>Joins the tutorial battle with the clip that the fighter stands in before the fight starts.</summary>
    public void initialize(BattleManager_Base manager, string stance)
    {
        animName_stance = stance;
        initialize(manager);
    }

    /// <summary>Builds the fighter's data from the script: the player keeps the account's index, the enemy its own.</summary>
    public void setInstance(CharacterType type)
    {
        var data = new CharInstance { characterType = type };
        data.initialize();
        setCharacterType(type);
        instance = data;

        var isEnemy = type == CharacterType.Enemy;
        data.setForceServerIdx(isEnemy ? EnemyServerIdx : ProfileData.currPlayer.serverIdx);
        data.nickname = nickname ?? ProfileData.currPlayer.nickname;
        // The player's fighter wears the player's costumes, which also give the HUD its portrait.
        if (!isEnemy)
            data.costumeSlot = ProfileData.currPlayer.costumeSlot;
        source = isEnemy ? script.enemy : script.player;

        refreshBattleStatus();
        loadAllSkills();
        initGauges();
    }

    public override void refreshBattleStatus()
    {
        statusDic[QVStatus.Type.Battle] = new QVStatus(QVStatus.Type.Battle);
        statusDic[QVStatus.Type.Buff] = new QVStatus(QVStatus.Type.Buff);
        var stats = battleStatus;
        stats.setStat(StatusType.MaxHP, source.hp);
        stats.setStat(StatusType.MaxStamina, source.stamina);
        stats.setStat(StatusType.AttackProb, 1);
        stats.setStat(StatusType.Strength, 500);
        stats.setStat(StatusType.EvadeProb, 0);
        stats.setStat(StatusType.CleanhitProb, 100);
        stats.setStat(StatusType.MaxGauge_Active, source.gauge_active);
        stats.setStat(StatusType.MaxGauge_Counter, source.gauge_counter);
        stats.setStat(StatusType.MaxGauge_Technic, source.gauge_technic);
    }

    /// <summary>One skill of each card kind, named by the script, and the standard skills of the fighter's pack.</summary>
    public override void loadAllSkills()
    {
        skillDic[ObjectType2nd.Technic] = bound(firstOrdered(ObjectType2nd.Technic, name => new TechnicSkill(name)));
        skillDic[ObjectType2nd.Counter] = bound([new CounterSkill(script.counterOrder.skillName)]);
        skillDic[ObjectType2nd.Active] = bound(firstOrdered(ObjectType2nd.Active, name => new ActiveSkill(name)));

        var pack = new BasePack(BasePack.RowOf(characterType == CharacterType.Player ? PlayerPackId : EnemyPackId));
        instance.currEquipSlotPreset.setBasepack(pack);
        skillDic[ObjectType2nd.Standard] = bound([.. pack.standardSkills]);
        skillDic[ObjectType2nd.DownCombo] = bound([new DownComboSkill(script.downComboOrder.skillName)]);

        List<BaseSkill> firstOrdered(ObjectType2nd kind, Func<string, BaseSkill> make) =>
            script.battleOrder.Find(order => order.skillType == kind) is { } order ? [make(order.skillName)] : [];

        List<BaseSkill> bound(List<BaseSkill> skills)
        {
            foreach (var skill in skills)
                skill.bindOwner(this);
            Preloader.instance.OrNull()?.preloadSkillEffects(skills);
            return skills;
        }
    }

    public override void initGauges()
    {
        hpGauge = gauge<ChangableStat_HP>(source.hp, source.hp);
        staminaGauge = gauge<ChangableStat_Stamina>(source.stamina, source.stamina);
        techGauge = gauge<ChangableStat_Technic>(source.gauge_technic);
        activeGauge = gauge<ChangableStat_Active>(source.gauge_active);
        counterGauge = gauge<ChangableStat_Counter>(source.gauge_counter);
        multiGauge = gauge<ChangableStat_MultipleAttack>(maxMultipleAttackGauge);
    }

    /// <remarks>
    /// Exchanges bring a fighter back to its guard through here, so during the fight the guard of its pack plays; before
    /// it, the clip that the battle gave the fighter.
    /// </remarks>
    public override string? playStanceMotion(float fade)
    {
        lookTarget();
        return BattleManager_Base.Pattern == GamePattern.During
            ? base.playStanceMotion(fade)
            : crossFadeAction(CharAnimState.Stance, animName_stance, fade);
    }

    /// <summary>Skills cost nothing as they are chosen: the script pays as they play.</summary>
    public override void onUseSkill(Battler? user, BaseSkill? skill) { }

    public override void onExcuteSkill(Battler? user, BaseSkill? skill)
    {
        if (!ReferenceEquals(user, this) || !hasGauges || skill is null)
            return;

        var turn = BattleManager_Tutorial.tern;
        var order = script.orderOfTurn(turn);
        switch (skill.type2)
        {
            case ObjectType2nd.Active or ObjectType2nd.Technic when order is not null:
                staminaGauge.use(order.useStamina);
                Explain(skill.type2 == ObjectType2nd.Active ? AfterActive : AfterTechnic);
                break;
            case ObjectType2nd.Standard when order is not null:
                staminaGauge.use(order.useStamina);
                break;
            case ObjectType2nd.Counter:
                Explain(AfterCounter);
                staminaGauge.use(script.counterOrder.useStamina);
                break;
            case ObjectType2nd.DownCombo:
                Explain(AfterCounter);
                staminaGauge.use(script.downComboOrder.useStamina);
                break;
        }

        if (isExhaust && board.currSkillToken is { } token)
        {
            for (var i = 0; i < token.gdhs.Count; i++)
                token.gdhs[i] = GDHType.dodge;
        }

        if (turn == 2)
            Explain(AfterTurnTwo);
        else if (turn == 16)
            Explain(AfterTurnSixteen);
    }

    public override void onEndSkill(Battler? user, BaseSkill? skill)
    {
        if (!ReferenceEquals(user, this) || skill is null)
            return;

        switch (skill.type2)
        {
            case ObjectType2nd.Technic:
                techGauge.makeStatEmpty();
                break;
            case ObjectType2nd.Active:
                activeGauge.makeStatEmpty();
                break;
            case ObjectType2nd.Counter:
                counterGauge.makeStatEmpty();
                break;
        }

        var turn = BattleManager_Tutorial.tern;
        if (TurnsExplainedAtTheirEnd.Contains(turn))
            Explain(AfterSkillEnd);

        if (
            skill.type2 is ObjectType2nd.Active or ObjectType2nd.Standard or ObjectType2nd.Technic
            && script.orderOfTurn(turn) is { } order
        )
        {
            Gain(activeGauge, order.gainActiveGauge);
            Gain(techGauge, order.gainTechGauge);
            Gain(counterGauge, order.gainCounterGauge);
        }
    }

    public override void terminate()
    {
        if (terminated)
            return;
        animModule.tagEvent = null;
        base.terminate();
        instance.terminate();
    }

    protected override void onJoinBattle()
    {
        readyToStartFlag = false;
        modelAnimator.Controller = board.rac_battle;
    }

    private static void Explain(float delay) =>
        Messenger.Broadcast<Vector3, float>(BattleMessengerType.ShowBattleTutorial, Vector3.Zero, delay);

    private static void Gain(ChangableStat gauge, int amount)
    {
        if (amount > 0)
            gauge.addGauge(amount);
    }

    private T gauge<T>(float max, float initial = 0)
        where T : ChangableStat, new()
    {
        var made = new T();
        made.init(this, max, initial, regen: 0);
        return made;
    }
}
