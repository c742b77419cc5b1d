namespace Fivefold.Client.Startup.Prologue;

/// <summary>Starts one step of the prologue, and ends it early when the player skips it.</summary>
public class BaseShowcaseStepController : Component
{
    public Button? btn_skip;

    /// <summary>Whether the step has ended, by itself or by a skip.</summary>
    public bool stepEnded { get; private set; }

    /// <summary>Called right after the step's group was switched on, before this component's first frame.</summary>
    public virtual void initStep()
    {
        stepEnded = false;
        btn_skip.OrNull()?.Node.SetActive(true);
    }

    /// <summary>Stops what the step still has running, once the prologue moves past it.</summary>
    public virtual void endStep()
    {
        if (stepEnded)
            return;
        stepEnded = true;
        StopAllRoutines();
        btn_skip.OrNull()?.Node.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (btn_skip.Exists())
            btn_skip.OnClick.Add(Skip);
    }

    void Skip()
    {
        if (stepEnded)
            return;
        Clock.Scale = 1;
        Messenger.Broadcast(MessengerType.EndShowcaseStep);
    }
}
