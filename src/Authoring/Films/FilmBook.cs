/*
 * Declares what gets baked for the intros: four films, each a score with three shots, and seven
 * still pages for the story and the tutorial. Recipes turns each film into a bundle under the
 * movies folder and each page into one under textures. It hands over delegates, so painting a
 * scene or rendering a score waits until a recipe's delegate is called. Several scenes serve both
 * as a page and as a shot, and each use calls the scene's painter for itself.
 */
using static Fivefold.Authoring.Fighters.Cast;

namespace Fivefold.Authoring.Films;

/// <summary>
/// The intros' films, which go among the movie bundles, and the pictures of the story's and the tutorial's intros,
/// whose names and lines the variable table lists.
/// </summary>
public sealed class FilmBook : RecipeBook
{
    const float ShotSeconds = 4;
    /// <summary>
    /// FilmSeconds is worked out from this count, 4 × 3 = 12 seconds, and not from the films
    /// themselves. A film given a fourth shot, or a shot of another length, would no longer run for
    /// the time stated there.
    /// </summary>
    const int ShotsInAFilm = 3;

    /// <summary>How long each film runs.</summary>
    public const float FilmSeconds = ShotSeconds * ShotsInAFilm;

    /// <summary>
    /// Centres for the view, as fractions of the picture's width and height. Right also differs in
    /// its second coordinate, so a move to or from it shifts along both axes.
    /// </summary>
    static readonly Vector2 Left = new(.4f, .5f),
        Middle = new(.5f, .5f),
        Right = new(.62f, .45f);

    /// <summary>
    /// Films takes these names by index, so a name added here bakes nothing until a film there uses
    /// it.
    /// </summary>
    public static readonly string[] LeagueFilms = ["intro_league_01", "intro_league_02"];
    public static readonly string[] RevengeFilms = ["intro_revenge_01", "intro_revenge_02"];

    /// <summary>The story's intro, as "IntroPicture" lists it.</summary>
    public static readonly (string Name, Func<Texture> Paint)[] StoryPages =
    [
        ("intro_story_01", FilmScenes.MasterAlone),
        ("intro_story_02", FilmScenes.MasterAndPupil),
        ("intro_story_03", FilmScenes.Challengers),
        ("intro_story_04", FilmScenes.HeroRising),
    ];

    /// <summary>The tutorial's intro and end, as "TutorialStartScene" lists it.</summary>
    public static readonly (string Name, Func<Texture> Paint)[] TutorialPages =
    [
        ("tutorial_start_01", FilmScenes.TrainerWelcome),
        ("tutorial_start_02", FilmScenes.CardsInPlay),
        ("tutorial_start_03", FilmScenes.TimedKick),
    ];

    /// <summary>
    /// Built afresh at each read. RivalAt takes arguments while a shot wants a painter without any,
    /// hence the lambdas. A shot that gives no zooms goes from 1 to .82, the defaults in Shot.
    /// </summary>
    static IEnumerable<Film> Films =>
        [
            new(
                LeagueFilms[0],
                Scores.Gathering,
                new(FilmScenes.LeagueCrowd, ShotSeconds, Middle, Right),
                new(FilmScenes.LeagueHeavyweights, ShotSeconds, Right, Middle, .9f, .78f),
                new(FilmScenes.LeagueNight, ShotSeconds, Left, Right)
            ),
            new(
                LeagueFilms[1],
                Scores.Gathering,
                new(FilmScenes.CardsInPlay, ShotSeconds, Right, Middle, .8f, 1),
                new(FilmScenes.TimedKick, ShotSeconds, Middle, Right),
                new(FilmScenes.HeroRising, ShotSeconds, Middle, Right, 1, .86f)
            ),
            new(
                RevengeFilms[0],
                Scores.Reckoning,
                new(FilmScenes.MasterAlone, ShotSeconds, Middle, Right),
                new(
                    () => FilmScenes.RivalAt(Vista.Dusk, 81, Odell, FightStance.Boxing.Guard),
                    ShotSeconds,
                    Left,
                    Right
                ),
                new(
                    () => FilmScenes.RivalAt(Vista.Night, 82, Kestrel, FightStance.Kickboxing.Guard),
                    ShotSeconds,
                    Right,
                    Left
                )
            ),
            new(
                RevengeFilms[1],
                Scores.Reckoning,
                new(
                    () => FilmScenes.RivalAt(Vista.Dawn, 83, Goro, FightStance.Karate.Guard),
                    ShotSeconds,
                    Middle,
                    Right
                ),
                new(FilmScenes.Challengers, ShotSeconds, Right, Left, .9f, .8f),
                new(FilmScenes.MasterAndPupil, ShotSeconds, Left, Middle, .8f, 1)
            ),
        ];

    /// <summary>
    /// These are plain strings, so the compiler does not notice when a folder is moved or renamed.
    /// </summary>
    public override string[] Sources =>
        [
            .. FighterBook.Folders,
            "src/Authoring/Films",
            "src/Authoring/Paintings",
            "src/Authoring/Kit/Painting",
            "src/Authoring/Sound",
            "src/Widgets/Drawing/Palette.cs",
            "src/Widgets/Media",
            "src/Authoring/Effects/Sheet",
        ];

    /// <summary>
    /// Story and tutorial pages share one prefix, so a name must be unique across both lists to
    /// keep its own address.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
        [
            .. Films.Select(film => Recipe.Bundle(film.Address, film.Make)),
            .. StoryPages.Concat(TutorialPages).Select(page => Recipe.Bundle($"textures/{page.Name}", page.Paint)),
        ];
}
