namespace Fivefold.Dev.Shots;

/// <summary>Sparring opponents of the day: each on the face-off, and the first card of each kind that each plays.</summary>
internal sealed class CardsAlbum : IAlbum
{
    private const int Opponents = 3;

    /// <summary>How long a card has been in view when it is taken, once it has slid in.</summary>
    private const float Settled = 0.35f;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.ToQuietLobby();
        game.Click("btn_Sparring");
        game.WaitFor<UI_Popup_Sparring>();

        var opponent = 0;
        game.Passing += screen =>
        {
            if (screen == "versus")
                studio.Save($"cards-{opponent}-versus");
        };
        HashSet<(string, ObjectType2nd)> taken = [];
        SkillCard? last = null;
        double? due = null;
        game.Host.Draw = () =>
        {
            if (Scenes.Find<IngameHUDs>() is not { enemyUI.cards: [var card, ..] } || card.cardData is not { } dealt)
                return;
            if (dealt != last)
                (last, due) = (dealt, Clock.RealTime + Settled);
            if (!(Clock.RealTime >= due))
                return;

            due = null;
            var name = dealt.owner.instance.nickname;
            if (taken.Add((name, dealt.skillType)))
                studio.Save($"cards-{opponent}-{name}-{dealt.skillType}".ToLowerInvariant());
        };

        for (; opponent < Opponents; opponent++)
        {
            // After each bout the next opponent of the list is chosen.
            game.Spar();
            game.WaitFor<UI_Popup_Sparring>();
        }
    }
}
