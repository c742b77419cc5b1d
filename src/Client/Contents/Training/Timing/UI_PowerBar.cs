/*
 * Runs a two-press charge: the first press moves Ready to Attack, and OnUpdate then fills the
 * value until a second press or a full bar reports it and rearms. Enabling the component also
 * rearms it, dropping a charge in progress.
 */
namespace Fivefold.Client.Contents.Training.Timing;

/// <summary>A bar that charges from one press until the next, or until it is full.</summary>
public class UI_PowerBar : Component
{
    public enum State
    {
        /// <summary>
        /// Neither charges nor reacts to presses; enabling the component replaces it with Ready.
        /// </summary>
        Idle,
        Ready,
        Attack,
    }

    public ProgressBar progressBar = null!;
    public Button readyButton = null!;
    public Label readyButtonText = null!;
    public float maxTime;

    public State state { get; set; }
    public float currentProgressValue { get; private set; }
    public Action? onReadyButtonEvent { get; set; }
    public Action<float>? onAttackButtonEvent { get; set; }

    protected override void OnCreate() => readyButton.OnClick.Set(OnPressedButton);

    protected override void OnEnable() => Rearm();

    protected override void OnUpdate()
    {
        RefreshUI();
        if (state != State.Attack)
            return;
        // With maxTime 2, a frame of 0.5 seconds adds 0.25. The last step may overshoot, so the
        // reported value can exceed 1.
        currentProgressValue += Clock.Delta / maxTime;
        if (currentProgressValue >= 1)
            OnPressedButton();
    }

    public void Init(float maxTime) => this.maxTime = maxTime;

    public void OnPressedButton()
    {
        switch (state)
        {
            case State.Ready:
                state = State.Attack;
                onReadyButtonEvent?.Invoke();
                break;
            case State.Attack:
                // Runs before Rearm, so a state set by the handler is overwritten with Ready.
                onAttackButtonEvent?.Invoke(currentProgressValue);
                Rearm();
                break;
        }
    }

    public void RefreshUI()
    {
        UIHelper.ResetLabelText(readyButtonText, state == State.Ready ? "준비" : "공격");
        progressBar.Value = currentProgressValue;
    }

    private void Rearm() => (state, currentProgressValue) = (State.Ready, 0);
}
