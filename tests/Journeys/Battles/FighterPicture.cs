namespace Fivefold.Journeys.Battles;

/// <summary>How much of a fighter a camera's picture holds, by the bones of his body.</summary>
public enum FighterPicture
{
    Whole,
    Cut,
    Out,
}

public static class FighterPictures
{
    /// <summary>Whether every bone of the fighter lies in the camera's picture, none does, or some do and some do not.</summary>
    public static FighterPicture Seen(Camera camera, Battler fighter)
    {
        var inside = fighter
            .Node.GetAllInChildren<SkinnedMeshRenderer>()
            .SelectMany(body => body.Bones)
            .OfType<Node>()
            .Select(bone => camera.WorldToViewport(bone.Position))
            .Select(seen => seen.Z > 0 && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1)
            .Distinct()
            .ToArray();
        return inside switch
        {
            [true] => FighterPicture.Whole,
            [false] => FighterPicture.Out,
            _ => FighterPicture.Cut,
        };
    }
}
