/*
 * Works the options popup, its language list and account tab, and the name popup as a player
 * would, then checks the result on screen, in saved preferences, in live sound and frame settings
 * and on the server. Each test starts from a lobby and reaches its popup by clicks. The test of
 * lasting options runs two scripts, and AssertChanged serves both, so the same values are checked
 * before and after the restart. Banners tells the name test which popups have theirs covered.
 */
namespace Fivefold.Journeys.Dojo;

public class OptionJourneys
{
    [Fact]
    public void TheOptionsActAtOnceAndStayChanged()
    {
        // Both scripts need the expected consents, so they live outside. They are set from the
        // toggles just before the first clicks, which keeps the test free of whatever the defaults
        // are.
        var (localConsent, serverConsent) = (false, false);
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                // A device with a push token, registered at an earlier login.
                PlayerPrefsManager.SetString(PlayerPrefKey.FireBaseToken, "device-token");
                PlayerPrefsManager.SetBool(PlayerPrefKey.FirstPushRegist, true);
                game.Click("btn_Option");
                var options = game.WaitFor<UI_GameOptionPopup>();
                // One press moves the music by 0.05: it goes from 0.5 to 0.55 here, and the two
                // presses down later bring it to 0.45.
                game.Click(options.btn_BGMPlus);
                game.Click(options.btn_SFXMinus);
                // Quality box 2 is Low and frame box 0 is 60 frames a second, as AssertChanged
                // checks.
                game.Click(options.toggle_qualityCheckBox[2]);
                game.Click(options.toggle_frameCheckBox[0]);
                localConsent = !options.toggle_pushCheckBox[0].Value;
                game.Click(options.toggle_pushCheckBox[0]);
                serverConsent = !options.toggle_pushCheckBox[1].Value;
                game.Click(options.toggle_pushCheckBox[1]);

                // The back key keeps what the player heard and confirmed, as the close button does.
                game.Back();
                game.StepSeconds(0.5f);
                Assert.False(game.Shows<UI_GameOptionPopup>());
                AssertChanged(localConsent, music: 0.55f);
                Assert.Equal(serverConsent, PlayerPrefsManager.GetBool(PlayerPrefKey.PushTerms2));
                Assert.Equal(serverConsent, ServerRecord.AllowsPush());

                // A volume moved and a consent confirmed just before the language is changed stay too, though the
                // options never close, and the server hears of the consent before the title's reset.
                game.Click("btn_Option");
                game.Click(options.btn_BGMMinus);
                game.Click(options.btn_BGMMinus);
                // Flipped along with the click below, so the value expected after the restart is
                // the opposite of the one just checked, and an old value left in place would show.
                serverConsent = !serverConsent;
                game.Click(options.toggle_pushCheckBox[1]);
                game.Click(options.languageDropdown.scrollButton);
                game.ClickText("한국어");
                game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
                game.ToQuietLobby();
                // The word is Korean for sparring, so the lobby now shows the language picked.
                Assert.True(game.ShowsText("대련"));
            },
            game =>
            {
                game.ToQuietLobby();
                AssertChanged(localConsent, music: 0.45f);
                Assert.Equal(serverConsent, PlayerPrefsManager.GetBool(PlayerPrefKey.PushTerms2));
                Assert.Equal(serverConsent, ServerRecord.AllowsPush());
                Assert.Equal(60, App.TargetFrameRate);
                Assert.True(game.ShowsText("대련"));
            }
        );
    }

    /// <summary>A server that refuses the consents sent on the way to the title still lets the new language in.</summary>
    [Fact]
    public void ALanguageChangedAsTheServerRefusesTheConsentsStillReachesTheTitle() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            // The next push registration gets result 108 in place of the server's answer, and the
            // refusal text is later looked up under the same number.
            traffic.Next("RegistPush", reply => reply.WithText("""{"result":108}"""));
            game.ToQuietLobby();
            PlayerPrefsManager.SetString(PlayerPrefKey.FireBaseToken, "device-token");
            game.Click("btn_Option");
            var options = game.WaitFor<UI_GameOptionPopup>();
            game.Click(options.languageDropdown.scrollButton);
            game.ClickText("한국어");
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
            var refused = TableManager.instance.getSystemString("108");
            // The language question and the refusal are the same kind of popup. Waiting for the
            // text makes sure the confirm button pressed next belongs to the refusal.
            game.StepUntil(() => game.ShowsText(refused));
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnConfirm);
            game.ToQuietLobby();
            Assert.True(game.ShowsText("대련"));
        });

    /// <summary>
    /// The account tab's terms and support open a page and a mail in the computer's own programs; where there is none,
    /// each says where to go instead, rather than doing nothing.
    /// </summary>
    [Fact]
    public void WithoutAProgramToOpenThemTheTermsAndSupportSayWhereToGo() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Option");
            var options = game.WaitFor<UI_GameOptionPopup>();
            game.Click(options.topbarbtn[1].btn!);
            game.Settle();
            game.Click(options.btn_cs);
            game.StepUntil(() => game.Computer.Opened.Count == 1);
            // The prefix ends at the question mark, so the address must match in full while the
            // rest of the mail stays free to vary.
            Assert.StartsWith($"mailto:{options.supportAddress}?", game.Computer.Opened[0].OriginalString);
            Assert.False(game.Shows<UI_Popup_CommonMessage>());

            game.Computer.CanOpen = false;
            foreach (
                var (button, says) in new[]
                {
                    (options.btn_terms, "No web browser could be started."),
                    (options.btn_cs, "No mail program could be started."),
                }
            )
            {
                game.Click(button);
                var box = game.WaitFor<UI_Popup_CommonMessage>();
                Assert.True(game.ShowsText(says), says);
                game.Click(box.btnConfirm);
                // The old box has to be gone before the next button is pressed, or the next
                // WaitFor could return it.
                game.StepUntil(() => !game.Shows<UI_Popup_CommonMessage>());
            }
            game.Click(options.btn_cs);
            game.WaitFor<UI_Popup_CommonMessage>();
            Assert.True(game.ShowsText(options.supportAddress));
            game.LookAt("the support address where no mail program could be started");
        });

    [Fact]
    public void ANewPlayerMustChooseANameThatIsAllowed() =>
        Journey.Play(game =>
        {
            // ToLobby stops with the naming popup still open, which this test needs.
            game.ToLobby();
            var popup = game.WaitFor<UI_CreateNicknamePopup>();
            game.Click(popup.btn_trainer);

            // The suggestion is selected, so what the player types replaces it.
            game.Type("Jin");
            Assert.Equal("Jin", popup.nicknameField.Text);
            game.Back();
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnNo);

            // One name for each way to fail: 1 character is below the 2 required, a refused word
            // sits inside a longer name, and ! and ë both fall outside the permitted characters.
            foreach (
                var (name, complaint) in ((string, string)[])
                    [
                        ("A", "2 to 12 characters"),
                        ("TheADMIN", "a word"),
                        ("Hey!", "A–Z, 0–9 and Korean letters"),
                        ("Zoë", "A–Z, 0–9 and Korean letters"),
                    ]
            )
            {
                popup.nicknameField.Text = name;
                game.Click(popup.nicknameConfirm_1);
                Assert.Contains(complaint, popup.label_Error.Text);
            }

            // The error leaves with the name it spoke of, and the field takes no name longer than the longest.
            popup.nicknameField.Text = "";
            Assert.False(popup.label_Error.Node.IsActive);
            game.Click(popup.nicknameField);
            // Thirteen letters are typed and twelve stay; the m is dropped.
            game.Type("Abcdefghijklm");
            Assert.Equal("Abcdefghijkl", popup.nicknameField.Text);

            // Emptied first, since the field is full at twelve. The new name mixes Korean letters
            // with a digit, and Enter takes the place of the confirm button.
            popup.nicknameField.Text = "";
            game.Type("하늘7");
            game.Press(Key.Enter);
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
            game.Click(popup.btn_trainer);
            game.Settle();
            Assert.True(game.ShowsText("하늘7"));
            Assert.Equal("하늘7", ServerRecord.Nickname());
            Assert.False(game.Shows<UI_CreateNicknamePopup>());
        });

    [Fact]
    public void ANameCanBeChangedButNotTwiceInARow() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Option");
            var options = game.WaitFor<UI_GameOptionPopup>();
            game.ClickText("Account");
            game.Click(options.btn_change);
            var popup = game.WaitFor<UI_CreateNicknamePopup>();

            // The back key steps back from the change to the options, not out of the game.
            game.Back();
            game.StepSeconds(1);
            Assert.False(game.Shows<UI_CreateNicknamePopup>());
            Assert.True(game.Shows<UI_GameOptionPopup>() && !game.Shows<UI_Popup_CommonMessage>());
            game.Click(options.btn_change);
            game.WaitFor<UI_CreateNicknamePopup>();

            // popup was found before the back key closed it and is used again here, so the test
            // relies on the same instance being shown a second time.
            popup.nicknameField.Text = "Crane";
            game.Click(popup.nicknameConfirm_2);

            // Once it is in, only the popup on top shows its banner: those beneath would stick out above a smaller one.
            var question = game.WaitFor<UI_Popup_CommonMessage>();
            game.StepSeconds(0.2f);
            // Assert.All passes on an empty list, so the banners have to be shown to exist first.
            Assert.NotEmpty(Banners(question));
            Assert.All(Banners(question), banner => Assert.False(banner.Covered));
            Assert.All(Banners(popup).Concat(Banners(options)), banner => Assert.True(banner.Covered));
            game.Click(question.btnNo);
            game.StepSeconds(0.5f);
            // With the question gone the name popup is on top again, so its banner returns while
            // that of the options stays covered.
            Assert.All(Banners(popup), banner => Assert.False(banner.Covered));
            Assert.All(Banners(options), banner => Assert.True(banner.Covered));

            game.Click(popup.nicknameConfirm_2);
            game.Settle();
            Assert.Equal("Crane", options.label_NickName.Text);

            game.ClickText("Account");
            game.Click(options.btn_change);
            game.LookAt("the refusal");
            Assert.True(game.ShowsText("until you can change your name again"));
        });

    [Fact]
    public void TheBackKeyFoldsAnOpenLanguageListBeforeItClosesTheOptions() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Option");
            var options = game.WaitFor<UI_GameOptionPopup>();
            var list = options.languageDropdown;
            game.Click(list.scrollButton);
            game.StepSeconds(0.5f);
            Assert.True(list.show);

            // Each press takes away one layer: the first folds the list and leaves the options,
            // the second closes the options without going on to raise a question.
            game.Back();
            game.StepSeconds(0.5f);
            Assert.False(list.show);
            Assert.True(game.Shows<UI_GameOptionPopup>());

            game.Back();
            game.StepSeconds(0.5f);
            Assert.False(game.Shows<UI_GameOptionPopup>());
            Assert.False(game.Shows<UI_Popup_CommonMessage>());
        });

    /// <summary>
    /// Inactive banners are included so that one that is switched off is still checked.
    /// </summary>
    static PopupBanner[] Banners(Component popup) => popup.Node.GetAllInChildren<PopupBanner>(includeInactive: true);

    /// <summary>
    /// Checks stored preferences beside the live sound, quality and frame values, since one can
    /// change without the other. Music differs between the callers, 0.55 before the language change
    /// and 0.45 after the restart; the effects volume is 0.45 in both. The 0.001 allows for float
    /// rounding.
    /// </summary>
    static void AssertChanged(bool localConsent, float music)
    {
        Assert.Equal(0.45f, PlayerPrefsManager.GetFloat(PlayerPrefKey.SFXVolume), 0.001);
        Assert.Equal(localConsent, PlayerPrefsManager.GetBool(PlayerPrefKey.PushTerms1));
        Assert.Equal(music, SoundManager.instance.bgmVolume, 0.001);
        Assert.Equal(0.45f, SoundManager.instance.sfxVolume, 0.001);
        Assert.Equal((Quality.Low, 60f), (App.Quality, Defines.DEFAULT_FRAME));
    }

    /// <summary>A language picked folds the list, whether the question follows or, for the language shown, nothing.</summary>
    [Fact]
    public void ALanguagePickedFoldsTheList() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Option");
            var list = game.WaitFor<UI_GameOptionPopup>().languageDropdown;
            game.Click(list.scrollButton);
            // English is the language already shown, so nothing has to be asked.
            game.ClickText("English");
            game.StepSeconds(0.5f);
            Assert.False(list.show);
            Assert.False(game.Shows<UI_Popup_CommonMessage>());

            game.Click(list.scrollButton);
            game.ClickText("한국어");
            var question = game.WaitFor<UI_Popup_CommonMessage>();
            // Checked without a wait: the list must already be folded when the question appears.
            Assert.False(list.show);
            game.Click(question.btnNo);
            game.StepSeconds(0.5f);
            Assert.True(game.Shows<UI_GameOptionPopup>());
            // No keeps the language, so the label must not have moved to the one picked.
            Assert.Equal("English", list.mainLabel.Text);
        });
}
