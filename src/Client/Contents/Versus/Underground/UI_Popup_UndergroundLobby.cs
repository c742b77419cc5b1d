/*
 * Builds the lobby once in OnCreate and on show picks the stake view or the round view by the wins
 * in ProfileData.gambleInfo. Wins and battle result live in that shared record, while three flags
 * here follow the player's steps: CheckStake raises isCheckEnter, OnRoundCheck battingStart and
 * Collect isSuccesResult, and Settle lowers them together. RegisterBack turns the flags and the
 * result into the back key's action, so it has to run again after a change that should alter that
 * action.
 */
namespace Fivefold.Client.Contents.Versus.Underground;

/// <summary>
/// The underground's lobby: the five rounds and their gold, the stake, and between rounds the pot with the choice to
/// go on or to collect. It returns over the fight scene after every round.
/// </summary>
public partial class UI_Popup_UndergroundLobby : PopupBase
{
    public Node roundIconGrid = null!;
    public Button btn_Watch = null!;
    public Button btn_Continue = null!;
    public Button btn_Stop = null!;
    public Button btn_Final = null!;
    public UI_UseOfGoods btn_Betting = null!;
    public Sprite Sprite_goods = null!;
    public Sprite Sprite_money = null!;
    public Label? Label_rule;
    public Label Label_des = null!;
    public Label coinNameLabel = null!;
    public Label curCoinLabel = null!;
    public Label rewardLabel = null!;
    public Node popupPivot = null!;
    public Node popup_Underground_successTemplate = null!;
    public Node rewardPanel = null!;

    public List<UI_UndergroundListElement> roundListElement { get; private set; } = [];
    public UI_Popup_UndergroundResult? Popup_Success { get; private set; }

    /// <summary>The pot: the rewards of the rounds won.</summary>
    public int rewardGetCoin { get; private set; }

    /// <summary>The rounds of a game are shown.</summary>
    public bool battingStart { get; private set; }

    /// <summary>The stake of the running game was agreed to.</summary>
    public bool isCheckEnter { get; private set; }

    /// <summary>The player has collected the pot, and the success popup is up.</summary>
    public bool isSuccesResult { get; private set; }
    /// <summary>
    /// Copied from the config once, and used to show the balance less the stake. The bet button and
    /// CheckStake go by gamble.enterCoin instead.
    /// </summary>
    public int underCoinCost { get; private set; }

    private static UndergroundGambleModeInfo gamble => ProfileData.gambleInfo;
    private static ContentSystem contentSystem => CoreSystemContainer.Contents;
    /// <summary>
    /// A missing wealth entry counts as 0 coins, so the stake then fails the coin test unless it is
    /// 0 or a won game goes on.
    /// </summary>
    private static int Coins => ProfileData.GetWealthData(WealthType.BlackMarketCoin)?.getValue() ?? 0;
    /// <summary>
    /// Without a table row the cost is 0, and CheckStake's energy test then passes for an energy of
    /// 0 or more.
    /// </summary>
    private static int EnergyCost =>
        TableManager.instance.getContents(ContentType.Underground_Gamble)?.costExhaustion ?? 0;

    /// <summary>The pot of the first rounds won.</summary>
    public static int Pot(IEnumerable<int> rewards, int won) => rewards.Take(Math.Max(0, won)).Sum();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without a config the row list stays empty and underCoinCost stays 0, but the buttons
        // below are still wired.
        if (TableManager.instance.getUndergroundConfig() is { } config)
        {
            roundListElement = [.. roundIconGrid.GetAllInChildren<UI_UndergroundListElement>()];
            foreach (var (i, element) in roundListElement.Index())
            {
                // The row's place in the list becomes its round number, counted from 0, and init
                // compares it with the win count. The rows must therefore come from the grid in
                // round order.
                element.index_ = i;
                // A row beyond the reward list reads 0: with four rewards, the row at index 4 gets
                // the default value.
                element.setReward($"{config.roundRewardList.ElementAtOrDefault(i):n0}");
            }
            Label_des.Node.Parent.OrNull()?.SetActive(true);
            Label_des.Text = TableManager.instance.getString("213003", $"{EnergyCost}");
            underCoinCost = config.gambleEnterCoin;
            curCoinLabel.Text = $"{Coins}";
            rewardLabel.Text = "0";
            btn_Stop.Interactable = false;
            Sprite_money.Node.SetActive(false);
            battingStart = false;
        }
        // CheckStake is the button's callback. It ignores both arguments it receives and checks
        // energy and coins itself.
        btn_Betting.settingBtn(
            UI_UseOfGoods.GoodsType.Blackcoin,
            gamble.enterCoin,
            TableManager.instance.getString("211005"),
            CheckStake
        );
        btn_Betting.refreshBtn(gamble.enterCoin);
        btn_Watch.OnClick.Set(OnClickWatch);
        btn_Continue.OnClick.Set(OnClickContinue);
        // Stop and Final share one handler, which decides by the win count whether to ask before
        // collecting.
        btn_Stop.OnClick.Set(OnClickCollect);
        btn_Final.OnClick.Set(OnClickCollect);
    }

    public override void show()
    {
        base.show();
        RegisterBack();
        curCoinLabel.Text = $"{Coins}";
        // With no wins resetUI is called, though it changes nothing if a game already waits in the
        // ready content. With wins the round view is drawn again, including the pot.
        if (gamble.winCount <= 0)
            resetUI();
        else
            OnRoundCheck();
        Messenger.Broadcast<Action?>(MessengerType.CheckUnlockContents, () => { });
    }

    /// <summary>
    /// The popup stays up for the stake and between rounds. Entering the battle lobby through Watch
    /// or Continue hides it here, so those handlers need no hide of their own.
    /// </summary>
    public override void contentDispatcher(ContentType type)
    {
        if (type is not (ContentType.Underground_Lobby or ContentType.Underground_Battle_Ready))
            hide();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        BoardManager.GetBoard<CachingModelBoard>().putAwayCharacter(CachingModelType.Common, Node);
    }

    /// <summary>Ends the lobby's part in a game that is settled, whichever way it ended.</summary>
    public void Settle()
    {
        (isCheckEnter, battingStart, isSuccesResult) = (false, false, false);
        gamble.init();
    }

    /// <summary>
    /// Chooses the back key's action by how far the game has come. Before the stake is agreed to,
    /// or after a loss, the key broadcasts UIBack; after a won round it collects; with the stake
    /// agreed to and neither result yet, it starts the fight as Watch does. isCheckEnter is tested
    /// first, so a battle result left in the record has no say before the stake is agreed to.
    /// </summary>
    private void RegisterBack()
    {
        var back = CachingPopupContainer.instance;
        if (!isCheckEnter)
            back.setBackButtonCommand(Node, () => Messenger.Broadcast(MessengerType.UIBack));
        else if (gamble.battleResult == UndergroundGambleModeInfo.Won)
        {
            // Once the pot is collected nothing is registered here, because the success popup sets
            // its own command in OnEnable and this one would replace it.
            if (!isSuccesResult)
                back.setBackButtonCommand(Node, OnClickCollect, isNonDetele: true);
        }
        else if (gamble.battleResult == UndergroundGambleModeInfo.Lost)
            back.setBackButtonCommand(Node, () => Messenger.Broadcast(MessengerType.UIBack));
        else
            back.setBackButtonCommand(Node, OnClickWatch, isNonDetele: true);
    }
}
