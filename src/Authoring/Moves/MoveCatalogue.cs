/*
 * Gathers paired skills, scripted motions, gestures and solo takes into one list of performances.
 * Work is passed as delegates, so that nothing is built until Worked calls them in parallel, and
 * all of it is done before All returns. Only the gestures and solo takes are reduced to one per
 * name, where the earlier entry wins.
 */
namespace Fivefold.Authoring.Moves;

/// <summary>Every motion that a fighter can make, for checking and for looking over.</summary>
public static class MoveCatalogue
{
    /// <summary>Each motion is worked out from its description, so they are worked out side by side.</summary>
    public static IEnumerable<Performance> All() =>
        [
            .. Worked([
                .. Repertoire.Skills.Select(skill => (Func<IEnumerable<Performance>>)(() => [skill.Performance])),
                () => ScriptedMotions.All.Select(motion => motion.Performance),
            ]),
            .. Worked([
                    () => Gestures.Conventions().Select(convention => convention.Performance),
                    .. Solos().Select(takes => (Func<IEnumerable<Performance>>)(() => takes().Select(Alone))),
                ])
                .DistinctBy(performance => performance.Name),
        ];

    /// <summary>
    /// Groups run on several threads at once, so state they share must bear that. AsOrdered keeps
    /// the results in group order, which decides the entry that DistinctBy keeps.
    /// </summary>
    private static Performance[] Worked(Func<IEnumerable<Performance>>[] groups) =>
        [.. groups.AsParallel().AsOrdered().SelectMany(group => group())];

    private static Performance Alone(Take take) => new(take);

    private static IEnumerable<Func<IEnumerable<Take>>> Solos() =>
        [
            .. FightStance.All.Select(stance => (Func<IEnumerable<Take>>)(() => [stance.Taken(), stance.Held()])),
            ReactionTakes.Hits,
            ReactionTakes.Guards,
            ReactionTakes.Dodges,
            Footwork.Approaches,
            Footwork.Crowd,
            Idles.All,
            () => Exercises.All().SelectMany(exercise => new[] { exercise.Ready, exercise.Repetition }),
        ];
}
