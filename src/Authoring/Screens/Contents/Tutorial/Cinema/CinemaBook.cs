namespace Fivefold.Authoring.Screens.Contents.Tutorial.Cinema;

/// <summary>
/// The templates of the intros that the lobby's system popups play, and of the films of a first start, which need the
/// movie bundles and so play only once these are downloaded.
/// </summary>
public sealed class CinemaBook : RecipeBook
{
    public const string StoryIntroPath = "cinema/story_intro",
        LeagueIntroPath = "cinema/league_intro",
        RevengeIntroPath = "cinema/revenge_intro",
        IntroFilmsPath = "cinema/intro_films";

    public override IEnumerable<Recipe> Recipes() =>
        [
            Recipe.Bundle(StoryIntroPath, CinemaLayouts.StoryIntro),
            Recipe.Bundle(IntroFilmsPath, CinemaLayouts.IntroFilms),
            Recipe.Bundle(
                LeagueIntroPath,
                () =>
                    CinemaLayouts.ModeIntro((FilmBook.LeagueFilms[0], "9770101"), (FilmBook.LeagueFilms[1], "9770102"))
            ),
            Recipe.Bundle(
                RevengeIntroPath,
                () =>
                    CinemaLayouts.ModeIntro(
                        (FilmBook.RevengeFilms[0], "9770111"),
                        (FilmBook.RevengeFilms[1], "9770112")
                    )
            ),
        ];
}
