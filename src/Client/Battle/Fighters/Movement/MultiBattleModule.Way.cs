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
                    headsInto(awayFrom(going.From), MoveModule.SeparationSpeed, going.From)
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
        var eyes = foresee(camera);
        if (wayOutOfSight(eyes, player) is { } way)
            stepTowards(way);
    }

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
    /// round, the way out of that line, unless the step there would cross the line that it has, or bring him so near
    /// the eye to come that he would fill its side once it gets there.
    /// </summary>
    private Vector3? wayOutOfSight(in Eyes eyes, Battler player)
    {
        var way = outOfSight(owner.position, eyes.Now, player);
        if (way.Length() >= Unseen)
            return way;
        foreach (var eye in (ReadOnlySpan<Vector3>)[eyes.Soon, eyes.Later])
        {
            way = outOfSight(owner.position, eye, player);
            if (way.Length() < Unseen)
                continue;
            var (_, step) = nearestWay(way);
            if (
                owner.modelAnimator.Controller?.FindClip(Ways[step].Step) is { RootMotion.Length: > 1 } clip
                && onTheGround(clip.RootMotion[^1] - clip.RootMotion[0]) is var travel
                && outOfSight(owner.position + travel, eyes.Now, player).Length() < Unseen
                && outOfSight(owner.position + travel / 2, eyes.Now, player).Length() < Unseen
                && !inTheForeground(owner.position + travel, eye, player)
            )
                return way;
            return null;
        }
        return null;
    }

    /// <summary>How far in all a minion who stood there would have to move to be out of each of the eyes' way.</summary>
    private static float inSight(Vector3 place, in Eyes eyes, Battler player) =>
        outOfSight(place, eyes.Now, player).Length()
        + outOfSight(place, eyes.Soon, player).Length()
        + outOfSight(place, eyes.Later, player).Length();

    /// <summary>Whether a minion who stood there would loom before the eye, much nearer to it than the fighting pair.</summary>
    private static bool inTheForeground(Vector3 place, Vector3 eye, Battler player)
    {
        var nearest = Vector3.Distance(eye with { Y = 0 }, player.position with { Y = 0 });
        if (player.target.OrNull() is { } fought)
            nearest = MathF.Min(nearest, Vector3.Distance(eye with { Y = 0 }, fought.position with { Y = 0 }));
        return Vector3.Distance(eye with { Y = 0 }, place with { Y = 0 }) < Foreground * nearest;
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
        // A step that took over from a stride with a foot on the floor would sweep that foot over it to where the step
        // has it; it waits for the stride's flight, a few frames away, and takes him down from there.
        if (isRunningOnAFoot)
            return;
        var (ahead, step) = nearestWay(way);
        leaveParting();
        state = CrowdState.Action;
        owner.lookTarget();
        var motion = owner.crossFadeAction(
            CharAnimState.InterludeAction,
            Ways[step].Step,
            fadeFromHere,
            travelFade: Fade
        );
        var steps = StartRoutine(makeWay(motion));
        (actionCrt, makingWay) = (steps, (steps, ahead, motion));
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
    private static Vector3 outOfSight(Vector3 place, Vector3 eye, Battler player)
    {
        var way = stepOutOfSight(eye, place, player.position, player.target.OrNull()?.position ?? player.position);
        var fromEye = (place - eye) with { Y = 0 };
        if (fromEye.Length() < CameraRoom)
            way +=
                (fromEye.Length() > Overlapping ? fromEye / fromEye.Length() : Vector3.UnitX)
                * (CameraRoom - fromEye.Length());
        return way;
    }

    /// <summary>
    /// The shortest move of a minion across his line of sight from the eye after which neither fighter farther from
    /// the eye stands behind him in the picture: past both, or between them where they stand far enough apart; zero
    /// when the eye already sees him beside them.
    /// </summary>
    private static Vector3 stepOutOfSight(Vector3 eye, Vector3 minion, Vector3 fighter, Vector3 other)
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
        if (left > right || left >= BodyWidth || right <= -BodyWidth)
            return Vector3.Zero;
        var (pastLeft, pastRight) = (left - BodyWidth, right + BodyWidth);
        var shift = -pastLeft < pastRight ? pastLeft : pastRight;
        // Between the two, where they stand more than two bodies apart across the picture.
        if (right - left > 2 * BodyWidth && 0 > left && 0 < right)
        {
            var between = Math.Clamp(0, left + BodyWidth, right - BodyWidth);
            if (Math.Abs(between) < Math.Abs(shift))
                shift = between;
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

    /// <summary>
    /// The fade of a motion that takes over from the one that plays: a run's stride has his legs far from where any
    /// other motion puts them.
    /// </summary>
    private float fadeFromHere => isRunning ? RunFade : Fade;

    /// <summary>Whether he runs in.</summary>
    private bool isRunning =>
        owner.modelAnimator.CurrentState is { NormalizedTime: < 1 } now
        && tuning.actions_varyQuickFront.Contains(now.Name);

    /// <summary>Whether he runs in, one foot or both on the floor.</summary>
    private bool isRunningOnAFoot =>
        isRunning && feet() is var (left, right) && (isOnTheFloor(left) || isOnTheFloor(right));

    private bool isOnTheFloor(Node? toe) => toe.Exists() && toe.Position.Y - owner.position.Y < OffTheFloor;

    /// <summary>The balls of his feet, found in his model once it is there.</summary>
    private (Node? Left, Node? Right) feet()
    {
        if (toes is not ({ } left, { } right) || !left.Exists() || !right.Exists())
            toes = (owner.Node.FindDeep(LeftToe), owner.Node.FindDeep(RightToe));
        return toes;
    }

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
        return blocked;
    }

    /// <summary>Whether a crowd step that plays carries this minion towards a body near him.</summary>
    private bool stepsIntoABody() =>
        owner.modelAnimator.CurrentState
            is {
                State.Group: nameof(CharAnimState.InterludeAction),
                NormalizedTime: < 1,
                Clip: { RootMotion.Length: > 1 } clip,
            }
        && onTheGround(clip.RootMotion[^1] - clip.RootMotion[0]) is var travel
        // Twice the clip's mean pace, about its fastest.
        && headsInto(travel, 2 * travel.Length() / clip.Length);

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
