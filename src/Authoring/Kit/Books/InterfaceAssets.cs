namespace Fivefold.Authoring.Kit.Books;

/// <summary>The fonts, and the atlases that hold no pictures of fighters.</summary>
public sealed class InterfaceAssets : RecipeBook
{
    const AtlasType Common = AtlasType.atlas_common;

    public override string[] Sources => ["src/Authoring", "src/Widgets"];

    public override IEnumerable<Recipe> Recipes() =>
        [
            .. Enum.GetNames<FontType>().Select(name => Recipe.BuiltIn($"Font/{name}", () => new Font())),
            Recipe.BuiltIn(
                Atlases.PathOf(Common),
                () => new object[] { Atlases.Get(Common), Atlases.Get(Common).Texture }
            ),
            Recipe.Bundle(Atlases.PathOf(Common), DownloadedCommon),
            .. Atlases.Used.Except(FighterAtlases.Types).Where(type => type != Common).Select(Bundle),
        ];

    internal static Recipe Bundle(AtlasType type) => Recipe.Bundle(Atlases.PathOf(type), () => Atlases.Get(type));

    /// <summary>
    /// The screens before the download need the common atlas, so the app carries it; the client also asks for it as a
    /// bundle, which borrows the same texture.
    /// </summary>
    static Atlas DownloadedCommon() =>
        new()
        {
            Entries = Atlases.Get(Common).Entries,
            PixelSize = Atlases.Get(Common).PixelSize,
            Texture = Link.ToBuiltIn<Texture>(Atlases.PathOf(Common)),
        };
}
