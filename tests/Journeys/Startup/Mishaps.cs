/*
 * Leads a test from the title to a message box, and makes the broken replies that can bring one
 * up. Each Spoilage value picks one way of turning a good reply into a bad one.
 */
namespace Fivefold.Journeys.Startup;

/// <summary>Makes the road to the lobby go wrong, and follows it until the game says so.</summary>
static class Mishaps
{
    /// <summary>Agrees to whatever the title asks until a message box comes up.</summary>
    public static UI_Popup_CommonMessage AnswerUntilMessage(this Game game)
    {
        Assert.True(
            game.Host.StepUntil(
                () =>
                {
                    if (game.Shows<UI_Popup_CommonMessage>())
                        return true;
                    // Checked only while no message is up, so no answer is clicked once the box
                    // has come. Each check clicks at most the first running answer, and a title
                    // that asks several things gets them answered over successive checks.
                    if (
                        Scenes.Find<UI_Pregame>() is { } title
                        && Game.Answers(title).FirstOrDefault(button => button.IsRunning) is { } answer
                    )
                        game.Host.Click(Game.PointOf(answer.Node));
                    return false;
                },
                limitSeconds: 120
            ),
            "No message came."
        );
        return Scenes.Find<UI_Popup_CommonMessage>()!;
    }

    /// <summary>
    /// The two status cases drop the reply and give a bare 404 or 500, while the others start from
    /// the reply given. CutShort halves by integer division, so 7 bytes keep 3.
    /// </summary>
    public static HttpReply Spoilt(this HttpReply reply, Spoilage spoilage) =>
        spoilage switch
        {
            Spoilage.NotFound => new(404, []),
            Spoilage.ServerError => new(500, []),
            Spoilage.Empty => reply.WithText(""),
            Spoilage.Garbage => reply.WithText("<html>Please sign in to the network</html>"),
            Spoilage.NoRows => reply.WithText("1,\nid,note\n"),
            Spoilage.NoMembers => reply.WithText("""{"result":1}"""),
            Spoilage.StatusOnly => reply.WithText("""{"result":1,"status":1}"""),
            Spoilage.NoResult => reply.WithText("{}"),
            Spoilage.NoVersions => reply.WithText("""{"result":1,"versionstatus":1,"maintenancestatus":"Running"}"""),
            Spoilage.CutShort => reply with { Body = reply.Body[..(reply.Body.Length / 2)] },
            _ => reply with { BreaksOff = true },
        };
}
