/*
 * Takes the player from the stake to the next fight or to the payout. CheckStake, once its popup
 * is confirmed, raises isCheckEnter, draws the game with OnRoundCheck and then renews the back
 * key. OnRoundCheck picks one of three button layouts from gamble.winCount. From there Watch and
 * Continue enter the battle lobby, while Stop and Final go through OnClickCollect to Collect and
 * the success popup. resetUI is the way back to the stake view and gives up while a running game
 * is on display.
 */
namespace Fivefold.Client.Contents.Versus.Underground;

// The stake, the rounds, and the ways on from a won round.
public partial class UI_Popup_UndergroundLobby
{
    /// <summary>Agrees to the stake: energy first, then the coins, unless a game whose stake is paid goes on.</summary>
    public void CheckStake(bool lacking, WealthType wealth)
    {
        if (ExhaustionManager.instance.exhaustion < EnergyCost)
        {
            // RegisterBack reads this flag, so a refused entry must leave it down for the back key
            // to go on leaving the lobby.
            isCheckEnter = false;
            UIHelper.ShowWealthCostPopup(ContentsPopupType.UnderGround, LackType.Exhaustion, 0, null);
        }
        else if (gamble.winCount != 0 || Coins >= gamble.enterCoin)
            UIHelper.ShowWealthCostPopup(
                ContentsPopupType.UnderGround,
                LackType.None,
                0,
                () =>
                {
                    // The flag has to be up before RegisterBack reads it; otherwise the back key
                    // would leave the lobby instead of leading into the agreed game.
                    isCheckEnter = true;
                    OnRoundCheck();
                    RegisterBack();
                }
            );
        else
            UIHelper.ShowBuyPricePopup(
                true,
                WealthType.BlackMarketCoin,
                gamble.enterCoin,
                "211001",
                "213005",
                "212001",
                null,
                ButtonType.JustConfirm
            );
    }

    /// <summary>
    /// The win count alone decides the layout. With a maxWinCount of 5, 0 wins offer Watch, 1 to 4
    /// wins offer Continue and Stop, and 5 wins leave just Final.
    /// </summary>
    public void OnRoundCheck()
    {
        Log.Info("Round Check");
        var won = gamble.winCount;
        battingStart = true;
        var rewards = TableManager.instance.getUndergroundConfig()?.roundRewardList ?? [];
        foreach (var element in roundListElement)
            element.init();
        // Pot adds up the first rewards: with 100, 200 and 400 and two wins it gives 300. A
        // missing config counts as an empty list, so the pot is then 0.
        rewardGetCoin = Pot(rewards, won);
        rewardLabel.Text = $"{rewardGetCoin:n0}";
        btn_Betting.active(false);
        curCoinLabel.Text = $"{Coins}";

        if (won > 0 && won < gamble.maxWinCount)
        {
            EnterReady();
            Label_rule.TrySetText(TableManager.instance.getString("213009"));
            btn_Watch.Node.SetActive(false);
            btn_Continue.Node.SetActive(true);
            btn_Stop.Interactable = true;
            btn_Stop.Node.SetActive(true);
            btn_Final.Node.SetActive(false);
        }
        else if (won < 1)
        {
            EnterReady();
            // The rows were reset before EnterReady, and their init lights nothing while the lobby
            // content is current. On a first entry the first row therefore has to be lit by hand.
            if (roundListElement.ElementAtOrDefault(0) is { } first)
            {
                first.isSelectUI.TrySetActive(true);
                first.SetColor(UI_UndergroundListElement.ColorType.Color);
            }
            btn_Watch.Node.SetActive(true);
            btn_Continue.Node.SetActive(false);
            btn_Final.Node.SetActive(false);
            // The balance is shown with the stake already taken off, although the start request
            // goes out later, from OnClickWatch: 50 coins at a cost of 10 read as 40.
            curCoinLabel.Text = $"{(gamble.winCount == 0 ? Coins - underCoinCost : Coins)}";
            Sprite_money.Node.SetActive(false);
            rewardPanel.SetActive(true);
            // Leaving here skips the lines below that would show the money picture, which stays
            // hidden while the pot is empty.
            return;
        }
        else
        {
            Label_rule.TrySetText(TableManager.instance.getString("213010"));
            btn_Watch.Node.SetActive(false);
            btn_Continue.Node.SetActive(false);
            btn_Stop.Node.SetActive(false);
            btn_Final.Node.SetActive(true);
        }
        // The clamp keeps the name within the pictures 1 to 5: three wins give
        // icon_underground_money003, and seven would still give 005.
        Sprite_money.SpriteName = $"icon_underground_money00{Math.Clamp(won, 1, 5)}";
        Sprite_money.Node.SetActive(true);
        rewardPanel.SetActive(true);
    }

    public void resetUI()
    {
        var current = contentSystem.currContentType;
        // Here the view belongs to a running game, so the reset is dropped. Settle lowers
        // battingStart, which is why it has to run before this method when a game is over.
        if (current == ContentType.Underground_Battle_Ready && battingStart)
            return;
        if (current != ContentType.Underground_Lobby)
            contentSystem.enterContent(ContentType.Underground_Lobby);
        // The rows look at the current content in init, so they are reset after the switch to the
        // lobby and stay grey.
        foreach (var element in roundListElement)
            element.init();
        rewardGetCoin = 0;
        curCoinLabel.Text = $"{Coins}";
        Label_rule.TrySetText(TableManager.instance.getString("213002", $"{EnergyCost}"));
        rewardLabel.Text = "0";
        btn_Betting.active(true);
        Label_des.Node.Parent.OrNull()?.SetActive(true);
        btn_Watch.Node.SetActive(false);
        btn_Continue.Node.SetActive(false);
        btn_Final.Node.SetActive(false);
        btn_Stop.Node.SetActive(true);
        btn_Stop.Interactable = false;
        Sprite_money.Node.SetActive(false);
        btn_Betting.refreshBtn(gamble.enterCoin);
    }

    /// <summary>
    /// The content changes in the reply's callback, so the battle lobby is not entered before the
    /// start request is answered.
    /// </summary>
    public void OnClickWatch() =>
        NetworkManager.instance.reqUndergroundStart(_ =>
            contentSystem.enterContent(ContentType.Underground_Battle_Lobby)
        );

    public void OnClickContinue() => contentSystem.enterContent(ContentType.Underground_Battle_Lobby);

    /// <summary>Collects the pot, asking first while rounds are left.</summary>
    public void OnClickCollect()
    {
        if (gamble.winCount < gamble.maxWinCount)
            UIHelper.showYesNoMessageBox("211001", "213009", Collect, null, "112005", "112017");
        else
            Collect();
    }

    private void Collect() =>
        NetworkManager.instance.reqUndergroundCompleteReward(response =>
        {
            SoundManager.instance.playSfx("SFX_Battle_Result_Win1_a_v1");
            // The popup shows the amount from the reply, not rewardGetCoin, which is the client's
            // own sum.
            ShowSuccess(response.Require<ToC_UndergroundEnd>().gaingold);
            isSuccesResult = true;
        });

    private void ShowSuccess(int gold)
    {
        // One popup instance is kept and shown again as long as it exists; if none can be made,
        // the method ends without showing anything.
        if (!Popup_Success.Exists())
            Popup_Success = UIHelper
                .Instantiate(popup_Underground_successTemplate, popupPivot)
                ?.Get<UI_Popup_UndergroundResult>();
        if (Popup_Success.OrNull() is not { } popup)
            return;
        popup.show();
        popup.init(gold, this);
    }

    private void EnterReady()
    {
        if (contentSystem.currContentType != ContentType.Underground_Battle_Ready)
            contentSystem.enterContent(ContentType.Underground_Battle_Ready);
    }
}
