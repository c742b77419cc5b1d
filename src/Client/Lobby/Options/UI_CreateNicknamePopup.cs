namespace Fivefold.Client.Lobby.Options;

/// <summary>Asks a new player for a nickname, in a short talk with the trainer, and lets others change theirs.</summary>
public class UI_CreateNicknamePopup : PopupBase
{
    /// <summary>The id, under <see cref="CoolTimeType.etc"/>, of the wait between two changes.</summary>
    public const long CountdownId = 0;

    private const int Accepted = 1;
    private const int RefusedWord = 110;

    public Node updateNickNameWindow = null!;
    public Node label_Msg = null!;
    public Label label_NickWindowTitle = null!;
    public TextField nicknameField = null!;
    public Label label_NewNickname = null!;
    public Label label_Error = null!;
    public Button nicknameConfirm_1 = null!;
    public Button nicknameConfirm_2 = null!;
    public Button btn_changeCancel = null!;
    public Node trainerPopup = null!;
    public Picture? trainerTex;
    public Label Label_trainer = null!;
    public Label Lbael_trainerBtn = null!;
    public Button btn_trainer = null!;

    private string confirmMsg = "";
    private bool isNew;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_changeCancel.OnClick.Set(hide);
        nicknameConfirm_1.OnClick.Set(nickNameBanCheck);
        nicknameConfirm_2.OnClick.Set(nickNameBanCheck);
        nicknameField.OnSubmit.Set(nickNameBanCheck);
        nicknameField.OnChange.Set(ClearError);
        label_NewNickname.GroupDigits = false;
    }

    public override void show()
    {
        base.show();

        // The field takes no more than the longest name, so that a name too long cannot be typed at all.
        nicknameField.MaxLength = (int)Lengths.val2;
        ClearError();
        isNew = ExtensionMethod.IsNullOrEmpty(ProfileData.Nickname);
        nicknameConfirm_1.Node.Parent!.SetActive(isNew);
        nicknameConfirm_2.Node.Parent!.SetActive(!isNew);
        updateNickNameWindow.SetActive(!isNew);

        if (isNew)
        {
            label_NickWindowTitle.Text = TableManager.instance.getSystemString("13005");
            confirmMsg = TableManager.instance.getSystemString("13006");
            nicknameField.Text = TableManager.instance.getAutoNickname();
            Talk("13011", trainerBtn);
            CachingPopupContainer.instance.setBackButtonCommand(Node, backBtn, isNonBack: false, isNonDetele: true);
        }
        else
        {
            trainerPopup.SetActive(false);
            ShowEntry();
            label_NickWindowTitle.Text = ProfileData.Nickname + "\n" + TableManager.instance.getString("193008");
            confirmMsg = TableManager.instance.getString(
                "193012",
                $"{TableManager.instance.getValTable("nickname_cooltime_day")!.val1}"
            );
        }
    }

    public void nickNameBanCheck()
    {
        var nick = nicknameField.Text;
        if (FaultOf(nick) is { } fault)
        {
            ShowError(fault);

            // The player mends the name where it stands, without having to click the field again.
            nicknameField.IsFocused = true;
        }
        else
            UIHelper.showYesNoMessageBox(
                nick,
                confirmMsg,
                () => Send(nick),
                null,
                TableManager.instance.getSystemString("10004"),
                TableManager.instance.getSystemString("10002")
            );
    }

    public void trainerScriptSet(string desText, string btnText, Action action)
    {
        if (trainerTex.Exists())
        {
            var portrait = TableManager.instance.getValTable("Tutorial_Battle_Npc")!.stringVal1;
            trainerTex.Texture = ResourceManager.Load<Texture>("Textures/" + portrait, ResourceLoadMode.Permanent);
        }
        trainerPopup.SetActive(true);
        Label_trainer.Text = desText;
        Lbael_trainerBtn.Text = btnText;
        btn_trainer.OnClick.Set(action);
    }

    public void trainerBtn()
    {
        trainerPopup.SetActive(false);
        ShowEntry();
    }

    public void backBtn() => UIHelper.QuitGame(null);

    /// <summary>The system-string key of what is wrong with a name, or null.</summary>
    private static string? FaultOf(string nick)
    {
        var length = Lengths;
        if (!DataHelper.WordBanCheck(nick))
            return "13007";
        if (nick.Length < length.val1 || nick.Length > length.val2)
            return "13008";
        return DataHelper.UnicodeBanCheck(nick) && !ExtensionMethod.IsNullOrEmpty(nick) ? null : "13009";
    }

    /// <summary>Opens the entry with its name selected, so that the player can keep it or simply type another.</summary>
    private void ShowEntry()
    {
        updateNickNameWindow.SetActive(true);
        nicknameField.SelectAll();
    }

    private void Talk(string key, Action next) =>
        trainerScriptSet(
            TableManager.instance.getSystemString(key),
            TableManager.instance.getSystemString("10007"),
            next
        );

    /// <summary>The shortest and the longest name allowed, in characters.</summary>
    private static VariableTable Lengths => TableManager.instance.getValTable("nickname_MAX_MIN")!;

    /// <summary>Shows what is wrong with the name; the text of a length fault names the limits.</summary>
    private void ShowError(string key)
    {
        label_Msg.SetActive(false);
        label_Error.Node.SetActive(true);
        label_Error.Text = TableManager.instance.getSystemString(key, Lengths.val1, Lengths.val2);
    }

    /// <summary>The error speaks of the name that was checked, so it leaves as soon as the name changes.</summary>
    private void ClearError()
    {
        label_Error.Node.SetActive(false);
        label_Msg.SetActive(true);
    }

    private void Send(string nick) =>
        NetworkManager.instance.reqUpdateNickname(nick, isNew, reply => OnReply(reply.Require<ToC_UpdateNickname>()));

    private void OnReply(ToC_UpdateNickname reply)
    {
        if (reply.status == RefusedWord)
        {
            Log.Info("Is Ban : Incorrect Word ");
            ShowError("13007");
            return;
        }

        if (reply.status == Accepted)
        {
            if (isNew)
                Talk("13012", EnterDojo);
            else
            {
                hide();
                Messenger.Broadcast(MessengerType.OptionRefresh, 0);
            }

            var countdowns = CoolTimeSystem.instance;
            var wait = reply.nicknametick - TimeManager.serverTimeTick;
            countdowns.setCoolTime(
                CoolTimeType.etc,
                CountdownId,
                wait,
                wait,
                () => countdowns.RemoveCoolTime(CoolTimeType.etc, CountdownId)
            );
        }
        updateNickNameWindow.SetActive(false);
    }

    private void EnterDojo()
    {
        hide();
        TransitionManager.instance.firebaseLogSend("f15_nick_com");
        NetworkManager.instance.reqEnterLobby(true, null);
    }
}
