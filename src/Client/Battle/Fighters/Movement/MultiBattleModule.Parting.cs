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
        // The one farther from the fight hops clear, unless his hop would carry him before the camera and the other's
        // would not: a hop is carried straight on to its end, and cannot turn out of the way as a step does. One whose
        // hop would land him in the fighting pair's way hops aside instead.
        if (
            mover.hopsIntoView(mover.awayFrom(stayer.owner), distance)
            && !stayer.hopsIntoView(stayer.awayFrom(mover.owner), distance)
        )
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
    /// Where his hop straight away would be stopped by a body behind him, or land him in the fighting pair's way, he
    /// hops aside: a fighter who runs at him would run through him as he hopped on the spot, or where he landed.
    /// </summary>
    private static IEnumerator hopClear(MultiBattleModule mover, Battler other, float distance)
    {
        var along = mover.asideFrom(other, distance);
        var (_, way) = mover.nearestWay(along ?? mover.awayFrom(other));
        mover.makingWay = null;
        mover.hop = (mover.owner.crossFadeAction(CharAnimState.InterludeAction, Ways[way].Hop, HopFade), other, along);
        var pushingOff = mover.owner.modelAnimator.CurrentState.State;
        yield return PushOff;
        // One called to fight as he pushed off stays where the fight wants him, and one who would hop into another
        // body hops on the spot; so does one whose hop another motion took over from, or he would glide in it.
        if (mover.owner.modelAnimator.CurrentState.State != pushingOff || mover.isEngaged || !other.Exists())
            yield break;
        if (along is { } fixedWay && !mover.headsInto(fixedWay, MoveModule.SeparationSpeed, other))
            mover.owner.moveModule.apartAlong(fixedWay, distance);
        else if (along is null && !mover.headsInto(mover.awayFrom(other), MoveModule.SeparationSpeed, other))
            mover.owner.moveModule.apartFromTarget(distance, other);
        mover.carriedIn = mover.owner.moveModule.isMoving ? mover.owner.modelAnimator.CurrentState.State : null;
    }

    /// <summary>
    /// Where a body stands behind this minion as he would hop straight away from the other, or the hop would land him
    /// in the fighting pair's way, the way across, to either side, that takes him clear of the bodies and of the fight,
    /// out of the camera's sight where one does. Where the hop straight away would carry him into the camera's sight,
    /// the way across that takes him clear of the bodies and the fight and out of sight. None where he hops straight
    /// away.
    /// </summary>
    private Vector3? asideFrom(Battler other, float distance)
    {
        var away = awayFrom(other);
        if (away.Length() < Overlapping)
            return null;
        away /= away.Length();
        var blocked = headsInto(away, MoveModule.SeparationSpeed, other) || hopsIntoTheFight(away, distance, other);
        // A hop is carried straight on to its end: one that lands him in the camera's way leaves him there until his
        // steps out of it have carried him clear, for most of a second. Only a hop from another who waits turns aside
        // for it: one of the fighting pair comes on at him, and keeps coming over a hop across his way.
        if (!blocked && (!isWaitingBeside(other) || !hopsIntoView(away, distance)))
            return null;
        var across = new Vector3(away.Z, 0, -away.X);
        Vector3? clear = null;
        foreach (var side in (ReadOnlySpan<Vector3>)[across, -across])
        {
            // His hop looks for bodies only just ahead of him: one who stands where he would land stops him short.
            if (
                headsInto(side, MoveModule.SeparationSpeed, other)
                || hopsIntoTheFight(side, distance, other)
                || crowds(owner.position + side * distance)
            )
                continue;
            if (!hopsIntoView(side, distance))
                return side;
            clear ??= side;
        }
        return blocked ? clear : null;
    }

    /// <summary>Whether the other waits his turn, as this minion does.</summary>
    private bool isWaitingBeside(Battler other) =>
        other != owner.target && other.multiModule.OrNull() is { } module && module != this && !module.isEngaged;

    /// <summary>
    /// Whether a hop clear of the other along the way, as far as given, would land this minion in the fighting pair's
    /// way: within either one's reach, or, hopping towards the player, on his approach to the one he fights, which he
    /// walks or runs along whoever stands there. His hop looks for bodies only just ahead of him, and the player comes
    /// from farther. One who hops ahead of a fighter who runs at him keeps ahead, as he is carried faster than anyone
    /// runs; a hop across his path would not take him out of it in time. But a hop aside from the runner that lands on
    /// his way leaves him there as the runner comes on, pushing off afresh, and the runner runs through him.
    /// </summary>
    private bool hopsIntoTheFight(Vector3 way, float distance, Battler other)
    {
        if (
            owner.target.OrNull() is not { isDead: false } player
            || player.target.OrNull() is not { isDead: false } fought
            || fought == owner
            || way.Length() < Overlapping
        )
            return false;
        var landing = (owner.position + way / way.Length() * distance) with { Y = 0 };
        if (
            Vector3.Distance(landing, player.position with { Y = 0 }) < ElbowRoom
            || Vector3.Distance(landing, fought.position with { Y = 0 }) < ElbowRoom
        )
            return true;
        return !isAheadOf(other, way)
            && Vector3.Dot(way, player.position - owner.position) > 0
            && isOnTheApproach(landing, player, fought);
    }

    /// <summary>Whether the other runs at him, and the way takes him on ahead of the runner more than across his path.</summary>
    private bool isAheadOf(Battler other, Vector3 way)
    {
        if (!isClosing(other))
            return false;
        var away = awayFrom(other);
        var across = new Vector3(away.Z, 0, -away.X);
        return Vector3.Dot(way, away) > MathF.Abs(Vector3.Dot(way, across));
    }

    /// <summary>
    /// Whether one who stood at the place would stand within a body's reach of the line between the pair, or of the
    /// way that one of them runs round a body that lies on it.
    /// </summary>
    private static bool isOnTheApproach(Vector3 place, Battler player, Battler fought)
    {
        var (runner, other) = fought.moveModule.turnIn is not null ? (fought, player) : (player, fought);
        return fromTheWay(place, runner.position, runner.moveModule.turnIn, other.position) < ElbowRoom;
    }

    /// <summary>
    /// Whether a hop along the way, as far as given, would carry this minion near the camera's lens or before the
    /// fighting pair in its picture, on the way or where it ends, as the camera stands or where it is going.
    /// </summary>
    private bool hopsIntoView(Vector3 way, float distance)
    {
        if (
            Camera.Main.OrNull() is not { } camera
            || owner.target.OrNull() is not { } player
            || way.Length() < Overlapping
        )
            return false;
        var eyes = foresee(camera);
        for (var part = 0.5f; part <= 1; part += 0.5f)
        {
            var place = owner.position + way / way.Length() * (distance * part);
            if (inSight(place, eyes, player) >= Unseen)
                return true;
        }
        return false;
    }
}
