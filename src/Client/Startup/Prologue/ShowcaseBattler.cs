namespace Fivefold.Client.Startup.Prologue;

/// <summary>
/// A fighter of the showcase fight: a model of the scene with four fixed moves, whose tags move no rules on, so that
/// no blow of the fight does any damage.
/// </summary>
public sealed class ShowcaseBattler : Battler
{
    public const string SixPunchRush = "show_striketech_6punchrush_att";
    public const string DodgeSpinKick = "show_intrusionCounter_dodgespinkick_att";
    public const string FootCross = "show_intrusionCounter_footcross_att";
    public const string FinishKick = "show_multiple_finish1kick_att";

    public string animName_stance = "";

    Routine? turning;

    public void initialize(BattleManager_Base manager, string stance)
    {
        animName_stance = stance;
        // The fight reads no stats, but its exchanges empty gauges and look up the fighter's data.
        instance = new CharInstance();
        initialize(characterType);
        initialize(manager);
        initGauges();
        loadAllSkills();
    }

    public override void bindComponents()
    {
        base.bindComponents();
        _ = bodyObjectSet;
    }

    public override void loadAllSkills()
    {
        skillDic[ObjectType2nd.Technic] = Bound(new TechnicSkill(SixPunchRush));
        skillDic[ObjectType2nd.Counter] = Bound(new CounterSkill(DodgeSpinKick), new CounterSkill(FootCross));
        skillDic[ObjectType2nd.MultipleAttack] = Bound(new MultipleAttackSkill(FinishKick));
    }

    public override string? playStanceMotion(float fade)
    {
        lookTarget();
        if (BattleManager_Base.Pattern == GamePattern.During)
            return "";
        return crossFadeAction(CharAnimState.Stance, animName_stance, 0);
    }

    public override void lookTarget()
    {
        if (characterType == CharacterType.Player)
            return;
        if (!Node.IsActive)
        {
            lookTargetNow();
            return;
        }
        stopLookTarget();
        turning = StartRoutine(lookTargetRoutine());
    }

    public override void lookTargetNow()
    {
        if (target.Exists() && Level(target.position - position) is { } along)
            Node.Rotation = Rotations.LookAlong(along);
    }

    public override void stopLookTarget()
    {
        StopRoutine(turning);
        turning = null;
    }

    public override void terminate()
    {
        if (terminated)
            return;
        animModule.tagEvent = IgnoreTag;
        base.terminate();
    }

    protected override IEnumerator lookTargetRoutine()
    {
        while (true)
        {
            if (targets is [var first, ..] && target.Exists() && Level(first.lookDir) is { } along)
                Node.Rotation = Rotations.LookAlong(along);
            yield return null;
        }
    }

    /// <summary>The fight neither charges gauges nor counts its blows, and its fighters have no stats to join with.</summary>
    protected override void onJoinBattle()
    {
        animModule.init(this);
        animModule.tagEvent = IgnoreTag;
        TimeScaleHelper.AddTimeline(TimeScaleHelper.CharacterClock, Node);
        _ = moveModule;
    }

    List<BaseSkill> Bound(params BaseSkill[] skills)
    {
        var list = BaseSkill.Numbered(skills);
        foreach (var skill in list)
            skill.bindOwner(this);
        return list;
    }

    static Vector3? Level(Vector3 direction)
    {
        direction.Y = 0;
        return direction.LengthSquared() > 1e-6f ? Vector3.Normalize(direction) : null;
    }

    static void IgnoreTag(TagEventCategory category, int value) { }
}
