namespace Fivefold.Client.Battle.Fighters.Movement;

public partial class MultiBattleModule
{
    private IEnumerator giveWay(Battler fighter)
    {
        state = CrowdState.Collide;
        yield return hopClear(this, fighter, MathHelper.RandomValue(SeparationDistance.Min, SeparationDistance.Max));
        yield return owner.waitSeconds(SeparationSeconds);
        if (checkAvailableCrowdAction())
            finish();
        else
            state = CrowdState.Idle;
    }

    private IEnumerator apart(MultiBattleModule other)
    {
        state = other.state = CrowdState.Collide;
        partner = other;
        var distance = MathHelper.RandomValue(SeparationDistance.Min, SeparationDistance.Max);
        var (mover, stayer) = owner.targetDist > other.owner.targetDist ? (this, other) : (other, this);
        // The one farther from the fight hops clear, unless his hop would carry him before the camera and the
        // other's would not: a hop is carried straight on to its end, and cannot turn out of the way as a step does.
        if (mover.hopsIntoView(stayer.owner, distance) && !stayer.hopsIntoView(mover.owner, distance))
            (mover, stayer) = (stayer, mover);
        stayer.standStill();
        yield return hopClear(mover, stayer.owner, distance);
        yield return owner.waitSeconds(SeparationSeconds);
        // Both wait again even when one was called to fight meanwhile: a minion left parting would never move again,
        // and the others, who pass over one parting, would walk into him.
        if (mover.checkAvailableCrowdAction())
            mover.stopMotion();
        state = other.state = CrowdState.Idle;
        partner = null;
    }

    /// <summary>
    /// The mover hops clear of the other: he pushes off, and is carried away only once his feet have left the floor.
    /// </summary>
    private static IEnumerator hopClear(MultiBattleModule mover, Battler other, float distance)
    {
        var (_, way) = mover.nearestWay(mover.awayFrom(other));
        mover.makingWay = null;
        mover.hop = (mover.owner.crossFadeAction(CharAnimState.InterludeAction, Ways[way].Hop, HopFade), other);
        var pushingOff = mover.owner.modelAnimator.CurrentState.State;
        yield return PushOff;
        // One called to fight as he pushed off stays where the fight wants him, and one who would hop into another
        // body hops on the spot; so does one whose hop another motion took over from, or he would glide in it.
        if (
            mover.owner.modelAnimator.CurrentState.State == pushingOff
            && !mover.isEngaged
            && other.Exists()
            && !mover.headsInto(mover.awayFrom(other), MoveModule.SeparationSpeed, other)
        )
        {
            mover.owner.moveModule.apartFromTarget(distance, other);
            mover.carriedIn = mover.owner.moveModule.isMoving ? mover.owner.modelAnimator.CurrentState.State : null;
        }
    }

    /// <summary>
    /// Whether a hop clear of the other, as far as given, would carry this minion near the camera's lens or before
    /// the fighting pair in its picture, on the way or where it ends, as the camera stands or where it is going.
    /// </summary>
    private bool hopsIntoView(Battler other, float distance)
    {
        if (
            Camera.Main.OrNull() is not { } camera
            || owner.target.OrNull() is not { } player
            || awayFrom(other) is var away && away.Length() < Overlapping
        )
            return false;
        var eyes = foresee(camera);
        for (var part = 0.5f; part <= 1; part += 0.5f)
        {
            var place = owner.position + away / away.Length() * (distance * part);
            if (inSight(place, eyes, player) >= Unseen)
                return true;
        }
        return false;
    }
}
