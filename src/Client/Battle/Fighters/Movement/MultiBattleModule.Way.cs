namespace Fivefold.Client.Battle.Fighters.Movement;

public partial class MultiBattleModule
{
    /// <summary>
    /// Keeps a waiting minion out of the others' bodies and out of the camera's way, after every frame's moves: the
    /// crowd's ticks run only between his motions, while a blow or a rush of the fighting pair carries them into the
    /// crowd at any moment, and a camera that swings round the pair comes through it. He hops clear of a body as two
    /// who wait part, and steps out of the camera's way; his clips carry him, so that his feet never slide.
    /// </summary>
    protected override void OnLateUpdate()
    {
        keepPace();
        followTheFall();
        // Another motion that takes over from his hop ends its carry, or he would glide on in it.
        if (carriedIn is { } motion && (!owner.moveModule.isMoving || owner.modelAnimator.CurrentState.State != motion))
        {
            if (owner.moveModule.isMoving)
                owner.moveModule.stopMoving();
            carriedIn = null;
        }
        if (isHopping)
        {
            // A third body that comes into his way ends the carry, and so lands him short of it; so does his landing,
            // before the next frame's carry would drag his feet over the floor.
            if (
                owner.moveModule.isMoving
                && hop is { } going
                && (
                    headsInto(going.Along ?? awayFrom(going.From), MoveModule.SeparationSpeed, going.From)
                    || owner.modelAnimator.CurrentState.Time + Clock.Delta > LandingSeconds
                )
            )
                owner.moveModule.stopMoving();
            return;
        }
        // A crowd step that would walk him into a body ends where he stands, even as the player turns to him.
        if (initialized && !owner.isDead && stepsIntoABody())
            standStill();
        // Through the battle's end too: a lost wave's last picture stays behind the result, from wherever the battle's
        // camera swung back to as the fight ended.
        if (
            !initialized
            || owner.characterType == CharacterType.Player
            || BattleManager_Base.Pattern is not (GamePattern.During or GamePattern.End)
            || !BattleHelper.isCrowdBattle
            || isEngaged
            || owner.isDead
            || owner.condition == ConditionType.Dead
            || owner.target is not { } player
            || !player.Exists()
        )
            return;
        // One who waits for another to hop clear of him still gets out of the fighting pair's way.
        if (state == CrowdState.Collide && fighterInTheWay() is { } fighter)
        {
            leaveParting();
            actionCrt = StartRoutine(giveWay(fighter));
            return;
        }
        if (state != CrowdState.Collide && needApart() || Camera.Main.OrNull() is not { } camera)
            return;
        // As a lost wave ends, a step of his would end the parting and stop the other's hop short; in the next frame
        // the two would part afresh, and the hop would begin again, frame after frame, until the result. In the fight
        // he steps out of the camera's way at once, and the two part again after his step.
        if ((player.isDead || BattleManager_Base.Pattern == GamePattern.End) && isLeftBy)
            return;
        var eyes = foresee(camera);
        if (isFalling(player) && CameraForesight.eyeAhead(LastPictureSeconds) is { } rest)
        {
            if (wayOutOfTheLastPicture(rest, CameraForesight.lookAhead(LastPictureSeconds), player) is { } back)
                stepTowards(back);
        }
        else if (wayOutOfSight(eyes, player) is { } way)
            stepTowards(way);
        // An exchange may bring the fighting pair to the ring's middle in any frame: one who waits where it would put
        // a fighter steps off that place while he still can, rather than have the fighter land inside him.
        else if (isUnderWay(player) && !isTravelling && !owner.isFallen && wayOffTheMiddle(eyes, player) is { } off)
            stepTowards(off);
        // An exchange's camera clip has all its path known as it starts: one at rest who stands, or will stand, in the
        // foreground of one of its pictures steps out of it while the picture is still to come.
        else if (isUnderWay(player) && !isTravelling && !owner.isFallen && wayOutOfTheClip(eyes, player) is { } clear)
            stepTowards(clear);
        // A rig that films comes to rest on the pair, after the fall of the one the player fought as the next one is
        // called, and between the exchanges: one who would loom in the foreground of that picture steps out of it, once
        // his motion no longer carries him.
        else if (
            (afterTheFall != FallPicture.None || isUnderWay(player))
            && !player.isDead
            && !isTravelling
            && CameraForesight.restingEye() is { } settled
            && wayOutOfTheForeground(settled, eyes, player) is { } outOfIt
        )
            stepTowards(outOfIt);
        // The gap is kept for a camera that swings round a fight still under way: a fall's own camera comes round to
        // its last picture, and a step aside as it swings would only bring him into that. A motion that still carries
        // him is never cut short for it, or his planted foot would sweep the floor.
        else if (isUnderWay(player) && !isTravelling && wayToTheGap(eyes, player) is { } aside)
            stepTowards(aside);
    }

    /// <summary>
    /// The way out of the gap that the ring leaves on the camera's side, as the camera stands or where it is going,
    /// when the quick step that way keeps him out of the camera's way and of the others' bodies, and off the coming run.
    /// </summary>
    private Vector3? wayToTheGap(in Eyes eyes, Battler player)
    {
        var way = outOfSight(owner.position, eyes.Now, player, GapWidth, GapCameraRoom);
        if (way.Length() < Unseen)
            way = outOfSight(owner.position, eyes.Later, player, GapWidth, GapCameraRoom);
        if (way.Length() < Unseen)
            return null;
        if (stepTowardsThe(way) is not (var travel, var seconds))
            return null;
        var clear =
            inSight(owner.position + travel, eyes, player) < Unseen
            && outOfSight(owner.position + travel / 2, eyes.Now, player).Length() < Unseen
            && !inTheForeground(owner.position + travel, eyes.Now, player)
            // Twice the clip's mean pace, about its fastest.
            && 2 * travel.Length() / seconds is var pace
            && !headsInto(travel, pace)
            && !headsForTheMiddle(travel, pace)
            && !endsOnTheComingRun(travel);
        return clear ? way : null;
    }

    /// <summary>
    /// As the player falls, the way out of the picture that the camera comes to rest on, which stays behind the result:
    /// out of the eye's line to the pair and out of its reach, or, where he would loom in its foreground, his shoulder
    /// and guard counted, deeper into it or out past its side, the shorter first. The eye that swings there passes him
    /// by; a step out of its way as it swings would only keep him before it.
    /// </summary>
    private Vector3? wayOutOfTheLastPicture(Vector3 rest, Vector3? look, Battler player)
    {
        var way = outOfSight(owner.position, rest, player);
        if (way.Length() >= Unseen && stepsClear(way) is not null)
            return way;
        // Where another stands on his way out of the pair's line, a step out of the foreground may still take him out.
        // Beside the lens, out of the picture but within its reach, another of his steps takes him out of that.
        if (looming(owner.position, rest, player, look, Reach) is not (var deeper, var aside))
            return way.Length() >= Unseen ? unstoppedWayOutOfSight(way, rest, player) : null;
        var (first, second) = deeper.Length() <= aside.Length() ? (deeper, aside) : (aside, deeper);
        var room = first.Length();
        if (leavesTheLastPicture(first, room, rest, look, player))
            return first;
        if (leavesTheLastPicture(second, room, rest, look, player))
            return second;
        // Hemmed in by another, or by the pair's line, he takes whichever of his steps leaves the foreground.
        foreach (var (local, _, _) in Ways)
        {
            if (onTheGround(local) is var step && leavesTheLastPicture(step, room, rest, look, player))
                return step;
        }
        return null;
    }

    /// <summary>
    /// Whether the quick step nearest to the way brings him nearer to leaving the last picture's foreground than the
    /// given room, and keeps him out of its line of sight and of the others' bodies: a step deeper into the picture may
    /// bring him before the pair, and the step back out of their way would only bring him back, over and over.
    /// </summary>
    private bool leavesTheLastPicture(Vector3 way, float room, Vector3 rest, Vector3? look, Battler player)
    {
        if (way.Length() < Unseen || stepsClear(way) is not { } travel)
            return false;
        var place = owner.position + travel;
        return (
                looming(place, rest, player, look, Reach) is not (var deeper, var aside)
                || MathF.Min(deeper.Length(), aside.Length()) <= room - Unseen
            )
            && outOfSight(place, rest, player).Length() < Unseen;
    }

    /// <summary>How far over the ground the quick step nearest to the way carries him, when it heads into no body.</summary>
    private Vector3? stepsClear(Vector3 way)
    {
        if (stepTowardsThe(way) is not (var travel, var seconds))
            return null;
        // Twice the clip's mean pace, about its fastest.
        var pace = 2 * travel.Length() / seconds;
        return headsInto(travel, pace) || crowds(owner.position + travel) ? null : travel;
    }

    /// <summary>
    /// The way out of the foreground of the pictures that a camera clip will take, where he would loom in one of them:
    /// deeper into the one he looms in most, or out past its side, the shorter first, when the quick step that way keeps
    /// him out of the camera's sight and of the others' bodies.
    /// </summary>
    private Vector3? wayOutOfTheClip(in Eyes eyes, Battler player)
    {
        var (room, deeper, aside) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var (eye, look) in CameraForesight.clipAhead())
        {
            if (
                looming(owner.position, eye, player, look) is (var inTo, var outOf)
                && MathF.Min(inTo.Length(), outOf.Length()) is var left
                && left > room
            )
                (room, deeper, aside) = (left, inTo, outOf);
        }
        if (room < ClipRoom)
            return null;
        var (first, second) = deeper.Length() <= aside.Length() ? (deeper, aside) : (aside, deeper);
        if (leavesTheClip(first, room, eyes, player))
            return first;
        return leavesTheClip(second, room, eyes, player) ? second : null;
    }

    /// <summary>
    /// Whether the quick step nearest to the way leaves him less far to go to be out of every foreground of the clip's
    /// pictures than the given room, and keeps him out of the camera's sight and of the others' bodies.
    /// </summary>
    private bool leavesTheClip(Vector3 way, float room, in Eyes eyes, Battler player)
    {
        if (way.Length() < Unseen || stepTowardsThe(way) is not (var travel, var seconds))
            return false;
        var place = owner.position + travel;
        // Nor may it bring him before the pair in a picture still to come, where he would have to step back out.
        foreach (var (eye, look) in CameraForesight.clipAhead())
        {
            if (
                looming(place, eye, player, look) is (var deeper, var aside)
                    && MathF.Min(deeper.Length(), aside.Length()) > room - Unseen
                || outOfSight(place, eye, player).Length() >= Unseen
            )
                return false;
        }
        return keepsClear(travel, seconds, eyes, player) && !hopsIntoTheFight(travel, travel.Length(), player);
    }

    /// <summary>
    /// Follows the pictures after the fall of the one whom the player fought: his fall's own camera clip, then the rig
    /// that films as the next one is called, until a clip takes the camera for the new pair.
    /// </summary>
    private void followTheFall()
    {
        if (owner.target.OrNull()?.target.OrNull() is { isDead: true })
            afterTheFall = FallPicture.Fallen;
        else if (afterTheFall != FallPicture.None)
        {
            var filmed = CameraForesight.restingEye() is not null;
            if (filmed)
                afterTheFall = FallPicture.Called;
            else if (afterTheFall == FallPicture.Called)
                afterTheFall = FallPicture.None;
        }
    }

    /// <summary>
    /// The way out of the foreground of the picture that a rig comes to rest on, where he would loom in it: deeper into
    /// it, or out past its side, the shorter first, when the quick step that way keeps him out of the camera's sight and
    /// of the others' bodies.
    /// </summary>
    private Vector3? wayOutOfTheForeground(Vector3 rest, in Eyes eyes, Battler player)
    {
        if (looming(owner.position, rest, player) is not (var deeper, var aside))
            return null;
        var (first, second) = deeper.Length() <= aside.Length() ? (deeper, aside) : (aside, deeper);
        var room = first.Length();
        if (clearsTheWay(first, room, rest, eyes, player))
            return first;
        return clearsTheWay(second, room, rest, eyes, player) ? second : null;
    }

    /// <summary>
    /// Whether the quick step nearest to the way brings him nearer to leaving the foreground than the given room, and
    /// keeps him out of the camera's sight and of the others' bodies: the nearest of his four steps may head well off
    /// the way, even nearer the lens.
    /// </summary>
    private bool clearsTheWay(Vector3 way, float room, Vector3 rest, in Eyes eyes, Battler player)
    {
        if (way.Length() < Unseen || stepTowardsThe(way) is not (var travel, var seconds))
            return false;
        var place = owner.position + travel;
        if (
            looming(place, rest, player) is (var deeper, var aside)
            && MathF.Min(deeper.Length(), aside.Length()) > room - Unseen
        )
            return false;
        return keepsClear(travel, seconds, eyes, player);
    }

    /// <summary>
    /// Whether a quick step of the given travel keeps him out of the camera's sight, where it ends and half way, and
    /// runs into no body, nor the ring's middle, nor a crowd where it ends.
    /// </summary>
    private bool keepsClear(Vector3 travel, float seconds, in Eyes eyes, Battler player)
    {
        var place = owner.position + travel;
        return inSight(place, eyes, player) < Unseen
            && outOfSight(owner.position + travel / 2, eyes.Now, player).Length() < Unseen
            && !isStopped(travel, seconds)
            && !crowds(place);
    }

    /// <summary>
    /// Where one who stood at the place would loom before the fighting pair in the eye's picture: how much deeper into
    /// it he would have to stand not to, and how far across it, at his own depth, to stand beyond its side; none where
    /// he would not loom. The eye looks the given way, else at the pair: a camera clip's last picture may hold them
    /// off its middle, and one who stands at its side then stands nearer its middle than he seems to. His body reaches
    /// the given way out beyond his middle.
    /// </summary>
    private static (Vector3 Deeper, Vector3 Aside)? looming(
        Vector3 place,
        Vector3 eye,
        Battler player,
        Vector3? look = null,
        float reach = 0
    )
    {
        var other = player.target.OrNull()?.position ?? player.position;
        var axis = (look ?? (player.position + other) / 2 - eye) with { Y = 0 };
        if (axis.Length() < Overlapping)
            return null;
        axis /= axis.Length();
        var fromEye = (place - eye) with { Y = 0 };
        var depth = Vector3.Dot(fromEye, axis);
        var nearest = MathF.Min(
            Vector3.Dot((player.position - eye) with { Y = 0 }, axis),
            Vector3.Dot((other - eye) with { Y = 0 }, axis)
        );
        var side = fromEye - axis * depth;
        // Behind the lens, or with his body as far out to the side as he stands deep, he is out of the picture.
        var edge = depth + reach;
        if (depth <= 0 || side.Length() > edge || depth >= Foreground * nearest)
            return null;
        var across = side.Length() > Overlapping ? side / side.Length() : new Vector3(axis.Z, 0, -axis.X);
        return (axis * (Foreground * nearest - depth), across * (edge - side.Length()));
    }

    /// <summary>Whether another waiting minion stands so near the place that one who stood there would part from him.</summary>
    private bool crowds(Vector3 place)
    {
        foreach (var enemy in CoreSystemContainer.Battle.enemies)
            if (
                enemy.Exists()
                && enemy != owner
                && !enemy.isDead
                && Vector3.Distance(enemy.position with { Y = 0 }, place with { Y = 0 }) < ElbowRoom
            )
                return true;
        return false;
    }

    /// <summary>
    /// Whether the player has fallen, the wave lost, until it is settled: a fallen minion's camera comes back to the
    /// fight; the player's stays on his fall, and the picture that it comes to rest on stays behind the result.
    /// </summary>
    private static bool isFalling(Battler player) =>
        BattleManager_Base.Pattern is GamePattern.During or GamePattern.End && player.isDead;

    /// <summary>Whether the player and the one he fights both still stand, the wave neither won nor lost.</summary>
    private static bool isUnderWay(Battler player) =>
        BattleManager_Base.Pattern == GamePattern.During
        && BattleManager_Base.State == GameState.None
        && !player.isDead
        && player.target.OrNull() is { isDead: false };

    /// <summary>Whether the motion that plays still carries him over the floor.</summary>
    private bool isTravelling =>
        owner.modelAnimator.CurrentState is { Clip.RootMotion: { Length: > 1 } travel } now
        && now.NormalizedTime < 1
        && now.NormalizedTime * (travel.Length - 1) < lastMove(travel);

    /// <summary>
    /// The facing that a waiting minion turns to in this frame, on his way to the one that faces his target: a fighting
    /// pair brought to the ring's middle in a frame would otherwise whirl him round on his planted feet.
    /// </summary>
    public Quaternion turnTowards(Quaternion facing, Quaternion wanted)
    {
        if (
            !initialized
            || BattleManager_Base.Pattern is not (GamePattern.During or GamePattern.End)
            || isEngaged
            || owner.isDead
            || owner.characterType == CharacterType.Player
        )
            return wanted;
        var angle = Rotations.Angle(facing, wanted);
        var most = TurnSpeed * Clock.Delta;
        return angle <= most ? wanted : Rotations.Slerp(facing, wanted, most / angle);
    }

    /// <summary>
    /// The camera's eye now and where it goes while a step plays: a step that starts only as the camera comes round
    /// ends after it has arrived, so he steps out of the line that it is about to take as well as the one it has.
    /// </summary>
    private static Eyes foresee(Camera camera)
    {
        var now = camera.Node.Position;
        return new(now, CameraForesight.eyeAhead(Foresight[0]) ?? now, CameraForesight.eyeAhead(Foresight[1]) ?? now);
    }

    /// <summary>
    /// The way out of the camera's sight where he stands in its way now. Else, where he will stand in it as it comes
    /// round, the way out of that line, unless the step there would cross the line that it has, bring him so near the
    /// eye to come that he would fill its side once it gets there, or bring him onto the coming run: a step to be out of
    /// a picture still to come is not worth standing in the runner's way.
    /// </summary>
    private Vector3? wayOutOfSight(in Eyes eyes, Battler player)
    {
        var way = outOfSight(owner.position, eyes.Now, player);
        if (way.Length() >= Unseen)
            return quickestWayOutOfSight(eyes, player) ?? unstoppedWayOutOfSight(way, eyes.Now, player);
        foreach (var eye in (ReadOnlySpan<Vector3>)[eyes.Soon, eyes.Later])
        {
            way = outOfSight(owner.position, eye, player);
            if (way.Length() < Unseen)
                continue;
            if (
                stepTowardsThe(way) is (var travel, var seconds)
                && !isStopped(travel, seconds)
                && outOfSight(owner.position + travel, eyes.Now, player).Length() < Unseen
                && outOfSight(owner.position + travel / 2, eyes.Now, player).Length() < Unseen
                && !inTheForeground(owner.position + travel, eye, player)
                && !endsOnTheComingRun(travel)
            )
                return way;
            return null;
        }
        return null;
    }

    /// <summary>
    /// The way of the quick step that soonest carries him out of the camera's sight, and keeps him out of it where the
    /// eye is going, where one does; none where none does, or every one is stopped. The step nearest to the shortest
    /// way out may head well off it, and carry him along the eye's line for most of its length before he is clear.
    /// After a fall, while the player runs to the next one, the rig swings round after him, and an exchange's camera
    /// clip swings round the pair along a path all known as it starts: a step out of its line as it stands may be one
    /// that it swings along with, so each place on the step is judged against the eye as it will stand by then.
    /// A step that would leave him farther from the player than he keeps is no way out: he would close in straight
    /// after it, back across the eye's line, just as the clip ends and the rig cuts to the next pair.
    /// </summary>
    private Vector3? quickestWayOutOfSight(in Eyes eyes, Battler player)
    {
        var (best, soonest) = ((Vector3?)null, float.MaxValue);
        var swinging = CameraForesight.restingEye() is not null
            ? afterTheFall != FallPicture.None && isClosing(player)
            : CameraForesight.eyeAhead(0) is not null;
        foreach (var (local, step, _) in Ways)
        {
            if (owner.modelAnimator.Controller?.FindClip(step) is not { RootMotion: { Length: > 1 } travel } clip)
                continue;
            var ground = onTheGround(local);
            var whole = onTheGround(travel[^1] - travel[0]);
            var ending = swinging ? CameraForesight.eyeAhead(clip.Length) ?? eyes.Later : eyes.Later;
            if (
                isStopped(whole, clip.Length)
                || endsOnTheComingRun(whole)
                || outOfSight(owner.position + whole, ending, player).Length() >= Unseen
                || !player.isDead
                    && ((owner.position + whole - player.position) with { Y = 0 }).Length() > targetDistFar
            )
                continue;
            for (var sample = 1; sample < travel.Length; sample++)
            {
                var seconds = clip.Length * sample / (travel.Length - 1);
                if (seconds >= soonest)
                    break;
                var place = owner.position + onTheGround(travel[sample] - travel[0]);
                var eye = swinging ? CameraForesight.eyeAhead(seconds) ?? eyes.Now : eyes.Now;
                if (outOfSight(place, eye, player).Length() < Unseen)
                {
                    (best, soonest) = (ground, seconds);
                    break;
                }
            }
        }
        return best;
    }

    /// <summary>
    /// The way out of the camera's sight, or, where the quick step nearest to it heads into a body, the way of another
    /// of his steps that leaves him less in sight; none where every such step is stopped. A stopped step is stopped in
    /// the frame that it starts, and a step started afresh in every frame keeps him frozen in its first pose, in the
    /// camera's way, for as long as the body stands there. A step onto the coming run gives way to another that leaves
    /// him less in sight and keeps off it, where one does; else he takes it, since standing in sight is the worse.
    /// </summary>
    private Vector3? unstoppedWayOutOfSight(Vector3 way, Vector3 eye, Battler player)
    {
        if (stepTowardsThe(way) is not (var travel, var seconds))
            return way;
        var stopped = isStopped(travel, seconds);
        if (!stopped && !endsOnTheComingRun(travel))
            return way;
        var (best, least) = (stopped ? null : (Vector3?)way, way.Length() - Unseen);
        foreach (var (local, _, _) in Ways)
        {
            var ground = onTheGround(local);
            if (
                stepTowardsThe(ground) is not (var step, var length)
                || isStopped(step, length)
                || endsOnTheComingRun(step)
            )
                continue;
            var left = outOfSight(owner.position + step, eye, player).Length();
            if (left < least)
                (best, least) = (ground, left);
        }
        return best;
    }

    /// <summary>Whether a crowd step of the given travel would head into a body or the ring's middle, which ends it.</summary>
    private bool isStopped(Vector3 travel, float seconds)
    {
        // Twice the clip's mean pace, about its fastest.
        var pace = 2 * travel.Length() / seconds;
        return headsInto(travel, pace) || headsForTheMiddle(travel, pace);
    }

    /// <summary>How far in all a minion who stood there would have to move to be out of each of the eyes' way.</summary>
    private static float inSight(Vector3 place, in Eyes eyes, Battler player) =>
        outOfSight(place, eyes.Now, player).Length()
        + outOfSight(place, eyes.Soon, player).Length()
        + outOfSight(place, eyes.Later, player).Length();

    /// <summary>Whether a minion who stood there would loom before the eye, much nearer to it than the fighting pair.</summary>
    private static bool inTheForeground(Vector3 place, Vector3 eye, Battler player) =>
        Vector3.Distance(eye with { Y = 0 }, place with { Y = 0 }) < Foreground * nearestOfThePair(eye, player);

    /// <summary>How far on the ground the nearer of the fighting pair stands from the eye.</summary>
    private static float nearestOfThePair(Vector3 eye, Battler player)
    {
        var nearest = Vector3.Distance(eye with { Y = 0 }, player.position with { Y = 0 });
        if (player.target.OrNull() is { } fought)
            nearest = MathF.Min(nearest, Vector3.Distance(eye with { Y = 0 }, fought.position with { Y = 0 }));
        return nearest;
    }

    /// <summary>
    /// Plays the quick step nearest to the way, facing the target. A step under way plays on until it has travelled,
    /// since one turned back before its feet carry him anywhere leaves him where he stood, however often he tries;
    /// then a step the same way may follow as the first settles, where one step is too short to take him out of sight.
    /// </summary>
    private void stepTowards(Vector3 way)
    {
        if (isMakingWay && !(hasTravelled && Vector3.Dot(makingWay!.Value.Way, way) > 0))
            return;
        var (ahead, step) = nearestWay(way);
        leaveParting();
        state = CrowdState.Action;
        owner.lookTarget();
        var motion = owner.crossFadeAction(CharAnimState.InterludeAction, Ways[step].Step, Fade);
        var steps = StartRoutine(makeWay(motion));
        (actionCrt, makingWay) = (steps, (steps, ahead, motion));
    }

    /// <summary>How far over the ground, and in how long, the quick step nearest to the way would carry him.</summary>
    private (Vector3 Travel, float Seconds)? stepTowardsThe(Vector3 way)
    {
        var (_, step) = nearestWay(way);
        if (owner.modelAnimator.Controller?.FindClip(Ways[step].Step) is not { RootMotion.Length: > 1 } clip)
            return null;
        return (onTheGround(clip.RootMotion[^1] - clip.RootMotion[0]), clip.Length);
    }

    /// <summary>Of the ways that this minion goes, the nearest to the given one on the ground, as he stands now.</summary>
    private (Vector3 Way, int Index) nearestWay(Vector3 way)
    {
        var (nearest, best, along) = (0, float.MinValue, Vector3.Zero);
        for (var i = 0; i < Ways.Length; i++)
        {
            var ground = onTheGround(Ways[i].Way);
            if (Vector3.Dot(ground, way) is var dot && dot > best)
                (nearest, best, along) = (i, dot, ground);
        }
        return (along, nearest);
    }

    /// <summary>Where on the ground a way of his own frame leads, as this minion stands now.</summary>
    private Vector3 onTheGround(Vector3 local)
    {
        var body = owner.modelAnimator.Node;
        // As a clip's own travel turns with the body, and a mirrored body steps the mirrored way.
        return body.Rotation.Rotate(local * Vector3.CopySign(Vector3.One, body.LocalScale)) with { Y = 0 };
    }

    /// <summary>Waits for the step to end on his own animator, which may play it at the engine's pace, not his clock's.</summary>
    private IEnumerator makeWay(string motion)
    {
        while (owner.modelAnimator.CurrentState is var now && now.Is(motion) && now.NormalizedTime < 1)
            yield return null;
        var ended = owner.modelAnimator.CurrentState.Is(motion);
        makingWay = null;
        // Another motion that took over from the step, such as his settling short of a body, plays on.
        if (ended)
            finish();
        else
            state = CrowdState.Idle;
    }

    /// <summary>
    /// A minion's own way out of the camera's sight or clear of a body keeps the engine's pace in the fight's slow
    /// motion, as the move module's moves do, and stops with his clock: the camera swings at that pace, and the move
    /// module carries a hop at it. His animator reads the stop itself, in the frame that the clock stops.
    /// </summary>
    private void keepPace()
    {
        if (!initialized)
            return;
        var engine = !owner.isDead && (isMakingWay || isHopping);
        if (owner.modelAnimator.FollowsEngineClock != engine)
            owner.modelAnimator.FollowsEngineClock = engine;
    }

    /// <summary>
    /// The way out of the camera's reach and across its line of sight to the fighting pair, when this minion would
    /// stand before one of them in the picture.
    /// </summary>
    private static Vector3 outOfSight(Vector3 place, Vector3 eye, Battler player) =>
        outOfSight(place, eye, player, BodyWidth, CameraRoom);

    /// <summary>As the way out of the camera's sight, keeping the given room across the picture and from the lens.</summary>
    private static Vector3 outOfSight(Vector3 place, Vector3 eye, Battler player, float width, float lensRoom)
    {
        var other = player.target.OrNull()?.position ?? player.position;
        // An approach closes the room between the two, over one who stood there.
        var closing = isClosing(player) || player.target.OrNull() is { } fought && isClosing(fought);
        var way = stepOutOfSight(eye, place, player.position, other, width, !closing);
        var fromEye = (place - eye) with { Y = 0 };
        if (fromEye.Length() < lensRoom)
            way +=
                (fromEye.Length() > Overlapping ? fromEye / fromEye.Length() : Vector3.UnitX)
                * (lensRoom - fromEye.Length());
        return way;
    }

    /// <summary>Whether an approach carries the fighter towards his opponent.</summary>
    private static bool isClosing(Battler fighter) =>
        fighter.moveModule.OrNull() is { isMoving: true, moveKind: MoveModule.MoveKind.Close };

    /// <summary>
    /// The shortest move of a minion across his line of sight from the eye after which neither fighter farther from
    /// the eye stands behind him in the picture, by the given width: past both, or, when allowed, between them where
    /// they stand far enough apart; zero when the eye already sees him beside them.
    /// </summary>
    private static Vector3 stepOutOfSight(
        Vector3 eye,
        Vector3 minion,
        Vector3 fighter,
        Vector3 other,
        float width,
        bool between
    )
    {
        var toMinion = (minion - eye) with { Y = 0 };
        var near = toMinion.Length();
        if (near < Overlapping)
            return Vector3.Zero;
        var across = new Vector3(toMinion.Z, 0, -toMinion.X) / near;
        // Each fighter's place across the minion's line of sight, brought forward to the minion's depth.
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var body in (ReadOnlySpan<Vector3>)[fighter, other])
        {
            var toBody = (body - eye) with { Y = 0 };
            if (toBody.Length() <= near)
                continue;
            var offset = Vector3.Dot(toBody, across) * near / toBody.Length();
            (left, right) = (Math.Min(left, offset), Math.Max(right, offset));
        }
        if (left > right || left >= width || right <= -width)
            return Vector3.Zero;
        var (pastLeft, pastRight) = (left - width, right + width);
        var shift = -pastLeft < pastRight ? pastLeft : pastRight;
        // Between the two, where they stand more than two bodies apart across the picture.
        if (between && right - left > 2 * width && 0 > left && 0 < right)
        {
            var inTheMiddle = Math.Clamp(0, left + width, right - width);
            if (Math.Abs(inTheMiddle) < Math.Abs(shift))
                shift = inTheMiddle;
        }
        return across * shift;
    }

    /// <summary>Whether a step out of the camera's way carries this minion.</summary>
    private bool isMakingWay =>
        makingWay is { } going
        && !going.Steps.IsDone
        && going.Steps == actionCrt
        && owner.modelAnimator.CurrentState.Is(going.Motion);

    /// <summary>
    /// Whether the step that carries him out of the way has done its travel and only settles, so that a step on the
    /// same way may follow from there.
    /// </summary>
    private bool hasTravelled =>
        owner.modelAnimator.CurrentState is { Clip.RootMotion: { Length: > 1 } travel } now
        && now.NormalizedTime * (travel.Length - 1) >= lastMove(travel);

    /// <summary>The last sample of a clip's root motion that still travels.</summary>
    private static int lastMove(Vector3[] travel)
    {
        var last = travel.Length - 1;
        while (last > 0 && travel[last - 1] == travel[^1])
            last--;
        return last;
    }

    /// <summary>Whether the other one of the parting that this minion leads hops clear of him.</summary>
    private bool isLeftBy => partner is { isHopping: true, hop: { } going } && going.From == owner;

    /// <summary>Whether this minion's hop is under way: he pushes off, or it carries him.</summary>
    private bool isHopping =>
        hop is { } going
        && owner.modelAnimator.CurrentState is var now
        && now.Is(going.Motion)
        // The push-off, with a frame's grace for the carry to begin after it.
        && (now.Time < 2 * PushOffSeconds || owner.moveModule.isMoving);

    /// <summary>
    /// Whether a body stands near this minion, ahead of him on his way, other than the one he leaves: his steps and hops
    /// carry him only straight on, whoever stands there.
    /// </summary>
    /// <remarks>The room grows by what he travels in a frame, so that the next frame's move stops short of it.</remarks>
    private bool headsInto(Vector3 way, float speed, Battler? leaving = null)
    {
        var room = WayRoom + speed * Clock.Delta;
        var blocked = owner.target.OrNull() is { } player && isAhead(player, way, room, leaving);
        foreach (var body in CoreSystemContainer.Battle.enemies)
            blocked |= isAhead(body, way, room, leaving);
        return blocked || liesAhead(way, room);
    }

    /// <summary>Whether the fallen player's body lies near this minion, ahead of him on his way.</summary>
    private bool liesAhead(Vector3 way, float room)
    {
        if (fallenPlayer() is not var (head, feet))
            return false;
        var here = owner.position with { Y = 0 };
        var nearest = nearestOnTheLine(here, head, feet);
        return Vector3.Distance(here, nearest) < room && Vector3.Dot(way, nearest - here) > 0;
    }

    /// <summary>
    /// Where the player lies once he has fallen, on the ground from his head to his feet, as his fall lays him down: a
    /// felled minion is hidden a second after his fall and may be walked past, but the player lies on in the lost wave's
    /// last picture, under the result, and the crowd steps and hops round him as round one who stands. His body comes
    /// to lie a long stride from where he stood, so it is read from the pose that his motion ends on, once for each
    /// motion.
    /// </summary>
    private (Vector3 Head, Vector3 Feet)? fallenPlayer()
    {
        if (owner.target.OrNull() is not { isDead: true } player || owner.characterType == CharacterType.Player)
            return null;
        var fall = player.modelAnimator.CurrentState.Clip;
        if (fallenBody is not { } known || known.Player != player || known.Fall != fall)
        {
            var (head, feet) = MoveModule.restingLine(player) ?? (player.position, player.position);
            fallenBody = known = (player, fall, head with { Y = 0 }, feet with { Y = 0 });
        }
        return (known.Head, known.Feet);
    }

    /// <summary>
    /// Whether his step heads for one of the places in the ring's middle that an exchange brings the fighting pair to
    /// in a frame, keeping their distance and their line: one who stood there would have a fighter put inside him.
    /// </summary>
    private bool headsForTheMiddle(Vector3 way, float speed)
    {
        if (
            owner.target.OrNull() is not { isDead: false } player
            || player.target.OrNull() is not { isDead: false } fought
            || fought == owner
        )
            return false;
        var room = WayRoom + speed * Clock.Delta;
        var halfway = (player.position - fought.position) with { Y = 0 } / 2;
        var here = owner.position with { Y = 0 };
        foreach (var place in (ReadOnlySpan<Vector3>)[halfway, -halfway])
            if (Vector3.Distance(here, place) < room && Vector3.Dot(way, place - here) > 0)
                return true;
        return false;
    }

    /// <summary>
    /// The way off the place in the ring's middle where an exchange would put one of the fighting pair, when he stands
    /// within elbow room of it: straight off it, or, where the pair's way or another body closes that, the other quick
    /// step that leaves him farthest from it. A step must take him farther from the place, keep him out of the camera's
    /// sight and off the pair's way, and head into no body.
    /// </summary>
    private Vector3? wayOffTheMiddle(in Eyes eyes, Battler player)
    {
        if (player.target.OrNull() is not { isDead: false } fought || fought == owner)
            return null;
        var halfway = (player.position - fought.position) with { Y = 0 } / 2;
        var here = owner.position with { Y = 0 };
        foreach (var place in (ReadOnlySpan<Vector3>)[halfway, -halfway])
        {
            var away = here - place;
            if (away.Length() >= ElbowRoom)
                continue;
            // Standing on the very place, he steps off it across the pair's line.
            var off =
                away.Length() > Overlapping ? away / away.Length()
                : halfway.Length() > Overlapping ? new Vector3(halfway.Z, 0, -halfway.X) / halfway.Length()
                : Vector3.UnitX;
            var straight = off * (ElbowRoom - away.Length());
            if (stepsOffTheMiddle(straight, place, eyes, player, fought) is not null)
                return straight;
            // The player often stands just beyond him: a step straight off the place would take him onto the approach,
            // and standing still would leave him where the exchange drops the one he fights.
            var (best, farthest) = ((Vector3?)null, away.Length());
            foreach (var (local, _, _) in Ways)
            {
                var ground = onTheGround(local);
                if (stepsOffTheMiddle(ground, place, eyes, player, fought) is { } left && left > farthest)
                    (best, farthest) = (ground, left);
            }
            if (best is not null)
                return best;
        }
        return null;
    }

    /// <summary>
    /// How far from the place the quick step nearest to the way leaves him, when it takes him farther from it, keeps
    /// him out of the camera's sight, off the pair's way and off the coming run, and heads into no body.
    /// </summary>
    private float? stepsOffTheMiddle(Vector3 way, Vector3 place, in Eyes eyes, Battler player, Battler fought)
    {
        var here = owner.position with { Y = 0 };
        if (
            stepTowardsThe(way) is not (var travel, var seconds)
            || Vector3.Distance(here + travel, place) is var left && left <= Vector3.Distance(here, place)
            || !keepsClear(travel, seconds, eyes, player)
            // Nor into the pair's way, where the one who closes in would come on over him.
            || isOnTheApproach(owner.position + travel, player, fought)
            || endsOnTheComingRun(travel)
        )
            return null;
        return left;
    }

    /// <summary>Whether a crowd step that plays carries this minion towards a body near him.</summary>
    private bool stepsIntoABody() =>
        owner.modelAnimator.CurrentState
            is {
                State.Group: nameof(CharAnimState.InterludeAction),
                NormalizedTime: < 1,
                Clip: { RootMotion.Length: > 1 } clip,
            }
        && isStopped(onTheGround(clip.RootMotion[^1] - clip.RootMotion[0]), clip.Length);

    // One of the fighting pair is in the way even as the last blow throws him down; the fallen lie where they are.
    private bool isAhead(Battler body, Vector3 way, float room, Battler? leaving) =>
        body.Exists()
        && body != owner
        && body != leaving
        && (!body.isDead || owner.target.OrNull()?.isTargeting(body) == true)
        && distanceTo(body) < room
        && Vector3.Dot(way, body.position - owner.position) > 0;

    /// <summary>
    /// Stops a step's travel where he stands: into a body, or after one who hops clear of him. His feet settle into the
    /// stance slowly enough not to be seen sliding.
    /// </summary>
    private void standStill()
    {
        if (owner.modelAnimator.CurrentState.Clip is { RootMotion.Length: > 1 } && !owner.isDead)
            owner.playStanceMotion(SettlingFade);
    }
}
