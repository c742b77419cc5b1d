namespace Fivefold.Journeys.Popups;

/// <summary>The fighters that pages stand in front of them, as the pages come and go, frame by frame.</summary>
public class PageFadeJourneys
{
    /// <summary>
    /// A fighter in front of a page fades in and out with it. He took no part in the page's fade: he stood whole over
    /// what lay beneath while the page was still transparent, and over its fade as it went.
    /// </summary>
    [Theory]
    [InlineData("coach")]
    [InlineData("face-off")]
    [InlineData("wardrobe")]
    public void AFighterInFrontOfAPageFadesWithIt(string name) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var camera = SystemCameraGroup.Current!.getCamera(SystemCameraType.FrontCharacterCamera)!;
            var faults = new List<string>();
            var (frame, wasWhole, fadedIn, fadedOut) = (0, false, false, false);
            game.Host.Draw = () =>
            {
                frame++;
                if (Page(name) is not { } page || !page.Node.GetAllInChildren<Renderer>().Any(IsInFront))
                    return;
                var alpha = page.Node.InheritedAlpha();
                fadedIn |= alpha is > 0 and < 1 && !wasWhole;
                fadedOut |= alpha is > 0 and < 1 && wasWhole;
                wasWhole |= alpha >= 1;
                if (MathF.Abs(camera.Opacity - alpha) > 0.01f)
                    faults.Add($"frame {frame}: the page at {alpha:0.00}, its fighters at {camera.Opacity:0.00}");
            };

            Open(game, name);
            game.StepUntil(() => Page(name)?.Node.InheritedAlpha() >= 1, 30, "the page");
            game.Settle();
            Assert.True(Page(name)!.Node.GetAllInChildren<Renderer>().Any(IsInFront), "The page stands no fighter.");
            Assert.Equal(1, camera.Opacity);
            game.Back();
            game.StepUntil(() => Page(name) is null, 10);
            game.Host.Draw = null;

            Assert.Empty(faults);
            // Some pages stand their fighters only once they are in, or put them away as they begin to go.
            Assert.True(fadedIn || fadedOut, "No frame of the page's fade stood a fighter.");
            Assert.Equal(1, camera.Opacity);

            bool IsInFront(Renderer renderer) => renderer.IsRunning && camera.Sees(renderer.Node.Layer);
        });

    /// <summary>
    /// A menu stays whole under the page that the player goes on to until that page is whole. It went as the page
    /// began to fade in, which then came in over the bare dojo.
    /// </summary>
    [Theory]
    [InlineData("solo")]
    [InlineData("coach")]
    [InlineData("wardrobe")]
    public void ThePageOfAMenusEntryComesInOverTheWholeMenu(string entry) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click(entry == "wardrobe" ? "btn_Menu" : "btn_PrivateTraining");
            PopupBase menu =
                entry == "wardrobe" ? game.WaitFor<UI_Popup_MangementMenu>() : game.WaitFor<UI_Popup_TrainingMenu>();
            game.Settle();
            var faults = new List<string>();
            var (frame, seen) = (0, false);
            game.Host.Draw = () =>
            {
                frame++;
                PopupBase? page = entry switch
                {
                    "solo" => Shown<UI_Popup_SingleTraining>(),
                    "coach" => Shown<UI_Popup_MasterTraining>(),
                    _ => Shown<UI_Popup_CostumeManagement>(),
                };
                var alpha = page.OrNull()?.Node.InheritedAlpha() ?? 0;
                if (alpha >= 1)
                    return;
                seen |= alpha > 0;
                var under = menu.Node.IsActive ? menu.Node.InheritedAlpha() : 0;
                if (under < 1)
                    faults.Add($"frame {frame}: the page at {alpha:0.00} over the menu at {under:0.00}");
            };
            switch (entry)
            {
                case "solo":
                    game.Click("btn_SingleTraining");
                    break;
                case "coach":
                    game.Click("btn_Training");
                    break;
                default:
                    game.Click(((UI_Popup_MangementMenu)menu).btn_Costume);
                    break;
            }
            game.StepUntil(() => !menu.Node.IsActive, 10, "the menu gone");
            game.Host.Draw = null;

            Assert.True(seen, "No frame showed the page fading in.");
            Assert.Empty(faults);
            Assert.Equal(PopupBase.PopupState.Hide, menu.popupState);
        });

    static void Open(Game game, string name)
    {
        switch (name)
        {
            case "coach":
                game.Click("btn_PrivateTraining");
                game.Click("btn_Training");
                break;
            case "face-off":
                game.Click("btn_Sparring");
                game.Click("btn_fight");
                break;
            default:
                game.Click("btn_Menu");
                game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_Costume);
                break;
        }
    }

    static PopupBase? Page(string name) =>
        name switch
        {
            "coach" => Shown<UI_Popup_MasterTraining>(),
            "face-off" => Shown<UI_Popup_Versus>(),
            _ => Shown<UI_Popup_CostumeManagement>(),
        };

    static T? Shown<T>()
        where T : PopupBase => Scenes.FindAll<T>().FirstOrDefault(page => page.Node.IsActive);
}
