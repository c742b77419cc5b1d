namespace Fivefold.Journeys.Tutorial;

static class IntroPictures
{
    /// <summary>Signs a new player in, takes the offered name and turns every page of the intro pictures.</summary>
    public static void ToTheEndOfTheIntroPictures(this Game game)
    {
        game.ToLobby();
        game.TakeSuggestedName();
        var intro = game.WaitFor<Cinema_Tutorial_Intro>();
        while (intro.Node.IsActive)
        {
            game.Click(intro.btn_next);
            game.StepSeconds(0.3f);
        }
    }
}
