/*
 * Dresses each fighter as a FighterLook: a model name, a physique and a skin colour, then garments
 * such as face, hair, top and handwear, which carry their own dyes. Named colours are constants at
 * the top, and the rest stand in place as hex numbers. PortraitBook makes a head and a bust
 * picture of every look in All and ends their names with the model name, so two looks must not
 * share one. Static fields are filled in the order of the text: each look listed in Others must
 * stand above it, and Others above All.
 */
using static Fivefold.Authoring.Fighters.Dress.FaceMarks;
using static Fivefold.Authoring.Fighters.Dress.TrouserCut;

namespace Fivefold.Authoring.Fighters;

/// <summary>Everybody who appears in the game.</summary>
public static class Cast
{
    /// <summary>
    /// Whole numbers, since a constant cannot hold a Dye; each becomes one where a garment takes
    /// it. Garment has a Linen of its own, 0xF7ECD4, which paints the plaster on a face, so
    /// changing the one here leaves that alone.
    /// </summary>
    private const int White = 0xFBF3E2,
        Linen = 0xF3E6CC,
        Black = 0x2A2230,
        Charcoal = 0x3E3850,
        Slate = 0x4E4660;
    private const int Vermilion = 0xE0402A,
        Lacquer = 0x9C2226,
        Gold = 0xF5B83D,
        Jade = 0x2FA58A,
        Pine = 0x1C5E58;
    private const int Indigo = 0x39467C,
        Sky = 0x58B4E0,
        Violet = 0x6A3470,
        Rose = 0xE86A8C,
        Timber = 0x7A4630;

    /// <summary>
    /// PortraitBook also poses this look for the course, style and skill pictures, so a change of
    /// clothes here alters those as well as portrait_pcm01 and bust_pcm01.
    /// </summary>
    public static readonly FighterLook Hero = new("pcm01", Physique.Athletic, 0xF6C59A)
    {
        Face = new(0xC8781E, 0x2B1A24),
        Hair = new SweptHair(0x3E2A34) { Headband = Gold },
        Top = new GiJacket(White, Vermilion, Belt: Vermilion),
        Bottom = new(Tucked, Indigo) { Binding = Linen, Shoes = Slate },
        Handwear = new HandWraps(Linen),
    };

    /// <summary>
    /// The second colour of the face dyes brows and beard alike, so it repeats the hair's 0xE4E0E0
    /// to keep them matched. An Opening of -.6 lowers the upper lid by .6 of the face's painting
    /// units.
    /// </summary>
    public static readonly FighterLook Master = new("helper_sabu", Physique.Strapping, 0xE5AE82)
    {
        Face = new(0x4A4A60, 0xE4E0E0, LongBeard | Cheekbones, Opening: -.6f),
        Hair = new Topknot(0xE4E0E0, Vermilion),
        Top = new GiJacket(0x46405A, 0xE6CFA3, Belt: Gold),
        Bottom = new(Straight, 0x46405A),
    };

    /// <summary>
    /// Smile bends the mouth of the calm face only. The wider Opening reaches the calm and the
    /// shouting eyes, while the hurt face draws its eyes shut and takes no notice of it.
    /// </summary>
    public static readonly FighterLook Trainer = new("helper_trainer", Physique.Lithe, 0xFAD2B0)
    {
        Face = new(0x8A4A22, 0x6A3A26, Smile, Opening: .3f),
        Hair = new BobCut(0x9A5632),
        Top = new TrackJacket(Rose, White),
        Bottom = new(Straight, Charcoal)
        {
            Stripe = Rose,
            Waistband = White,
            Shoes = White,
        },
        Accessory = new Spectacles(Lacquer),
    };

    /// <summary>Whom a skill is shown on in its preview.</summary>
    public static readonly FighterLook SparringPartner = new("Pef_Pc_Avatar_Player008_B4", Physique.Athletic, 0xE8B488)
    {
        Face = new(0x5A3018, Black),
        Hair = new Hairdo(Black),
        Top = new GiJacket(0xB8B4C4, Slate, Belt: White),
        Bottom = new(Straight, 0xB8B4C4),
    };

    /// <summary>
    /// Length shortens only the locks swept back: the front one, with a reach of .1, flows by .1 *
    /// .45 = .045. The tuft on the crown and the forelocks keep their size.
    /// </summary>
    public static readonly FighterLook Daeho = new("avatar_daeho", Physique.Athletic, 0xEDB98C)
    {
        Face = new(0x3A5AA0, 0x1E2240, Cheekbones, Opening: -.2f),
        Hair = new SweptHair(0x2C3466, Length: .45f),
        Top = new GiJacket(Sky, Black, Belt: Black),
        Bottom = new(Straight, White) { Stripe = Sky },
    };

    public static readonly FighterLook Mira = new("avatar_mira", Physique.Lithe, 0xFBD6B8)
    {
        Face = new(0x3A8A4A, 0xA85A22, Freckles | Smile, Opening: .25f),
        Hair = new TwinBuns(0xE08A36, Indigo),
        Top = new GiJacket(White, Indigo, Belt: Lacquer),
        Bottom = new(Tucked, Lacquer) { Binding = White },
        Handwear = new HandWraps(Indigo),
    };

    public static readonly FighterLook Seori = new("avatar_seori", Physique.Lithe, 0xFAD2B0)
    {
        Face = new(0x1F8A78, 0x3E1820),
        Hair = new Ponytail(0x5A2630, Gold),
        Top = new Tunic(Jade, Gold, Sash: Gold),
        Bottom = new(Tucked, 0x322B3E) { Binding = Linen, Shoes = Slate },
    };

    /// <summary>
    /// Spectacles and earrings are both an Accessory, so a look wears one or the other through this
    /// property.
    /// </summary>
    public static readonly FighterLook Jian = new("avatar_jian", Physique.Wiry, 0xEFC090)
    {
        Face = new(0x6A3470, Black, Moustache, Opening: -.4f),
        Hair = new Plait(Black, Vermilion),
        Top = new Tunic(Violet, Linen, Sash: Vermilion),
        Bottom = new(Tucked, 0xD8CCB4) { Binding = Charcoal, Shoes = Black },
        Accessory = new Spectacles(Gold),
    };

    public static readonly FighterLook Odell = new("avatar_odell", Physique.Heavyweight, 0xA8683F)
    {
        Face = new(0x5A3018, 0x2A2028, Goatee | Cheekbones),
        Hair = new Flattop(0x2A2028),
        Bottom = new(Shorts, Gold)
        {
            Stripe = Indigo,
            Waistband = White,
            Shoes = Indigo,
            Boots = true,
        },
        Handwear = new BoxingGloves(Vermilion),
    };

    public static readonly FighterLook Rosa = new("avatar_rosa", Physique.Sturdy, 0xC2825A)
    {
        Face = new(0x6A3A18, 0x2E1A1E, Plaster),
        Hair = new Curls(0x4A2626),
        Top = new Singlet(Vermilion, White, Cropped: true),
        Bottom = new(Shorts, White)
        {
            Stripe = Vermilion,
            Waistband = Vermilion,
            Shoes = Lacquer,
            Boots = true,
        },
        Handwear = new BoxingGloves(Sky),
        Accessory = new Earrings(Gold),
    };

    /// <summary>
    /// No Hair is set, so the moustache and goatee take their black from the face's brow colour.
    /// The marks are flags and add up: 8 + 4 + 2 = 14.
    /// </summary>
    public static readonly FighterLook Goro = new("avatar_goro", Physique.Stout, 0xDFA272)
    {
        Face = new(0x3A2A22, Black, Moustache | Goatee | Scar, Opening: -.45f),
        Top = new GiJacket(Timber, Linen, Belt: Black, Sleeves: false),
        Bottom = new(Straight, Pine),
        Handwear = new HandWraps(Linen),
    };

    /// <summary>
    /// The hem is given as a height in the model, not as a length of hair: 1.57 lets the locks end
    /// at 1.55, against 1.61 for the default cut.
    /// </summary>
    public static readonly FighterLook Yuna = new("avatar_yuna", Physique.Lithe, 0xF8D8C0)
    {
        Face = new(0x8A2A3A, Black, Opening: -.15f),
        Hair = new BobCut(0x262238, Hem: 1.57f) { Headband = White },
        Top = new GiJacket(Lacquer, White, Belt: Black),
        Bottom = new(Straight, Charcoal),
    };

    public static readonly FighterLook Kestrel = new("avatar_kestrel", Physique.Strapping, 0xDE9A66)
    {
        Face = new(0x2A8A80, 0x6A2A22, Cheekbones),
        Hair = new CrestHair(0xE8563A),
        Bottom = new(Shorts, Violet)
        {
            Stripe = Gold,
            Waistband = Black,
            Binding = 0xD8382A,
        },
        Handwear = new HandWraps(0xD8382A),
        Tattoo = Pine,
    };

    public static readonly FighterLook Nadia = new("avatar_nadia", Physique.Sturdy, 0xF0C2A0)
    {
        Face = new(0x4A86C0, 0x9A7A4A, Scar),
        Hair = new Plait(0xEAD8A0, Pine),
        Top = new Singlet(Black, Jade, Cropped: true),
        Bottom = new(Shorts, Pine)
        {
            Stripe = Linen,
            Waistband = Jade,
            Binding = Black,
        },
        Handwear = new HandWraps(Jade),
        Tattoo = Indigo,
    };

    /// <summary>Everybody but the hero, who alone is put together from parts.</summary>
    public static readonly FighterLook[] Others =
    [
        Master,
        Trainer,
        SparringPartner,
        Daeho,
        Mira,
        Seori,
        Jian,
        Odell,
        Rosa,
        Goro,
        Yuna,
        Kestrel,
        Nadia,
        .. Outfits.All,
    ];

    /// <summary>
    /// Must stay below Others: read before it is filled, Others would be null and the spread would
    /// throw while the class is being set up.
    /// </summary>
    public static readonly FighterLook[] All = [Hero, .. Others];
}
