using System.CommandLine;
using Fivefold.Dev.Account;

namespace Fivefold.Dev.Tests;

public sealed class LongTimePlayerTests
{
    // The lobby greets an account from its second day with a free gift until it is taken; a player of a month has taken
    // it long since, so the next start of his game must not offer it again.
    [Fact]
    public void TheNextStartOffersNoGiftThatAMonthOfPlayHasTaken() =>
        Journey.PlayOn(
            new ServerTweaks(WardrobeFull: true),
            game =>
            {
                var player = new LongTimePlayer();
                player.Read(new RootCommand { player.Option }.Parse(["--long-time-player"]));
                // The game begins where the account's month does, so the month ends as far ahead of it.
                var now = game.Time.GetUtcNow();
                game.UseDevelopmentSet();
                game.ToQuietLobby();
                player.Fill(game, now + (now - player.Start(now)));
            },
            game =>
            {
                game.Time.Advance(TimeSpan.FromDays(31));
                game.ToLobby();
                game.StepUntil(() => ProfileData.isDoneEnterLobby);
                game.StepSeconds(3);
                Assert.False(game.Shows<UI_ShopPromotion>());
            }
        );
}
