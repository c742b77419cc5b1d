namespace Fivefold.Client.Battle.Fighters.Movement;

/// <summary>Gives a minion who waits for his turn a life of his own: he keeps his distance, circles and taunts.</summary>
public sealed class MultiBattleModule : Component
{
    public enum CrowdState
    {
        Idle,
        MovingFront,
        MovingBack,
        Action,
        Collide,
    }

    private const float Fade = 0.09f;

    /// <summary>How long a minion stopped in mid-step takes to settle into his stance.</summary>
    private const float SettlingFade = 0.3f;

    /// <summary>
    /// A hop fades in over nearly all of its push-off: the shorter the fade, the faster the feet sweep to where its
    /// crouch has them.
    /// </summary>
    private const float HopFade = 0.075f;
    private const float LongestPause = 0.2f;
    private const float ShortestPause = 0.05f;
    private const float ElbowRoom = 0.925f;

    /// <summary>Nearer than this to a body in his way, a minion's step or hop carries him no farther.</summary>
    private const float WayRoom = 0.7f;

    /// <summary>How far across the picture a waiting minion keeps, at his own depth, from a fighter of the pair behind him.</summary>
    private const float BodyWidth = 0.8f;

    /// <summary>How near on the ground a waiting minion may come to the camera.</summary>
    private const float CameraRoom = 1.5f;

    /// <summary>A shorter way out of the camera's sight is not worth a step.</summary>
    private const float Unseen = 0.05f;

    /// <summary>Nearer than this, two places count as one and give no direction.</summary>
    private const float Overlapping = 0.001f;

    private const float SeparationSeconds = 0.55f;
    private const int ActionLots = 13;

    /// <summary>How long a parting minion pushes off the floor before he is carried clear.</summary>
    public const float PushOffSeconds = 5 / 60f;

    private static readonly (float Min, float Max) RestSeconds = (0.2f, 0.5f);
    private static readonly (float Min, float Max) SeparationDistance = (0.95f, 1.45f);

    /// <summary>The longest that a parting minion is carried, feet off the floor.</summary>
    public static readonly float LongestCarrySeconds = SeparationDistance.Max / MoveModule.SeparationSpeed;

    /// <summary>
    /// The ways that a waiting minion goes, in his own frame: the quick step that carries him out of the camera's way,
    /// and the hop in which he is carried clear of a body.
    /// </summary>
    public static readonly (Vector3 Way, string Step, string Hop)[] Ways =
    [
        (-Vector3.UnitX, "crowd_quick_left", "crowd_hop_left"),
        (Vector3.UnitX, "crowd_quick_right", "crowd_hop_right"),
        (Vector3.UnitZ, "crowd_quick_front", "crowd_hop_front"),
        (-Vector3.UnitZ, "crowd_quick_back", "crowd_hop_back"),
    ];

    private Battler owner = null!;
    private Routine? actionCrt;

    /// <summary>The step that carries this minion out of the camera's way, while it plays.</summary>
    private (Routine Steps, Vector3 Way, string Motion)? makingWay;

    /// <summary>This minion's last hop, and whom it takes him clear of.</summary>
    private (string Motion, Battler From)? hop;

    /// <summary>The motion that plays as his move module carries him for his hop, while it does.</summary>
    private AnimationState? carriedIn;

    /// <summary>The other minion of a parting that this one's routine leads, until it ends.</summary>
    private MultiBattleModule? partner;

    public bool initialized { get; private set; }
    public CrowdState state { get; private set; }
    public float targetDistBetween { get; private set; }

    /// <summary>Nearer than this to his target, the minion backs off.</summary>
    public float targetDistNear { get; private set; }

    /// <summary>Farther than this from his target, the minion closes in.</summary>
    public float targetDistFar { get; private set; }

    public bool isNear => owner.targetDist < targetDistNear;
    public bool isFar => owner.targetDist > targetDistFar;

    private static BattleData tuning => BattleData.instance;

    /// <summary>The player is fighting this minion.</summary>
    private bool isEngaged => owner.target.Exists() && owner.target.isTargeting(owner);

    public void init(Battler fighter)
    {
        (owner, initialized, state) = (fighter, true, CrowdState.Idle);
        (targetDistNear, targetDistFar) = (tuning.nearDist, tuning.farDist);
        fighter.multiModule = this;
    }

    public void terminate() => initialized = false;

    public bool checkAvailableCrowdAction() =>
        Node.IsActive && !isEngaged && !owner.isDead && owner.condition != ConditionType.Dead && owner.isWaiting;

    /// <summary>One tick. Standing too near interrupts any action; the rest waits until the minion is idle.</summary>
    public void crowdAction()
    {
        if (!initialized || owner.characterType == CharacterType.Player || CoreSystemContainer.Battle.enemies.Count < 2)
            return;
        // A step out of the camera's way is taken to its end, or he would turn back in it at every tick.
        if (!checkAvailableCrowdAction() || state is CrowdState.MovingBack or CrowdState.Collide || isMakingWay)
            return;
        // Two who wait on the same spot step apart before anything else, or they would stand inside each other.
        if (needApart())
            return;
        if (isNear)
            begin(CrowdState.MovingBack, nearAction(), drawsDistance: true);
        else if (state == CrowdState.Idle && isFar)
            begin(CrowdState.MovingFront, farAction(), drawsDistance: true);
        else if (state == CrowdState.Idle)
            playAction();
    }

    public void playAction()
    {
        if (state == CrowdState.Action)
            return;
        begin(
            CrowdState.Action,
            MathHelper.RandomValue(0, ActionLots) switch
            {
                0 or 1 => moveForward(),
                3 or 4 => moveBackward(),
                5 or 6 => moveLeft(),
                7 or 8 => moveRight(),
                _ => inPlaceAction(),
            }
        );
    }

    public void playInplaceAction() => owner.crossFadeAction(MultiBattleActionType.Inplace, Fade);

    /// <summary>Sends a living minion who is not engaged back to his stance.</summary>
    public void stopMotion()
    {
        if (isEngaged || owner.isDead || owner.hpGauge.currVal <= 0)
            return;
        owner.playStanceMotion(0);
        state = CrowdState.Idle;
    }

    /// <summary>
    /// Parts this minion from the nearest waiting one who stands too close, or sends him out of the way of the pair
    /// who fight; true when he moves.
    /// </summary>
    /// <remarks>It runs at every tick of every waiting minion, so it walks the enemy list without allocating.</remarks>
    public bool needApart()
    {
        if (fighterInTheWay() is { } fighter)
        {
            halt();
            actionCrt = StartRoutine(giveWay(fighter));
            return true;
        }
        MultiBattleModule? nearest = null;
        var nearestDistance = ElbowRoom;
        foreach (var enemy in CoreSystemContainer.Battle.enemies)
        {
            if (
                enemy.multiModule.OrNull() is not { } other
                || other == this
                || other.isEngaged
                || other.owner.condition == ConditionType.Dead
            )
                continue;
            // Strictly nearer, so that of two at the same distance the first in the list is taken.
            var distance = distanceTo(other.owner);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (other, distance);
        }
        if (!nearest.Exists())
            return false;
        halt();
        // One who is parting from another already goes his way: this one steps aside from him alone.
        if (nearest.state == CrowdState.Collide)
        {
            actionCrt = StartRoutine(giveWay(nearest.owner));
            return true;
        }
        // Both leave what they were doing: a step of either, still under way, would walk them back together.
        nearest.halt();
        actionCrt = StartRoutine(apart(nearest));
        return true;
    }

    /// <summary>
    /// Keeps a waiting minion out of the others' bodies and out of the camera's way, after every frame's moves: the
    /// crowd's ticks run only between his motions, while a blow or a rush of the fighting pair carries them into the
    /// crowd at any moment, and a camera that swings round the pair comes through it. He hops clear of a body as two
    /// who wait part, and steps out of the camera's way; his clips carry him, so that his feet never slide.
    /// </summary>
    protected override void OnLateUpdate()
    {
        // Another motion that takes over from his hop ends its carry, or he would glide on in it.
        if (carriedIn is { } motion && (!owner.moveModule.isMoving || owner.modelAnimator.CurrentState.State != motion))
        {
            if (owner.moveModule.isMoving)
                owner.moveModule.stopMoving();
            carriedIn = null;
        }
        if (isHopping)
        {
            // A third body that comes into his way ends the carry, and so lands him short of it.
            if (
                owner.moveModule.isMoving
                && hop is { } going
                && headsInto(awayFrom(going.From), MoveModule.SeparationSpeed, going.From)
            )
                owner.moveModule.stopMoving();
            return;
        }
        // A crowd step that would walk him into a body ends where he stands, even as the player turns to him.
        if (initialized && !owner.isDead && stepsIntoABody())
            standStill();
        if (
            !initialized
            || owner.characterType == CharacterType.Player
            || BattleManager_Base.Pattern != GamePattern.During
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
        var way = outOfSight(owner.position, camera.Node.Position, player);
        if (way.Length() >= Unseen)
            stepTowards(way);
    }

    /// <summary>Plays the quick step nearest to the way, facing the target, unless a step that way still plays.</summary>
    private void stepTowards(Vector3 way)
    {
        if (isMakingWay && Vector3.Dot(makingWay!.Value.Way, way) > 0)
            return;
        var (ahead, step) = nearestWay(way);
        leaveParting();
        state = CrowdState.Action;
        owner.lookTarget();
        var motion = owner.crossFadeAction(CharAnimState.InterludeAction, Ways[step].Step, Fade);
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

    private IEnumerator makeWay(string motion)
    {
        yield return owner.waitSeconds(AnimatorHelper.getAnimtionLength(owner.modelAnimator, motion));
        makingWay = null;
        finish();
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

    private void halt() => StopRoutine(actionCrt);

    /// <summary>Stops what this minion does; a parting given up must not leave the other one parting for ever.</summary>
    private void leaveParting()
    {
        halt();
        if (partner is { state: CrowdState.Collide } other)
            other.state = CrowdState.Idle;
        partner = null;
    }

    /// <summary>
    /// The nearest of the fighting pair, when he stands too close. The pair never give way: a blow that carries one
    /// of them into the crowd must not end inside a waiting minion.
    /// </summary>
    private Battler? fighterInTheWay()
    {
        Battler? nearest = null;
        var nearestDistance = ElbowRoom;
        foreach (var enemy in CoreSystemContainer.Battle.enemies)
            if (isFighting(enemy) && distanceTo(enemy) < nearestDistance)
                (nearest, nearestDistance) = (enemy, distanceTo(enemy));
        if (owner.target is { } player && player.Exists() && distanceTo(player) < nearestDistance)
            nearest = player;
        return nearest;
    }

    /// <summary>Another minion whom the player is fighting, even as the last blow throws him down.</summary>
    private bool isFighting(Battler enemy) =>
        enemy.multiModule.OrNull() is { } other && other != this && other.isEngaged;

    private float distanceTo(Battler other) => Vector3.Distance(owner.position, other.position);

    private Vector3 awayFrom(Battler other) => (owner.position - other.position) with { Y = 0 };

    /// <summary>Whether a step out of the camera's way carries this minion.</summary>
    private bool isMakingWay =>
        makingWay is { } going
        && !going.Steps.IsDone
        && going.Steps == actionCrt
        && owner.modelAnimator.CurrentState.Is(going.Motion);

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

    private void begin(CrowdState next, IEnumerator action, bool drawsDistance = false)
    {
        // A distance to keep, which nothing reads, but whose draw the following ones depend on.
        if (drawsDistance)
            targetDistBetween = MathHelper.RandomValue(targetDistNear, targetDistFar);
        StopRoutine(actionCrt);
        state = next;
        owner.lookTarget();
        actionCrt = StartRoutine(action);
    }

    private static Wait pause(float shortest) => Wait.Seconds(MathHelper.RandomValue(shortest, LongestPause));

    /// <summary>Starts a motion, and gives the wait for its end.</summary>
    private Wait play(MultiBattleActionType kind) =>
        owner.waitSeconds(AnimatorHelper.getAnimtionLength(owner.modelAnimator, owner.crossFadeAction(kind, Fade)));

    private void finish()
    {
        stopMotion();
        state = CrowdState.Idle;
    }

    private IEnumerator nearAction()
    {
        yield return pause(0);
        if (!checkAvailableCrowdAction())
        {
            state = CrowdState.Idle;
            yield break;
        }
        yield return play(MultiBattleActionType.QuickMoveBack);
        finish();
    }

    private IEnumerator farAction()
    {
        yield return pause(0);
        if (!checkAvailableCrowdAction())
        {
            state = CrowdState.Idle;
            yield break;
        }
        yield return play(
            owner.targetDist <= tuning.farRunDist
                ? MultiBattleActionType.QuickMoveFront
                : MultiBattleActionType.VeryQuickMoveFront
        );
        state = CrowdState.Idle;
    }

    private IEnumerator moveForward() =>
        steps(MultiBattleActionType.MoveFront, tuning.count_min_moveF, tuning.count_max_moveF);

    private IEnumerator moveBackward() =>
        steps(MultiBattleActionType.MoveBack, tuning.count_min_moveB, tuning.count_max_moveB);

    private IEnumerator moveLeft() =>
        steps(MultiBattleActionType.MoveLeft, tuning.count_min_moveL, tuning.count_max_moveL);

    private IEnumerator moveRight() =>
        steps(MultiBattleActionType.MoveRight, tuning.count_min_moveR, tuning.count_max_moveR);

    private IEnumerator steps(MultiBattleActionType kind, int fewest, int beyondMost)
    {
        for (var left = MathHelper.RandomValue(fewest, beyondMost); left > 0 && checkAvailableCrowdAction(); left--)
        {
            yield return pause(ShortestPause);
            if (checkAvailableCrowdAction())
                yield return play(kind);
        }
        finish();
    }

    private IEnumerator inPlaceAction()
    {
        yield return pause(ShortestPause);
        if (checkAvailableCrowdAction())
            yield return play(MultiBattleActionType.Inplace);
        if (checkAvailableCrowdAction())
            yield return owner.waitSeconds(MathHelper.RandomValue(RestSeconds.Min, RestSeconds.Max));
        finish();
    }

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
        yield return mover.owner.waitSeconds(PushOffSeconds);
        // One called to fight as he pushed off stays where the fight wants him, and one who would hop into another
        // body hops on the spot.
        if (
            !mover.isEngaged
            && other.Exists()
            && !mover.headsInto(mover.awayFrom(other), MoveModule.SeparationSpeed, other)
        )
        {
            mover.owner.moveModule.apartFromTarget(distance, other);
            mover.carriedIn = mover.owner.moveModule.isMoving ? mover.owner.modelAnimator.CurrentState.State : null;
        }
    }
}
