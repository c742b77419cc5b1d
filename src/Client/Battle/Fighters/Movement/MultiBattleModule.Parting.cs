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
        var othersAction = other.actionCrt;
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
        state = CrowdState.Idle;
        // One who has since begun a hop of his own, out of a runner's way, ends it himself: waiting again in the middle
        // of its push-off, he would begin it afresh, and the runner come through him as he pushed off a second time.
        if (other.actionCrt == othersAction || other.state != CrowdState.Collide)
            other.state = CrowdState.Idle;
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
        if ((offTheWayRound(other, distance) ?? offTheFallen(other, distance)) is { } off)
            return off;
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

    /// <summary>
    /// Where this minion stands within a body's reach of the way a fighter runs, or is about to run, round a lying
    /// body, the way straight off it, on his own side, when that takes him clear of the bodies and of the fight. The
    /// runner turns in at the corner, so neither a hop ahead of him nor one away from another who waits, which still
    /// leans into his way, takes this minion out of it; and a hop that leans towards him is stopped by his body as he
    /// comes on, leaving the hopper where he runs.
    /// </summary>
    private Vector3? offTheWayRound(Battler other, float distance)
    {
        if (wayRound() is not var (from, corner, to))
            return null;
        var here = owner.position with { Y = 0 };
        var off = here - nearestOnTheWay(here, from, corner, to);
        if (off.Length() >= ElbowRoom)
            return null;
        if (off.Length() < Overlapping)
        {
            var leg = (corner - from) with { Y = 0 };
            if (leg.Length() < Overlapping)
                return null;
            off = new Vector3(leg.Z, 0, -leg.X);
        }
        off /= off.Length();
        if (
            headsInto(off, MoveModule.SeparationSpeed, other)
            || hopsIntoTheFight(off, distance, other)
            || crowds(owner.position + off * distance)
        )
            return null;
        return off;
    }

    /// <summary>
    /// Where this minion hops clear of the fallen player, the way straight off his body from its nearest part, when that
    /// takes him clear of the other bodies: straight away from where the player stood may lead along the body, or over
    /// it, for it lies a long stride beyond.
    /// </summary>
    private Vector3? offTheFallen(Battler other, float distance)
    {
        if (other != owner.target || fallenPlayer() is not var (head, feet))
            return null;
        var here = owner.position with { Y = 0 };
        var off = here - nearestOnTheLine(here, head, feet);
        if (off.Length() < Overlapping)
        {
            var body = head - feet;
            if (body.Length() < Overlapping)
                return null;
            off = new Vector3(body.Z, 0, -body.X);
        }
        off /= off.Length();
        if (headsInto(off, MoveModule.SeparationSpeed, other) || crowds(owner.position + off * distance))
            return null;
        return off;
    }

    /// <summary>
    /// The way one of the fighting pair runs round a lying body, from where he is to where he turns in and on to his
    /// opponent, or the way the exchange that is queued will send him; none where nobody runs round a body.
    /// </summary>
    private (Vector3 From, Vector3 Turn, Vector3 To)? wayRound()
    {
        if (
            owner.target.OrNull() is { isDead: false } player
            && player.target.OrNull() is { isDead: false } fought
            && fought != owner
        )
        {
            var (runner, other) = fought.moveModule.turnIn is not null ? (fought, player) : (player, fought);
            if (runner.moveModule.turnIn is { } turning)
                return (runner.position with { Y = 0 }, turning with { Y = 0 }, other.position with { Y = 0 });
        }
        return comingRunPath() is (var from, { } turn, var to) ? (from, turn with { Y = 0 }, to) : null;
    }

    /// <summary>The place on a runner's way round, on the ground, nearest to the given one.</summary>
    private static Vector3 nearestOnTheWay(Vector3 place, Vector3 from, Vector3 corner, Vector3 to)
    {
        var first = nearestOnTheLine(place, from, corner);
        var second = nearestOnTheLine(place, corner, to);
        return Vector3.Distance(place, first) <= Vector3.Distance(place, second) ? first : second;
    }

    private static Vector3 nearestOnTheLine(Vector3 place, Vector3 from, Vector3 to)
    {
        var line = to - from;
        var along =
            line.LengthSquared() > Overlapping
                ? Math.Clamp(Vector3.Dot(place - from, line) / line.LengthSquared(), 0, 1)
                : 0;
        return from + line * along;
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
    /// his way leaves him there as the runner comes on, pushing off afresh, and the runner runs through him. Once the
    /// player has fallen, the fight is over: only a hop onto or over his body counts.
    /// </summary>
    private bool hopsIntoTheFight(Vector3 way, float distance, Battler other)
    {
        if (fallenPlayer() is var (head, feet))
            return hopsOver(head, feet, way, distance);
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
            && (Vector3.Dot(way, player.position - owner.position) > 0 || nearsTheWayRound(landing, player, fought))
            && isOnTheApproach(landing, player, fought);
    }

    /// <summary>
    /// Whether a hop along the way, as far as given, would land this minion within elbow room of a body that lies from
    /// the head to the feet, or carry him nearer to it than he stands, over it or along it.
    /// </summary>
    private bool hopsOver(Vector3 head, Vector3 feet, Vector3 way, float distance)
    {
        if (way.Length() < Overlapping)
            return false;
        var here = owner.position with { Y = 0 };
        var landing = here + (way with { Y = 0 }) / way.Length() * distance;
        return fromTheLine(landing, head, feet) < ElbowRoom
            || MoveModule.betweenSegments(here, landing, head, feet)
                < MathF.Min(WayRoom, fromTheLine(here, head, feet));
    }

    /// <summary>
    /// Whether one of the pair runs round a lying body, and the place stands nearer his way round than this minion
    /// does: his way runs out beyond where he will stand, so a hop away from the player can land on it.
    /// </summary>
    private bool nearsTheWayRound(Vector3 place, Battler player, Battler fought)
    {
        var (runner, other) = fought.moveModule.turnIn is not null ? (fought, player) : (player, fought);
        if (runner.moveModule.turnIn is not { } corner)
            return false;
        return fromTheWay(place, runner.position, corner, other.position)
            < fromTheWay(owner.position, runner.position, corner, other.position);
    }

    /// <summary>
    /// Whether the other runs straight at him, and the way takes him on ahead of the runner more than across his path.
    /// </summary>
    private bool isAheadOf(Battler other, Vector3 way)
    {
        // One who runs round a body turns in at the corner: a hop ahead of him along his way out leaves the hopper
        // where he comes in.
        if (!isClosing(other) || other.moveModule.turnIn is not null)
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
