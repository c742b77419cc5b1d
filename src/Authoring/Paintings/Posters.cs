/*
 * Arranges the figures that stand in front of the painted skies, pasting posed Likeness
 * photographs at fixed points of the canvas. Later calls paint over earlier ones, so the order of
 * statements is the order of depth, from back to front. Cards and Timing share HighKick, which
 * takes the moment of contact from a skill in the Repertoire and layers Impact, the defender,
 * Crescent and the attacker around one point. Positions are in the painter's units with y running
 * down, and the last argument of Paint is units per metre.
 */
using static Fivefold.Authoring.Fighters.Cast;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Paintings;

/// <summary>Who stands before the mountains on the title and the loading screens, and how.</summary>
static class Posters
{
    /// <summary>
    /// A veil of one fifth strength for the figures that StartupPictures sets under the night sky.
    /// </summary>
    static Color Moonlight => Palette.Indigo with { A = .2f };

    static BodyPose Cheering =>
        FightStance
            .Standing.Lean(-3, 4)
            .Look(10, 4)
            .Arms(ArmPose.Akimbo, ArmPose.Raised with { Wrist = V(.2f, .36f, .12f) });

    /// <summary>The hero flying across the sun, over one fighter of each of the other four styles.</summary>
    public static void Title(Painter p)
    {
        // The back pair gets the stronger veil and the smaller scale, 320 against 350 and 360, so
        // that it recedes behind the front pair.
        var (far, near) = (Color.FromHex(0xC85A6A, .22f), Color.FromHex(0x8A3A62, .1f));
        new Likeness(Odell, FightStance.Boxing.Guard) { IsReversed = true, Veil = far }.Paint(p, 760, 545, 320);
        new Likeness(Goro, FightStance.Karate.Guard) { Veil = far }.Paint(p, 1190, 560, 320);
        new Likeness(Kestrel, FightStance.Kickboxing.Guard) { Veil = near }.Paint(p, 1035, 600, 350);
        new Likeness(Seori, FightStance.JeetKuneDo.Guard)
        {
            IsReversed = true,
            Angle = 42,
            Veil = near,
        }.Paint(p, 895, 585, 360);
        // Fades the lower bodies into plum, from nothing at y 590 to .85 at 720. It is laid before
        // the hero is pasted, so he stays clear of it.
        p.Fill(
            Svg.Box(0, 590, p.Width, 130),
            Painter.Ramp(new(0, 590), new(0, 720), Painter.Clear(Palette.Plum, 0), Painter.Clear(Palette.Plum, .85f))
        );

        var flying = Kicks.SideKick().Leaping().Aim(FightStance.Taekwondo, V(0, 1.3f, 1)).Contact;

        // His neck, the default focus, lands at (1115, 165), about 163 units from the sun's centre
        // at (990, 270) and so inside its radius of 215. StartupPictures sets that sun, so the two
        // have to be moved together.
        new Likeness(Hero, flying.Look(30, 4).Tuck(BodySide.Right, .3f, .1f, -.22f), FaceMood.Shout)
        {
            IsReversed = true,
            Angle = 68,
        }.Paint(p, 1115, 165, 335);
    }

    public static void Cards(Painter p) => HighKick(p, Mira, Goro);

    public static void Timing(Painter p) => HighKick(p, Hero, Kestrel);

    public static void Energy(Painter p)
    {
        new Likeness(Trainer, Cheering, FaceMood.Shout) { IsReversed = true }.Paint(p, 990, 280, 470);
        new Likeness(Hero, Gestures.Winded, FaceMood.Hurt) { Angle = 50 }.Paint(p, 700, 370, 470);
    }

    public static void Vitality(Painter p)
    {
        new Likeness(Rosa, FightStance.Boxing.Guard) { IsReversed = true }.Paint(p, 1080, 330, 450);
        // Painted second and 540 / 450 = 1.2 times as large, this figure overlaps the other and
        // reads as the nearer one. Levels and Time are built the same way.
        new Likeness(Odell, FightStance.Boxing.Guard) { IsReversed = true, Angle = 45 }.Paint(p, 800, 280, 540);
    }

    public static void Levels(Painter p)
    {
        new Likeness(Jian, FightStance.JeetKuneDo.Guard) { Angle = 45, Veil = Moonlight }.Paint(p, 990, 290, 460);
        new Likeness(Seori, FightStance.JeetKuneDo.Guard)
        {
            IsReversed = true,
            Angle = 55,
            Veil = Moonlight,
        }.Paint(p, 770, 290, 540);
    }

    public static void Time(Painter p)
    {
        new Likeness(Nadia, FightStance.Kickboxing.Guard) { Angle = 45 }.Paint(p, 1030, 300, 460);
        new Likeness(Yuna, FightStance.Karate.Guard) { IsReversed = true, Angle = 48 }.Paint(p, 800, 290, 540);
    }

    public static void Dawn(Painter p) =>
        new Likeness(Hero, Gestures.Triumphant) { IsReversed = true }.Paint(p, 880, 350, 480);

    public static void Nightfall(Painter p) =>
        new Likeness(Master, Idles.ArmsFolded) { IsReversed = true, Veil = Moonlight }.Paint(p, 880, 270, 560);

    static void HighKick(Painter p, FighterLook attacker, FighterLook defender)
    {
        const float Scale = 400;
        var at = new Vector2(800, 190);
        // Single throws unless exactly one skill has this name, so renaming the skill breaks both
        // banners that use it.
        var performance = Repertoire.Skills.Single(skill => skill.Name == "tkd_rising_crane").Performance;
        // Frame and point belong to the same last landing. The attacker is posed at that frame and
        // focused on that point, which puts the striking spot exactly at the chosen place on the
        // canvas.
        var (blow, frame, point, _) = performance.Landings[^1];
        var struck = new Posture(Reactions.Struck(blow.Position, DirectionType.Upper, 1), FaceMood.Hurt);

        Impact(p, at, 1.15f * Scale);
        new Likeness(defender, struck)
        {
            Focus = struck.Joint(Bone.Head),
            Angle = 72,
            IsReversed = true,
        }.Paint(p, at.X + 85, at.Y + 15, Scale);
        // The hub is (475, 360), so at 60 degrees the arc ends near (761, 195), just short of the
        // landing point at (800, 190). It covers the defender but passes behind the attacker.
        Crescent(p, at + new Vector2(-325, 170), 330, from: 175, to: 60, width: 30);
        new Likeness(attacker, performance.Lead[frame]) { Focus = point, Angle = 84 }.Paint(p, at.X, at.Y, Scale);
    }

    /// <summary>The star of a hit, and the lines that rush towards it.</summary>
    static void Impact(Painter p, Vector2 at, float size)
    {
        // A fixed seed gives the same lines on every run. The order of the draws counts too:
        // adding or moving one reshuffles all the lines after it.
        var dice = new Dice(8);
        Vector2 Out(float radius, float degrees) => Svg.Around(at.X, at.Y, radius, degrees);
        for (var line = 0; line < 44; line++)
        {
            var (degrees, half) = (dice.Range(0, 360f), dice.Range(.2f, .8f));
            // A thin wedge with its tip towards the hit and its base 1100 units out; a half angle
            // of .5 degrees makes that base about 19 units wide.
            p.Fill(
                Svg.Polygon([
                    Out(dice.Range(330f, 560), degrees),
                    Out(1100, degrees - half),
                    Out(1100, degrees + half),
                ]),
                Palette.Paper,
                .4f
            );
        }

        var star = EffectArt.Star[0];
        p.Moved(at.X - size / 2, at.Y - size / 2, size / star.Width, () => star.Paint(p));
    }

    /// <summary>A swing arc between two bearings, in degrees clockwise from straight up.</summary>
    static void Crescent(Painter p, Vector2 hub, float radius, float from, float to, float width)
    {
        float[] steps = [.. Enumerable.Range(0, 49).Select(step => step / 48f)];
        // Three layers, each narrower and painted over the last: a width of 30 gives 30, 23.4 and
        // 11.4 to either side of the arc.
        foreach (var (color, share) in EffectArt.Jade.Zip([1, .78f, .38f]))
        {
            // The sine is zero at both ends, so the arc tapers to points. The power moves the
            // thickest part to where t^2.2 is one half, about 73 percent of the way along.
            Vector2 Edge(float t, int side) =>
                Svg.Around(
                    hub.X,
                    hub.Y,
                    radius + side * share * width * MathF.Sin(MathF.Pow(t, 2.2f) * MathF.PI),
                    Mix(from, to, t)
                );
            // Runs out along one edge and back along the other, so that the outline closes without
            // crossing itself.
            p.Fill(Svg.Polygon([.. steps.Select(t => Edge(t, 1)), .. steps.Select(t => Edge(1 - t, -1))]), color);
        }
    }
}
