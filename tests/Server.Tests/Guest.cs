/*
 * Sends one player's commands to the test server as raw query strings and returns the parsed JSON
 * replies. LogIn fetches the code that Try then puts into the player's later requests, so it has
 * to come before them.
 */
using System.Text.Json.Nodes;

namespace Fivefold.Server.Tests;

/// <summary>A player who speaks raw HTTP.</summary>
sealed class Guest(TestServer server, string id)
{
    public string Code { get; private set; } = "";

    public async Task<JsonNode> LogIn()
    {
        var reply = await server.Ask($"Account/LoginAccount?&osver=1&guestid={id}");
        Assert.Equal(1, reply.Int("status"));
        Code = reply.Text("AuthentiCode");
        return reply;
    }

    /// <param name="request">A path, with any pairs that follow the authentication code.</param>
    public Task<JsonNode> Try(string request) =>
        server.Ask(request.Insert((request + "&").IndexOf('&'), "?AuthentiCode=" + Code));

    public async Task<JsonNode> Do(string request)
    {
        var reply = await Try(request);
        // Comparing the request along with its result makes a failed assertion show which request
        // was refused.
        Assert.Equal((request, 1), (request, reply.Int("result")));
        return reply;
    }

    public async Task<int> Result(string request) => (await Try(request)).Int("result");

    /// <summary>
    /// %3B is an escaped semicolon, so the default sends the list 2;2;1;1;0.
    /// </summary>
    public async Task<JsonNode> Train(string results = "2%3B2%3B1%3B1%3B0")
    {
        await Do("Training/SingleTrainingStart&contentsid=11");
        return await Do("Training/SingleTrainingEnd&contentsid=11&results=" + results);
    }

    public async Task<JsonNode> Spar(int rung, int result = 1)
    {
        await Do("Battle/SparringVSFindEnemy&isretry=False");
        await Do($"Battle/SparringVsStart&matchingindex={rung}");
        return await Do($"Battle/SparringVsComplete&sparringresult={result}");
    }
}
