namespace Fivefold.Authoring.Moves;

/// <summary>Finds guarded blows that stop short of the guard, or slip past it onto the body.</summary>
public static partial class MoveInspection
{
    /// <summary>How far a guarded blow may stay off the guard and still be seen to meet it.</summary>
    public const float GuardGap = .04f;

    /// <summary>
    /// At each landing of an attack that the defender answers blow by blow, how far the striking limb stays off the
    /// guard that the game plays for it, the limb and the guarding part that come nearest, and the nearest part of the
    /// body that is no guard.
    /// </summary>
    public static IEnumerable<GuardMeeting> GuardMeetings(Performance performance)
    {
        if (performance.Defenders.Length > 0)
            yield break;
        var placement = OpposingTake.PlacementAt(FightStance.Range);
        var warnings = Warnings(performance);
        foreach (var (strike, landing) in performance.Landings.Index())
        {
            var guard = Answer(GDHType.guard, performance.Landings, strike);
            var frame = Math.Clamp(landing.Frame - warnings[strike], 0, guard.Frames);
            var (mine, theirs) = (
                Flesh.Of(performance.Lead[landing.Frame], RigidMotion.None),
                Flesh.Of(guard[frame], placement)
            );
            var guarding = HitZones.Guarding(landing.Blow.Position);
            var (gap, limb, part) = Nearest(mine, theirs, HitZones.Striking(landing.Blow), guarding);
            var body = Nearest(mine, theirs, HitZones.Striking(landing.Blow), [.. BodyParts.Except(guarding)]);
            yield return new GuardMeeting(strike, landing.Blow, gap, limb, part, body.Gap, body.Part);
        }
    }

    /// <summary>Every guarded blow must touch the guard, and touch it before anything else.</summary>
    public static IEnumerable<string> GuardsMissed(Performance performance) =>
        from meeting in GuardMeetings(performance)
        let fault = meeting.BodyGap < meeting.Gap - GivingFlesh
            ? $"slips past the guard onto the {Flesh.Parts[meeting.Body].Name} ({meeting.BodyGap:F2} m off it)"
        : !(meeting.Gap <= GuardGap) ? $"stops {meeting.Gap:F2} m short of the {Flesh.Parts[meeting.Guard].Name}"
        : null
        where fault is not null
        select $"{performance.Name}: guarded, strike {meeting.Strike} ({meeting.Blow.Position} {meeting.Blow.Direction}, the {Flesh.Parts[meeting.Limb].Name}) {fault}";

    private static IEnumerable<int> BodyParts => Enumerable.Range(0, Flesh.Parts.Length);

    private static (float Gap, int Limb, int Part) Nearest(
        Capsule[] mine,
        Capsule[] theirs,
        int[] limbs,
        int[] parts
    ) => (from limb in limbs from part in parts select (-Capsule.Depth(mine[limb], theirs[part]), limb, part)).Min();

    /// <summary>The frame of each strike's warning, when the defender starts to answer it.</summary>
    private static int[] Warnings(Performance performance) =>
        [
            .. performance.Landings.Select(
                (landing, strike) =>
                    performance
                        .Lead.Tags.Where(tag => tag.Category == TagEventCategory.defenseEvent && tag.Value == strike)
                        .Select(tag => tag.Frame)
                        .DefaultIfEmpty(landing.Frame - SkillMove.Warning)
                        .First()
            ),
        ];
}

/// <summary>How a guarded blow meets the guard: the gap to the nearest guarding part, and to the nearest other part.</summary>
public readonly record struct GuardMeeting(
    int Strike,
    Blow Blow,
    float Gap,
    int Limb,
    int Guard,
    float BodyGap,
    int Body
);
