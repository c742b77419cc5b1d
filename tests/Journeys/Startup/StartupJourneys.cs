/*
 * Runs whole starts of the game, from the title to the lobby, over good and faulty connections.
 * Each function given to Journey.Play is one start, and the later ones find the account, files and
 * preferences that the earlier ones left. FaultyLine lists the addresses fetched and spoils chosen
 * replies once each, so a second try at the same address gets through.
 */
namespace Fivefold.Journeys.Startup;

public sealed class StartupJourneys
{
    const string Hero = "/assetbundle/Android/character/pcm01";

    [Fact]
    public void Later_starts_log_the_same_player_in_and_fetch_only_what_differs()
    {
        // Held outside the starts so that the second can compare its account with the first's.
        var account = "";
        Journey.Play(
            game =>
            {
                game.SignIn();
                account = ProfileData.Accountid;
                string[] secrets = [ProfileData.AuthentiCode, LoadingManager.instance.guestID!];
                Assert.DoesNotContain(game.Logged, line => secrets.Any(line.Contains));
            },
            game =>
            {
                using var line = new FaultyLine(game);
                game.SignIn();
                Assert.Equal(account, ProfileData.Accountid);
                // Addresses with a query are left out. Of the rest only the version table may be
                // fetched, so an unchanged install downloads no bundle.
                Assert.Equal(["/tables/QZ_Version_Table.csv"], line.Fetched.Where(address => !address.Contains('?')));

                // Spoils one bundle on disk and sets back the stored version, so the next start
                // has exactly one file to replace.
                File.AppendAllText(ApplicationHelper.RootPath + Hero, "stale");
                PlayerPrefsManager.SetString("resource_version", "older");
            },
            game =>
            {
                using var line = new FaultyLine(game);
                game.SignIn();
                // Single fails on a second bundle as well as on none, so the intact ones must not
                // be fetched again.
                Assert.EndsWith(Hero, Assert.Single(line.Fetched, IsBundle));
            }
        );
    }

    [Fact]
    public void A_failed_download_is_offered_again_and_never_counts_as_done() =>
        Journey.Play(game =>
        {
            using var line = new FaultyLine(game);
            line.SpoilOnce("Movies/AssetVersion.json", FaultyLine.Reply("", 503));
            // Three characters are sent where 1000 are claimed, so the download ends short.
            line.SpoilOnce(Hero, FaultyLine.Reply("cut", claimedLength: 1000));

            var title = game.WaitFor<UI_Pregame>();
            // Two downloads are spoilt, and each of the two buttons must lead to one failure box.
            foreach (var button in new[] { title.btn_TermsNextSequence, title.btn_downloadConfirm })
            {
                game.Click(button);
                game.StepUntil(() => game.ShowsText("could not be fetched"));
                // A version stored after a failure would make an unfinished download pass for a
                // finished one.
                Assert.Equal("", PlayerPrefsManager.GetString("resource_version"));
                game.ClickText("OK");
            }

            game.ToLobby();
            // Only the cut bundle may be fetched more than once; bundles that arrived whole are
            // kept when the download is tried again.
            Assert.EndsWith(
                Hero,
                Assert
                    .Single(line.Fetched.Where(IsBundle).CountBy(address => address), fetches => fetches.Value > 1)
                    .Key
            );
        });

    [Fact]
    public void Every_broken_reply_leads_to_the_title_from_where_the_game_works_again() =>
        Journey.Play(
            game => game.SignIn(),
            game =>
            {
                (string Command, string Reply)[] faults =
                [
                    ("VerifyVersion", FaultyLine.Reply("<html>")),
                    ("LoginAccount", FaultyLine.Reply("", 500)),
                    ("LoginAccount", FaultyLine.Reply("""{"result":1,"sta""", claimedLength: 1000)),
                    ("LoginAccount", FaultyLine.Reply("""{"result":1,"status":1,"characterinfo":[{"idx":5}]}""")),
                    ("GameTimeSync", FaultyLine.Reply("")),
                    ("EnterLobby", FaultyLine.Reply("", 502)),
                ];
                using var line = new FaultyLine(game);
                foreach (var (command, reply) in faults)
                {
                    // Spoilt one at a time, since LoginAccount comes three times with different
                    // faults. Each box must show before the next fault is set. The earlier sign-in
                    // lets the game reach these commands with no click on the title.
                    line.SpoilOnce(command, reply);
                    game.StepUntil(() => game.ShowsText("Connection lost"), what: $"the box after a broken {command}");
                    game.ClickText("To the title");
                    game.WaitFor<UIPanel_LogoPlay>();
                }
                // With every fault used up, the same running game must still reach the lobby.
                game.ToLobby();
            }
        );

    [Fact]
    public void A_guest_who_links_an_account_gets_the_fighter_back_after_signing_out() =>
        Journey.Play(game =>
        {
            game.ToLobby();
            // Taken while still a guest, to be compared after the link, the sign-out and the new
            // login.
            var account = ProfileData.Accountid;
            PluginManager.instance.ingameGPGSLogin();
            game.StepUntil(() => ProfileData.isGoogle);
            PluginManager.instance.logoutAllPlatform();

            var title = game.WaitFor<UI_Pregame>();
            game.Click(title.btn_TermsNextSequence);
            game.Click(title.btn_GoogleLogin);
            game.WaitForScene(SceneState.mainlobby);
            Assert.Equal((account, ""), (ProfileData.Accountid, PlayerPrefsManager.GetString("UUID")));
        });

    /// <summary>
    /// The .json files under the same folder are not counted as bundles.
    /// </summary>
    static bool IsBundle(string address) => address.Contains("/assetbundle/") && !address.EndsWith(".json");
}
