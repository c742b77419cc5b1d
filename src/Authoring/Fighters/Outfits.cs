/*
 * Lists the hero's alternative costumes as complete FighterLook values. Each entry goes through
 * Dressed, which copies Cast.Hero and swaps the clothes, so a change to the hero's face, hair or
 * build reaches every outfit. The array is built once, when the class is initialised, and reads
 * Cast.Hero at that point. Nothing is sewn until a look's Figure or Whole is asked for.
 */
using static Fivefold.Authoring.Fighters.Dress.TrouserCut;

namespace Fivefold.Authoring.Fighters;

/// <summary>
/// The hero's whole-body costumes, which the wardrobe puts on: the hero's own face, hair and build in other clothes,
/// two or three for each style.
/// </summary>
public static class Outfits
{
    /// <summary>
    /// These are plain numbers that become a Dye where a garment takes one.
    /// </summary>
    private const int White = 0xFBF3E2,
        Linen = 0xF3E6CC,
        Black = 0x2A2230,
        Charcoal = 0x3E3850;
    private const int Vermilion = 0xE0402A,
        Lacquer = 0x9C2226,
        Gold = 0xF5B83D,
        Jade = 0x2FA58A,
        Pine = 0x1C5E58,
        Indigo = 0x39467C,
        Sky = 0x58B4E0,
        Timber = 0x7A4630,
        Plum = 0x3A2A40;

    /// <summary>The costume rows of the outfits start here, after those of the sparring partners.</summary>
    public const long FirstRow = 400711;

    /// <summary>
    /// What an entry leaves out has an effect: without Shoes the feet are bare, as in
    /// outfit_blacktiger, and a null top leaves the trunk to be drawn as skin, as in
    /// outfit_jadeserpent. Boots count only together with Shoes, so the two boxing outfits set
    /// both.
    /// </summary>
    public static readonly FighterLook[] All =
    [
        // Taekwondo
        Dressed(
            "outfit_crane",
            new GiJacket(White, Sky, Belt: Indigo),
            new(Tucked, White) { Binding = Sky, Shoes = White }
        ),
        Dressed("outfit_blacktiger", new GiJacket(Black, Gold, Belt: Gold), new(Straight, Black) { Stripe = Gold }),
        // Jeet Kune Do
        Dressed(
            "outfit_dragonfly",
            new Tunic(Indigo, Gold, Sash: Gold),
            new(Tucked, Charcoal) { Binding = Linen, Shoes = Black }
        ),
        Dressed(
            "outfit_alley",
            new TrackJacket(Pine, White),
            new(Straight, Charcoal)
            {
                Stripe = White,
                Waistband = Pine,
                Shoes = White,
            }
        ),
        // Boxing
        Dressed(
            "outfit_redcorner",
            new Singlet(Vermilion, White),
            new(Shorts, Vermilion)
            {
                Stripe = White,
                Waistband = Gold,
                Shoes = Lacquer,
                Boots = true,
            },
            new BoxingGloves(Vermilion)
        ),
        Dressed(
            "outfit_bluecorner",
            new Singlet(Indigo, Sky),
            new(Shorts, Indigo)
            {
                Stripe = Sky,
                Waistband = White,
                Shoes = Indigo,
                Boots = true,
            },
            new BoxingGloves(White)
        ),
        // Karate
        Dressed("outfit_blackbelt", new GiJacket(White, White, Belt: Black), new(Straight, White)),
        Dressed(
            "outfit_storm",
            new GiJacket(Charcoal, Vermilion, Belt: Vermilion),
            new(Straight, Charcoal) { Stripe = Vermilion }
        ),
        Dressed(
            "outfit_hermit",
            new GiJacket(Timber, Linen, Belt: Black, Sleeves: false),
            new(Straight, Pine),
            new HandWraps(Linen)
        ),
        // Kickboxing
        Dressed(
            "outfit_jadeserpent",
            null,
            new(Shorts, Jade)
            {
                Stripe = Gold,
                Waistband = Black,
                Binding = Jade,
            },
            new HandWraps(Jade)
        ),
        Dressed(
            "outfit_ember",
            new Singlet(Lacquer, Gold, Cropped: true),
            new(Shorts, Lacquer)
            {
                Stripe = Gold,
                Waistband = Gold,
                Binding = Black,
            },
            new HandWraps(Gold)
        ),
        // For festival days, in any style.
        Dressed(
            "outfit_lantern",
            new Tunic(Lacquer, Gold, Sash: Plum),
            new(Tucked, Plum) { Binding = Gold, Shoes = Black }
        ),
    ];

    /// <summary>
    /// The two nullable arguments behave differently. A null top means that none is worn, whereas
    /// null hands keep the hero's own handwear, so outfit_crane has whatever Cast.Hero wears there.
    /// Properties not named here, such as Face, Hair, Accessory and Tattoo, carry over from the
    /// hero unchanged. The copy is a new record, so Cast.Hero itself is not altered.
    /// </summary>
    static FighterLook Dressed(string model, UpperGarment? top, Trousers bottom, Garment? hands = null) =>
        Cast.Hero with
        {
            Model = model,
            Top = top,
            Bottom = bottom,
            Handwear = hands ?? Cast.Hero.Handwear,
        };
}
