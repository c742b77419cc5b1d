namespace Fivefold.Client.Battle.Rules.Events.Pacing;

/// <summary>Marks the moment of an active skill's close-up; it passes through the queue without acting.</summary>
public sealed class GE_ZoomIn(float zoomSpeed, float zoomRatio) : GameEvent(EventName.zoomIn)
{
    public float speed => zoomSpeed;
    public float ratio => zoomRatio;

    protected override void Execute(Battler actor) => ZoomIn();

    private void ZoomIn() => finishStep();
}
