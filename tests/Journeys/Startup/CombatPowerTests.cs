using System.Text;

namespace Fivefold.Journeys.Startup;

public sealed class CombatPowerTests
{
    [Fact]
    public void TheServerCountsCombatPowerAsTheClientDoes() =>
        Journey.Play(game =>
        {
            var sent = 0;
            game.Intercept()
                .Next(
                    "LoginAccount",
                    reply =>
                    {
                        sent = WireJson
                            .Read<ToC_LoginAccount>(Encoding.UTF8.GetString(reply.Body))
                            .characterinfo[0]
                            .combatpower;
                        return reply;
                    }
                );
            game.ToQuietLobby();

            ProfileData.currPlayer.setCombatPower();
            Assert.Equal(sent, ProfileData.currPlayer.combatPower);
        });
}
