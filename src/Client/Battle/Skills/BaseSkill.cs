namespace Fivefold.Client.Battle.Skills;

/// <summary>A skill: a row of the skill table with the template that says how it plays, strike by strike.</summary>
public partial class BaseSkill : BaseObject
{
    public BaseSkill(ObjectType2nd kind)
    {
        type1 = ObjectType1st.Skill;
        type2 = kind;
    }

    /// <summary>The fighter that the skill was last bound to.</summary>
    public Battler? owner { get; private set; }

    public SkillTable? tableData { get; private set; }

    /// <summary>A blank template, without strikes, until a real one is loaded.</summary>
    public SkillComponent component
    {
        get => field ??= new SkillComponent();
        private set;
    }

    /// <summary>The skill's place among the fighter's skills of its kind, which numbers its animator states.</summary>
    public int slotIndex { get; set; }

    public VFXGenerator? vfxGen { get; private set; }
    public SkillStyle skillStyle { get; set; }
    public int skillStyleId => (int)skillStyle;
    public long tableId { get; private set; }
    public int rank { get; set; }
    public int rankGrade { get; set; }

    /// <summary>The condition that the last strike inflicts.</summary>
    public ConditionType condition => component.condition;

    /// <summary>A template without strikes plays no generator, whatever its flag says.</summary>
    public bool hasVfxGenerator => maxStrikeCount > 0 && component.hasVfxGenerator;
    public int maxStrikeCount => component.strikes.Count;
    public int lastStrikeIdx => maxStrikeCount - 1;
    public float totalDistance => component.strikes is [var first, ..] ? first.totalDistance : 0;
    public string attackAnimation => component.animationName_atk;
    public string defenseAnimation1 => component.animationName_def;
    public string defenseAnimation2 => component.animationName_def2;
    public bool hasUniqueDefenseMotion => !defenseAnimation1.IsNullOrEmpty();
    public bool useSkillCam => component.useCam;
    public int skillCamPivot => component.cameraPivot;
    public string skillCamName => component.camName;
    public int sfx => component.soundResourceId;
    public int sfxDelay => component.soundDelayFrame;

    /// <summary>The animator state that the attacker plays.</summary>
    public virtual string animNode_atk => "";

    /// <summary>The state that holds this slot's defender clip, which the preview plays.</summary>
    public virtual string animNode_def_base => "";

    /// <summary>The state into which a defender loads the clip at each use.</summary>
    public virtual string animNode_def_each => "";

    /// <summary>The state that a second defender plays.</summary>
    public virtual string animNode_def2_each => "";

    /// <summary>The showcase and crowd battles build no animation set of their own, and play clips by name.</summary>
    protected static bool playsClipsByName => BattleSystem.Mode == GameMode.Showcase || BattleHelper.isCrowdBattle;

    /// <summary>Gives each skill its place in the list as its slot.</summary>
    public static List<BaseSkill> Numbered(IEnumerable<BaseSkill> skills)
    {
        var list = skills.ToList();
        for (var i = 0; i < list.Count; i++)
            list[i].slotIndex = i;
        return list;
    }

    public void loadSkillData(long skillId) =>
        loadSkillData(TableManager.instance.getSkillTable(skillId) ?? throw new MissingRowException("skill", skillId));

    public void loadSkillData(SkillTable row)
    {
        tableData = row;
        tableId = row.uid;
        skillStyle = (SkillStyle)row.style;
        loadSkillComponent(row.skillTemplate);
    }

    public void loadSkillComponent(string templateName)
    {
        if (!DataBase.instance.skillComponents.TryGetValue(templateName, out var template))
        {
            Log.Error("component doesn't exist: " + templateName);
            return;
        }
        component = template;
        if (maxStrikeCount > 0 && hasVfxGenerator)
            vfxGen = VFXManager.instance.loadVfxGeneratorTemplate(template.vfxGenerator)?.Get<VFXGenerator>();
    }

    public ConditionType getCondition() => condition;

    public PositionType getPosition(int index) => strikeAt(index)?.position ?? PositionType.None;

    public DirectionType getDirection(int index) => strikeAt(index)?.direction ?? DirectionType.None;

    public float getDistance(int index) => strikeAt(index)?.distance ?? 0;

    public float getDistanceRevision(int index) => strikeAt(index)?.adv_dist ?? 0;

    public float getDistance2Revision(int index) => strikeAt(index)?.distance2 ?? 0;

    public float getSideRevision(int index) => strikeAt(index)?.adv_side ?? 0;

    /// <summary>Only a hit, a guard and a dodge push the defender back.</summary>
    public float getNockbackDistance(int index, GDHType gdh) =>
        strikeAt(index) is { } strike && gdh is GDHType.hit or GDHType.guard or GDHType.dodge
            ? strike.gdhProperty.ElementAtOrDefault((int)gdh)?.nockbackDistance ?? 0
            : 0;

    public IntensityType getIntensityType(int index, GDHType gdh) =>
        component.strikes.ElementAtOrDefault(index)?.gdhProperty.ElementAtOrDefault((int)gdh)?.intensity
        ?? IntensityType.Weak;

    public bool isLastAtkIdx(int index) => index == lastStrikeIdx;

    public bool isAvailableAtkIdx(int index) => index < maxStrikeCount;

    public void playSfx()
    {
        if (sfx <= 0)
            return;
        var file = TableManager.instance.getSfxFileName(sfx);
        if (sfxDelay <= 0)
            SoundManager.instance.playSfx(file);
        else
            SoundManager.instance.playSfx(file, frameDelay: sfxDelay);
    }

    /// <summary>Readies the skill for a battle, without what passives added in the last one.</summary>
    public virtual void bindOwner(Battler fighter)
    {
        owner = fighter;
        pStatus?.refreshBattle();
    }

    /// <summary>Forgets the fighter once it is gone, whose whole battle it would keep otherwise.</summary>
    public void releaseOwner(Battler fighter)
    {
        if (ReferenceEquals(owner, fighter))
            owner = null;
    }

    /// <summary>Adds a passive's value to one of the skill's stats, or takes it off.</summary>
    public void applyPassive(BasePassive passive, SkillStatType stat, bool add)
    {
        if (pStatus is null)
        {
            Log.Warning("status is not initialized yet : " + tableId);
            return;
        }
        if (!passive.acceptsStyle(pSkillInfo?.style ?? skillStyle))
            return;
        var amount =
            stat == SkillStatType.StaminaCost
                ? StatCaps.Limit(StatusType.Limitation_SkillStaminaCost, passive.value1) * pStatus.getCurrStat(stat)
                : passive.value1;
        pStatus.addPassiveStat(stat, add ? amount : -amount);
    }

    protected string numbered(string node) => AnimationModule.NumberedNode(node, slotIndex);

    /// <summary>Builds the skill from the table alone, with stats that all read 0.</summary>
    protected void buildFromRow(long skillId)
    {
        loadSkillData(skillId);
        attachProfileProperty(tableData);
        attachSkillStatProperty();
    }

    /// <summary>Builds the skill from a template alone, as tools and scripted fighters do.</summary>
    protected void buildFromTemplate(string templateName)
    {
        loadSkillComponent(templateName);
        attachProfileProperty(TableManager.instance.getSkillTable(component.skillId));
    }

    private Strike? strikeAt(int index)
    {
        if (isAvailableAtkIdx(index))
            return component.strikes[index];
        Log.Warning("wrong strike idx");
        return null;
    }
}
