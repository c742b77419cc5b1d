using SkiaSharp;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters;

/// <summary>Photographs of posed fighters on a transparent ground, each facing the picture's right.</summary>
public static class Portraits
{
    private static readonly Vector3 ThreeQuarters = Unit(V(.5f, .06f, 1));
    private static readonly Vector3 Ringside = Unit(V(1, .02f, .5f));

    public static SKBitmap Head(FighterLook look, int size = 256) =>
        Take(look.Whole(), new Posture(FightStance.Standing.Turn(8, 14, 4).Look(6, 3)), V(0, 1.73f, .02f), ThreeQuarters, .47f, size, size);

    /// <summary>From the waist up.</summary>
    public static SKBitmap Bust(FighterLook look, int size = 512) =>
        Take(look.Whole(), new Posture(BustPose(look)), V(0, 1.49f, .05f), ThreeQuarters, 1.02f, size, size);

    /// <summary>The whole fighter, in guard unless given another pose.</summary>
    public static SKBitmap Figure(FighterLook look, int size = 512, BodyPose? pose = null) =>
        Framed(look.Whole(), new Posture(pose ?? FightStance.Neutral), size, size);

    /// <summary>A skill's last blow as it lands, thrown by a fighter of its style.</summary>
    public static SKBitmap Card(SkillMove skill, int width, int height)
    {
        var landing = skill.Performance.Landings[^1];
        var view = Vector3.Transform(Ringside, BodyTurn.Heading(landing.Blow.Heading));
        var posture = skill.Performance.Lead[landing.Frame];
        var rightSideFirst = landing.Blow.Side == BodySide.Right && posture[Bone.Chest].Carry(V(0, 1.3f, 1)).X < posture.Joint(Bone.Chest).X;

        // Blows that turn the chest away are taken from the other side, and the picture is then turned over.
        if (!rightSideFirst || landing.Blow.Heading != 0)
            return Framed(Exponent(skill.Stance).Whole(), posture, width, height, view, legs: landing.Blow.UsesLeg);
        using var reversed = Framed(Exponent(skill.Stance).Whole(), posture, width, height, view * V(-1, 1, 1), legs: landing.Blow.UsesLeg);
        var picture = new SKBitmap(reversed.Info);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Scale(-1, 1, width / 2f, 0);
        canvas.DrawBitmap(reversed, 0, 0);
        return picture;
    }

    public static SKBitmap Style(FightStance stance, int width, int height) =>
        Framed(Exponent(stance).Whole(), new Posture(stance.Guard), width, height, legs: false);

    /// <summary>The hero wearing a part, seen where it is worn.</summary>
    public static SKBitmap Wearing(Garment part, int size)
    {
        var hero = Cast.Hero;
        var standing = FightStance.Standing;
        var (look, pose, centre, span) = part switch
        {
            Hairdo hair => (hero with { Hair = hair }, standing, V(0, 1.77f, 0), .5f),
            Countenance face => (hero with { Face = face }, standing, V(0, 1.71f, .04f), .33f),
            Accessory accessory => (hero with { Accessory = accessory }, standing, V(0, 1.71f, .04f), .33f),
            UpperGarment top => (hero with { Top = top }, standing, V(0, 1.22f, 0), .86f),
            Trousers trousers => (hero with { Bottom = trousers }, standing, V(0, .54f, 0), 1.2f),
            _ => (hero with { Handwear = part }, standing.Arms(ArmPose.AtChin), V(0, 1.47f, .22f), .52f),
        };
        return Take(look.Whole(), new Posture(pose), centre, ThreeQuarters, span, size, size);
    }

    private static FighterLook Exponent(FightStance stance) => stance.Prefix switch
    {
        "jkd" => Cast.Seori,
        "box" => Cast.Odell,
        "kar" => Cast.Yuna,
        "kick" => Cast.Kestrel,
        _ => Cast.Hero,
    };

    private static BodyPose BustPose(FighterLook look) =>
        look == Cast.Master ? Idles.ArmsFolded
        : look == Cast.Trainer ? FightStance.Standing.Look(10, 0, -6).Arms(new ArmPose(V(.14f, .02f, .2f), V(.3f, -1, 0), 60, 1), ArmPose.Akimbo)
        : FightStance.Standing.Turn(14, 20, 8).Lean(4).Arms(ArmPose.AtChin with { Wrist = V(.02f, -.08f, .28f) }, ArmPose.AtChest);

    /// <summary>Fits the figure into the picture; without its legs, down to the hips.</summary>
    private static SKBitmap Framed(PaintedMesh mesh, Posture posture, int width, int height, Vector3? from = null, bool legs = true)
    {
        var view = from ?? Ringside;
        var across = Unit(Vector3.Cross(Vector3.UnitY, view));
        Vector3[] points = [.. Skeleton.Bones.Where(bone => legs || bone <= Bone.RightThigh).Select(posture.Joint), posture.Point(Bone.Head, V(0, .22f, 0))];
        float left = points.Min(point => Vector3.Dot(point, across)), right = points.Max(point => Vector3.Dot(point, across));
        float bottom = points.Min(point => point.Y), top = points.Max(point => point.Y);
        const float margin = .28f;
        var span = MathF.Max(top - bottom + margin, (right - left + margin) * height / width);
        var pelvis = posture.Joint(Bone.Pelvis);
        var centre = pelvis + across * ((left + right) / 2 - Vector3.Dot(pelvis, across));
        return Take(mesh, posture, centre with { Y = (bottom + top) / 2 }, view, span, width, height);
    }

    /// <param name="span">The metres that the picture takes in from top to bottom.</param>
    private static SKBitmap Take(PaintedMesh mesh, Posture posture, Vector3 centre, Vector3 from, float span, int width, int height)
    {
        const float lens = 20;
        var eye = centre + from * (span / 2 / MathF.Tan(lens / 2 * Degrees));
        var ink = Math.Clamp(height / span * .007f, 1.2f, 2.6f);
        return new Photograph(width, height, new Viewpoint(eye, centre, lens)) { InkWidth = ink }.Draw(mesh, posture.Bones).Develop();
    }
}
