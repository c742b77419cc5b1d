/*
 * Starts the game with one downloaded file missing, damaged or impossible to write, and checks how
 * far the start gets. Each test hands Journey.Play one callback per start, and a later start finds
 * the files that the earlier one left on disk. Where the failure is meant to stop the start,
 * AnswerUntilMessage runs to the message box, the errors noted so far are cleared, and btnYes must
 * lead on to the lobby. The tests that expect no stop go straight to the lobby or the sign-in.
 */
namespace Fivefold.Journeys.Startup;

public class BadFileTests
{
    [Theory]
    [InlineData("QZ_Version_Table", Spoilage.NotFound)]
    [InlineData("QZ_Item_Table", Spoilage.Empty)]
    [InlineData("QZ_Item_Table", Spoilage.BreaksOff)]
    [InlineData("QZ_Ex001_Table", Spoilage.NoRows)]
    [InlineData("QZ_Character_Table", Spoilage.NoRows)]
    [InlineData("QZ_BgScene_Table", Spoilage.NoRows)]
    [InlineData("QZ_String_Table", Spoilage.Garbage)]
    [InlineData("Android/AssetVersion.json", Spoilage.Garbage)]
    [InlineData("Android/AssetVersion.json", Spoilage.NoMembers)]
    [InlineData("Movies/AssetVersion.json", Spoilage.ServerError)]
    [InlineData("scene/develope", Spoilage.BreaksOff)]
    [InlineData("scene/develope", Spoilage.CutShort)]
    public void AFailedFileIsFetchedAgainOnRequest(string file, Spoilage spoilage) =>
        Journey.Play(game =>
        {
            // With the scene bundle gone from disk, this start has to fetch it, which gives the
            // scene/develope cases a request to spoil.
            File.Delete(ApplicationHelper.RootPath + "/assetbundle/Android/scene/develope");
            var relay = game.Intercept();
            relay.Next(file, reply => reply.Spoilt(spoilage));
            var box = game.AnswerUntilMessage();

            Assert.True(game.ShowsText("Download failed"), string.Join(" | ", game.Texts));
            // The version must still be unset after a failure, or the next start could take the
            // unfinished download for a complete one.
            Assert.Equal("", PlayerPrefsManager.GetString(PlayerPrefKey.ResourceVersion));
            game.Host.Errors.Clear();
            game.Click(box.btnYes);
            game.ToLobby();

            // Only the spoilt file may be fetched twice. In the scene/develope cases a count of 2
            // for that bundle passes, while a second fetch of another bundle fails; in the table
            // cases no bundle may repeat at all.
            var repeated = relay
                .Fetched.Where(path => path.Contains("/Android/"))
                .CountBy(path => path)
                .Where(path => path.Value > 1);
            Assert.All(repeated, path => Assert.EndsWith(file, path.Key));
        });

    /// <remarks>
    /// The file is written through a link to the device that refuses every write for want of room, as a full disk does;
    /// the failed write takes the link away, so the retry finds room.
    /// </remarks>
    [Theory]
    [InlineData("/tables/QZ_Item_Table.csv")]
    [InlineData("/assetbundle/Android/scene/develope")]
    public void AFileThatFindsNoRoomIsNotBlamedOnTheConnectionAndIsFetchedOnceThereIsRoom(string file)
    {
        Assert.SkipUnless(File.Exists(FullDevice), $"This system has no {FullDevice}.");
        Journey.Play(game =>
        {
            // The target is removed so that it must be fetched, and the link takes the name with
            // ".partial" added, which is where the download is written first.
            var target = ApplicationHelper.RootPath + file;
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Delete(target);
            File.CreateSymbolicLink(target + ".partial", FullDevice);
            var box = game.AnswerUntilMessage();

            Assert.True(game.ShowsText("Download failed"), string.Join(" | ", game.Texts));
            Assert.True(game.ShowsText("disk space"), string.Join(" | ", game.Texts));
            Assert.Contains(game.Logged, line => line.Contains("No space left on device"));
            // The failed write must leave nothing under the final name, where a later start would
            // look for a finished file.
            Assert.False(File.Exists(target));
            game.Host.Errors.Clear();
            game.Click(box.btnYes);
            game.ToLobby();
            Assert.True(File.Exists(target));
        });
    }

    /// <summary>
    /// On Linux, each write to this device fails with the error of a full disk.
    /// </summary>
    const string FullDevice = "/dev/full";

    [Fact]
    public void AGarbledVersionFileCostsOnlyTheProgressBar() =>
        Journey.Play(game =>
        {
            // No message box is awaited here: the start must reach the lobby by itself and only
            // log the unreadable table.
            var relay = game.Intercept();
            relay.Next("QZ_Version_Table", reply => reply.Spoilt(Spoilage.Garbage));
            game.ToLobby();
            Assert.Contains(game.Logged, line => line.Contains("QZ_Version_Table is no whole table"));
        });

    [Fact]
    public void ABundleListCannotReachOutsideTheDataFolder() =>
        Journey.Play(game =>
        {
            var relay = game.Intercept();
            // Once the JSON is decoded the path reads /..\escaped, a step upwards that mixes both
            // kinds of slash. The entry has to be dropped before a request is made for it, so
            // looking at the fetched addresses is enough.
            relay.Next(
                "Movies/AssetVersion.json",
                reply => reply.WithText("""{"datas":[{"path":"/..\\escaped","hash":""}]}""")
            );
            game.SignIn();
            Assert.DoesNotContain(relay.Fetched, path => path.Contains("escaped"));
        });

    [Fact]
    public void FilesDamagedBetweenStartsAreFetchedAgain() =>
        Journey.Play(
            game =>
            {
                game.SignIn();
                // Three kinds of damage are left for the second start: an emptied table, a bundle
                // with the wrong content and a bundle that is missing.
                File.WriteAllText(ApplicationHelper.RootPath + "/tables/QZ_Item_Table.csv", "");
                File.WriteAllText(
                    ApplicationHelper.RootPath + "/assetbundle/Android/scene_prefab/mainlobby",
                    "damaged"
                );
                File.Delete(ApplicationHelper.RootPath + "/assetbundle/Android/scene/develope");
            },
            game =>
            {
                var box = game.AnswerUntilMessage();
                game.Host.Errors.Clear();
                game.Click(box.btnYes);
                game.ToLobby();
            }
        );
}
