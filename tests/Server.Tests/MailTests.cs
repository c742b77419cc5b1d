/*
 * Checks how mail is paged, taken, refused and left as a daily gift, by sending requests as a
 * guest to a test server and reading the replies. Post writes rows straight into the mail table
 * and leaves the server stopped, so a test restarts it before the guest asks again. The guest must
 * exist before Post runs, because the rows are selected from the accounts table. xUnit builds a
 * new instance for each test, so no mail carries over from one to another.
 */
namespace Fivefold.Server.Tests;

public sealed class MailTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task TheMailboxPagesAfterTheLastMailAndCountsOnlyLiveMail()
    {
        var guest = await server.NewGuest();
        Post(count: 44, gold: 10);
        // One tick is long past by the server's clock, so this 45th mail must be neither listed
        // nor counted.
        Post(count: 1, gold: 10, ends: "1");
        server.Restart();

        var first = await guest.Do("Lobby/GetMailBox&mailtype=Normal&lastmailidx=-1");
        var second = await guest.Do(
            $"Lobby/GetMailBox&mailtype=Normal&lastmailidx={first.List("mailbox")[^1].Long("idx")}"
        );
        var third = await guest.Do(
            $"Lobby/GetMailBox&mailtype=Normal&lastmailidx={second.List("mailbox")[^1].Long("idx")}"
        );
        var pages = new[] { first, second, third }.Select(page => page.List("mailbox")).ToList();

        Assert.Equal(44, first.Int("mailcount"));
        Assert.Equal([20, 20, 4], pages.Select(page => page.Length));
        var ids = pages.SelectMany(page => page).Select(mail => mail.Long("idx")).ToList();
        // Equal only if the ids rise strictly: a repeat or a wrong order across the pages would
        // change the left side.
        Assert.Equal(ids.Order().Distinct(), ids);
        // A mail that never ends is sent with the year 1.
        Assert.Equal(
            ("Normal", "Gift 0", "0001-01-01T00:00:00"),
            (pages[0][0].Text("mailtype"), pages[0][0].Text("title"), pages[0][0].Text("endtime"))
        );
        Assert.Equal(44, (await guest.Do("Lobby/EnterLobby&first=False")).Int("normalmailcount"));
    }

    [Fact]
    public async Task TakingAllDeliversEveryPageOnceAndLeavesTextMail()
    {
        var guest = await server.NewGuest();
        var gold = (await guest.LogIn()).Int("gold");
        // 23 mails are more than one page of 20, so the 230 gold proves that taking goes past the
        // first page.
        Post(count: 23, gold: 10);
        Post(count: 1, gold: 0);
        server.Restart();

        var taken = await guest.Do("Lobby/GetAllMailItem&mailtype=Normal");
        Assert.Equal(230, taken.Int("reward/amount/20"));
        Assert.Equal(gold + 230, (await guest.LogIn()).Int("gold"));
        Assert.Equal(1, (await guest.Do("Lobby/GetMailBox&mailtype=Normal&lastmailidx=-1")).Int("mailcount"));

        var again = await guest.Do("Lobby/GetAllMailItem&mailtype=Normal");
        Assert.Empty(again.At("reward/amount").AsObject());
        Assert.Equal(gold + 230, (await guest.LogIn()).Int("gold"));
    }

    [Fact]
    public async Task AFullInventoryKeepsEveryMail()
    {
        var file = "tables/QZ_Ex001_Table.csv";
        server.WriteContent(
            file,
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, file))
                .Replace("Inventory_Passive_MAX,Inventory size,-,100", "Inventory_Passive_MAX,Inventory size,-,0")
        );
        server.Restart();
        var guest = await server.NewGuest();
        Post(count: 2, gold: 10);
        Post(count: 1, gold: 1, item: 200011);
        server.Restart();
        // The snapshot covers the two gold mails as well: one mail that doesn't fit must hold back
        // the whole request, not only itself.
        var stored = server.Stored();

        var all = await guest.Do("Lobby/GetAllMailItem&mailtype=Normal");
        var idx = (await guest.Do("Lobby/GetMailBox&mailtype=Normal&lastmailidx=-1")).List("mailbox")[^1].Long("idx");
        var one = await guest.Do($"Lobby/GetMailItem&mailitemidx={idx}");

        Assert.Equal((1, 1), (all.Int("inventorystatus"), one.Int("inventorystatus")));
        Assert.Equal(stored, server.Stored());
    }

    [Fact]
    public async Task TheFirstEntryOfEachDayLeavesAGift()
    {
        var guest = await server.NewGuest();
        await guest.Do("Lobby/EnterLobby&first=True");
        Assert.Equal(1, (await guest.Do("Lobby/EnterLobby&first=True")).Int("normalmailcount"));

        server.Pass(TimeSpan.FromDays(1).TotalSeconds);
        Assert.Equal(2, (await guest.Do("Lobby/EnterLobby&first=True")).Int("normalmailcount"));
        // The gifts are now 7.5 and 6.5 days old and only the younger is left; first=False adds
        // none of its own.
        server.Pass(TimeSpan.FromDays(6.5).TotalSeconds);
        Assert.Equal(1, (await guest.Do("Lobby/EnterLobby&first=False")).Int("normalmailcount"));
    }

    /// <summary>Mails of one account, straight into the stopped server's store; <paramref name="ends"/> in ticks.</summary>
    void Post(int count, int gold, string ends = "NULL", long item = 20)
    {
        server.Stop();
        // The SELECT yields one row per account, so a single guest gets one mail a pass. A gold of
        // 0 also sets the item to 0, which makes a mail of text only; with another item, gold is
        // the number of pieces.
        for (var i = 0; i < count; i++)
            server.Execute(
                "INSERT INTO mail (account_id, mail_type, title, text, item_id, count, shop_id, created, ends)"
                    + $" SELECT id, 0, 'Gift {i}', 'From the dojo', {(gold > 0 ? item : 0)}, {gold}, 0, 0, {ends} FROM accounts"
            );
    }
}
