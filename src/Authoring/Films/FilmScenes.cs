/*
 * Paints the pictures for film shots by handing a sky a seed and a painting callback. The callback
 * is either a ready poster or a lambda that sets up fighters and paints them in turn, later ones
 * over earlier. No state is held here, and the scenes without parameters each have a seed of their
 * own, from 71 to 80.
 */
using static Fivefold.Authoring.Fighters.Cast;

namespace Fivefold.Authoring.Films;

/// <summary>The paintings that the intros show: who stands before which sky, and how.</summary>
static class FilmScenes
{
    static Color Moonlight => Palette.Indigo with { A = .22f };

    public static Texture MasterAlone() => Vista.Night.Paint(seed: 71, Posters.Nightfall);

    public static Texture MasterAndPupil() =>
        Vista.Dawn.Paint(
            seed: 72,
            p =>
            {
                new Likeness(Master, Idles.ArmsFolded) { IsReversed = true }.Paint(p, 960, 290, 500);
                new Likeness(Hero, FightStance.Taekwondo.Guard) { Angle = 40 }.Paint(p, 560, 320, 470);
            }
        );

    /// <summary>
    /// Goro is painted first and Odell last, while the final argument rises from 400 through 470 to
    /// 520, so the larger figures cover the smaller where they meet. Only Goro gets the veil.
    /// </summary>
    public static Texture Challengers() =>
        Vista.Dusk.Paint(
            seed: 73,
            p =>
            {
                new Likeness(Goro, FightStance.Karate.Guard) { IsReversed = true, Veil = Moonlight }.Paint(
                    p,
                    1110,
                    330,
                    400
                );
                new Likeness(Kestrel, FightStance.Kickboxing.Guard) { IsReversed = true }.Paint(p, 860, 300, 470);
                new Likeness(Odell, FightStance.Boxing.Guard) { IsReversed = true, Angle = 45 }.Paint(p, 560, 290, 520);
            }
        );

    public static Texture HeroRising() => Vista.Dawn.Paint(seed: 74, Posters.Dawn);

    public static Texture TrainerWelcome() => Vista.Day.Paint(seed: 75, Posters.Energy);

    public static Texture CardsInPlay() => Vista.Dawn.Paint(seed: 76, Posters.Cards);

    public static Texture TimedKick() => Vista.Dusk.Paint(seed: 77, Posters.Timing);

    public static Texture LeagueCrowd() => Vista.Day.Paint(seed: 78, Posters.Time);

    public static Texture LeagueHeavyweights() => Vista.Dusk.Paint(seed: 79, Posters.Vitality);

    public static Texture LeagueNight() => Vista.Night.Paint(seed: 80, Posters.Levels);

    /// <summary>
    /// The caller picks the seed; one outside 71 to 80 differs from those of the other scenes. The
    /// rival is painted first, so the hero lies on top.
    /// </summary>
    public static Texture RivalAt(Vista sky, int seed, FighterLook rival, BodyPose guard) =>
        sky.Paint(
            seed,
            p =>
            {
                new Likeness(rival, guard) { IsReversed = true }.Paint(p, 900, 300, 520);
                new Likeness(Hero, FightStance.Taekwondo.Guard) { Angle = 40 }.Paint(p, 420, 300, 520);
            }
        );
}
