/*
 * Applies the replies that concern the account: login, account creation, nickname change and lobby
 * entry. Dispatcher hands each successful reply to ApplyAccountReply before the shared rewards and
 * balances, and types not listed there pass through untouched. A login goes on to
 * onCompleteLoginAccount, which sorts by status, and only a logged-in account with a character
 * reaches LogIn. LogIn then rebuilds the shared player state in a fixed order, since later steps
 * read what earlier ones stored.
 */
namespace Fivefold.Client.Player.Profile;

public static partial class ProfileData
{
    /// <summary>
    /// The one key under CoolTimeType.etc by which the nickname lock is set, read and removed, so
    /// the three must agree.
    /// </summary>
    const long NicknameLockId = 0;

    static void ApplyAccountReply(ToC_Base any, object[] cachingData)
    {
        switch (any)
        {
            case ToC_LoginAccount reply:
                Log.Info("login success : parse start " + reply);
                // The steps after this call run for each login status, not only for LoggedIn.
                onCompleteLoginAccount(reply);
                trainingSetInfo();
                VFXManager.instance.initBattle();
                break;
            case ToC_CreateAccount reply:
                onCompleteCreateAccount(reply);
                break;
            case ToC_GetAuthenticode reply:
                AuthentiCode = reply.authenticode;
                break;
            case ToC_UpdateNickname reply:
                if (reply.status == ToC_Base.Success)
                {
                    // The reply does not carry the name, so the request must have cached it as a
                    // string in first place. It is stored before initNickName runs.
                    Nickname = (string)cachingData[0];
                    currPlayer.initNickName();
                    LockNickname(reply.nicknametick);
                }
                Messenger.Broadcast(MessengerType.UserInfoRefresh);
                break;
            case ToC_EnterLobby reply:
                EnterLobby(reply);
                break;
        }
    }

    public static void onCompleteCreateAccount(ToC_CreateAccount reply)
    {
        // Dispatcher has checked only the reply's result; status is a second code with its own
        // errors.
        if (reply.status == ToC_Base.Success)
            AuthentiCode = reply.AuthentiCode;
        else
            NetworkManager.instance.Connector.Error.Handler(reply.status);
    }

    public static void onCompleteLoginAccount(ToC_LoginAccount reply)
    {
        switch (reply.status)
        {
            case LoginStatus.LoggedIn:
                // LogIn reads characterinfo[0], so an empty list must not get there.
                if (reply.characterinfo.Length > 0)
                    LogIn(reply);
                break;
            case LoginStatus.UnknownGuest or LoginStatus.UnknownPlatform or LoginStatus.NoCharacter:
                // An empty code must not overwrite the one already held.
                if (reply.AuthentiCode.Length > 0)
                    AuthentiCode = reply.AuthentiCode;
                break;
            case LoginStatus.Barred:
                UIHelper.showMessageBox("", TableManager.instance.getSystemString("127"), App.Quit);
                break;
            default:
                NetworkManager.instance.Connector.Error.Handler((int)reply.status);
                break;
        }
    }

    static void LogIn(ToC_LoginAccount reply)
    {
        CoreSystemContainer.Contents.bindServeEntryInfo(reply.characterinfo[0].contentscountlist);
        (playerSlot, enemySlot, gambleInfo) = (new(), new(), new());
        gambleInfo.init();
        AuthentiCode = reply.AuthentiCode;

        // SetBalance skips a currency without a wallet entry, so initWealthData must have run
        // before this.
        SetBalance(WealthType.Gold, reply.gold);
        SetBalance(WealthType.TrueCash, reply.truecash);
        SetBalance(WealthType.FreeCash, reply.freecash);
        // Cash is the sum of both kinds: 300 free and 200 true give 500.
        SetBalance(WealthType.Cash, reply.freecash + reply.truecash);
        SetBalance(WealthType.BlackMarketCoin, reply.blackcoin);

        (Nickname, Nation, Accountid) = (reply.nickname, reply.nation, reply.accountid);
        (isFacebook, isGoogle) = (reply.isfacebook, reply.isgoogle);
        // Holds the end of the first 24 hours after creation, in ticks.
        newbieTime = reply.createtime.Ticks + TimeSpan.TicksPerDay;
        // A lock time already past starts no cooldown.
        if (TimeManager.serverTimeTick < reply.nicknametick)
        {
            LockNickname(reply.nicknametick);
            Log.Info(CoolTimeSystem.instance.getStringValue(CoolTimeType.etc, NicknameLockId));
        }

        foreach (var character in reply.characterinfo)
        {
            playerSlot.addCharacter(character, isPlayer: true);
            foreach (var costume in character.costumeitemslotlist)
                AddEquipped(currInventory, Costume.CreateCostume(costume));
            SetBalance(WealthType.TrainingPoint, character.trainingpoint);
        }
        // The slots are filled from the inventory, so the loop above must have added the costumes
        // first.
        currPlayer.costumeSlot.updateFromInventory(currInventory, currPlayer.serverIdx);

        foreach (var (itemId, count) in reply.exchangeinventory)
            AddExchangeItem(itemId, count);
        AddHerbMedicine(reply.herbsmedicineinventory);
        focustrainingGaugemsInfo = reply.focustrainingpauseinfo;

        // What is left from before a return to the title may be another account's.
        freeCooltimeInfo.Clear();
        AddFreeCooltimeData(reply.freecooltime);
    }

    /// <summary>
    /// Takes an end time in server ticks and passes on both the time left and the end: at 1000, an
    /// end of 1600 leaves 600. The callback removes the entry.
    /// </summary>
    static void LockNickname(long until) =>
        CoolTimeSystem.instance.setCoolTime(
            CoolTimeType.etc,
            NicknameLockId,
            until - TimeManager.serverTimeTick,
            until,
            () => CoolTimeSystem.instance.RemoveCoolTime(CoolTimeType.etc, NicknameLockId)
        );
}
