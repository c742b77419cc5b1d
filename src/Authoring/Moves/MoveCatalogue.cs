namespace Fivefold.Authoring.Moves;

/// <summary>Every motion that a fighter can make, for checking and for looking over.</summary>
public static class MoveCatalogue
{
    public static IEnumerable<Performance> All() =>
        [
            .. Repertoire.Skills.Select(skill => skill.Performance),
            .. ScriptedMotions.All.Select(motion => motion.Performance),
            .. Gestures
                .Conventions()
                .Select(convention => convention.Performance)
                .Concat(Solos().Select(take => new Performance(take)))
                .DistinctBy(performance => performance.Name),
        ];

    private static IEnumerable<Take> Solos() =>
        [
            .. FightStance.All.SelectMany(stance => new[] { stance.Taken(), stance.Held() }),
            .. ReactionTakes.Hits(),
            .. ReactionTakes.Guards(),
            .. ReactionTakes.Dodges(),
            .. Footwork.Approaches(),
            .. Footwork.Crowd(),
            .. Idles.All(),
            .. Exercises.All().SelectMany(exercise => new[] { exercise.Ready, exercise.Repetition }),
        ];
}
