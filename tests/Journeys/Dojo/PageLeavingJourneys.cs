namespace Fivefold.Journeys.Dojo;

/// <summary>How a page opened from the dojo goes when it is left for the dojo, frame by frame.</summary>
public class PageLeavingJourneys
{
    /// <summary>
    /// The top bar takes the page's look, its back button and title, as the page comes in over the dojo, and keeps it
    /// until the page has gone; the page fades out with the still picture that hid the dojo behind it. The bar took the
    /// page's look over the bare dojo while the page waited for the server, and the dojo's look on the first frame of
    /// the page's going, over the page still whole; and the herbalist, left as a content is entered, began its fade a
    /// frame after its picture.
    /// </summary>
    [Theory]
    [InlineData("btn_Herbalist")]
    [InlineData("btn_Sparring")]
    [InlineData("btn_Revenge")]
    public void APageOpenedFromTheDojoGoesWithItsPictureAndTheBarTurnsWithThePage(string button) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var bar = game.WaitFor<UI_Common_TopBar>();
            var dojo = UIManager.instance.currScene!;
            var faults = new List<string>();
            var frame = 0;
            game.Host.Draw = () =>
            {
                frame++;
                var shown = Scenes
                    .FindAll<PopupBase>()
                    .Any(popup => popup.Node.IsActive && popup.Node.InheritedAlpha() > 0 && IsThePage(popup, button));
                if (dojo.IsActive && !shown && bar.btnBack.Node.ActiveSelf)
                    faults.Add($"frame {frame}: the page's bar over the bare dojo");
            };
            game.Click(button);
            PopupBase page = button switch
            {
                "btn_Herbalist" => game.WaitFor<UI_HerbsMedicinePopupController>(),
                "btn_Sparring" => game.WaitFor<UI_Popup_Sparring>(),
                _ => game.WaitFor<UI_StoryManager>(),
            };
            game.Settle();
            var still = PersistantController.instance.popupBack!;
            Assert.True(still.Node.IsActive);

            var faded = false;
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

    static bool IsThePage(PopupBase popup, string button) =>
        button switch
        {
            "btn_Herbalist" => popup is UI_HerbsMedicinePopupController,
            "btn_Sparring" => popup is UI_Popup_Sparring,
            _ => popup is UI_StoryManager,
        };
}
