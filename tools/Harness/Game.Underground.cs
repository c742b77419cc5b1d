using Microsoft.Data.Sqlite;

namespace Fivefold.Harness;

// What a player does in the underground: the stake, the bet on a side, and the rounds staged in the pit.
public sealed partial class Game
{
    /// <summary>Turns the stored day of every account to night. Call it before signing in.</summary>
    public void MakeItNight()
    {
        var database = Path.Combine(ServerFolder, "accounts.db");
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText =
            "UPDATE accounts SET state = json_set(state, '$.Character.IsDay', json('false')) WHERE state <> ''";
        command.ExecuteNonQuery();
    }

    /// <summary>Trains until the day's action points are spent and night falls, and waits in the lobby.</summary>
    public void TrainUntilNight()
    {
        Click("btn_PrivateTraining");
        Click("btn_SingleTraining");
        while (TimeManager.currentTimeZone == TimeZone.Day)
            Train(StatusType.Strength, TrainingGrade.Success);
        WaitForScene(SceneState.mainlobby);
        Settle();
    }

    /// <summary>Opens the underground from the lobby's card.</summary>
    public UI_Popup_UndergroundLobby OpenUnderground()
    {
        Click("btn_Underground");
        var lobby = WaitFor<UI_Popup_UndergroundLobby>();
        LookAt("underground-lobby");
        return lobby;
    }

    /// <summary>Puts down the stake and starts round 1 of a game, or the next round of one.</summary>
    public UI_Popup_UndergroundVersus WatchRound(UI_Popup_UndergroundLobby lobby)
    {
        if (lobby.btn_Betting.Node.IsActive)
        {
            Click(lobby.btn_Betting.btn_ok);
            Click(WaitFor<UI_Popup_ActionMessage>().confirmBtn);
            StepUntil(() => lobby.btn_Watch.IsRunning);
            LookAt("underground-stake");
        }
        Click(lobby.btn_Watch.IsRunning ? lobby.btn_Watch : lobby.btn_Continue);
        var versus = WaitFor<UI_Popup_UndergroundVersus>();
        StepUntil(() => versus.enemy1.Exists() && versus.enemy2.Exists());
        LookAt("underground-versus", 1);
        return versus;
    }

    /// <summary>Backs a side and watches the round to its end.</summary>
    public void BetAndWatch(UI_Popup_UndergroundVersus versus, int side)
    {
        Click(side == 0 ? versus.btn_selLeft : versus.btn_selRight);
        LookAt("underground-choice");
        Click(versus.btnFinght);
        WaitForScene(SceneState.underbattle, 120);
        var system = WaitFor<UndergroundSystem>();
        StepUntil(() => system.undergroundDirection.Exists() && system.undergroundDirection.Node.IsActive, 30);
        StepSeconds(1.5f);
        LookAt("underground-greeting");
        StepUntil(() => system.undergroundDirection!.currIndex >= 1 || !system.isStart, 60);
        StepSeconds(0.6f);
        LookAt("underground-finish");
        StepUntil(() => !system.isStart, 120, "the end of the round");
    }
}
