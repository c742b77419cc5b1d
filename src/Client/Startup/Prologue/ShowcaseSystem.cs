namespace Fivefold.Client.Startup.Prologue;

/// <summary>
/// Plays the prologue of a first start, a step at a time. Each step ends by broadcasting
/// <see cref="MessengerType.EndShowcaseStep"/>; the last one hands the road back to the loading manager.
/// </summary>
public sealed class ShowcaseSystem : Component
{
    public List<ShowcaseObjectGroup> showcaseObjects = [];

    /// <summary>The step that plays; the value that the scene gives is where the prologue starts, none meaning Step2.</summary>
    public ShowcaseState currShowcaseState;

    public void setState(ShowcaseState state)
    {
        // The story text of Step3 stays up over the fight that follows it.
        if (state != ShowcaseState.Step3)
            foreach (var group in showcaseObjects.Where(group => group.state != ShowcaseState.Step3))
                group.systemRoot.OrNull()?.SetActive(false);

        currShowcaseState = state;
        if (GroupOf(state) is not { } entered)
        {
            Log.Error($"The prologue has no group for {state}.");
            return;
        }
        entered.systemRoot.OrNull()?.SetActive(true);
        entered.controller.OrNull()?.initStep();
    }

    public void onEndStep()
    {
        var ended = currShowcaseState;
        if (ended == ShowcaseState.none)
            return;
        // A step that is skipped must not go on working under the next one.
        GroupOf(ended)?.controller.OrNull()?.endStep();

        switch (ended)
        {
            case ShowcaseState.Step1:
                setState(ShowcaseState.Step2);
                break;
            case ShowcaseState.Step2:
                Report("f4_pre1_atart");
                setState(ShowcaseState.Step3);
                Report("f5_pre2_touch");
                break;
            case ShowcaseState.Step3:
                Report("f6_pre3_image");
                setState(ShowcaseState.Step4);
                break;
            case ShowcaseState.Step4:
                Report("f7_pre4_fight");
                Finish();
                break;
            case ShowcaseState.Step5:
                Finish();
                break;
        }
    }

    protected override void OnEnable() => Messenger.AddListener(MessengerType.EndShowcaseStep, onEndStep);

    protected override void OnDisable() => Messenger.RemoveListener(MessengerType.EndShowcaseStep, onEndStep);

    protected override void OnStart() =>
        setState(currShowcaseState == ShowcaseState.none ? ShowcaseState.Step2 : currShowcaseState);

    ShowcaseObjectGroup? GroupOf(ShowcaseState state) => showcaseObjects.Find(group => group.state == state);

    void Finish()
    {
        foreach (var group in showcaseObjects)
        {
            group.controller.OrNull()?.endStep();
            group.systemRoot.OrNull()?.SetActive(false);
        }
        currShowcaseState = ShowcaseState.none;
        // A tap on the held strike keeps the back key from the start-up road for the prologue, and no longer.
        ShowcaseStep2.isNextStep = false;
        // The title covers the courtyard until the lobby replaces it, and the map need not be drawn under it.
        UIManager.instance.currContainer.OrNull()?.activeScene(false);
        LoadingManager.instance.endShowcase();
    }

    static void Report(string step) => TransitionManager.instance.OrNull()?.firebaseLogSend(step);
}
