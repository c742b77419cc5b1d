namespace Fivefold.Authoring.Kit.Books;

/// <summary>The atlases of skill and costume icons, which are slow to make since each is a photograph of a model.</summary>
public sealed class FighterAtlases : RecipeBook
{
    public static AtlasType[] Types { get; } =
    [
        AtlasType.atlas_icon_basepack,
        AtlasType.atlas_icon_skill_bs,
        AtlasType.atlas_icon_skill_nm,
        AtlasType.atlas_icon_skill_tech,
        AtlasType.atlas_icon_skill_ic,
        .. Enum.GetValues<AtlasType>()
            .Where(type => type is >= AtlasType.atlas_costume_hair and <= AtlasType.atlas_costume_avatar),
    ];

    public override string[] Sources =>
        [
            "src/Authoring/Kit/Painting",
            "src/Authoring/Modeling",
            "src/Authoring/Fighters",
            "src/Authoring/Moves",
            "src/Widgets/Drawing",
        ];

    public override IEnumerable<Recipe> Recipes() => Types.Select(InterfaceAssets.Bundle);
}
