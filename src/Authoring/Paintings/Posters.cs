using static Fivefold.Authoring.Fighters.Cast;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Paintings;

/// <summary>Who stands before the mountains on the title and the loading screens, and how.</summary>
static class Posters
{
    /// <summary>The hero's fist coming out of the picture, and behind him one of each of the other four styles.</summary>
    public static void Title(Painter p)
    {
        var (far, near) = (Color.FromHex(0xC85A6A, .3f), Color.FromHex(0x8A3A62, .18f));
        (Tableau.Of(Odell, FightStance.Boxing.Guard) with { IsReversed = true, Veil = far }).Paint(p, 800, 290, 340);
        (Tableau.Of(Kestrel, FightStance.Kickboxing.Guard) with { Veil = far }).Paint(p, 1120, 275, 340);
        (
            Tableau.Of(Seori, FightStance.JeetKuneDo.Guard) with
            {
                IsReversed = true,
                From = (50, -6),
                Veil = near,
            }
        ).Paint(p, 735, 480, 370);
        (Tableau.Of(Goro, FightStance.Karate.Guard) with { Veil = near }).Paint(p, 1185, 470, 370);
        p.Fill(
            Svg.Box(0, 480, p.Width, 240),
            Painter.Ramp(new(0, 480), new(0, 720), Painter.Clear(Palette.Plum, 0), Painter.Clear(Palette.Plum, .9f))
        );

        var punch = FightStance
            .Neutral.Shift(y: -.06f)
            .Turn(10, -8)
            .Lean(14, -4)
            .Look(6, -4)
            .Arm(BodySide.Left, ArmPose.AtHip with { Wrist = V(.1f, -.24f, .08f) })
            .Thrust(BodySide.Right, .2f, 1.27f, .56f, V(1, -1, 0), twist: 90);
        (Tableau.Of(Hero, punch, FaceMood.Shout) with { From = (6, -8), Distance = 1.35f }).Paint(p, 975, 385, 560);
    }

    public static void Cards(Painter p) => Tableau.Striking("kick_head_hunter", Nadia, Daeho).Paint(p, 700, 270, 370);

    public static void Timing(Painter p) => Tableau.Striking("tkd_rising_crane", Hero, Kestrel).Paint(p, 700, 270, 370);

    public static void Energy(Painter p)
    {
        (Tableau.Of(Trainer, Cheering, FaceMood.Shout) with { IsReversed = true }).Paint(p, 990, 280, 470);
        (Tableau.Of(Hero, Gestures.Winded, FaceMood.Hurt) with { From = (50, -6) }).Paint(p, 700, 370, 470);
    }

    public static void Vitality(Painter p)
    {
        (Tableau.Of(Rosa, FightStance.Boxing.Guard) with { IsReversed = true }).Paint(p, 1080, 330, 450);
        (Tableau.Of(Odell, Idles.ArmsFolded) with { IsReversed = true }).Paint(p, 800, 260, 540);
    }

    public static void Levels(Painter p)
    {
        (Tableau.Of(Jian, FightStance.JeetKuneDo.Guard) with { From = (55, -6), Veil = Moonlight }).Paint(
            p,
            1020,
            290,
            460
        );
        (
            Tableau.Of(Seori, FightStance.JeetKuneDo.Guard) with
            {
                IsReversed = true,
                From = (55, -6),
                Veil = Moonlight,
            }
        ).Paint(p, 800, 290, 540);
    }

    public static void Time(Painter p)
    {
        (Tableau.Of(Mira, FightStance.Taekwondo.Guard) with { From = (55, -6) }).Paint(p, 1040, 300, 460);
        (Tableau.Of(Yuna, FightStance.Karate.Guard) with { IsReversed = true }).Paint(p, 820, 290, 540);
    }

    public static void Dawn(Painter p) =>
        (Tableau.Of(Hero, Gestures.Triumphant) with { IsReversed = true }).Paint(p, 880, 350, 480);

    public static void Nightfall(Painter p) =>
        (Tableau.Of(Master, Idles.ArmsFolded) with { IsReversed = true, Veil = Moonlight }).Paint(p, 880, 270, 560);

    static Color Moonlight => Palette.Indigo with { A = .2f };

    static BodyPose Cheering =>
        FightStance
            .Standing.Lean(-3, 4)
            .Look(10, 4)
            .Arms(ArmPose.Akimbo, ArmPose.Raised with { Wrist = V(.2f, .36f, .12f) });
}
