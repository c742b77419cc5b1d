/*
 * Plays the game's picture and film intros from opening to close, and checks their pages, captions
 * and what a viewing leaves behind. Three viewers are met: the story pictures that the P key
 * opens, the films before the league and the story mode, and the tutorial's pictures. A journey
 * given several scripts runs them as successive starts of the game, so that a later one sees what
 * the server kept from an earlier one. The film journeys begin with the start that Unseen makes,
 * as a film already seen would not play.
 */
namespace Fivefold.Journeys.Tutorial;

public class CinemaJourneys
{
    /// <summary>
    /// Long enough for a story page to finish its fade. A press during the fade is ignored, so the
    /// script steps this long before a press that has to count.
    /// </summary>
    const float PageSeconds = 1.5f;

    [Fact]
    public void TheStoryIntroTurnsByButtonAndBackKeyAndEndsOnce() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Press(Key.P);
            var viewer = game.WaitFor<CinematicViewer_ButtonType>();
            game.LookAt("story-intro", PageSeconds);
            // The count of pages, not the last index: the pages run from 0 to 3, and the press on
            // page 3 closes the viewer.
            Assert.Equal(4, viewer.maxIndex);
            Assert.True(game.ShowsText("Your master once stood unbeaten"));
            Assert.Equal("Next", Caption(viewer.btn_Next));

            // A second click while the page fades, and the key while an intro plays, ask for nothing.
            game.Click(viewer.btn_Next);
            game.Click(viewer.btn_Next);
            game.Press(Key.P);
            // Of the two clicks only the first counted. The index moves on while the new page is
            // still fading in, so it reads 1 here and not 0.
            Assert.Equal(1, viewer.curIndex);
            Assert.Single(Scenes.FindAll<CinematicViewer_ButtonType>());

            game.StepSeconds(PageSeconds);
            // The back key turns forward as the button does, here from page 1 to page 2.
            game.Back();
            game.StepSeconds(PageSeconds);
            Assert.Equal(2, viewer.curIndex);
            Assert.True(game.ShowsText("Now the masters of rival schools"));

            game.Click(viewer.btn_Next);
            game.StepSeconds(PageSeconds);
            Assert.Equal("Continue", Caption(viewer.btn_Next));
            game.Click(viewer.btn_Next);
            game.StepUntil(() => !viewer.Exists());

            // The key was ignored while a viewer stood. Now that it is gone, the key opens a new
            // one, at page 0.
            game.Press(Key.P);
            Assert.Equal(0, game.WaitFor<CinematicViewer_ButtonType>().curIndex);
        });

    [Fact]
    public void TheStoryIntroGoesDarkAsItsFirstPageComesInWithNoBareDarkScreenBetween() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Press(Key.P);
            var viewer = game.WaitFor<CinematicViewer_ButtonType>();
            // Frames in which the viewer covers the dojo whole and its first page has not begun to show.
            var (bare, frames) = (0, 0);
            // Stops once the page is half in, or after three seconds' worth of frames, so that a
            // page that does not come ends in the assertion below and not in an endless loop.
            while (viewer.imgBg.Node.InheritedAlpha() < 0.5f && frames++ < 3 * App.TargetFrameRate)
            {
                if (viewer.Node.InheritedAlpha() > 0.99f && viewer.imgBg.Node.InheritedAlpha() < 0.01f)
                    bare++;
                game.Step();
            }
            // Checked before the count, since a loop that ran out of frames could also have
            // counted few bare ones.
            Assert.True(viewer.imgBg.Node.InheritedAlpha() >= 0.5f, "the first page never came in");
            Assert.True(bare <= 2, $"{bare} frames of a bare dark screen");
        });

    [Fact]
    public void TheLeagueIntroPlaysItsFilmsOnceAndTheServerKeepsThatItWasSeen() =>
        Journey.Play(
            Unseen(TutorialType.League),
            game =>
            {
                game.ToQuietLobby();
                // Shows that the first start's reset reached this one. Without it a missing film
                // could not be told from one already seen.
                Assert.False(ProfileData.tutorial_playleague);
                game.OpenLeague();
                var viewer = game.WaitFor<CinematicViewer_Next>();
                game.LookAt("league-intro", 3);
                Assert.True(viewer.videoPlayer.IsPlaying);
                Assert.NotNull(viewer.videoPlayer.screen.Texture);
                Assert.False(viewer.btn_Next.Node.IsActive);
                Assert.True(game.ShowsText("The Fame League gathers"));

                game.StepUntil(() => viewer.btn_Next.Node.IsActive, 20);
                Assert.Equal("Continue", Caption(viewer.btn_Next));
                game.Click(viewer.btn_Next);
                // Both conditions are needed: the button alone may still be the first film's, and
                // the index alone may change before the second film's button shows.
                game.StepUntil(() => viewer.playIndex == 1 && viewer.btn_Next.Node.IsActive, 20);
                Assert.Equal("Next", Caption(viewer.btn_Next));
                game.Click(viewer.btn_Next);
                // The flag is awaited as well as the close, because the next start depends on the
                // viewing having been recorded.
                game.StepUntil(() => !viewer.Exists() && ProfileData.tutorial_playleague);
            },
            game =>
            {
                game.ToQuietLobby();
                game.OpenLeague();
                // Gives a film time to come up; straight after opening, its absence would prove
                // nothing.
                game.StepSeconds(2);
                Assert.False(game.Shows<CinematicViewer_Next>());
            }
        );

    [Fact]
    public void TheStoryModeIntroCanBeSkippedAndIsNotShownAgain() =>
        Journey.Play(
            Unseen(TutorialType.Revenge),
            game =>
            {
                game.OpenStory();
                var viewer = game.WaitFor<CinematicViewer_Next>();
                game.StepSeconds(2);
                Assert.True(game.ShowsText("Rival schools have challenged"));
                game.Click(viewer.btn_Skip!);
                // Skipping counts as seen: it sets the same kind of flag as watching to the end.
                game.StepUntil(() => !viewer.Exists() && ProfileData.tutorial_playrevenge);
            },
            game =>
            {
                game.OpenStory();
                game.StepSeconds(2);
                Assert.False(game.Shows<CinematicViewer_Next>());
            }
        );

    /// <summary>A first start that lets the server forget that the player has seen this intro.</summary>
    static Action<Game> Unseen(TutorialType intro) =>
        game =>
        {
            game.UseDevelopmentSet();
            game.ToQuietLobby();
            var forgotten = false;
            NetworkManager.instance.reqResetPlayTutorial(intro, _ => forgotten = true);
            // The answer comes only as the game steps. Ending the script before it could let the
            // next start still find the intro seen.
            game.StepUntil(() => forgotten);
        };

    [Fact]
    public void TheTutorialIntroStartsTheChainAndAShowingAgainBeginsAtItsFirstPage() =>
        Journey.PlayOn(
            new ServerTweaks(Tutorial: true),
            game =>
            {
                game.ToLobby();
                game.TakeSuggestedName();
                var intro = game.WaitFor<Cinema_Tutorial_Intro>();
                game.LookAt("tutorial-intro", PageSeconds);
                Assert.Equal(3, intro.length);
                Assert.True(game.ShowsText("Now let me show you around the dojo."));
                Assert.Equal("Next", intro.label_btn_name.Text);

                // Unlike the story pictures, these take two presses in a row without a wait: 0 to
                // 1 by the button, then 1 to 2 by the back key.
                game.Click(intro.btn_next);
                game.Back();
                game.StepSeconds(0.5f);
                Assert.Equal(2, intro.index);
                Assert.Equal("OK", intro.label_btn_name.Text);
                Assert.True(game.ShowsText("Train every day"));
                var picture = Shown();
                game.Click(intro.btn_next);
                game.StepUntil(() => TutorialManager.instance.status == TutorialStatus.Quest_Ing);
                Assert.False(intro.Node.IsActive);
                // The popup is kept for good, and its full-window pictures are not.
                GC.Collect();
                Assert.False(picture.IsAlive);

                // The same popup object is shown again. It closed at index 2 with its picture let
                // go, so it must both return to page 0 and load a texture anew.
                TutorialManager.instance.showTutorialIntroPopup();
                game.StepUntil(() => intro.Node.IsActive);
                game.StepSeconds(1);
                Assert.Equal(0, intro.index);
                Assert.True(game.ShowsText("Now let me show you around the dojo."), string.Join(" | ", game.Texts));
                Assert.NotNull(intro.curtexture.Texture);

                // Hands out only a weak reference, from a function of its own, so that no local of
                // the script holds the texture through the collection.
                WeakReference Shown() => new(intro.curtexture.Texture);
            }
        );

    [Fact]
    public void TheTutorialsEndPicturesCarryTheClosingLineOnEveryPage() =>
        Journey.PlayOn(
            new ServerTweaks(Tutorial: true),
            game =>
            {
                game.ToTheEndOfTheIntroPictures();
                game.StepUntil(() => TutorialManager.instance.status == TutorialStatus.Quest_Ing);

                // The last page's button would claim the chain's final reward, which this player has not earned.
                TutorialManager.instance.showTutorialEndPopup();
                Cinema_Tutorial_Intro? end = null;
                // The closed intro is of the same class and stays in existence, so the end's popup
                // is picked by its type and by being active.
                game.StepUntil(() =>
                    (
                        end = Scenes
                            .FindAll<Cinema_Tutorial_Intro>()
                            .FirstOrDefault(page =>
                                page.popupType == TutorialPopupType.TutorialEnd && page.Node.IsActive
                            )
                    )
                        is not null
                );
                Assert.Equal(3, end!.length);
                for (var page = 0; page < end.length; page++)
                {
                    // Page 0 is already up, so the button is pressed only twice for three pages,
                    // and the last page's button is left alone.
                    if (page > 0)
                        game.Click(end.btn_next);
                    game.StepSeconds(0.5f);
                    Assert.Equal(page, end.index);
                    Assert.True(game.ShowsText("Your training is complete."), string.Join(" | ", game.Texts));
                    Assert.False(game.ShowsText("Now let me show you around the dojo."));
                    Assert.Equal(page == end.length - 1 ? "OK" : "Next", end.label_btn_name.Text);
                }
            }
        );

    [Fact]
    public void TheStoryIntroResumesOnlyTheFirstQuestWaitingAtItsIntroStep() =>
        Journey.PlayOn(
            new ServerTweaks(Tutorial: true),
            game =>
            {
                game.ToLobby();
                game.TakeSuggestedName();
                var intro = game.WaitFor<Cinema_Tutorial_Intro>();
                while (intro.Node.IsActive)
                    game.Click(intro.btn_next);
                var tutorial = TutorialManager.instance;
                game.StepUntil(() => tutorial.CheckStep(1));

                // The first quest waits elsewhere: the intro that the key opens changes nothing.
                tutorial.FlowData = new()
                {
                    TutorialList = [new() { TutorialData = [Step(TutorialFlowType.ShowIntro), Step(Inert)] }],
                };
                var step = tutorial.step;
                WatchStoryIntro(game);
                Assert.Equal(step, tutorial.step);

                // The inert step after ShowIntro gives the quest somewhere to land that starts
                // nothing, so an advance of exactly one can be read off.
                tutorial.FlowData.TutorialList[0].TutorialData =
                [
                    Step(Inert),
                    Step(TutorialFlowType.ShowIntro),
                    Step(Inert),
                ];
                while (tutorial.curFlowType != TutorialFlowType.ShowIntro)
                    tutorial.ForceUpdateStep();
                // Read again, since the loop may have moved the quest on.
                step = tutorial.step;
                WatchStoryIntro(game);
                Assert.Equal(step + 1, tutorial.step);
            }
        );

    // A kind of step that the script interpreter passes over.
    const TutorialFlowType Inert = TutorialFlowType.HideMenualPopup;

    static FlowData Step(TutorialFlowType type) => new() { type = type };

    /// <summary>
    /// Opens the story intro by its message instead of the key, skips it and waits until it is
    /// gone, so that callers compare steps only after the close.
    /// </summary>
    static void WatchStoryIntro(Game game)
    {
        Messenger.Broadcast(MessengerType.ShowStoryIntro);
        var viewer = game.WaitFor<CinematicViewer_ButtonType>();
        game.StepUntil(() => viewer.isPlayingProcess);
        game.Click(viewer.btn_Skip!);
        game.StepUntil(() => !viewer.Exists());
    }

    static string Caption(Button button) => button.Node.GetInChildren<Label>(includeInactive: true)!.Text;
}
