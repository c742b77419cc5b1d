using SkiaSharp;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Fighters;

/// <summary>Photographs of posed fighters on a transparent ground, each facing the picture's right.</summary>
public static class Portraits
{
    /// <summary>Frames after it lands at which an uppercut is at its height.</summary>
    private const int UppercutPeak = 16;

    private static readonly Vector3 ThreeQuarters = Unit(V(.5f, .06f, 1));
    private static readonly Vector3 Ringside = Unit(V(1, .02f, .5f));
    private static readonly Vector3 Overhead = Unit(V(1, .42f, .55f));

    /// <summary>From before the fighter, a little to the right and above, for a drill that is done facing ahead.</summary>
    public static readonly Vector3 FromTheFront = Unit(V(.2f, .25f, 1));

    public static SKBitmap Head(FighterLook look, int size = 256) =>
        Take(
            look,
            new Posture(FightStance.Standing.Turn(8, 14, 4).Look(6, 3)),
            V(0, 1.73f, .02f),
            ThreeQuarters,
            .47f,
            size,
            size
        );

    /// <summary>From the waist up.</summary>
    public static SKBitmap Bust(FighterLook look, int size = 512) =>
        Take(look, new Posture(BustPose(look)), V(0, 1.49f, .05f), ThreeQuarters, 1.02f, size, size);

    /// <summary>The whole fighter, in guard unless given another pose.</summary>
    public static SKBitmap Figure(FighterLook look, int size = 512, BodyPose? pose = null) =>
        Framed(look, new Posture(pose ?? FightStance.Neutral), size, size);

    /// <summary>
    /// The whole fighter at a moment of a drill, seen a little from above and over a shadow on the floor, so that one
    /// who lies or kneels for the drill reads as lying and not as flying.
    /// </summary>
    /// <param name="from">Where the camera stands, from the side and above unless given.</param>
    /// <param name="closer">How much closer in than the whole figure; the feet go out at the bottom first.</param>
    public static SKBitmap Drilling(
        FighterLook look,
        Posture posture,
        int width,
        int height,
        Vector3? from = null,
        float closer = 1
    )
    {
        var view = from ?? Overhead;
        using var figure = Framed(look, posture, width, height, view, closer: closer, inPicture: true);
        var picture = new SKBitmap(figure.Info);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        var (left, right, floor) = Footprint(posture, view, width, height, closer);
        using var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(0x1E, 0x16, 0x22, 0x70),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, height * .015f),
        };
        var depth = height * .07f;
        canvas.DrawOval(new SKRect(left - depth, floor - depth / 2, right + depth, floor + depth / 2), shadow);
        canvas.DrawBitmap(figure, 0, 0);
        return picture;
    }

    /// <summary>
    /// Who plays a style's skills, other than the hero, who plays whichever style the player picks: the sparring
    /// partners who wear its kit. Anyone may play a skill of no style.
    /// </summary>
    public static FighterLook[] Exponents(FightStance stance) =>
        stance.Prefix switch
        {
            "tkd" => [Cast.Daeho, Cast.Mira],
            "jkd" => [Cast.Seori, Cast.Jian],
            "box" => [Cast.Odell, Cast.Rosa],
            "kar" => [Cast.Goro, Cast.Yuna],
            "kick" => [Cast.Kestrel, Cast.Nadia],
            _ =>
            [
                Cast.Daeho,
                Cast.Mira,
                Cast.Seori,
                Cast.Jian,
                Cast.Odell,
                Cast.Rosa,
                Cast.Goro,
                Cast.Yuna,
                Cast.Kestrel,
                Cast.Nadia,
            ],
        };

    /// <summary>
    /// A skill's last blow as it lands, played by the fighter. The grander the kind of skill, the more it comes at
    /// the viewer.
    /// </summary>
    public static SKBitmap Card(SkillMove skill, FighterLook look, int width, int height)
    {
        var landing = skill.Performance.Landings[^1];
        var blow = landing.Blow;
        var rises = blow is { Weapon: Weapon.Fist, Direction: DirectionType.Upper, Position: PositionType.Top };
        var posture = skill.Performance.Lead[landing.Frame + (rises ? UppercutPeak : 0)];
        var view = skill.Kind switch
        {
            ObjectType2nd.Standard or ObjectType2nd.DownCombo => Ringside,
            ObjectType2nd.Active or ObjectType2nd.Counter => Unit(V(1, -.12f, .9f)),
            _ => Unit(V(1, .3f, 1.15f)),
        };

        // A blow that turns the chest away is taken from the other side, and the picture is then turned over.
        var heading = BodyTurn.Heading(blow.Heading);
        var chest = Vector3.Transform(Vector3.UnitZ, Quaternion.Inverse(heading) * posture[Bone.Chest].Turn);
        var reversed = chest.X < 0;
        var from = Vector3.Transform(reversed ? view * V(-1, 1, 1) : view, heading);
        var picture = Framed(look, posture, width, height, from, legs: blow.UsesLeg);
        return reversed ? TurnedOver(picture) : picture;
    }

    /// <summary>The fighter in the style's guard.</summary>
    public static SKBitmap Style(FightStance stance, FighterLook look, int width, int height) =>
        Framed(look, new Posture(stance.Guard), width, height, legs: false);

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
        return Take(look, new Posture(pose), centre, ThreeQuarters, span, size, size);
    }

    private static SKBitmap TurnedOver(SKBitmap picture)
    {
        using var original = picture;
        var turned = new SKBitmap(original.Info);
        using var canvas = new SKCanvas(turned);
        canvas.Clear();
        canvas.Scale(-1, 1, original.Width / 2f, 0);
        canvas.DrawBitmap(original, 0, 0);
        return turned;
    }

    private static BodyPose BustPose(FighterLook look) =>
        look == Cast.Master ? Idles.ArmsFolded
        : look == Cast.Trainer
            ? FightStance
                .Standing.Look(10, 0, -6)
                .Arms(new ArmPose(V(.14f, .02f, .2f), V(.3f, -1, 0), 60, 1), ArmPose.Akimbo)
        : FightStance
            .Standing.Turn(14, 20, 8)
            .Lean(4)
            .Arms(ArmPose.AtChin with { Wrist = V(.02f, -.08f, .28f) }, ArmPose.AtChest);

    /// <summary>Fits the figure into the picture; without its legs, down to the hips.</summary>
    private static SKBitmap Framed(
        FighterLook look,
        Posture posture,
        int width,
        int height,
        Vector3? from = null,
        bool legs = true,
        float closer = 1,
        bool inPicture = false
    )
    {
        var (centre, view, span) = Framing(posture, width, height, from ?? Ringside, legs, closer, inPicture);
        return Take(look, posture, centre, view, span, width, height);
    }

    /// <summary>Where the figure touches the floor, across the picture, and how far down the picture the floor lies.</summary>
    private static (float Left, float Right, float Floor) Footprint(
        Posture posture,
        Vector3 from,
        int width,
        int height,
        float closer
    )
    {
        const float touching = .2f;
        var (centre, view, span) = Framing(posture, width, height, from, legs: true, closer, inPicture: true);
        var photograph = new Photograph(width, height, Lens(centre, view, span));
        var low = Skeleton
            .Bones.Select(posture.Joint)
            .Where(joint => joint.Y < touching)
            .Select(joint => photograph.Locate(joint with { Y = 0 }))
            .ToList();
        if (low.Count == 0)
            low = [photograph.Locate(posture.Joint(Bone.Pelvis) with { Y = 0 })];
        return (low.Min(point => point.X), low.Max(point => point.X), low.Average(point => point.Y));
    }

    private static (Vector3 Centre, Vector3 View, float Span) Framing(
        Posture posture,
        int width,
        int height,
        Vector3 view,
        bool legs,
        float closer = 1,
        bool inPicture = false
    )
    {
        var across = Unit(Vector3.Cross(Vector3.UnitY, view));
        if (inPicture)
            return FramingInPicture(posture, width, height, view, across, legs, closer);
        Vector3[] points =
        [
            .. Skeleton.Bones.Where(bone => legs || bone <= Bone.RightThigh).Select(posture.Joint),
            posture.Point(Bone.Head, V(0, .22f, 0)),
        ];
        float left = points.Min(point => Vector3.Dot(point, across)),
            right = points.Max(point => Vector3.Dot(point, across));
        float bottom = points.Min(point => point.Y),
            top = points.Max(point => point.Y);
        const float margin = .28f;
        var span = MathF.Max(top - bottom + margin, (right - left + margin) * height / width);
        var pelvis = posture.Joint(Bone.Pelvis);
        var centre = pelvis + across * ((left + right) / 2 - Vector3.Dot(pelvis, across));
        // Closer in, the head keeps its place and the feet go out at the bottom.
        var cropped = span / closer;
        return (centre with { Y = (bottom + top) / 2 + (span - cropped) / 2 }, view, cropped);
    }

    /// <summary>
    /// The same framing measured up the picture rather than up the world: seen from above, a fighter who lies or
    /// kneels stretches up the picture by his depth, and measured by height alone he stood out of its top.
    /// </summary>
    private static (Vector3 Centre, Vector3 View, float Span) FramingInPicture(
        Posture posture,
        int width,
        int height,
        Vector3 view,
        Vector3 across,
        bool legs,
        float closer
    )
    {
        // The spikes of the hair stand out further than the crown, up, back and to the sides: a fighter lying along the
        // picture reaches its edge with them.
        const float HairTop = .34f;
        var up = Unit(Vector3.Cross(view, across));
        Vector3[] points =
        [
            .. Skeleton.Bones.Where(bone => legs || bone <= Bone.RightThigh).Select(posture.Joint),
            posture.Point(Bone.Head, V(0, HairTop, 0)),
            posture.Point(Bone.Head, V(0, HairTop * .7f, -HairTop * .7f)),
            posture.Point(Bone.Head, V(HairTop * .6f, HairTop * .6f, 0)),
            posture.Point(Bone.Head, V(-HairTop * .6f, HairTop * .6f, 0)),
        ];
        float left = points.Min(point => Vector3.Dot(point, across)),
            right = points.Max(point => Vector3.Dot(point, across));
        float bottom = points.Min(point => Vector3.Dot(point, up)),
            top = points.Max(point => Vector3.Dot(point, up));
        const float margin = .3f;
        var span = MathF.Max(top - bottom + margin, (right - left + margin) * height / width);
        var cropped = span / closer;
        var pelvis = posture.Joint(Bone.Pelvis);
        var centre =
            pelvis
            + across * ((left + right) / 2 - Vector3.Dot(pelvis, across))
            + up * ((bottom + top) / 2 + (span - cropped) / 2 - Vector3.Dot(pelvis, up));
        return (centre, view, cropped);
    }

    private static Viewpoint Lens(Vector3 centre, Vector3 from, float span)
    {
        const float lens = 20;
        return new Viewpoint(centre + from * (span / 2 / MathF.Tan(lens / 2 * Degrees)), centre, lens);
    }

    /// <param name="span">The metres that the picture takes in from top to bottom.</param>
    private static SKBitmap Take(
        FighterLook look,
        Posture posture,
        Vector3 centre,
        Vector3 from,
        float span,
        int width,
        int height
    )
    {
        var ink = Math.Clamp(height / span * .007f, 1.2f, 2.6f);
        return new Photograph(width, height, Lens(centre, from, span)) { InkWidth = ink }
            .Draw(look.Figure, posture.On(look.Skeleton))
            .Develop();
    }
}
