namespace Fivefold.Journeys.Tutorial;

public class CinemaJourneys
{
    const float PageSeconds = 1.5f;

    [Fact]
    public void TheStoryIntroTurnsByButtonAndBackKeyAndEndsOnce() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Press(Key.P);
            var viewer = game.WaitFor<CinematicViewer_ButtonType>();
            game.LookAt("story-intro", PageSeconds);
            Assert.Equal(4, viewer.maxIndex);
            Assert.True(game.ShowsText("Your master once stood unbeaten"));
            Assert.Equal("Go on", Caption(viewer.btn_Next));

            // A second click while the page fades, and the key while an intro plays, ask for nothing.
            game.Click(viewer.btn_Next);
            game.Click(viewer.btn_Next);
            game.Press(Key.P);
            Assert.Equal(1, viewer.curIndex);
            Assert.Single(Scenes.FindAll<CinematicViewer_ButtonType>());

            game.StepSeconds(PageSeconds);
            game.Back();
            game.StepSeconds(PageSeconds);
            Assert.Equal(2, viewer.curIndex);
            Assert.True(game.ShowsText("Now the masters of rival schools"));

            game.Click(viewer.btn_Next);
            game.StepSeconds(PageSeconds);
            Assert.Equal("Continue", Caption(viewer.btn_Next));
            game.Click(viewer.btn_Next);
            game.StepUntil(() => !viewer.Exists());

            game.Press(Key.P);
            Assert.Equal(0, game.WaitFor<CinematicViewer_ButtonType>().curIndex);
        });

    [Fact]
    public void TheLeagueIntroPlaysItsFilmsOnceAndTheServerKeepsThatItWasSeen() =>
        Journey.Play(
            game =>
            {
                game.UseDevelopmentSet();
                game.ToQuietLobby();
                var forgotten = false;
                NetworkManager.instance.reqResetPlayTutorial(TutorialType.League, _ => forgotten = true);
                game.StepUntil(() => forgotten);
            },
            game =>
            {
                game.ToQuietLobby();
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
                game.StepUntil(() => viewer.playIndex == 1 && viewer.btn_Next.Node.IsActive, 20);
                Assert.Equal("Go on", Caption(viewer.btn_Next));
                game.Click(viewer.btn_Next);
                game.StepUntil(() => !viewer.Exists() && ProfileData.tutorial_playleague);
            },
            game =>
            {
                game.ToQuietLobby();
                game.OpenLeague();
                game.StepSeconds(2);
                Assert.False(game.Shows<CinematicViewer_Next>());
            }
        );

    [Fact]
    public void TheStoryModeIntroCanBeSkippedAndIsNotShownAgain() =>
        Journey.Play(
            game =>
            {
                game.UseDevelopmentSet();
                game.ToQuietLobby();
                var forgotten = false;
                NetworkManager.instance.reqResetPlayTutorial(TutorialType.Revenge, _ => forgotten = true);
                game.StepUntil(() => forgotten);
            },
            game =>
            {
                game.OpenStory();
                var viewer = game.WaitFor<CinematicViewer_Next>();
                game.StepSeconds(2);
                Assert.True(game.ShowsText("Rival schools have challenged"));
                game.Click(viewer.btn_Skip!);
                game.StepUntil(() => !viewer.Exists() && ProfileData.tutorial_playrevenge);
            },
            game =>
            {
                game.OpenStory();
                game.StepSeconds(2);
                Assert.False(game.Shows<CinematicViewer_Next>());
            }
        );

    static string Caption(Button button) => button.Node.GetInChildren<Label>(includeInactive: true)!.Text;
}
