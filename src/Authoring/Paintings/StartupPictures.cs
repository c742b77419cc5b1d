/*
 * Lists the recipes for the crest, the wordmark, the title, the lobby backdrops and the loading
 * pictures, along with the assets that tell a loading screen what to show. Each LoadingPicture
 * keeps a texture's name, sky, figures and tip key together and is used twice: Recipes paints its
 * texture from it, and Views writes its name and tip key into a group.
 */
namespace Fivefold.Authoring.Paintings;

/// <summary>The paintings of the title and the loading screen, and the sets from which a loading screen draws.</summary>
public sealed class StartupPictures : RecipeBook
{
    /// <summary>
    /// Shared by the recipes that make these textures and the properties that link to them, so a
    /// path changed here changes for both.
    /// </summary>
    const string CrestPath = "Textures/crest",
        NamePath = "Textures/wordmark",
        TitlePath = "Textures/title";

    static readonly LoadingPicture Dawn = new("loading_dawn", Vista.Dawn, Posters.Dawn, "900111");
    static readonly LoadingPicture Nightfall = new("loading_nightfall", Vista.Night, Posters.Nightfall, "900112");
    /// <summary>
    /// The position in this list is also the painting's seed, 0 to 5 here, with Dawn and Nightfall
    /// following as 6 and 7. Append new entries: one put in the middle gives every later picture
    /// another seed.
    /// </summary>
    static readonly LoadingPicture[] Tips =
    [
        new("loading_cards", Vista.Dawn, Posters.Cards, "900101"),
        new("loading_energy", Vista.Day, Posters.Energy, "900102"),
        new("loading_vitality", Vista.Dawn, Posters.Vitality, "900103"),
        new("loading_levels", Vista.Night, Posters.Levels, "900104"),
        new("loading_timing", Vista.Dusk, Posters.Timing, "900105"),
        new("loading_time", Vista.Day, Posters.Time, "900106"),
    ];

    internal static Texture Crest => Link.ToBuiltIn<Texture>(CrestPath);
    internal static Texture Name => Link.ToBuiltIn<Texture>(NamePath);
    internal static Texture Title => Link.ToBuiltIn<Texture>(TitlePath);

    public override string[] Sources => Likeness.Sources;

    public override IEnumerable<Recipe> Recipes() =>
        [
            Recipe.BuiltIn(CrestPath, Wordmark.Crest),
            Recipe.BuiltIn(NamePath, Wordmark.Title),
            Recipe.BuiltIn(
                TitlePath,
                () =>
                    (Vista.Dusk with { Sun = new(990, 270), SunRadius = 215, HasBough = false }).Paint(
                        seed: 5,
                        Posters.Title,
                        density: 1.5f
                    )
            ),
            Recipe.Bundle("textures/img_mainLobbybg_day", () => (Vista.Day with { HasPagoda = false }).Paint(seed: 2)),
            Recipe.Bundle(
                "textures/img_mainLobbybg_night",
                () => (Vista.Night with { HasPagoda = false }).Paint(seed: 2)
            ),
            .. Tips.Concat([Dawn, Nightfall])
                .Select(
                    (picture, seed) =>
                        Recipe.Bundle($"textures/{picture.Name}", () => picture.View.Paint(seed, picture.Poster))
                ),
            Views("Default", Tips),
            Views("Day", Dawn),
            Views("Night", Nightfall),
        ];

    /// <summary>
    /// Both lists are filled from the same array in the same order, so a texture and its tip share
    /// an index.
    /// </summary>
    static Recipe Views(string name, params LoadingPicture[] pictures) =>
        Recipe.BuiltIn(
            $"ScriptAsset/LoadingView_Group_{name}",
            () =>
                new LoadingView_Scriptable
                {
                    textureNameList = [.. pictures.Select(picture => picture.Name)],
                    LoadingCommentList = [.. pictures.Select(picture => picture.TipKey)],
                }
        );

    sealed record LoadingPicture(string Name, Vista View, Action<Painter> Poster, string TipKey);
}
