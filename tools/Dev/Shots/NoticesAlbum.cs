/*
 * Brings up each kind of interruption in turn and pictures it: a system notice over the title, the
 * lobby's event notices, an advertisement's placard and the waiting mark. The relay's replies are
 * queued before the game is first stepped here, so that the version check already carries the
 * notice. Each notice is closed before the next is raised.
 */
namespace Fivefold.Dev.Shots;

/// <summary>What the server and the platform may put before the player.</summary>
internal sealed class NoticesAlbum : IAlbum
{
    const string Text =
        "The dojo closes for repairs on Sunday from two to four.\nYour training and your cards are safe.";

    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        var relay = game.Intercept();
        // The notices ask for this picture through the relay's own address, under the name that
        // the replies are queued by.
        var picture = new HttpReply(200, BuiltIn.Load<Texture>("Textures/title")!.EncodePng());
        relay.Next("picture", _ => picture);
        relay.Next("picture", _ => picture);
        // Only the notice list is replaced; the rest of the server's reply stands.
        relay.Next(
            Commands.VerifyVersion,
            reply =>
                reply.Edited<ToC_VerifyVersion>(version =>
                    version.systemnoticelist = [
                        new()
                        {
                            messagetype = "IMG",
                            messagetext = Text,
                            messageimgurl = relay.Address + "picture",
                        },
                    ]
                )
        );
        game.WaitFor<SystemNoticePopup>();
        Shoot("notice-title");
        game.Click("btn_Notice");

        game.ToQuietLobby();
        // The names of the enum serve both as the message type and, in lower case, as the end of
        // the picture's name.
        foreach (var kind in Enum.GetNames<ValueAttribute>())
        {
            Messenger.Broadcast(
                MessengerType.NoticeEventAdd,
                new GameNoticeInfo
                {
                    platform = "ALL",
                    showtype = "DAY1ST",
                    button = "DETAILVIEW_CLOSE",
                    messagetype = kind,
                    messagetext = Text,
                    messageimgurl = relay.Address + "picture",
                }
            );
            Messenger.Broadcast<Action?>(MessengerType.NoticeEventShow, null);
            Shoot($"notice-lobby-{kind.ToLowerInvariant()}");
            game.Back();
        }

        var ad = App.Service<IRewardedAds>().Create("");
        ad.Load();
        ad.Show();
        Shoot("placard");
        // Waits for the placard to go, or it could cover the next picture.
        game.StepUntil(() => !game.Shows<AdPlacard>());

        // The pumps end a wait in every idle frame, so it takes many to keep the mark up.
        for (var i = 0; i < App.TargetFrameRate * 2; i++)
            Indicator.instance.addIndicator();
        // The marks added come to two for each frame of the one second that Shoot steps before it
        // saves.
        Shoot("waiting");

        void Shoot(string name)
        {
            game.StepSeconds(1);
            studio.Save(name);
        }
    }
}
