/*
 * Plays the way from the title to the lobby: terms, downloads, sign-in, notices and quitting. Many
 * tests pass several callbacks to Journey.Play, one for each start, and carry state between them
 * in preferences, in files on disk and in captured locals such as the player's index. Replies are
 * changed by telling the relay from Intercept what to do with the next matching request, which has
 * to happen before the game makes that request.
 */
using System.Security.Cryptography;

namespace Fivefold.Journeys.Startup;

public class FirstStartTests
{
    /// <summary>
    /// Serves both as a folder below RootPath and as a part of the fetched addresses.
    /// </summary>
    const string Bundles = "/assetbundle/Android/";

    /// <remarks>
    /// The start scene reads every cached screen's pictures at once, at the end of the downloads, on top of the room
    /// that the C library's allocator kept of what was freed before it.
    /// </remarks>
    [Fact]
    public void TheStartSceneIsReadOnlyOnceTheAllocatorsFreeRoomIsGivenBack() =>
        Journey.Play(game =>
        {
            if (!OperatingSystem.IsLinux())
                return;
            // 32 << 20 is 33,554,432 bytes, or 32 MiB.
            using var room = FreeRoom.Make(32 << 20);
            // Without this starting point, a low share later would not show that the game gave the
            // room back.
            Assert.True(room.ResidentShare() > 0.9);
            // Looked at as the start scene is read, before the lobby's map gives the room back too.
            double? resident = null;
            // The share is measured once, at the first matching line: other lines assign null and
            // leave the variable unset, and once it is set the right side is no longer evaluated.
            Log.Written += (_, text) =>
                resident ??= text == $"now scene load : {StartSceneType.Develope}" ? room.ResidentShare() : null;
            game.ToLobby();
            // A comparison with null is false, so the test also fails if the scene's line was
            // never logged.
            Assert.True(resident < 0.25, $"{resident:P0} of the free room was still resident.");
        });

    [Fact]
    public void ANewPlayerDownloadsTheGameOnceAndLaterOnlyWhatHasChanged()
    {
        const string Changed = "textures/loading_dawn";
        // Set in the first start and compared in the second, to show that the same account comes
        // back.
        long player = 0;
        Journey.Play(
            game =>
            {
                game.RemoveBundles();
                var title = game.WaitFor<UI_Pregame>();
                // Clearing one of the terms must lock the way on, and ticking it again must open
                // it.
                game.Click(title.termsPopup.toggle_Global_2);
                Assert.False(title.btn_TermsNextSequence.Interactable);
                game.Click(title.termsPopup.toggle_Global_2);
                game.Click(title.btn_TermsNextSequence);

                game.Click(title.btn_downloadConfirm);
                // Catching the bar between 0.4 and 0.6 shows that it moves with the download
                // instead of jumping from empty to full.
                game.StepUntil(() =>
                    title.state == UI_Pregame.State.DownloadingAsset && title.downloadBar.Value is > 0.4f and < 0.6f
                );
                game.StepUntil(() => title.btn_GuestLogin.IsRunning);
                game.Click(title.btn_GuestLogin);
                game.WaitFor<LoadingUI>();
                game.WaitForScene(SceneState.mainlobby);
                player = ProfileData.currPlayer.serverIdx;

                string[] secrets = [ProfileData.AuthentiCode, PlayerPrefsManager.GetString(PlayerPrefKey.guestID)!];
                Assert.All(secrets, secret => Assert.DoesNotContain(game.Logged, line => line.Contains(secret)));
            },
            game =>
            {
                var relay = game.Intercept();
                game.WaitForScene(SceneState.mainlobby);
                Assert.Equal(player, ProfileData.currPlayer.serverIdx);
                // An unchanged start may fetch the version table and nothing else among tables and
                // resources; Assert.Single fails on none as well as on two.
                Assert.EndsWith("QZ_Version_Table.csv", Assert.Single(Files(relay)));

                // To the client, a release that changes an asset is a new version number and a digest that differs.
                File.WriteAllText(ApplicationHelper.RootPath + Bundles + Changed, "an older picture");
                PlayerPrefsManager.SetString(PlayerPrefKey.ResourceVersion, "older");
            },
            game =>
            {
                var relay = game.Intercept();
                game.ToLobby();
                // The bundle lists end in .json and are left out, so what remains are the bundles
                // themselves, and only the one overwritten before may be among them.
                Assert.EndsWith(
                    Changed,
                    Assert.Single(Files(relay), file => file.Contains(Bundles) && !file.EndsWith(".json"))
                );
            }
        );
    }

    [Fact]
    public void AGamesAccountGetsItsPlayerBackOnAWipedInstallation()
    {
        long player = 0;
        Journey.Play(
            game =>
            {
                player = SignInWithGamesAccount(game);
                // Wiping the preferences stands for a new installation: the second start can find
                // the player only through the games account.
                Prefs.DeleteAll();
            },
            game => Assert.Equal(player, SignInWithGamesAccount(game))
        );
    }

    [Fact]
    public void AGuestThatTheServerNeverKeptIsAskedForAgainAndAForgottenOneIsWiped()
    {
        long player = 0;
        Journey.Play(
            game =>
            {
                game.ToLobby();
                player = ProfileData.currPlayer.serverIdx;
                // As if the game had been stopped after storing a new guest and before the server kept its account.
                PlayerPrefsManager.SetString(PlayerPrefKey.guestID, Guid.NewGuid().ToString());
                // This flag decides between the two outcomes below. While it is 1, an unknown
                // guest is replaced by a new account; once it is 0, the same situation wipes the
                // guest and quits.
                PlayerPrefsManager.SetInt(PlayerPrefKey.GuestUnconfirmed, 1);
                Prefs.Save();
            },
            game =>
            {
                game.ToLobby();
                // A different index shows that the server made a new account for the made-up
                // guest.
                Assert.NotEqual(player, ProfileData.currPlayer.serverIdx);
                Assert.Equal(0, PlayerPrefsManager.GetInt(PlayerPrefKey.GuestUnconfirmed));
                // A guest that the server once kept and no longer knows is forgotten.
                PlayerPrefsManager.SetString(PlayerPrefKey.guestID, Guid.NewGuid().ToString());
                Prefs.Save();
            },
            game =>
            {
                // Nothing is clicked here, as the game has to quit by itself.
                game.StepUntil(() => App.IsQuitting);
                Assert.Equal("", Prefs.GetString(PlayerPrefKey.guestID, ""));
            }
        );
    }

    [Fact]
    public void NoticesComeInOrderAndMaintenanceEndsTheRoad() =>
        Journey.Play(
            game =>
            {
                // The picture's address is deliberately unusable, so the second notice has to
                // appear by its text and must not hold up the start.
                game.Intercept()
                    .Next(
                        Commands.VerifyVersion,
                        reply =>
                            reply.Edited<ToC_VerifyVersion>(version =>
                                version.systemnoticelist = [
                                    new() { messagetype = "TEXT", messagetext = "first" },
                                    new()
                                    {
                                        messagetype = "IMG",
                                        messagetext = "second",
                                        messageimgurl = "not an address",
                                    },
                                ]
                            )
                    );
                // The second text is awaited only after the first notice is dismissed, and the
                // terms only after both.
                foreach (var text in new[] { "first", "second" })
                {
                    game.StepUntil(() => game.ShowsText(text));
                    game.Click("btn_Notice");
                }
                game.WaitFor<TermsPopupManager>();
            },
            game =>
            {
                // With the status "Closed", dismissing the message ends the game instead of
                // leading on to the terms.
                game.Intercept()
                    .Next(
                        Commands.VerifyVersion,
                        reply =>
                            reply.Edited<ToC_VerifyVersion>(version =>
                                (version.maintenancestatus, version.maintenancemessage) = (
                                    "Closed",
                                    new() { messagetype = "TEXT", messagetext = "back soon" }
                                )
                            )
                    );
                game.StepUntil(() => game.ShowsText("back soon"));
                game.Click("btn_Notice");
                Assert.True(App.IsQuitting);
            }
        );

    [Fact]
    public void WithoutABrowserTheTermsSayWhereTheyCanBeRead() =>
        Journey.Play(game =>
        {
            var terms = game.WaitFor<TermsPopupManager>();
            game.Click(terms.btn_Global_1);
            // Opened holds what was handed to the browser, so a single entry and no message box
            // mean that the page was shown the normal way.
            Assert.EndsWith("/terms/service", Assert.Single(game.Computer.Opened).AbsolutePath);
            Assert.False(game.Shows<UI_Popup_CommonMessage>());

            game.Computer.CanOpen = false;
            game.Click(terms.btn_Global_2);
            var box = game.WaitFor<UI_Popup_CommonMessage>();
            game.LookAt("the address of a page that no browser could show");
            Assert.True(game.ShowsText("No web browser") && game.ShowsText(terms.TermsURL_Global_2));

            // The terms are drawn by the title's camera, under the box's; their banner would stick out above it.
            var banners = terms.Node.GetAllInChildren<PopupBanner>(includeInactive: true);
            Assert.NotEmpty(banners);
            Assert.All(banners, banner => Assert.True(banner.Covered));
            game.Click(box.btnConfirm);
            // The box is given half a second of game time to close before its absence is checked.
            game.StepSeconds(0.5f);
            Assert.False(game.Shows<UI_Popup_CommonMessage>());
            Assert.All(banners, banner => Assert.False(banner.Covered));
        });

    [Fact]
    public void TheBackKeyOnTheTitleAsksToQuitAndThenTakesTheQuestionBack() =>
        Journey.Play(game =>
        {
            game.WaitFor<TermsPopupManager>();
            game.Press(Key.Escape);
            game.StepSeconds(0.5f);
            Assert.True(game.Shows<UI_Popup_CommonMessage>());

            game.Press(Key.Escape);
            game.StepSeconds(0.5f);
            Assert.False(game.Shows<UI_Popup_CommonMessage>());

            // The question must be able to come back after it was dismissed, and only its yes
            // button quits.
            game.Press(Key.Escape);
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
            Assert.True(App.IsQuitting);
        });

    [Fact]
    public void TheBarAndItsPercentageStaySaneWithNothingToCountAndBeingOfflineDoesNotStopALocalLogin() =>
        Journey.Play(game =>
        {
            game.Computer.IsNetworkReachable = false;
            var relay = game.Intercept();
            // This table has its two heading lines but no rows, so there is no version to compare
            // or count.
            relay.Next(TableFile.VersionTableName, reply => reply.WithText("1,\nname,version\n"));

            // Only asset bundles are counted, and the one stale file is a movie.
            var hash = Convert.ToHexString(MD5.HashData("film"u8));
            relay.Next(
                "Movies/AssetVersion.json",
                reply => reply.WithText($$"""{"datas":[{"path":"/intro","hash":"{{hash}}"}]}""")
            );
            relay.Next("/intro", _ => new HttpReply(200, [.. "film"u8]));

            var title = game.WaitFor<UI_Pregame>();
            // The checks hang on drawing, so they cover the states in between and not just the
            // end. The label may be empty or digits with a percent sign: "40%" passes, "NaN%" or
            // "-5%" does not.
            game.Host.Draw = () =>
            {
                Assert.InRange(title.downloadBar.Value, 0, 1);
                Assert.Matches(@"^(\d+%)?$", title.textDownloadBar.Text);
            };
            game.ToLobby();
            Assert.Contains(relay.Fetched, path => path.EndsWith("/intro"));

            // Once the lobby's popups exist, the next request warns of it.
            NetworkManager.instance.reqGetMissionList();
            game.StepUntil(() => game.ShowsText("You seem to be offline."));
        });

    /// <summary>
    /// Narrows the fetched addresses to tables and resources, so that other requests do not upset
    /// the counts.
    /// </summary>
    static IEnumerable<string> Files(Relay relay) =>
        relay.Fetched.Where(path => path.StartsWith("/tables") || path.StartsWith("/resource"));

    /// <summary>
    /// Returns the index only after the lobby has loaded, when the current player is known.
    /// </summary>
    static long SignInWithGamesAccount(Game game)
    {
        game.SignIn(title => title.btn_GoogleLogin);
        game.WaitForScene(SceneState.mainlobby);
        return ProfileData.currPlayer.serverIdx;
    }
}
