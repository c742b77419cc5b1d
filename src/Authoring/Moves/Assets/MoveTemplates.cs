/*
 * Turns authored moves into the components that hold their animation names, distances, camera and
 * effect names. A skill yields one component with a strike for each landing of its performance, a
 * scripted motion yields one, and a stance yields two. Effect and camera names derive from the
 * performance's name, so renaming a performance renames what its template refers to.
 */
namespace Fivefold.Authoring.Moves.Assets;

/// <summary>The templates by which the game knows a move, each read off the move's own description.</summary>
public static class MoveTemplates
{
    /// <summary>
    /// The id comes from the caller and is stored as given. Up to two defenders are named, and a
    /// missing one leaves an empty name. Only a counter names the intrusion motion, and only a
    /// paired skill a camera clip. A performance named finish_fivefold_fist gets the generator
    /// FX_finish_fivefold_fist.
    /// </summary>
    public static SkillComponent Of(SkillMove skill, long skillId)
    {
        var performance = skill.Performance;
        return new SkillComponent
        {
            skillId = skillId,
            skillType = skill.Kind,
            animationName_atk = performance.Name,
            animationName_def = performance.Defenders.ElementAtOrDefault(0)?.Take.Name ?? "",
            animationName_def2 = performance.Defenders.ElementAtOrDefault(1)?.Take.Name ?? "",
            template_intrusion_atk = skill.Kind == ObjectType2nd.Counter ? Repertoire.Intrusion.Name : "",
            strikes = [.. performance.Landings.Select((_, index) => StrikeOf(skill, performance.Landings, index))],
            condition = skill.Fells ? ConditionType.UpperFallen : ConditionType.none,
            useCam = skill.IsPaired,
            camName = skill.IsPaired ? CameraMove.ClipName(performance.Name) : "",
            hasVfxGenerator = true,
            vfxGenerator = $"FX_{performance.Name}",
        };
    }

    public static MotionComponent Of(ScriptedMotion motion)
    {
        // Only the first defender counts. A motion without one falls back to the stance's range
        // for both distances, with no defender's animation and no unique defense.
        var performance = motion.Performance;
        var other = performance.Defenders.FirstOrDefault();
        var distance = other?.Distance ?? FightStance.Range;
        return new MotionComponent
        {
            type = motion.Type,
            id = 1 + (int)motion.Type,
            useOnlySingleBattle = !motion.AlsoInCrowds,
            animName_atk = performance.Name,
            hasVfxGenerator = true,
            vfxGenerator = $"FX_{performance.Name}",
            animName_def = other?.Take.Name ?? "",
            hasUniqueDefenseMotion = other is not null,
            distance = distance,
            adv_dist = distance,
            needSetDistance = motion.Placed,
            needReturnStance = motion.EndsInStance,
            maintainLookat = motion.Type is BattleMotionType.change_side or BattleMotionType.intrusion_hit,
            lookAt_atk = motion.EndsInStance,
            lookat_def = motion.EndsInStance,
            useCam = motion.Camera is not null,
            camName = motion.Camera is null ? "" : CameraMove.ClipName(performance.Name),
        };
    }

    /// <summary>The motion that takes a stance, and the one that holds it.</summary>
    public static MotionComponent[] Of(FightStance stance) =>
        [
            new()
            {
                // The holding motion takes the next id after the taking one: a MotionId of 3 gives
                // 3 here and 4 below.
                type = BattleMotionType.stance_pr,
                id = stance.MotionId,
                animName_atk = stance.TakenName,
            },
            new()
            {
                type = BattleMotionType.stance_loop,
                id = stance.MotionId + 1,
                animName_atk = stance.HeldName,
            },
        ];

    /// <summary>
    /// Takes the whole array of landings because the guard's intensity is worked out from the
    /// landing's place among them. The index also becomes the strike's id, counted from 0.
    /// Distances belong to the skill, so its strikes share them, and distance2 is 0 without a
    /// second defender.
    /// </summary>
    private static Strike StrikeOf(SkillMove skill, Landing[] landings, int index)
    {
        // A landing that fells overrides the felt intensity for a hit alone; a dodge keeps it. The
        // reaction tag comes SkillMove.Warning frames before the hit tag.
        var landing = landings[index];
        var (blow, felt) = (landing.Blow, landing.Felt);
        return new Strike
        {
            id = index,
            position = blow.Position,
            direction = blow.Direction,
            distance = skill.Distance,
            totalDistance = skill.Distance,
            adv_dist = skill.Distance,
            distance2 = skill.Performance.Defenders.ElementAtOrDefault(1)?.Distance ?? 0,
            hitTag = landing.Frame,
            reactTag = landing.Frame - SkillMove.Warning,
            gdhProperty =
            [
                new() { gdhType = GDHType.hit, intensity = landing.Fells ? IntensityType.Fallen : felt },
                new() { gdhType = GDHType.guard, intensity = ReactionTakes.GuardFelt(landings, index) },
                new() { gdhType = GDHType.dodge, intensity = felt },
            ],
        };
    }
}
