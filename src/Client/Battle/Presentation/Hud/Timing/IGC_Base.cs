namespace Fivefold.Client.Battle.Presentation.Hud.Timing;

/// <summary>A control that asks the player for one timed press, and presses itself when none comes.</summary>
public abstract class IGC_Base : Component
{
    public PressTrigger trigger = null!;

    /// <summary>The press area, which is on only while the control waits for its press.</summary>
    public BoxCollider boxCollider = null!;

    protected Routine? startCrt;
    protected Routine? endCrt;

    public abstract IGCType type { get; }
    public Action<float>? onControllResult { get; set; }
    public float resultFValue { get; private set; }

    public abstract void pressed();

    public virtual void show()
    {
        StopRoutine(endCrt);
        StopRoutine(startCrt);
        Node.SetActive(true);
        boxCollider.Enabled = true;
    }

    public void hide() => Node.SetActive(false);

    protected override void OnCreate() => trigger.OnPress.Set(pressed);

    /// <summary>A control that is dismissed before its press has not let the camera go yet.</summary>
    protected override void OnDisable() => HoldCamera(false);

    /// <summary>Keeps the camera from travelling while the player watches the control.</summary>
    protected static void HoldCamera(bool held) => BattleCameraManager.instance.OrNull()?.repositionCamera(!held);

    protected void Report(float result)
    {
        boxCollider.Enabled = false;
        resultFValue = result;
        HoldCamera(false);
        StopRoutine(startCrt);
        onControllResult?.Invoke(result);
    }
}
