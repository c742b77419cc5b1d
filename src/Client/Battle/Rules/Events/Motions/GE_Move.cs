/*
 * Execute picks which fighter walks, and the routine asks that fighter's move module for the
 * distance, polls until it has arrived and then answers the queue. OnEnded stops the routine, so a
 * move cut short there neither answers nor returns to the stance.
 */
namespace Fivefold.Client.Battle.Rules.Events.Motions;

/// <summary>Brings two fighters to a set distance from each other.</summary>
public sealed class GE_Move(
    float distance,
    GE_Move.MoveReverseProperty moveReverseProperty = GE_Move.MoveReverseProperty.Available,
    GE_Move.InstantMoveProperty instantMoveProperty = GE_Move.InstantMoveProperty.Continous,
    GE_Move.MotionProperty motionProperty = GE_Move.MotionProperty.Exist
) : GameEvent(EventName.move)
{
    /// <summary>Whether the opponent steps back when the two stand too close already.</summary>
    public enum MoveReverseProperty
    {
        Available,
        Disable,
    }

    public enum InstantMoveProperty
    {
        Instant,
        Continous,
    }

    /// <summary>Whether the mover plays a walking clip.</summary>
    public enum MotionProperty
    {
        Exist,
        None,
    }

    private Routine? moveCrt;

    protected override void Execute(Battler actor)
    {
        var opponent = actor.target;
        if (actor.IsOut || !opponent.Exists() || opponent.IsOut)
        {
            finishStep();
            return;
        }

        // For a distance of 2, fighters 2 or less apart make the opponent the mover, while at 3
        // the actor walks. With Disable the actor moves in either case.
        var tooClose = actor.targetDist <= distance && moveReverseProperty == MoveReverseProperty.Available;
        moveCrt = Start(move(tooClose ? opponent : actor));
    }

    protected override void OnEnded() => Stop(moveCrt);

    private IEnumerator move(Battler mover)
    {
        mover.lookTarget();
        mover.moveModule.skillEventMove(distance, instantMoveProperty, motionProperty);
        while (!mover.moveModule.arrived)
            yield return null;

        // Answering only advances the state; the queue ends the event on a later pass, so the
        // stance below still plays.
        finishStep();
        if (motionProperty == MotionProperty.Exist)
            mover.playStanceMotion(0.09f);
    }
}
