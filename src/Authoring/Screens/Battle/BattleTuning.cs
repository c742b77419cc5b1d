namespace Fivefold.Authoring.Screens.Battle;

/// <summary>The battle's tuning numbers. Charges are made for gauges that hold 100.</summary>
public sealed class BattleTuning : RecipeBook
{
    public const int TurnsPerRound = 10;

    private static readonly float StepPace = PaceOf("mv_step_F001");
    private static readonly float RunPace = PaceOf("mv_run_F001");

    public override IEnumerable<Recipe> Recipes() =>
        [Recipe.BuiltIn(ResourceDir.GetPath(ResourceDir.Type.Data) + "BattleData", Data)];

    public static BattleData Data() =>
        new()
        {
            roundTurnLimit = TurnsPerRound,
            roundStaminaRecoverAmount = 0.3f,
            staminaEmptyCount = 3,
            gameSpeed = 2,

            // The band is chosen by how far apart the two stand, the clip by how far the mover goes, and a skill
            // stops 1.2 m short: so below 2.8 m the step plays, and beyond it the run. Each goes at its clip's
            // pace, or the feet slide over the floor.
            fmove1Dist = 0.12f,
            fmove1Speed = StepPace,
            fmove2Dist = 1.6f,
            fmove2Speed = StepPace,
            fmove3Dist = 2.8f,
            fmove3Speed = StepPace,
            fmove4Speed = RunPace,
            bmove1Dist = 0.8f,
            bmove1Speed = 2.2f,
            bmove2Dist = 1.6f,
            bmove2Speed = 2.4f,
            bmove3Dist = 2.8f,
            bmove3Speed = 2,
            bmove4Speed = 1.5f,

            activeCharge_Use_SA = 20,
            activeCharge_Hit_SA = 12,
            activeCharge_Blocked_SA = 6,
            activeCharge_Shoot_SA = 10,
            activeCharge_Guard_SA = 6,
            activeCharge_Evade_SA = 10,

            techCharge_Use_SA = 6,
            techCharge_Hit_SA = 6,
            techCharge_Blocked_SA = 4,
            techCharge_Shoot_SA = 6,
            techCharge_Guard_SA = 4,
            techCharge_Evade_SA = 6,
            techCharge_Use_AS = 12,
            techCharge_Hit_AS = 12,
            techCharge_Blocked_AS = 6,
            techCharge_Shoot_AS = 12,
            techCharge_Guard_AS = 6,
            techCharge_Evade_AS = 12,

            counterCharge_Guard_SA = 20,
            counterCharge_Evade_SA = 34,
            counterCharge_Guard_AS = 24,
            counterCharge_Evade_AS = 48,
            counterCharge_Evade_TS = 60,
            counterCharge_Evade_CS = 60,

            multiCharge_MAX = 100,
            multiCharge_Succ_atk = 25,
            multiCharge_Fail_atk = 5,
            multiCharge_Succ_def = 20,
            multiCharge_Fail_def = 5,
            multiCharge_Succ_inc = 20,
            multiCharge_Fail_inc = 5,

            useSlowMotion = true,
            ASF_HitSlowRatio = 0.35f,
            ASF_HitSlowDuration = 0.4f,
            ASF_DownSlowRatio = 0.25f,
            ASF_DownSlowDuration = 0.75f,
            ASF_GuardSlowRatio = 0.5f,
            ASF_GuardSlowDuration = 0.25f,
            ASF_EvadeSlowRatio = 0.3f,
            ASF_EvadeSlowDuration = 0.5f,

            nearDist = 2.4f,
            farDist = 4,
            farRunDist = 5.5f,
            rate_F = 0.5f,
            rate_A = 0.5f,
            rate_T = 0.8f,
            rate_D1 = 0.2f,
            count_min_moveL = 1,
            count_max_moveL = 4,
            count_min_moveR = 1,
            count_max_moveR = 4,
            count_min_moveF = 1,
            count_max_moveF = 3,
            count_min_moveB = 1,
            count_max_moveB = 3,
            actions_moveLeft = ["crowd_left"],
            actions_moveRight = ["crowd_right"],
            actions_moveFront = ["crowd_front"],
            actions_moveBack = ["crowd_back"],
            actions_immediateFront = ["crowd_quick_front"],
            actions_immediateBack = ["crowd_quick_back"],
            actions_varyQuickFront = ["crowd_rush"],
            actions_inplace = ["crowd_taunt"],
        };

    /// <summary>How fast a clip's feet carry the body, in metres a second, while the game moves the fighter itself.</summary>
    private static float PaceOf(string clip)
    {
        var take = Footwork.Approaches().Single(take => take.Name == clip);
        return Vector3.Distance(take[take.Frames].Root, take[0].Root) * Take.FrameRate / take.Frames;
    }
}
