/*
 * Plays a new player's first day through the real screens and saves pictures on the way. The steps
 * of Take form one continuous run: each leaves the game where the next one begins, so they can't
 * be reordered or run alone. The helpers find buttons by name or through the popup that is open,
 * and the names they give to LookAt become the names of the pictures.
 */
namespace Fivefold.Dev.Shots;

/// <summary>A new player's first day: the name, the lobby, training, sparring, the herbalist and the options.</summary>
internal sealed class DojoAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        // Set up before the first screen is reached, so that none is missed. The screen "welcome"
        // is saved as "dojo-welcome".
        studio.SaveEachScreen(screen => "dojo-" + screen);

        game.ToLobby();
        ChooseName(game);
        VisitLobby(game);
        Train(game);
        Spar(game, studio);
    }

    private static void ChooseName(Game game)
    {
        var popup = game.WaitFor<UI_CreateNicknamePopup>();
        game.LookAt("welcome");
        game.Click(popup.btn_trainer);
        game.LookAt("nickname");
        game.Click(popup.nicknameConfirm_1);
        game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
        game.Click(popup.btn_trainer);
        game.Settle();
    }

    private static void VisitLobby(Game game)
    {
        game.LookAt("lobby-new");
        game.Click("btn_Ads");
        game.LookAt("ad");
        game.WaitFor<UI_Popup_GetReward>();
        game.Settle();
        game.Click("btnStartMisson");
        game.LookAt("lobby-day");
        game.Click("btn_exhaustionPopup");
        game.LookAt("energy");
        game.Back();

        game.Click("btn_Option");
        var options = game.WaitFor<UI_GameOptionPopup>();
        game.Click(options.toggle_pushCheckBox[0]);
        game.Click(options.languageDropdown.scrollButton);
        game.LookAt("options-game");
        game.Click(options.languageDropdown.bgButton);
        game.Click(options.topbarbtn[1].btn!);
        game.LookAt("options-account", 2);
        game.Click(options.btn_close);

        game.Click("btn_Herbalist");
        var herbalist = game.WaitFor<UI_HerbsMedicinePopupController>();
        game.Click(herbalist.listParents.GetAllInChildren<Button>()[1]);
        game.Click(herbalist.btn_UseGoods.btn_ok);
        game.LookAt("herbalist");
        game.LeaveHerbalist();
    }

    private static void Train(Game game)
    {
        game.Click("btn_PrivateTraining");
        game.Click("btn_SingleTraining");
        game.WaitFor<UI_Popup_SingleTraining>();
        game.LookAt("training-free");
        // Each main stat is trained with all three outcomes, a perfect one, a success and a
        // failure, before the choice is pictured again.
        foreach (var stat in MainStats.All)
            game.Train(stat, TrainingGrade.Perfect, TrainingGrade.Success, TrainingGrade.Fail);
        game.LookAt("training-choice");
        game.Back();
        game.Settle();
    }

    private static void Spar(Game game, Studio studio)
    {
        game.Click("btn_Sparring");
        game.WaitFor<UI_Popup_Sparring>();
        game.Click("btn_reward");
        game.LookAt("sparring-reward");
        game.Back();
        game.Spar();
        game.LookAt("sparring");

        game.Click("btn_contine");
        game.LookAt("sparring-continue");
        game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
        // The fight has to be under way before the six seconds are counted, so that the pause menu
        // opens over fighters in action and not over the loading or the introduction.
        game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During);
        game.StepSeconds(6);
        game.Back();
        game.LookAt("pause");
        game.Click("btn_Resume");

        // The day may well pass without a loss.
        var defeat = CachingPopupContainer.instance.showCachedPopup<UI_Popup_BattleResult>(
            CachingPopupType.BattleResultPopup
        )!;
        // This result is opened by hand over the running fight and decides nothing in it. It is
        // closed and has to stop running before the real fights are played to their end.
        defeat.init(playerwin: false, 0, null);
        game.LookAt("result-defeat");
        game.Click(defeat.btn);
        game.StepUntil(() => !defeat.IsRunning);

        game.FinishFights();
        game.WaitForScene(SceneState.mainlobby);
        game.LookAt("lobby-night");

        // A run that ends with action points to spare passes through the scene after the battle.
        game.Click("btn_Sparring");
        game.Settle();
        game.LookAt("sparring-finished");
        var page = game.WaitFor<UI_Popup_Sparring>();
        // The refresh button is clicked only if it can be at this point; otherwise the reward
        // button takes its place. The run goes on the same way after either.
        game.Click(page.btn_refresh.Interactable ? page.btn_refresh : page.btn_reward);
        game.Settle();
        game.Click("btn_contine");
        game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
        game.FinishFights();
        game.Back();
        game.Click("btn_PrivateTraining");
        game.Click("btn_SingleTraining");
        // The handler has to be added before Train, which passes through the screen
        // "training-ready" on its way. It picks out that one screen and saves it under a name of
        // its own, so that it stands apart from the training pictures of the day.
        game.Passing += screen =>
        {
            if (screen == "training-ready")
                studio.Save("dojo-training-night");
        };
        game.Train(StatusType.Agility, TrainingGrade.Perfect);
    }
}
