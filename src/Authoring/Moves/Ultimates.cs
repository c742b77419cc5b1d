using Fivefold.Authoring.Moves.Assets;

namespace Fivefold.Authoring.Moves;

/// <summary>
/// The scripted ultimates, strung together from the takes of the styles' own skills: a stun combo of boxing blows,
/// and a karate hold. Their clips play in the fighters' scripted state, where the battle controller carries them.
/// </summary>
public static class Ultimates
{
    public const string StunComboName = "ult_stun_combo";
    public const string FatalAbsorbName = "ult_fatal_absorb";

    private static SkillMove Move(string name) => Repertoire.Skills.Single(skill => skill.Name == name);

    private static readonly SkillMove[] StunOpening = [Move("box_one_two_hook")];
    private static readonly SkillMove[] StunChain = [Move("box_jab"), Move("box_cross"), Move("box_body_hook")];
    private static readonly SkillMove StunLast = Move("box_haymaker");
    private static readonly SkillMove AbsorbOpening = Move("kar_three_gates");
    private static readonly SkillMove AbsorbHold = Move("kar_knife_hand");
    private static readonly SkillMove AbsorbRelease = Move("kar_twin_blades");

    public static readonly string[] Names = [StunComboName, FatalAbsorbName];

    private static SkillMove[] All =>
        [.. StunOpening.Concat(StunChain).Concat([StunLast, AbsorbOpening, AbsorbHold, AbsorbRelease]).Distinct()];

    /// <summary>Every take that an ultimate plays, for the scripted state of the battle controller.</summary>
    public static IEnumerable<Take> Takes =>
        All.SelectMany(skill => skill.Performance.Takes.Append(Reaction(skill))).DistinctBy(take => take.Name);

    /// <summary>What the defender plays against a move: its own paired take, or the reel from its first blow.</summary>
    private static Take Reaction(SkillMove skill)
    {
        if (skill.Performance.Defenders is [var paired, ..])
            return paired.Take;
        var strike = MoveTemplates.Of(skill, 0).strikes[0];
        return ReactionTakes.Hit(IntensityType.Strong, strike.position, strike.direction);
    }

    public static SkillComponent StunCombo(long skillId) => Template(skillId, StunOpening[0], StunChain, StunLast);

    public static SkillComponent FatalAbsorb(long skillId) =>
        Template(skillId, AbsorbOpening, [AbsorbHold], AbsorbRelease);

    private static SkillComponent Template(long skillId, SkillMove opening, SkillMove[] chain, SkillMove last)
    {
        var start = MoveTemplates.Of(opening, skillId);
        var end = MoveTemplates.Of(last, skillId);
        var (startDefence, endDefence) = (Reaction(opening).Name, Reaction(last).Name);
        return new SkillComponent
        {
            skillId = skillId,
            skillType = ObjectType2nd.Ultimate,
            animationName_atk = start.animationName_atk,
            animationName_def = startDefence,
            // The opening's first blow, whose reach the exchange closes to before it starts.
            strikes = [start.strikes[0]],
            animation_start_atk = start.animationName_atk,
            animation_start_def_hit = startDefence,
            animations_atk = [.. chain.Select(skill => skill.Performance.Name)],
            animations_def = [.. chain.Select(skill => Reaction(skill).Name)],
            animation_end_atk = end.animationName_atk,
            animation_end_def = endDefence,
            useCam = start.useCam,
            camName = start.camName,
            camName_end = end.camName,
        };
    }
}
