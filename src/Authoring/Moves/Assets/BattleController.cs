/*
 * Builds the state machine that plays a fighter's battle animations, as a flat list of states,
 * each tagged with the name of a CharAnimState group. Build fills it through two local helpers:
 * Play adds finished takes under their own names, and Reserve adds named slots that hold a still
 * neutral pose until other clips take their place. Numbered and Couples generate the slot names,
 * TakesOf gathers the shared takes of a skill kind, and State wraps each clip.
 */
using static Fivefold.Client.Battle.Fighters.Animation.CharAnimState;

namespace Fivefold.Authoring.Moves.Assets;

/// <summary>The controller that every fighter runs in battle: the shared clips, and a slot for each clip of its own.</summary>
public static class BattleController
{
    public const string Path = "animation_controller/animator_battle";

    /// <summary>The same controller for the skill preview, whose slots hold the one skill that it plays.</summary>
    public const string PreviewPath = "animation_controller/animator_battle_simul";

    /// <summary>The most skills of one kind that a fighter can carry.</summary>
    private const int Slots = 8;

    public static AnimationController Build()
    {
        // The default refers to a state by name only, so it has to match one of the stance names
        // played below.
        var controller = new AnimationController { DefaultState = "stance_loop_001" };
        var still = new KeySequence(FightStance.Neutral).Hold(30).Finish("").ToClip();

        void Play(CharAnimState group, params IEnumerable<Take> takes) =>
            controller.States.AddRange(takes.Select(take => State(take.ToClip(), group.ToString())));
        // Each name needs a Clip of its own, because State takes the state's name from the clip;
        // the length and poses come from the one still clip.
        void Reserve(CharAnimState group, params IEnumerable<string> names) =>
            controller.States.AddRange(
                names.Select(name =>
                    State(
                        new Clip
                        {
                            Name = name,
                            Length = still.Length,
                            Poses = still.Poses,
                        },
                        group.ToString()
                    )
                )
            );

        var held = FightStance.Common.Held();
        // One held stance serves under four names, so a change to it shows in all four states.
        Play(
            Stance,
            new[] { "stance_loop_001", "tension_loop_001", "combat_ready_stance", "box_stand001_loop" }.Select(name =>
                held with
                {
                    Name = name,
                }
            )
        );
        Play(Stance, Gestures.Exhausted("stance_stamina_empty_loop"));
        Reserve(Stance, "stance_pre_001", "tension_pre_001");

        Reserve(StandardAttack, Numbered("StandardSkill"));
        Reserve(CharAnimState.ActiveSkill, Numbered("ActiveSkill"));
        Reserve(CharAnimState.TechnicSkill, Couples("TechnicSkill"));
        Reserve(Counter, Couples("Counter"));
        Reserve(DownCombo, Couples("DownCombo"));
        Reserve(Finish, Couples("Finish"));
        Reserve(Intrusion, [.. Couples("IntrusionAttack"), .. Couples("IntrusionCounter")]);
        // A motion whose template leaves either name empty gets no slot for that side.
        Reserve(
            BattleMotion,
            ScriptedMotions
                .All.Select(MoveTemplates.Of)
                .SelectMany(motion => new[] { motion.base_animName_atk, motion.base_animName_def })
                .Where(name => name != "")
        );

        // Crowd fights load nothing into the slots, and play these by their own names.
        Play(CharAnimState.TechnicSkill, TakesOf(ObjectType2nd.Technic));
        Play(Counter, TakesOf(ObjectType2nd.Counter));
        Play(MultipleAttack, TakesOf(ObjectType2nd.MultipleAttack));
        // Only the lead's take is played, and the rename makes a copy, so the repertoire's take
        // keeps its own name.
        Play(Intrusion, Repertoire.Intrusion.Performance.Lead with { Name = "intrusion_strike_1_001" });

        Play(Hitted, ReactionTakes.Hits());
        Play(Defense, ReactionTakes.Guards());
        Play(Evade, ReactionTakes.Dodges());
        Play(Movement, Footwork.Approaches());
        Play(InterludeAction, Footwork.Crowd());
        Play(ETC, Gestures.Conventions().Select(convention => convention.Performance.Lead));
        Play(ETC, Ultimates.Takes);
        return controller;
    }

    /// <summary>A state under its clip's name, by which the game looks up its length.</summary>
    public static AnimationState State(Clip clip, string group = "") =>
        new()
        {
            Group = group,
            Name = clip.Name,
            Clip = clip,
        };

    /// <summary>
    /// Slots count from 1 and are padded to three digits: "ActiveSkill" gives ActiveSkill_001 to
    /// ActiveSkill_008.
    /// </summary>
    private static IEnumerable<string> Numbered(string node) =>
        Enumerable.Range(1, Slots).Select(slot => $"{node}_{slot:000}");

    /// <summary>
    /// Gives 17 names for 8 slots: "Counter" yields Counter_atk_001 to _008, Counter_def_001 to
    /// _008, and a single unnumbered Counter_def.
    /// </summary>
    private static IEnumerable<string> Couples(string node) =>
        [.. Numbered($"{node}_atk"), .. Numbered($"{node}_def"), $"{node}_def"];

    private static IEnumerable<Take> TakesOf(ObjectType2nd kind) =>
        Repertoire.Skills.Where(skill => skill.Kind == kind).SelectMany(skill => skill.Performance.Takes);
}
