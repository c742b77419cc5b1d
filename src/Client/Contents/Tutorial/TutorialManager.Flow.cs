namespace Fivefold.Client.Contents.Tutorial;

// The step interpreter, and the hooks through which the screens of other contents report to it.
public partial class TutorialManager
{
    /// <summary>The live screen blocker, between a ShowScreenBlock step and its HideScreenBlock.</summary>
    public Node? screenBlock { get; private set; }

    /// <summary>A click action that a screen stores for the ExcuteButtonEvent step.</summary>
    public Action? btnEvent { get; set; }

    /// <summary>The button to which a consumed <see cref="btnEvent"/> is given back, when there is one.</summary>
    public Button? btnObject { get; set; }

    /// <summary>The script of the current quest, or null when there is none.</summary>
    TutorialFlow? CurrentScript =>
        FlowData is { } data && tableID >= 1 && tableID <= data.TutorialList.Count
            ? data.TutorialList[(int)tableID - 1]
            : null;

    /// <summary>The kind of the current step; End (0) before the quest starts or past its script's end.</summary>
    public TutorialFlowType curFlowType =>
        step > 0 && CurrentScript is { } script && step <= script.TutorialData.Count
            ? script.TutorialData[step - 1].type
            : TutorialFlowType.End;

    public bool IsQuest(TutorialCategory quest) => tableID == (long)quest + 1;

    public bool IsPlaying(TutorialCategory quest) => status == TutorialStatus.Quest_Ing && IsQuest(quest);

    public bool CheckStep(int id) => status == TutorialStatus.Quest_Ing && tableID == id;

    public bool CheckStep(long id) => status == TutorialStatus.Quest_Ing && tableID == id;

    public bool CheckStep(long id, int step) => CheckStep(id) && this.step == step;

    public bool CheckStep(int id, int step) => CheckStep(id) && this.step == step;

    /// <summary>Whether the quest of this kind stands at the step, whatever the status.</summary>
    public bool CheckStep(TutorialCategory quest, int step) => IsQuest(quest) && this.step == step;

    /// <summary>Goes to the next step while a quest runs; <paramref name="action"/> runs when its complete popup opens.</summary>
    public void UpdateStep(Action? action = null)
    {
        if (status != TutorialStatus.Quest_Ing)
            return;
        onAction = action;
        step++;
        PlayTutorialFlow();
    }

    /// <summary>Goes to the next step whatever the status.</summary>
    public void ForceUpdateStep()
    {
        step++;
        PlayTutorialFlow();
    }

    /// <summary>Plays the running quest again from its first step.</summary>
    public void StepReset()
    {
        if (status != TutorialStatus.Quest_Ing)
            return;
        RestoreButtonEvent();
        // The replayed script shows its own blocker; one left from before would cover the screen for good.
        RemoveScreenBlock();
        Reset();
        onAction = null;
        step = 1;
        PlayTutorialFlow();
    }

    /// <summary>Whether screens must refuse their back action.</summary>
    public bool TutorialBackButton() =>
        status == TutorialStatus.Quest_Ing
        && (curFlowType is TutorialFlowType.ShowOrder or TutorialFlowType.ShowHighlightPopup || tableID is 12 or 17);

    /// <summary>Whether the back key must be refused during a highlight of the first quests, whose screens allow it.</summary>
    public bool HighLightBackButton() =>
        status == TutorialStatus.Quest_Ing && curFlowType == TutorialFlowType.ShowHighlightPopup && tableID is 2 or 3;

    /// <summary>Whether a focus training quest stands at its run.</summary>
    public bool FocusTrainingTutorialCheck() => table is { id: 4 or 5 or 7 } && step == 7;

    /// <summary>Goes on after a step that is done: the next step plays at once, while a quest runs.</summary>
    void Advance()
    {
        if (status != TutorialStatus.Quest_Ing)
            return;
        onAction = null;
        step++;
        PlayTutorialFlow();
    }

    /// <summary>Plays the current step of the running quest.</summary>
    public void PlayTutorialFlow()
    {
        if (CurrentScript is not { } script)
        {
            Log.Warning($"Tutorial quest {tableID} has no script.");
            return;
        }
        if (step < 1 || step > script.TutorialData.Count)
        {
            Log.Warning($"Tutorial quest {tableID} has no step {step}.");
            return;
        }

        switch (script.TutorialData[step - 1].type)
        {
            case TutorialFlowType.End:
                Log.Info("Tutorial ID : " + tableID + " END");
                TutorialComplete();
                break;
            case TutorialFlowType.AddComponent:
                ActivateComponent((int)tableID, step);
                break;
            case TutorialFlowType.ShowGuidePopup:
                showGuidePopup(EndGuide);
                break;
            case TutorialFlowType.ShowScreenBlock:
                ShowScreenBlock();
                Advance();
                break;
            case TutorialFlowType.HideScreenBlock:
                Log.Info("Hide Block");
                RemoveScreenBlock();
                Advance();
                break;
            case TutorialFlowType.ExcuteButtonEvent:
                ExcuteButtonEvent();
                Advance();
                break;
            case TutorialFlowType.ShowSpecialExhaustion:
                Messenger.Broadcast(MessengerType.ShowSpecialExhaustion);
                Advance();
                break;
            case TutorialFlowType.HideSpecialExhaustion:
                Messenger.Broadcast(MessengerType.HideSpecialExhaustion);
                Advance();
                break;
            case TutorialFlowType.ShowHighlightPopup:
                Messenger.Broadcast(MessengerType.ShowTutorialHighlight, tableID, step);
                break;
            case TutorialFlowType.HideHighlightPopup:
                Log.Info("Hide_HightLightPopup");
                break;
            case TutorialFlowType.End_Update:
                TutorialComplete();
                TutorialGetRewardAndNextStart(isRestart: false);
                break;
            case TutorialFlowType.UpdateTutorial:
                TutorialComplete();
                break;
            case TutorialFlowType.ShowCompletePopup:
                showTutorialCompletePopup();
                break;
            case TutorialFlowType.ShowOrder:
                Messenger.Broadcast(MessengerType.ShowTutorialOder, tableID, step);
                break;
            case TutorialFlowType.ShowIntro:
                // The story's pictures; their end goes on with the quest.
                Messenger.Broadcast(MessengerType.ShowStoryIntro);
                break;
            case TutorialFlowType.GetRewardAndStart:
                TutorialGetRewardAndNextStart(isRestart: false);
                break;
        }
    }

    void EndGuide()
    {
        var end = OnGuideEnd;
        OnGuideEnd = null;
        end?.Invoke();
        guideindex++;
        Advance();
    }

    /// <summary>Shows the next guide text of the quest's row.</summary>
    public void showGuidePopup(Action? onEnd)
    {
        if (table is not { } row || guideindex >= row.questPopupString.Count)
        {
            // Without a text there is nothing to read; the step is passed as if read.
            Log.Warning($"Tutorial quest {tableID} has no guide text {guideindex}.");
            onEnd?.Invoke();
            return;
        }
        var key = row.questPopupString[guideindex];
        Log.Info("showGuide : " + key);
        OpenPopup()?.ShowTutoGuidePopup(key, onEnd);
    }

    /// <summary>Runs the click action that a screen stored, and gives it back to its button.</summary>
    public void ExcuteButtonEvent()
    {
        if (btnEvent is not { } action)
            return;
        action();
        btnObject.OrNull()?.OnClick.Add(action);
        btnEvent = null;
    }

    public void RestoreButtonEvent()
    {
        if (btnEvent is { } action && btnObject.Exists())
            btnObject.OnClick.Add(action);
    }

    /// <summary>The quest-complete message, whose close returns to the lobby. Quests 11 and 16 end without one.</summary>
    public void showTutorialCompletePopup()
    {
        if (tableID is 11 or 16)
            return;
        ShowPopup(TutorialPopupType.Complete, CoreSystemContainer.Contents.finishContent);
        onAction?.Invoke();
    }

    void ShowScreenBlock()
    {
        Log.Info("Show Block");
        if (
            popup.OrNull()?.blockTemplate is not { } template
            || PersistantController.instance.OrNull() is not { } roots
        )
        {
            Log.Warning("The tutorial has no screen blocker to show.");
            return;
        }
        RemoveScreenBlock();
        screenBlock = template.Clone(roots.frontOverUIRoot);
        // The template is kept with the tutorial popup, on that popup's layer: the blocker goes on the layer of the
        // root above every screen, or the screens' own cameras would draw and hit it among theirs.
        screenBlock.SetLayerDeep(roots.frontOverUIRoot.Layer);
        screenBlock.SetActive(true);
    }

    /// <summary>Gives a lifted control back to its place and removes the blocker, if one is up.</summary>
    void RemoveScreenBlock()
    {
        if (!screenBlock.Exists())
        {
            screenBlock = null;
            return;
        }
        screenBlock.Get<ScreenBlock>()?.RestoreObject();
        screenBlock.Destroy();
        screenBlock = null;
    }
}
