/*
 * Binds the panel's buttons once, in OnCreate, and only where IsOffered allows it. A press that
 * needs typed text turns it into a number with ParseInt or ParseLong, where unreadable text
 * becomes 0 instead of an exception, and hands it to NetworkManager. Balances change by a signed
 * amount that WealthChange limits, while item counts pass through sendCount. Where a reply matters
 * to the client, a callback updates the profile or the screen, so neither runs ahead of the
 * server's answer.
 */
namespace Fivefold.Client.DevTools;

/// <summary>
/// A sliding panel of developer commands. Each button sends one command to the server, which does the work; on the
/// live server set the panel switches itself off before it binds anything.
/// </summary>
public sealed class CheatController : Component
{
    public bool cheatOn;

    public Node root = null!;
    public Button btn_toggle = null!;
    public PositionTween tweenPos = null!;

    public Button btn_AddTimeCount = null!;
    public Button btn_ChangeTimezone = null!;
    public Button btn_HealExhaustCheat = null!;
    public Button btn_ClearMission = null!;
    public Button btn_resetTutorial = null!;

    public Button btn_addGold = null!;
    public TextField input_addGold = null!;
    public Button btn_addCash = null!;
    public TextField input_addCash = null!;
    public Button btn_addTP = null!;
    public TextField input_addTP = null!;
    public Button btn_addBlackCoin = null!;
    public TextField input_addBlackCoin = null!;

    public Button btn_AddEquipment = null!;
    public TextField input_addEquipment = null!;
    public Button btn_AddPassive = null!;
    public TextField input_addPassive = null!;
    public Button btn_AddCostume = null!;
    public TextField input_addCostume = null!;

    public Button btn_SendToken = null!;
    public Button btn_Revenge = null!;
    public TextField input_RevengeNum = null!;
    public Button btn_Tutorial = null!;
    public TextField input_tutorial = null!;

    private static NetworkManager Net => NetworkManager.instance;

    /// <summary>Whether the panel may work on the server set that the game runs against.</summary>
    public static bool IsOffered => SelectGameOptionController.currServer != ServerList.Live_Server;

    protected override void OnCreate()
    {
        if (!IsOffered)
        {
            Node.SetActive(false);
            return;
        }

        btn_toggle.addClickEvent(toggle, additional: true);
        btn_AddTimeCount.addClickEvent(() => Net.reqCheatAddTimeCount(onTimeMoved));
        btn_ChangeTimezone.addClickEvent(() => Net.reqCheatChangeTimeZone(onTimeMoved));
        btn_HealExhaustCheat.addClickEvent(() => Net.reqCheatExhaustZero(_ => { }));
        // The refresh waits for the reply, because before it the server may not have cleared the
        // missions yet.
        btn_ClearMission.addClickEvent(() => Net.reqCheatMissionClear(_ => LobbyMainController.missionRefresh()));
        btn_resetTutorial.addClickEvent(() => Net.reqResetPlayTutorial(TutorialType.Battle, onTutorialReset));

        btn_addGold.addClickEvent(() => sendWealth(WealthType.Gold, input_addGold), additional: true);
        btn_addCash.addClickEvent(() => sendWealth(WealthType.Cash, input_addCash), additional: true);
        btn_addTP.addClickEvent(() => sendWealth(WealthType.TrainingPoint, input_addTP), additional: true);
        btn_addBlackCoin.addClickEvent(
            () => sendWealth(WealthType.BlackMarketCoin, input_addBlackCoin),
            additional: true
        );

        btn_AddEquipment.addClickEvent(() => sendCount(input_addEquipment, count => Net.reqCheatAddEquipment(count)));
        btn_AddPassive.addClickEvent(() => sendCount(input_addPassive, count => Net.reqCheatAddPassive(count)));
        btn_AddCostume.addClickEvent(() => sendCount(input_addCostume, count => Net.reqCheatAddCostume(count)));

        btn_Tutorial.addClickEvent(() => Net.reqCheatTutorial(ParseLong(input_tutorial.Text)));
        // Commas are stripped first because long.TryParse rejects them by default: "1,204" would
        // otherwise be sent as 0.
        btn_Revenge.addClickEvent(() =>
            Net.reqCheatChangeStoryModeStage(ParseLong(input_RevengeNum.Text.Replace(",", "")), status: 1)
        );
        btn_SendToken.addClickEvent(sendToken, additional: true);
    }

    /// <summary>A typed number, or 0 for text that is none.</summary>
    public static int ParseInt(string text) => int.TryParse(text, out var value) ? value : 0;

    /// <summary>
    /// Same fallback as ParseInt, for numbers beyond the int range: "3000000000" is read here but
    /// gives 0 there.
    /// </summary>
    public static long ParseLong(string text) => long.TryParse(text, out var value) ? value : 0;

    /// <summary>
    /// The amount to send for a typed change of a balance: a loss never takes more than is held, and 0 sends nothing.
    /// </summary>
    public static int? WealthChange(string typed, int balance)
    {
        var amount = ParseInt(typed);
        // Widening to long before negating matters for int.MinValue, whose negation doesn't fit an
        // int. With 300 held, a typed -500 becomes -300; with 0 held it becomes 0, and the result
        // is null.
        if (amount < 0 && balance < -(long)amount)
            amount = -balance;
        return amount == 0 ? null : amount;
    }

    private void toggle()
    {
        // The flag is flipped first because it picks the tween's direction: from false, a press
        // plays it forward, and the next one plays it back.
        cheatOn = !cheatOn;
        tweenPos.Play(forward: cheatOn);
    }

    private static void onTimeMoved(ResponseObject reply)
    {
        // The reply itself is not read; TimeManager's flag decides whether the client returns to
        // the main lobby.
        if (TimeManager.isChangeTimeZoneNow)
            UIManager.instance.setState(SceneState.mainlobby);
    }

    private static void onTutorialReset(ResponseObject reply)
    {
        // A refused reset leaves the profile's flag as it was.
        if (reply.Result == ToC_Base.Success)
            ProfileData.tutorial_playbattle = false;
    }

    private static void sendWealth(WealthType currency, TextField input)
    {
        // A currency without wealth data counts as a balance of 0, so a typed loss is cut to 0 and
        // not sent, while a gain still goes out.
        var balance = ProfileData.GetWealthData(currency)?.getValue() ?? 0;
        if (WealthChange(input.Text, balance) is { } amount)
            Net.reqCheatWealth(currency, amount);
    }

    private static void sendCount(TextField input, Action<int> send)
    {
        // Text that is no number counts as 0, which passes the check below and is sent; only
        // negative counts are dropped.
        var count = ParseInt(input.Text);
        if (count >= 0)
            send(count);
    }

    private static void sendToken()
    {
        // Without a token there is nothing to register, so the press sends no request.
        var token = ProfileData.FirebaseToken;
        if (token.Length > 0)
            Net.reqRegistPush(token, "Y", "Y");
    }
}
