/*
 * Puts five calls to the network queue before any frame is stepped, then compares the callbacks
 * that ran with the requests that reached the relay.
 */
namespace Fivefold.Journeys.Startup;

public sealed class QueueTests
{
    [Fact]
    public void ARepeatedCancelledOrSilentlyRefusedRequestRunsNoCallback() =>
        Journey.Play(game =>
        {
            var relay = game.Intercept();
            game.ToQuietLobby();
            relay.Next(Commands.GetMailBox, reply => reply.WithText("""{"result":703}"""));
            // The lobby's own requests are already in the list, so this count lets the check below
            // skip them.
            var earlier = relay.Fetched.Count;
            var network = NetworkManager.instance;
            var heard = new List<string>();

            network.reqGetMissionList(_ => heard.Add("first"));
            network.reqGetMissionList(_ => heard.Add("repeat"));
            network.reqMissionStart(_ => heard.Add("cancelled"));
            network.reqPacketCancel(new ToS_MissionStart(), () => heard.Add("cancel ended"));
            network.reqGetMailBox(MailType.Normal, 0, _ => heard.Add("silent"));
            game.StepUntil(() => network.Connector.IsIdle);
            game.StepSeconds(1);

            // The cancel's callback comes first, ahead of the mission list's reply, though it was
            // asked for later.
            Assert.Equal(["cancel ended", "first"], heard);
            // Cuts an address to its command: "/Name?x=1" gives "Name". The repeat and the
            // cancelled start must not appear here.
            Assert.Equal(
                [Commands.GetMissionList, Commands.GetMailBox],
                relay.Fetched.Skip(earlier).Select(path => path[1..path.IndexOf('?')])
            );
            Assert.False(game.Shows<UI_Popup_CommonMessage>());
        });
}
