namespace Fivefold.Authoring.Moves.Assets;

/// <summary>The camera clips of a battle: one for each paired skill, close-up and convention.</summary>
public static class ActionCameras
{
    /// <summary>How steeply a blow at someone on the floor is filmed: the eye's rise for each metre of distance.</summary>
    public const float LookingDownOnTheFallen = .6f;

    public static IEnumerable<Clip> Clips() =>
        [
            .. Repertoire.Skills.Where(skill => skill.IsPaired).Select(skill => For(skill).Film(skill.Performance)),
            .. ScriptedMotions.All.Select(motion => motion.Camera?.Film(motion.Performance)).OfType<Clip>(),
            .. Gestures.Conventions().Select(convention => convention.Camera.Film(convention.Performance)),
        ];

    public static CameraMove For(SkillMove skill) =>
        skill.Kind switch
        {
            ObjectType2nd.Counter => new((-24, 3.4f), (14, 3.6f)) { Height = 1.1f },
            ObjectType2nd.DownCombo => new((-42, 4), (-12, 3.5f)) { Rise = LookingDownOnTheFallen },
            ObjectType2nd.Finish => new((-38, 3), (28, 4)) { Height = 1.15f },
            _ => new((30, 3.1f), (-18, 3.9f)) { Height = 1.15f },
        };
}
