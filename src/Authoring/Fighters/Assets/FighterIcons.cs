using SkiaSharp;

namespace Fivefold.Authoring.Fighters.Assets;

/// <summary>The icons of skills, styles, costume parts and avatars.</summary>
[SpriteSet]
public static class FighterIcons
{
    private const int Size = 104;
    private const int Pixels = 2 * Size;

    /// <summary>Each skill as the hero plays it, under its own name, and as each other fighter who plays it.</summary>
    public static IEnumerable<SpriteArt> Skills =>
        from card in SkillCards
        select Icon(card.Name, AtlasOf(card.Skill), () => Portraits.Card(card.Skill, card.Player, Pixels, Pixels));

    public static IEnumerable<(string Name, SkillMove Skill, FighterLook Player)> SkillCards =>
        from skill in Repertoire.Skills
        // An intrusion is never dealt as a card, and its row names no icon.
        from player in (skill.Kind == ObjectType2nd.IntrusionAttack ? [] : Portraits.Exponents(skill.Stance)).Prepend(
            Cast.Hero
        )
        select (player == Cast.Hero ? skill.Name : ItemIcon.PosedBy(skill.Name, player.Model), skill, player);

    /// <summary>Each style's guard, which a pack shows and so do the standard skills that it plays, on each who plays it.</summary>
    public static IEnumerable<SpriteArt> Styles =>
        from card in StyleCards
        from atlas in new[] { AtlasType.atlas_icon_basepack, AtlasType.atlas_icon_skill_bs }
        select Icon(card.Name, atlas, () => Portraits.Style(card.Stance, card.Player, Pixels, Pixels));

    public static IEnumerable<(string Name, FightStance Stance, FighterLook Player)> StyleCards =>
        from stance in FightStance.All
        from player in Portraits.Exponents(stance).Prepend(Cast.Hero)
        let name = $"pack_{stance.Prefix}"
        select (player == Cast.Hero ? name : ItemIcon.PosedBy(name, player.Model), stance, player);

    /// <summary>A fighter by the face; an outfit of the wardrobe from the waist up, since its clothes tell it apart.</summary>
    public static IEnumerable<SpriteArt> Avatars =>
        Cast.All.Select(look =>
            Icon(
                look.Model,
                AtlasType.atlas_costume_avatar,
                () => Outfits.All.Contains(look) ? Portraits.Bust(look, Pixels) : Portraits.Head(look, Pixels)
            )
        );

    public static IEnumerable<SpriteArt> Costumes =>
        Wardrobe.Parts.Select(part =>
            Icon(part.Name, AtlasOf(part.Garment), () => Portraits.Wearing(part.Garment, Pixels))
        );

    private static SpriteArt Icon(string name, AtlasType atlas, Func<SKBitmap> take) =>
        SpriteArt.FromBitmap(name, atlas, Size, Size, take);

    private static AtlasType AtlasOf(SkillMove skill) =>
        skill.Kind switch
        {
            ObjectType2nd.Standard => AtlasType.atlas_icon_skill_bs,
            ObjectType2nd.Active => AtlasType.atlas_icon_skill_nm,
            ObjectType2nd.Counter or ObjectType2nd.IntrusionAttack => AtlasType.atlas_icon_skill_ic,
            _ => AtlasType.atlas_icon_skill_tech,
        };

    private static AtlasType AtlasOf(Garment part) =>
        part switch
        {
            Hairdo => AtlasType.atlas_costume_hair,
            Countenance => AtlasType.atlas_costume_face,
            Accessory => AtlasType.atlas_costume_accessory,
            UpperGarment => AtlasType.atlas_costume_top,
            Trousers => AtlasType.atlas_costume_bottom,
            _ => AtlasType.atlas_costume_hand,
        };
}
