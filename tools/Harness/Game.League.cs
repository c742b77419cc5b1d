namespace Fivefold.Harness;

// What a player does in the fame league: its lobby, its pages, the search and a ranked battle.
public sealed partial class Game
{
    public static FameSystem Fame => CoreSystemContainer.Fame;

    /// <summary>Opens the league from the lobby's card and waits for its pages.</summary>
    public UI_Popup_FameLeagueLobby OpenLeague()
    {
        Click("btn_Pvp");
        var lobby = WaitFor<UI_Popup_FameLeagueLobby>();
        StepUntil(
            () => lobby.fameLeagueInfos[0].Node.ActiveSelf && !Indicator.instance.IsWaiting,
            30,
            "the tier's ranking"
        );
        LookAt("league-lobby");
        return lobby;
    }

    /// <summary>Searches from the league lobby and waits for the versus screen of the opponent found.</summary>
    public UI_Popup_Versus SearchLeague(UI_Popup_FameLeagueLobby lobby)
    {
        Click(lobby.btnEnter.button);
        var versus = WaitFor<UI_Popup_Versus>();
        LookAt("league-versus", 1);
        return versus;
    }

    /// <summary>Opens the league from the dojo and searches an opponent, on the settled face-off.</summary>
    public UI_Popup_Versus ToLeagueFaceOff()
    {
        var versus = SearchLeague(OpenLeague());
        Settle();
        return versus;
    }

    /// <summary>Plays out the league bout that is under way, and closes all that follows up to the league lobby.</summary>
    public UI_Popup_FameLeagueLobby FinishLeagueBout()
    {
        FinishFights();
        return WaitFor<UI_Popup_FameLeagueLobby>();
    }

    /// <summary>Fights the opponent of the versus screen, and closes all that follows up to the league lobby.</summary>
    public void FightLeague(UI_Popup_Versus versus)
    {
        Click(versus.btn_start);
        if (Open<UI_Popup_ActionMessage>() is { } energy)
            Click(energy.confirmBtn);
        FinishLeagueBout();
    }
}
