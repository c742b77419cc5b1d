namespace Fivefold.Authoring.Fighters;

/// <summary>The parts that the hero can wear, by the names that the costume table loads them under.</summary>
public static class Wardrobe
{
    private static readonly FighterLook Hero = Cast.Hero;
    private static readonly Dye Red = 0xD8382A,
        Gold = 0xF5B83D,
        Linen = 0xF7ECD4,
        Soot = 0x3E3850,
        Sable = 0x3E2A34,
        // A flattop stands as one block over the brow. In the plum of the other cuts, the portrait's warm rim light
        // turned its side to the maroon of a felt cap; as near to black as the sparring partner's, it reads as hair.
        Pitch = 0x2A2028;

    public static readonly (string Name, Garment Garment)[] Parts =
    [
        ("hair_swept", Hero.Hair!),
        ("hair_crest", new CrestHair(Gold)),
        ("hair_topknot", new Topknot(Sable, Red)),
        ("hair_flattop", new Flattop(Pitch)),
        ("face_keen", Hero.Face),
        ("face_scarred", Hero.Face with { Marks = FaceMarks.Scar | FaceMarks.Cheekbones, Opening = -.3f }),
        ("face_bearded", Hero.Face with { Marks = FaceMarks.Goatee | FaceMarks.Moustache }),
        ("top_gi_white", Hero.Top!),
        ("top_gi_black", new GiJacket(Soot, Gold, Belt: Gold)),
        ("top_tunic_jade", new Tunic(0x2FA58A, Linen, Sash: Soot)),
        ("top_vest_red", new GiJacket(Red, Soot, Belt: Soot, Sleeves: false)),
        ("bottom_tucked_indigo", Hero.Bottom),
        ("bottom_straight_white", new Trousers(TrouserCut.Straight, Linen)),
        (
            "bottom_shorts_gold",
            new Trousers(TrouserCut.Shorts, Gold)
            {
                Stripe = Red,
                Shoes = Red,
                Boots = true,
            }
        ),
        ("hand_wraps", Hero.Handwear!),
        ("hand_wraps_red", new HandWraps(Red)),
        ("hand_gloves_red", new BoxingGloves(Red)),
        ("accessory_glasses", new Spectacles(Gold)),
        ("accessory_earrings", new Earrings(Gold)),
        // The basic parts that the costume test puts on the bones that it is given nothing for.
        ("pc_male_kun_hair001", Hero.Hair!),
        ("pc_male_kun_face001", Hero.Face),
        ("pc_male_kun_onebody001_u", Hero.Top!),
        ("pc_male_kun_onebody001_l", Hero.Bottom),
        ("pc_male_kun_hand001", Hero.Handwear!),
    ];

    /// <summary>Every head that the parts above can dress, by the name that the game looks its portrait up by.</summary>
    public static IEnumerable<(string Name, FighterLook Look)> Heads() =>
        from hair in Parts
        where hair.Garment is Hairdo
        from face in Parts
        where face.Garment is Countenance
        from accessory in Parts
            .Where(static part => part.Garment is Accessory)
            .Select(static part => (part.Name, Garment: (Accessory?)part.Garment))
            .Prepend(("", null))
        select (
            UIHelper.HeadName(hair.Name, face.Name, accessory.Name),
            Hero with
            {
                Hair = (Hairdo)hair.Garment,
                Face = (Countenance)face.Garment,
                Accessory = accessory.Garment,
            }
        );
}
