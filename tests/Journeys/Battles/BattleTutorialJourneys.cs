using Fivefold.Journeys.Dojo;

namespace Fivefold.Journeys.Battles;

public class BattleTutorialJourneys
{
    /// <summary>The goods that the shop offers in the lobby.</summary>
    const long WelcomeBack = 9600601;

    /// <summary>The stops whose frame lies where a blow landed rather than round a widget.</summary>
    static readonly int[] StopsAtABlow = [3, 4, 5];

    /// <summary>The room, in the canvas's units, that a frame may leave between a portrait and the bar it frames.</summary>
    const float BesidePortrait = 4;

    /// <summary>How far a fighter's body stands out from the joints of his bones, as a share of the picture's half height.</summary>
    const float BodyRoom = .06f;

    /// <summary>
    /// The lesson's way back to the lobby holds the key until the sparring that it stood in for has been entered again,
    /// whose page opens on the server's answer: an offer waiting for the lobby opened before it, and lay beneath.
    /// </summary>
    [Fact]
    public void AnOfferWaitingForTheLobbyComesOverTheSparringThatTheLessonLeadsBackTo() =>
        Journey.PlayOn(
            new ServerTweaks(Tutorial: true),
            game =>
            {
                ToTheFirstSparring(game);
                game.Click(game.WaitFor<UI_Popup_Tutorial_Alram>().btn_ok);
                game.WaitForScene(SceneState.tutorial_battle);
                // As a content's reply brings an offer.
                Messenger.Broadcast(
                    MessengerType.ShopPromotionAdd,
                    new ShopPopup { shopid = WelcomeBack, first = true },
                    true
                );
                var lesson = game.WaitFor<BattleTutorialManager>();
                for (var stop = 1; stop <= BattleTutorialManager.LastStep; stop++)
                {
                    game.StepUntil(() => lesson.btn_next.Node.ActiveSelf, 600, $"the lesson's stop {stop}");
                    game.Click(lesson.btn_next);
                }
                game.StepUntil(() => ProfileData.tutorial_playbattle, 600);
                game.Click(game.WaitFor<UI_Popup_Tutorial_Alram>().btn_ok);
                var page = game.WaitFor<UI_Popup_Sparring>();
                var offer = game.WaitFor<UI_ShopPromotion>();
                game.StepSeconds(1);
                Assert.True(Game.IsReachable(offer.close.Node), "The offer lies beneath the page.");
                game.Back();
                game.StepSeconds(1);
                Assert.False(game.Shows<UI_ShopPromotion>());
                Assert.True(page.isShowed);
            }
        );

    /// <summary>Moves a new player's tutorial to its end and presses the first sparring's fight, which asks for the lesson.</summary>
    static void ToTheFirstSparring(Game game)
    {
        game.UseDevelopmentSet();
        game.ToLobby();
        game.TakeSuggestedName();
        var panel = game.WaitFor<CheatController>();
        panel.input_tutorial.Text = "18";
        panel.btn_Tutorial.OnClick.Run();
        game.Settle();
        NetworkManager.instance.reqEnterLobby(false);
        game.Settle();
        game.FollowTutorialUntil(
            () => TutorialManager.instance.status == TutorialStatus.Tutorial_End && game.IsIn(SceneState.mainlobby),
            "its end"
        );
        var reward = game.WaitFor<UI_Popup_GetReward>();
        game.StepUntil(() => reward.btn.IsActive);
        game.Click(reward.btn);
        game.StepSeconds(1);
        Assert.False(ProfileData.tutorial_playbattle);
        game.Click("btn_Sparring");
        game.Click(game.WaitFor<UI_Popup_Sparring>().btn_fight);
    }

    /// <remarks>
    /// A new player meets the first sparring once the tutorial's quests are done; the developers' panel moves the chain
    /// on to its last quest, which the player then follows as the tutorial asks.
    /// </remarks>
    [Fact]
    public void ANewPlayerMeetsTheBattleTutorialBeforeTheFirstSparringAndComesBackToIt() =>
        Journey.PlayOn(
            new ServerTweaks(Tutorial: true),
            game =>
            {
                ToTheFirstSparring(game);
                game.LookAt("the start notice");
                var overlay = EnterThroughTheNotice(game);
                var fighters = (
                    Hero: CoreSystemContainer.Battle.player!,
                    Trainer: CoreSystemContainer.Battle.enemies[0]
                );

                PlayStops(game, overlay, BattleTutorialManager.LastStep, look: true);

                // The script's damage leaves both standing, and the round ended on the script's last turn.
                Assert.Equal(TutorialData.instance.battleOrder.Count, BattleManager_Tutorial.tern);
                Assert.True(fighters.Hero.hpGauge.currVal > 0 && fighters.Trainer.hpGauge.currVal > 0);

                game.StepUntil(() => ProfileData.tutorial_playbattle, 600);
                var notice = game.WaitFor<UI_Popup_Tutorial_Alram>();
                // The round's end decided the battle: no turn, and no stop, came after it.
                Assert.Equal(BattleTutorialManager.LastStep, overlay.step);
                // The last stop went with its next button: its trainer does not stand beside the notice.
                Assert.DoesNotContain(overlay.componentList, piece => piece.ui_object!.ActiveSelf);
                Assert.Equal(TutorialData.instance.battleOrder.Count, BattleManager_Tutorial.tern);
                game.LookAt("the end notice");
                game.Click(notice.btn_ok);

                // Back through the lobby to the sparring list, where the first bout is now a bout.
                game.WaitForScene(SceneState.mainlobby);
                var list = game.WaitFor<UI_Popup_Sparring>();
                game.Settle();
                // The list stands on its backdrop with the dojo hidden behind it, as when the dojo opens it.
                Assert.False(UIManager.instance.currScene!.IsActive, "the dojo shows through the sparring list");
                game.Click(list.btn_fight);
                game.StepUntil(() => game.IsIn(SceneState.compete_battle) || game.Shows<UI_Popup_Versus>());
                Assert.NotEqual(GameMode.Tutorial, BattleSystem.Mode);
                game.Settle();
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    /// <remarks>
    /// The first lesson is cut short by a return to the title; the next sparring starts it again, and every stop comes
    /// again, the down combo after the counter too.
    /// </remarks>
    [Fact]
    public void ALessonCutShortByAReturnToTheTitlePlaysWholeTheNextTime() =>
        Journey.PlayOn(
            new ServerTweaks(Tutorial: true),
            game =>
            {
                game.UseDevelopmentSet();
                game.ToLobby();
                game.TakeSuggestedName();
                TutorialManager.instance.showBattleTutorialStartPopup();
                PlayStops(game, EnterThroughTheNotice(game), 9);

                UIHelper.ReturnTitle();
                game.WaitFor<UIPanel_LogoPlay>();
                game.ToLobby();
                game.StepUntil(() => ProfileData.isDoneEnterLobby);
                Assert.False(ProfileData.tutorial_playbattle);
                TutorialManager.instance.showBattleTutorialStartPopup();
                PlayStops(game, EnterThroughTheNotice(game), BattleTutorialManager.LastStep);
                game.StepUntil(() => ProfileData.tutorial_playbattle, 600);
            }
        );

    static BattleTutorialManager EnterThroughTheNotice(Game game)
    {
        game.Click(game.WaitFor<UI_Popup_Tutorial_Alram>().btn_ok);
        game.WaitForScene(SceneState.tutorial_battle);
        Assert.Equal(GameMode.Tutorial, BattleSystem.Mode);
        return game.WaitFor<BattleTutorialManager>();
    }

    /// <summary>Waits for each stop up to the last one asked for, checks it and presses next.</summary>
    static void PlayStops(Game game, BattleTutorialManager overlay, int last, bool look = false)
    {
        for (var stop = 1; stop <= last; stop++)
        {
            game.StepUntil(() => overlay.btn_next.Node.ActiveSelf, 3600, $"stop {stop}");
            Assert.Equal(stop, overlay.step);
            Assert.Equal(0, Clock.Scale);
            AssertTheStopShowsItsOwnPiece(overlay, stop);
            AssertBothFacesShow(overlay, stop);
            AssertTheFighterHeldAloneStandsClear(overlay, stop);
            if (look && stop is 1 or 3 or 9 or 15)
                game.LookAt($"stop {stop}");

            // Nothing moves while the trainer speaks.
            var tern = BattleManager_Tutorial.tern;
            game.StepSeconds(1);
            Assert.Equal(tern, BattleManager_Tutorial.tern);
            if (StopsAtABlow.Contains(stop))
                Assert.True(NumberShown(), $"the number of stop {stop} has faded under its frame");

            if (stop == 2 && look)
            {
                // The back key presses the next button while it is shown, and only then.
                game.Back();
                Assert.False(overlay.btn_next.Node.ActiveSelf);
                game.Back();
                game.StepUntil(() => game.Shows<UI_Popup_Toast>());
                continue;
            }
            game.Click(overlay.btn_next);
        }
    }

    /// <summary>
    /// Only the pieces of the stop that is shown are out, and a frame that goes round a widget takes it in, but for
    /// where the widget runs under a fighter's portrait, into which no frame cuts.
    /// </summary>
    static void AssertTheStopShowsItsOwnPiece(BattleTutorialManager overlay, int stop)
    {
        foreach (var piece in overlay.componentList)
            Assert.Equal(piece.step == stop, piece.ui_object!.ActiveSelf);

        var shown = overlay.componentList.Single(piece => piece.step == stop);
        if (shown.sprite is not { } frame)
            return;
        var hud = Scenes.Find<IngameHUDs>()!;
        var portraits = new[] { hud.playerUI, hud.enemyUI }.Select(half =>
            half.portrait!.Node.Parent!.Get<Widget>()!.WorldArea
        );
        Assert.False(portraits.Any(frame.WorldArea.Overlaps), $"stop {stop}'s frame cuts into a portrait");
        if (shown.widget is not { } widget || StopsAtABlow.Contains(stop))
            return;
        // A frame may leave a little room past the portrait's ring.
        var room = BesidePortrait * frame.WorldArea.Size.Y / frame.Height;
        var within = portraits
            .Where(widget.WorldArea.Overlaps)
            .Aggregate(widget.WorldArea, (bar, portrait) => Beside(bar, portrait, room));
        var around = frame.WorldArea;
        Assert.True(
            around.Min.X <= within.Min.X
                && around.Max.X >= within.Max.X
                && around.Min.Y <= within.Min.Y
                && around.Max.Y >= within.Max.Y,
            $"stop {stop}'s frame misses its widget"
        );
    }

    /// <summary>The trainer's word, her picture and its frame leave the face of each fighter that the camera shows.</summary>
    static void AssertBothFacesShow(BattleTutorialManager overlay, int stop)
    {
        var speaker = overlay
            .componentList.Single(piece => piece.step == stop)
            .ui_object!.FindDeep("Speaker")!
            .Get<Widget>()!
            .WorldArea;
        var fighters = new[] { CoreSystemContainer.Battle.player!, CoreSystemContainer.Battle.enemies[0] };
        foreach (var fighter in fighters)
        {
            var face = UIHelper.GetCharcterUIPosition(fighter.animModule.pivot_head!.Position);
            Assert.False(
                speaker.Contains(new Vector2(face.X, face.Y)),
                $"at stop {stop} the trainer's word covers the face of {fighter.Node.Name}"
            );
        }
    }

    /// <summary>
    /// Where the camera holds one fighter alone, as he readies a technic or a down combo with the other out of sight,
    /// the trainer's word, her picture and its frame stand beside him, over no part of his body.
    /// </summary>
    static void AssertTheFighterHeldAloneStandsClear(BattleTutorialManager overlay, int stop)
    {
        var fighters = new[] { CoreSystemContainer.Battle.player!, CoreSystemContainer.Battle.enemies[0] };
        if (fighters.Where(fighter => fighter.Node.IsActive).ToArray() is not [var alone])
            return;
        var speaker = overlay
            .componentList.Single(piece => piece.step == stop)
            .ui_object!.FindDeep("Speaker")!
            .Get<Widget>()!
            .WorldArea;
        // The body stands out from its joints by so much of the picture's half height.
        var body = new Area(speaker.Min - new Vector2(BodyRoom), speaker.Max + new Vector2(BodyRoom));
        var covered = alone
            .Node.GetAllInChildren<SkinnedMeshRenderer>()
            .SelectMany(mesh => mesh.Bones)
            .OfType<Node>()
            .Distinct()
            .Where(joint =>
                UIHelper.GetCharcterUIPosition(joint.Position) is var seen && body.Contains(new Vector2(seen.X, seen.Y))
            )
            .Select(joint => joint.Name);
        Assert.False(
            covered.Any(),
            $"at stop {stop} the trainer's word covers {alone.Node.Name} at {string.Join(", ", covered)}"
        );
    }

    /// <summary>The part of a bar that comes out from under a portrait, less the room beside the portrait.</summary>
    static Area Beside(Area bar, Area portrait, float room) =>
        portrait.Center.X < bar.Center.X
            ? new(new Vector2(portrait.Max.X + room, bar.Min.Y), bar.Max)
            : new(bar.Min, new Vector2(portrait.Min.X - room, bar.Max.Y));

    static bool NumberShown() =>
        Scenes
            .FindAll<DamageCounterController>()
            .SelectMany(counter => counter.group)
            .Any(style => style.DamageObject.IsActive && style.DamageObject.Parent!.Get<Widget>()?.Alpha > 0.9f);
}
