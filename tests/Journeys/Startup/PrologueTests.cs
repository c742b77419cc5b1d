namespace Fivefold.Journeys.Startup;

public class PrologueTests
{
    const string RingChime = "SFX_UI_TimingButton_Create1_a_v1";

    static readonly ServerTweaks NewPlayer = new(Tutorial: true);

    // How far below a joint the picture must still reach: the sole under a foot, and a strip of the floor.
    const float Sole = .1f;

    // How near the camera's eye one of the gang may come: any nearer, and his body spills across the picture.
    const float ArmsLength = 1.2f;

    [Fact]
    public void AFirstStartPlaysThePrologueThroughAndNeverAgain() =>
        Journey.PlayOn(
            NewPlayer,
            game =>
            {
                var title = AcceptTerms(game);

                var training = game.WaitFor<ShowcaseStep2>();
                game.StepUntil(() => training.btn_progress!.Node.IsActive, 30);
                Assert.Equal(0, Clock.Scale);
                game.Click(training.btn_progress!);
                Assert.Equal(1, Clock.Scale);
                Assert.True(ShowcaseStep2.isNextStep);

                game.WaitFor<ShowcaseStep3>(20);
                game.StepUntil(() => game.ShowsText("mountain gangs"));

                var fight = game.WaitFor<BattleManager_Showcase>(20);
                Assert.Equal(Vector3.Zero, MainCameraHolder().LocalPosition);
                foreach (var move in new[] { "spinning kick", "front kick", "six punches", "fells them both" })
                    game.StepUntil(() => game.ShowsText(move), 30, move);
                Assert.Equal(BattleManager_Showcase.Showcase4State.step5, fight.showcase4State);
                Assert.All([1, 3, 5], beaten => Assert.False(fight.enemies[beaten].Node.ActiveSelf));
                Assert.All([2, 4, 6], standing => Assert.True(fight.enemies[standing].Node.ActiveSelf));

                // The fight's last picture stands until the title replaces it, with no frame of plain dark between.
                var stage = fight.container.stage!;
                var dark = 0;
                game.StepUntil(
                    () =>
                    {
                        if (!title.Node.IsActive && !(stage.IsActive && fight.player!.Node.IsActive))
                            dark++;
                        return title.Node.IsActive && title.state == UI_Pregame.State.CheckDownloadAsset;
                    },
                    60
                );
                Assert.Equal(0, dark);
                Assert.Equal(1, PlayerPrefsManager.GetInt(PlayerPrefKey.ShowcasePassed));
                Assert.Equal(1, Clock.Scale);
                Assert.False(ShowcaseStep2.isNextStep);
                Assert.False(UIManager.instance.currContainer!.mainCamera!.Node.IsActive);
                game.StepSeconds(0.2f);
                Assert.Equal(
                    ["f4_pre1_atart", "f5_pre2_touch", "f6_pre3_image", "f7_pre4_fight"],
                    game.Logged.Where(line => line.StartsWith("Analytics: f", StringComparison.Ordinal))
                        .Select(line => line["Analytics: ".Length..])
                        .Where(step => step.Contains("_pre"))
                );
                game.SignIn();
                game.WaitForScene(SceneState.mainlobby);
            },
            game =>
            {
                game.WaitForScene(SceneState.mainlobby);
                Assert.Empty(Scenes.FindAll<ShowcaseSystem>());
            }
        );

    // On a truly first start the loading views' pictures are not downloaded yet: the view shows black behind its band
    // where it names none, and the title's painting where it names one not there yet, and never nothing, which would
    // let the courtyard show through it. Until the view begins to close, its band says that the game is loading.
    [Fact]
    public void TheLoadingViewHandsOverToTheCourtyardWithNoPlainBlackBetween() =>
        Journey.PlayOn(
            NewPlayer,
            game =>
            {
                game.RemoveBundles();
                AcceptTerms(game);
                var view = TransitionManager.instance.loadingUI!;
                var training = game.WaitFor<ShowcaseStep2>();
                var (bare, plain) = (0, 0);
                game.StepUntil(
                    () =>
                    {
                        if (view.Node.IsActive && view.texture.Texture is null)
                            bare++;
                        if (TransitionManager.instance.IsCovering && !view.blockBackGround.ActiveSelf)
                            plain++;
                        return training.playerAnimator!.CurrentState.Is(training.pcAnim001);
                    },
                    10
                );
                Assert.Equal((0, 0), (bare, plain));
                Assert.False(view.Node.IsActive);
            }
        );

    /// <remarks>
    /// The shots of the training were aimed at the dummy from a few steps off, and the picture's foot cut the master
    /// at the shins. From the moment the courtyard shows until the training ends, held strike and all, every joint of
    /// his, and the sole and floor under it, must stand in the picture.
    /// </remarks>
    [Fact]
    public void TheMasterStandsWholeInEveryShotAtTheDummy() =>
        Journey.PlayOn(
            NewPlayer,
            game =>
            {
                AcceptTerms(game);
                var training = game.WaitFor<ShowcaseStep2>();
                var map = UIManager.instance.currContainer!;
                var camera = map.mainCamera!;
                var joints = training
                    .player!.GetAllInChildren<SkinnedMeshRenderer>()
                    .SelectMany(body => body.Bones)
                    .OfType<Node>()
                    .Distinct()
                    .ToArray();
                Assert.NotEmpty(joints);
                game.StepUntil(() => !TransitionManager.instance.IsCovering, 10);
                var (filmed, cut) = (new List<string>(), new SortedSet<string>());
                game.StepUntil(
                    () =>
                    {
                        if (training.alreadyEnd)
                            return true;
                        if (training.btn_progress!.Node.IsActive)
                            game.Click(training.btn_progress);
                        var shot = map.camAnimator!.CurrentState.Name;
                        if (!filmed.Contains(shot))
                            filmed.Add(shot);
                        foreach (var joint in joints)
                        foreach (var point in new[] { joint.Position, joint.Position - new Vector3(0, Sole, 0) })
                            if (camera.WorldToViewport(point) is not { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 })
                                cut.Add($"{shot}: {joint.Name}");
                        return false;
                    },
                    40
                );

                Assert.Equal(
                    ["cam_father_woodsandbag000", "cam_father_woodsandbag001", "cam_father_woodsandbag002"],
                    filmed
                );
                Assert.Empty(cut);
            }
        );

    /// <remarks>
    /// The last move, on two at once, was filmed from the master's right, and its camera backed off to hold the pair
    /// into one of the gang waiting there, whose back filled a third of the picture. No one of the gang may come within
    /// an arm's length of the camera's eye in any shot of the fight.
    /// </remarks>
    [Fact]
    public void NoneOfTheGangStandsInTheCamerasFaceDuringTheFight() =>
        Journey.PlayOn(
            NewPlayer,
            game =>
            {
                var fight = ToTheFight(game);
                var map = UIManager.instance.currContainer!;
                var camera = map.mainCamera!;
                var near = new SortedSet<string>();
                game.StepUntil(
                    () =>
                    {
                        if (!fight.Node.IsActive)
                            return true;
                        var eye = camera.Node.Position;
                        foreach (var enemy in fight.enemies.Where(enemy => enemy.Node.IsActive))
                        {
                            var joints = enemy
                                .Node.GetAllInChildren<SkinnedMeshRenderer>()
                                .SelectMany(body => body.Bones)
                                .OfType<Node>();
                            if (
                                joints.Any(joint =>
                                    camera.WorldToViewport(joint.Position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 }
                                    && Vector3.Distance(eye, joint.Position) < ArmsLength
                                )
                            )
                                near.Add(
                                    $"{fight.showcase4State}, {map.camAnimator!.CurrentState.Name}: {enemy.Node.Name}"
                                );
                        }
                        return false;
                    },
                    60
                );
                Assert.Empty(near);
            }
        );

    // How near any joint the camera's eye may stand before the picture is the inside of a body.
    const float InsideABody = .3f;

    [Fact]
    public void TheCameraNeverStandsInsideAFighterAsTheLastMoveHandsOverToTheFinalPicture() =>
        Journey.PlayOn(
            NewPlayer,
            game =>
            {
                var fight = ToTheFight(game);
                game.StepUntil(() => fight.showcase4State == BattleManager_Showcase.Showcase4State.step5, 40);
                var map = UIManager.instance.currContainer!;
                var camera = map.mainCamera!;
                var ground = fight.player!.position.Y;
                var inside = new SortedSet<string>();
                var finalFrames = 0;
                // Every frame of the last move, and the first half second of the final picture that follows it.
                game.StepUntil(
                    () =>
                    {
                        if (fight.showcase4State == BattleManager_Showcase.Showcase4State.step6 && ++finalFrames > 30)
                            return true;
                        var eye = camera.Node.Position;
                        var clip = map.camAnimator!.CurrentState;
                        var where = $"{fight.showcase4State}, {clip.Name} at {clip.Time:0.00} s, eye {eye}";
                        if (eye.Y <= ground)
                            inside.Add($"{where}: under the ground");
                        foreach (var fighter in fight.Fighters.Where(fighter => fighter.Node.IsActive))
                            if (
                                fighter
                                    .Node.GetAllInChildren<SkinnedMeshRenderer>()
                                    .SelectMany(body => body.Bones)
                                    .OfType<Node>()
                                    .Any(joint => Vector3.Distance(eye, joint.Position) < InsideABody)
                            )
                                inside.Add($"{where}: inside {fighter.Node.Name}");
                        return false;
                    },
                    30
                );
                Assert.True(inside.Count == 0, string.Join("\n", inside));
            }
        );

    [Fact]
    public void EachStepOfThePrologueCanBeSkippedAndLeavesNothingRunning() =>
        Journey.PlayOn(
            NewPlayer,
            game =>
            {
                var title = AcceptTerms(game);

                // Skipped while the held strike waits for the tap, with the game frozen.
                var training = game.WaitFor<ShowcaseStep2>();
                game.StepUntil(() => training.btn_progress!.Node.IsActive, 30);
                game.Click(training.btn_skip!);
                Assert.Equal(1, Clock.Scale);
                Assert.True(training.alreadyEnd);
                Assert.Equal(Vector3.Zero, MainCameraHolder().LocalPosition);

                var story = game.WaitFor<ShowcaseStep3>(5);
                game.StepSeconds(0.5f);
                game.Click(story.btn_skip!);
                Assert.False(training.btn_progress!.Node.IsActive);

                // The story's wait would have ended the fight 3 s after the story began.
                var fight = game.WaitFor<BattleManager_Showcase>(5);
                game.StepSeconds(4);
                Assert.True(fight.Node.IsActive);
                Assert.False(training.btn_progress!.Node.IsActive);

                game.StepUntil(() => fight.controllBtn!.Node.IsActive && Clock.Scale < 1, 30);
                // The ring chimes as it appears, once, as it does in every battle.
                Assert.Single(Scenes.FindAll<SoundSource>(), sound => sound.Node.Name == RingChime);
                game.Click(fight.controllBtn!.trigger);
                Assert.Equal(1, Clock.Scale);
                game.StepUntil(() => fight.controllBtn!.Node.IsActive && Clock.Scale < 1, 30);
                game.Click(Scenes.FindAll<ShowcaseStep4>().Single().btn_skip!);
                Assert.Equal(1, Clock.Scale);
                game.StepUntil(() => title.Node.IsActive && title.state == UI_Pregame.State.CheckDownloadAsset, 10);
                Assert.Equal(1, PlayerPrefsManager.GetInt(PlayerPrefKey.ShowcasePassed));
                Assert.False(fight.Node.IsActive);

                game.SignIn();
                game.WaitForScene(SceneState.mainlobby);
            }
        );

    [Fact]
    public void TheBackKeyAdvancesTheHeldStrikeAndAsksBeforeQuittingTheFight() =>
        Journey.PlayOn(
            NewPlayer,
            game =>
            {
                AcceptTerms(game);
                var training = game.WaitFor<ShowcaseStep2>();

                // The start-up road's quit question, asked before the first strike, is taken down by the strike.
                game.Press(Key.Escape);
                Assert.True(PregameContainer.instance.IsAsking);
                game.StepUntil(() => training.playerAnimator!.CurrentState.Is(training.pcAnim001), 10);
                Assert.False(PregameContainer.instance.IsAsking);

                game.StepUntil(() => ShowcaseStep2.isNextStep && training.btn_progress!.Node.IsActive, 30);
                game.Press(Key.Escape);
                Assert.False(ShowcaseStep2.isNextStep);
                Assert.Equal(1, Clock.Scale);
                Assert.False(PregameContainer.instance.IsAsking);

                game.WaitFor<BattleManager_Showcase>(20);
                game.StepSeconds(1);
                game.Press(Key.Escape);
                Assert.True(PregameContainer.instance.IsAsking);
                game.StepSeconds(0.5f);
                Assert.True(game.ShowsText("quit the game?"));
                game.Press(Key.Escape);
                Assert.False(PregameContainer.instance.IsAsking);
            }
        );

    [Fact]
    public void ANewPlayerWhoSignsInOnTheWayPassesThePrologueByItsSkips() =>
        Journey.PlayOn(
            NewPlayer,
            game =>
            {
                game.SignIn();
                game.WaitForScene(SceneState.mainlobby);
                Assert.Equal(1, PlayerPrefsManager.GetInt(PlayerPrefKey.ShowcasePassed));
            }
        );

    static UI_Pregame AcceptTerms(Game game)
    {
        var title = game.WaitFor<UI_Pregame>();
        game.StepUntil(() => title.btn_TermsNextSequence.IsRunning);
        game.Click(title.btn_TermsNextSequence);
        return title;
    }

    /// <summary>From the terms through the training at the dummy to the fight with the gang.</summary>
    static BattleManager_Showcase ToTheFight(Game game)
    {
        AcceptTerms(game);
        var training = game.WaitFor<ShowcaseStep2>();
        game.StepUntil(() => training.btn_progress!.Node.IsActive, 30);
        game.Click(training.btn_progress!);
        return game.WaitFor<BattleManager_Showcase>(20);
    }

    static Node MainCameraHolder() => UIManager.instance.currContainer!.mainCamComponent!.Node;
}
