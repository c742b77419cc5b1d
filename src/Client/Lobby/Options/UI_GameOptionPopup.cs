namespace Fivefold.Client.Lobby.Options;

/// <summary>The options: sound, graphics, language, notifications and the account.</summary>
public partial class UI_GameOptionPopup : PopupBase
{
    private const float VolumeStep = 0.05f;
    private static readonly QualitySettingType[] Qualities =
    [
        QualitySettingType.High,
        QualitySettingType.Normal,
        QualitySettingType.Low,
    ];
    private static readonly FrameSettingType[] FrameRates = [FrameSettingType.High, FrameSettingType.Normal];

    public Button btn_close = null!;
    public UI_Tab[] topbarbtn = [];

    /// <summary>The page of each tab.</summary>
    public Node[] pages = [];
    public DropdownUIControl languageDropdown = null!;
    public Slider bgmSlider = null!;
    public Slider sfxSlider = null!;
    public Button btn_BGMPlus = null!;
    public Button btn_BGMMinus = null!;
    public Button btn_SFXPlus = null!;
    public Button btn_SFXMinus = null!;
    public Toggle[] toggle_qualityCheckBox = [];
    public Toggle[] toggle_frameCheckBox = [];

    private List<LanguageCodeTable> languageCodeTable = [];
    private string languageType = "";

    /// <summary>The scene and the content that the popup opened over, whose top bar it gives back when it closes.</summary>
    private (SceneState? Scene, ContentType Content) openedOver;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_close.OnClick.Set(() => CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.OptionPopup));
        BindTabs();
        BindSound();
        BindLanguages();
        BindChoice(toggle_qualityCheckBox, Qualities, Defines.QualityType, Defines.SetQuality);
        BindChoice(toggle_frameCheckBox, FrameRates, Defines.FrameType, Defines.SetFrame);
        BindNotifications();
        BindAccount();
        init(0);
    }

    public override void show()
    {
        base.show();
        openedOver = Over();
    }

    private static (SceneState?, ContentType) Over() =>
        (UIManager.Existing.OrNull()?.currentScene, CoreSystemContainer.Contents.currContentType);

    protected override void OnEnable()
    {
        Messenger.AddListener<int>(MessengerType.OptionRefresh, init, MessengerKeyType.DontDestroy);
        clipboradMessage.SetActive(false);
        pushConfirmMessage.SetActive(false);
    }

    /// <summary>
    /// Every way of closing keeps what the player chose: the volumes were heard and the consents confirmed
    /// by their notices, so the back key stores them as the close button does.
    /// </summary>
    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        // A battle may have begun under the popup, opened as its start was asked for. The battle has no top bar, and
        // one brought back over it would open the shop and other screens over the fight, which then waits for ever.
        // The scene alone does not tell: a sparring page stands over the last bout's scene, which the next enters again.
        if (Over() == openedOver)
            Messenger.Broadcast(MessengerType.ToggleTopUI, true);
        Messenger.RemoveListener<int>(MessengerType.OptionRefresh, init, MessengerKeyType.DontDestroy);
        NetworkManager.instance.reqEnterLobby(false, null);
        saveOption();
        SaveNotifications();
    }

    /// <summary>Fills every control from the stored settings and turns to a tab.</summary>
    public void init(int index)
    {
        tapSelect(index);
        languageType = PlayerPrefsManager.GetString(PlayerPrefKey.LanguageOption) ?? "";
        dropDownListClickEvent(getLanguageIndex(languageType));
        ShowNotifications();
        soundInfoInit();
        ShowAccount();
    }

    public void tapSelect(int index)
    {
        foreach (var (position, tab) in topbarbtn.Index())
        {
            tab.data.isEnable = position == index;
            tab.SetEnable();
            pages[position].SetActive(position == index);
        }
    }

    public void soundInfoInit()
    {
        bgmSlider.Value = SoundManager.instance.bgmVolume;
        sfxSlider.Value = SoundManager.instance.sfxVolume;
    }

    public void onSoundValueChanage(SoundTable.SoundType type)
    {
        if (type == SoundTable.SoundType.Bgm)
            SoundManager.instance.changeBGMVolume(bgmSlider.Value);
        else
            SoundManager.instance.changeSFXVolume(sfxSlider.Value);
    }

    public void saveOption() => SoundManager.instance.saveVolumeInfo();

    public void onClickBtnReSet()
    {
        SoundManager.instance.resetVolumeInfo();
        soundInfoInit();
    }

    public int getLanguageIndex(string languageType) =>
        Math.Max(0, languageCodeTable.FindIndex(row => row.outputLanguage == languageType));

    public void dropDownListClickEvent(int index)
    {
        languageDropdown.scrollClose();
        languageDropdown.mainLabel.Text = languageDropdown.value_table_string[index];
        foreach (var (position, entry) in languageDropdown.buttons.Index())
            entry.Node.Children[1].SetActive(position == index);
    }

    /// <summary>Stores the chosen language and returns to the title, where the texts are loaded anew.</summary>
    public void restart()
    {
        // The return to the title takes the popup down without hiding it, so a volume moved or a consent confirmed
        // before the language was changed would be lost. The title's reset drops the requests still queued, so it
        // waits for the server's word on the consents.
        saveOption();
        PlayerPrefsManager.SetString(PlayerPrefKey.LanguageOption, languageType);
        SaveNotifications(then: () => UIHelper.ReturnTitle(null));
    }

    private static void BindChoice<T>(Toggle[] toggles, T[] choices, T current, Action<T> apply)
        where T : struct, Enum
    {
        foreach (var (toggle, choice) in toggles.Zip(choices))
        {
            toggle.SetSilently(choice.Equals(current));
            toggle.OnChange.Set(() =>
            {
                if (toggle.Value)
                    apply(choice);
            });
        }
    }

    private void BindTabs()
    {
        foreach (var (position, tab) in topbarbtn.Index())
        {
            tab.SetData(new TabData { id = position });
            tab.contentsType = TabType.Option;
            tab.btn.OrNull()?.OnClick.Set(tab.onClickTab);
            tab.action = _ => tapSelect(position);
        }
    }

    private void BindSound()
    {
        soundInfoInit();
        bgmSlider.OnChange.Set(() => onSoundValueChanage(SoundTable.SoundType.Bgm));
        sfxSlider.OnChange.Set(() => onSoundValueChanage(SoundTable.SoundType.Sfx));
        btn_BGMPlus.OnClick.Set(() => bgmSlider.Value += VolumeStep);
        btn_BGMMinus.OnClick.Set(() => bgmSlider.Value -= VolumeStep);
        btn_SFXPlus.OnClick.Set(() => sfxSlider.Value += VolumeStep);
        btn_SFXMinus.OnClick.Set(() => sfxSlider.Value -= VolumeStep);
    }

    private void BindLanguages()
    {
        languageCodeTable = [.. TableManager.instance.getAllLanguageCodeTable().DistinctBy(row => row.outputLanguage)];
        languageDropdown.value_type = DropdownUIControl.ValueType.String;
        languageDropdown.value_table_string =
        [
            .. languageCodeTable.Select(row => TableManager.instance.getSystemString(row.optionText)),
        ];
        languageDropdown.refesh();
        foreach (var (position, entry) in languageDropdown.buttons.Take(languageCodeTable.Count).Index())
            entry.OnClick.Set(() => ChooseLanguage(position));
    }

    /// <summary>The list folds at a choice, so that the question about it does not stand over a list still open.</summary>
    private void ChooseLanguage(int index)
    {
        languageDropdown.scrollClose();
        languageType = languageCodeTable[index].outputLanguage;
        var name = languageDropdown.value_table_string[index];
        if (languageDropdown.mainLabel.Text != name)
            UIHelper.showYesNoMessageBox(
                "192009",
                TableManager.instance.getString("193001", name),
                restart,
                languageDropdown.scrollClose,
                "112005",
                "112017"
            );
    }

    /// <summary>Shows a short notice, which hides itself when its last fade ends.</summary>
    private static void Flash(Node notice)
    {
        var tweens = notice.GetAllInChildren<Tween>(includeInactive: true);
        foreach (var tween in tweens)
        {
            tween.PlayForward();
            tween.ResetToStart();
        }
        tweens.OfType<AlphaTween>().Last().OnFinished.Set(() => notice.SetActive(false));
        notice.Require<Panel>().Alpha = 0;
        notice.SetActive(true);
    }
}
