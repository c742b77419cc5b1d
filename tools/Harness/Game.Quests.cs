namespace Fivefold.Harness;

// A new player who does what the tutorial asks: presses where its arrows point, and the buttons of its own popups.
public sealed partial class Game
{
    /// <summary>
    /// Presses the one thing that the tutorial asks for now: the overlay's confirm or its ordered target, the button of
    /// a marked control, a guide or complete message, the next page of its pictures, the start of the running quest
    /// in the list and its confirmation, or the lobby panel's claim. False while it asks for nothing.
    /// </summary>
    public bool FollowTutorial()
    {
        var tutorial = TutorialManager.instance;
        // A notice of the lobby comes up over the tutorial, and a player reads it first.
        if (Scenes.FindAll<IngameNoticePopup>().FirstOrDefault(notice => notice.Node.IsActive) is { } notice)
            return Press(notice.btn_1_ok.Node.Parent!.ActiveSelf ? notice.btn_1_ok : notice.btn_2_ok);
        if (Scenes.Find<UI_Tutorial_Highlight>() is { } overlay && overlay.main.ActiveSelf)
        {
            if (!overlay.highlight.ActiveSelf)
                return false;
            if (overlay.objBtnConfirm is { IsActive: true } && overlay.btnConfirm is { } confirm)
            {
                AssertSpeakerClear(overlay);
                return Press(confirm);
            }
            return overlay.btn is { } order && order.Node.IsActive && Press(order);
        }

        if (Scenes.FindAll<UI_Popup_Tutorial_Alram>().FirstOrDefault(alarm => alarm.btn_ok.Node.IsActive) is { } alarm)
            return Press(alarm.btn_ok);
        if (Scenes.FindAll<Cinema_Tutorial_Intro>().FirstOrDefault(intro => intro.btn_next.Node.IsActive) is { } intro)
            return Press(intro.btn_next);
        if (
            Scenes.FindAll<CinematicViewer_ButtonType>().FirstOrDefault(story => story.btn_Next.Node.IsActive) is
            { } story
        )
            return Press(story.btn_Next);
        if (Open<UI_Popup_CommonMessage>() is { } box && Shows<UI_Popup_Tutorial_Lobby>())
            return Press(box.btnYes);
        if (
            Scenes
                .FindAll<UI_Tutorial_SubCategory>()
                .FirstOrDefault(block => block.btn_reward.Node.IsActive && IsReachable(block.btn_reward.Node)) is
            { } start
        )
            return Press(start.btn_reward);
        if (tutorial.arrow is { } arrow && arrow.Exists() && arrow.IsActive && arrow.Parent is { } marked)
            return Press(marked);
        if (
            tutorial.status == TutorialStatus.Quest_Complete
            && Scenes.Find<TutorialController>() is { } panel
            && panel.btn_enter.Node.IsActive
            && IsReachable(panel.btn_enter.Node)
        )
            return Press(panel.btn_enter);
        return false;
    }

    /// <summary>Fails when the master's box lies over a hole of the step, hiding what he explains.</summary>
    void AssertSpeakerClear(UI_Tutorial_Highlight overlay)
    {
        var holes = overlay.mask.Where(hole => hole.Node.IsActive).Select(hole => hole.WorldArea);
        var tutorial = TutorialManager.instance;
        foreach (var box in overlay.Speakers.Select(speaker => speaker.obj.OrNull()?.Get<Widget>()).OfType<Widget>())
            if (box.Node.IsActive && holes.Any(hole => hole.Overlaps(box.WorldArea)))
                throw Failure($"At quest {tutorial.tableID}, step {tutorial.step}, {box.Node.Name} covers a hole.");
    }

    /// <summary>
    /// From the logo to the dojo of a new fighter, who takes the name he is offered: the tutorial and its overlay,
    /// ready to be followed.
    /// </summary>
    public (TutorialManager Tutorial, UI_Tutorial_Highlight Overlay) ToTutorialLobby()
    {
        ToLobby();
        TakeSuggestedName();
        return (TutorialManager.instance, Scenes.Find<UI_Tutorial_Highlight>()!);
    }

    /// <summary>Follows the tutorial until the condition holds, confirming rewards and gains on the way.</summary>
    public void FollowTutorialUntil(Func<bool> done, string what, float limitSeconds = 300)
    {
        var deadline = Clock.RealTime + limitSeconds;
        while (!done())
        {
            if (Clock.RealTime > deadline)
                throw Failure(
                    $"The tutorial did not reach {what}: quest {TutorialManager.instance.tableID}, step {TutorialManager.instance.step}, "
                        + $"{TutorialManager.instance.status}, in {UIManager.instance.currentScene} ({CoreSystemContainer.Contents.currContentType})."
                );
            if (FollowTutorial() || PlayTutorialRun() || ConfirmPopup())
                StepSeconds(0.3f);
            else
                Step();
        }
    }

    /// <summary>
    /// The first sparring after the tutorial, which sends the player into the battle lesson: its stops played by their
    /// next button, its closing message confirmed, and back in the lobby.
    /// </summary>
    public void PlayTheBattleLesson()
    {
        Click("btn_Sparring");
        Click(WaitFor<UI_Popup_Sparring>().btn_fight);
        Click(WaitFor<UI_Popup_Tutorial_Alram>().btn_ok);
        WaitForScene(SceneState.tutorial_battle);
        var lesson = WaitFor<BattleTutorialManager>();
        for (var stop = 1; stop <= BattleTutorialManager.LastStep; stop++)
        {
            StepUntil(() => lesson.btn_next.Node.ActiveSelf, 600, $"the lesson's stop {stop}");
            Click(lesson.btn_next);
        }
        StepUntil(() => ProfileData.tutorial_playbattle, 600);
        Click(WaitFor<UI_Popup_Tutorial_Alram>().btn_ok);
        WaitForScene(SceneState.mainlobby);
        Settle();
    }

    /// <summary>
    /// Plays a run that the tutorial started: a training session's pins, a master test, a draw's chest and its cards. Focus runs play
    /// by themselves.
    /// </summary>
    bool PlayTutorialRun()
    {
        if (Scenes.FindAll<BaseMasterTestSystem>().Any(test => test.IsRunning && test.isStart))
        {
            PlayMasterTest(null, grade: 1);
            return true;
        }
        if (Scenes.Find<GachaController>() is { } stage && IsVisible(stage.btn.Node))
            return Press(stage.btn);
        if (
            Scenes.FindAll<UI_Popup_GachaResult>().FirstOrDefault(reveal => IsVisible(reveal.Node)) is { } reveal
            && IsVisible(reveal.btnComfim.Node)
        )
            return Press(reveal.btnComfim);
        if (
            Scenes.Find<SingleTrainingProcess>() is not { IsRunning: true } pins
            || !IsIn(SceneState.selftraining_fightpoint)
        )
            return false;
        if (pins.btn_start.IsRunning && IsReachable(pins.btn_start.Node))
        {
            Click(pins.btn_start);
            return true;
        }
        if (!pins.btn_end.IsRunning)
            return false;
        StopPin(pins, TrainingGrade.Perfect);
        return true;
    }

    /// <summary>Presses the target, unless something lies over it, such as a gain that came with the message.</summary>
    bool Press(Component target) => Press(target.Node);

    bool Press(Node target)
    {
        if (!IsReachable(target))
            return false;
        Click(target);
        return true;
    }
}
