namespace Fivefold.Client.Startup.Prologue;

/// <summary>One line of the story, for a few seconds.</summary>
public sealed class ShowcaseStep3 : BaseShowcaseStepController
{
    const float ShownSeconds = 3;

    public Label? label;

    /// <summary>What shows the text; it goes when the step ends, though the step's group stays on.</summary>
    public Node? storyPanel;

    public Routine? waitSkip { get; private set; }

    public override void initStep()
    {
        base.initStep();
        storyPanel.OrNull()?.SetActive(true);
        waitSkip = StartRoutine(waitSkipProcess());
        label.OrNull()?.Text = TableManager.instance.getSystemString("Story_01_03");
    }

    public override void endStep()
    {
        StopRoutine(waitSkip);
        waitSkip = null;
        storyPanel.OrNull()?.SetActive(false);
        base.endStep();
    }

    IEnumerator waitSkipProcess()
    {
        yield return Wait.Seconds(ShownSeconds);
        waitSkip = null;
        Messenger.Broadcast(MessengerType.EndShowcaseStep);
    }
}
