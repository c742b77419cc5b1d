namespace Fivefold.Client.Battle.Rules.Tuning;

/// <summary>The battle's tuning numbers: move speeds, gauge charges, slow motion, the crowd and the rounds.</summary>
/// <remarks>
/// A charge's suffix names the skill: SA standard, AS active, TS technic, CS counter. Use, Hit and Blocked
/// charge the attacker; Shoot (was hit), Guard and Evade charge the defender.
/// </remarks>
public sealed class BattleData : Asset
{
    public static BattleData instance { get; set; } = null!;

    public bool logPlay;
    public int enemyCount,
        targetChangeCount;

    public float fmove1Dist,
        fmove1Speed,
        fmove2Dist,
        fmove2Speed,
        fmove3Dist,
        fmove3Speed,
        fmove4Speed;
    public float bmove1Dist,
        bmove1Speed,
        bmove2Dist,
        bmove2Speed,
        bmove3Dist,
        bmove3Speed,
        bmove4Speed;

    public int multiCharge_MAX;
    public int multiCharge_Succ_atk,
        multiCharge_Fail_atk,
        multiCharge_Succ_def,
        multiCharge_Fail_def,
        multiCharge_Succ_inc,
        multiCharge_Fail_inc;

    public int activeCharge_Use_SA,
        activeCharge_Shoot_SA,
        activeCharge_Guard_SA,
        activeCharge_Evade_SA,
        activeCharge_Hit_SA,
        activeCharge_Blocked_SA;

    public int techCharge_Use_AS,
        techCharge_Shoot_AS,
        techCharge_Guard_AS,
        techCharge_Evade_AS,
        techCharge_Hit_AS,
        techCharge_Blocked_AS;
    public int techCharge_Use_SA,
        techCharge_Shoot_SA,
        techCharge_Guard_SA,
        techCharge_Evade_SA,
        techCharge_Hit_SA,
        techCharge_Blocked_SA;

    public int counterCharge_Guard_SA,
        counterCharge_Evade_SA,
        counterCharge_Guard_AS,
        counterCharge_Evade_AS,
        counterCharge_Evade_TS,
        counterCharge_Evade_CS;

    public float regenStaminaWhenZero;

    /// <summary>Slows the last strike of an active skill; a ratio of 0 leaves that outcome at full speed.</summary>
    public bool useSlowMotion;
    public float ASF_EvadeSlowDuration,
        ASF_EvadeSlowRatio,
        ASF_HitSlowDuration,
        ASF_HitSlowRatio,
        ASF_GuardSlowDuration,
        ASF_GuardSlowRatio,
        ASF_DownSlowDuration,
        ASF_DownSlowRatio;

    public float nearDist,
        farDist,
        farRunDist;
    public float rate_F,
        rate_A,
        rate_T,
        rate_D1,
        rate_D2;
    public int count_min_moveL,
        count_max_moveL,
        count_min_moveR,
        count_max_moveR,
        count_min_moveF,
        count_max_moveF,
        count_min_moveB,
        count_max_moveB;
    public List<string> actions_moveLeft = [],
        actions_moveRight = [],
        actions_moveFront = [],
        actions_moveBack = [],
        actions_inplace = [],
        actions_immediateFront = [],
        actions_immediateBack = [],
        actions_varyQuickFront = [];

    public int roundContentionCount;
    public int roundTurnLimit;
    public float roundStaminaRecoverAmount;
    public float roundStaminaEmptyRecoverRatio,
        staminaEmptyRecoverRatio;

    /// <summary>The turns that an exhausted fighter waits for its stamina.</summary>
    public int staminaEmptyCount;
    public float downDistance;

    /// <summary>The speed that the HUD's fast-forward button switches to.</summary>
    public float gameSpeed;

    /// <summary>A random crowd animation of the kind, or none when the kind has none.</summary>
    public string? getMultiBattleAIAction(MultiBattleActionType kind)
    {
        var actions = kind switch
        {
            MultiBattleActionType.MoveLeft => actions_moveLeft,
            MultiBattleActionType.MoveRight => actions_moveRight,
            MultiBattleActionType.MoveFront => actions_moveFront,
            MultiBattleActionType.MoveBack => actions_moveBack,
            MultiBattleActionType.QuickMoveFront => actions_immediateFront,
            MultiBattleActionType.QuickMoveBack => actions_immediateBack,
            MultiBattleActionType.VeryQuickMoveFront => actions_varyQuickFront,
            _ => actions_inplace,
        };
        return actions.GetRandomItem();
    }
}
