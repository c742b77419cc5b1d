namespace Fivefold.Journeys.Dojo;

/// <summary>How a page opened from the dojo goes when it is left for the dojo, frame by frame.</summary>
public class PageLeavingJourneys
{
    /// <summary>
    /// The page fades out with the still picture that hid the dojo behind it, and the top bar keeps the page's look, its
    /// back button and title, until the page has gone. The herbalist, left as a content is entered, began its fade a
    /// frame after its picture; and the bar took the dojo's look on the first frame, over the page still whole.
    /// </summary>
    [Theory]
    [InlineData("btn_Herbalist")]
    [InlineData("btn_Sparring")]
    public void APageLeftForTheDojoGoesWithItsPictureAndTheBarTurnsOnceItHasGone(string button) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var bar = game.WaitFor<UI_Common_TopBar>();
            game.Click(button);
            PopupBase page =
                button == "btn_Herbalist"
                    ? game.WaitFor<UI_HerbsMedicinePopupController>()
                    : game.WaitFor<UI_Popup_Sparring>();
            game.Settle();
            var still = PersistantController.instance.popupBack!;
            Assert.True(still.Node.IsActive);

            var faults = new List<string>();
            var (frame, faded) = (0, false);
            game.Host.Draw = () =>
            {
                frame++;
                if (!page.Node.IsActive)
                    return;
                var pageAlpha = page.Node.InheritedAlpha();
                var stillAlpha = still.Node.IsActive ? still.Alpha : 0;
                faded |= pageAlpha < 1;
                if (MathF.Abs(pageAlpha - stillAlpha) > 0.01f)
                    faults.Add($"frame {frame}: the page at {pageAlpha:0.00}, its picture at {stillAlpha:0.00}");
                if (bar.userInfo.Node.ActiveSelf || !bar.btnBack.Node.ActiveSelf)
                    faults.Add($"frame {frame}: the dojo's bar over the page at {pageAlpha:0.00}");
            };
            game.Back();
            game.StepUntil(() => !page.Node.IsActive, 10);
            game.StepSeconds(0.2f);
            game.Host.Draw = null;

            Assert.True(faded);
            Assert.Empty(faults);
            Assert.True(UIManager.instance.currScene!.IsActive);
            Assert.True(bar.userInfo.Node.ActiveSelf);
            Assert.False(bar.btnBack.Node.ActiveSelf);
        });
}
