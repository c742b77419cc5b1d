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
    private const float LongestPause = 0.2f;
    private const float ShortestPause = 0.05f;
    private const float ElbowRoom = 0.925f;

    /// <summary>Nearer than this on the ground, two fighters stand inside each other.</summary>
    private const float BodyRoom = 0.6f;

    /// <summary>How far across the picture a waiting minion keeps, at his own depth, from a fighter of the pair behind him.</summary>
    private const float BodyWidth = 0.8f;

    /// <summary>How near on the ground a waiting minion may come to the camera.</summary>
    private const float CameraRoom = 1.5f;

    /// <summary>How fast a waiting minion makes way for the camera, in metres a second.</summary>
    private const float CameraWaySpeed = 6;

    /// <summary>Nearer than this, two places count as one and give no direction.</summary>
    private const float Overlapping = 0.001f;

    private const float SeparationSeconds = 0.55f;
    private const int ActionLots = 13;

    private static readonly (float Min, float Max) RestSeconds = (0.2f, 0.5f);
    private static readonly (float Min, float Max) SeparationDistance = (0.95f, 1.45f);

    private Battler owner = null!;
    private Routine? actionCrt;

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
        if (!checkAvailableCrowdAction() || state is CrowdState.MovingBack or CrowdState.Collide)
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
    /// separation routines run only at his own ticks and between his motions, while a blow or a rush of the fighting
    /// pair carries them into the crowd at any moment, and a camera that swings round the pair comes through it.
    /// </summary>
    protected override void OnLateUpdate()
    {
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
        var place = owner.position;
        if (Camera.Main.OrNull() is { } camera)
            place = outOfSight(place, camera.Node.Position, player);
        place = keptFrom(place, player.position, BodyRoom, 1);
        foreach (var enemy in CoreSystemContainer.Battle.enemies)
        {
            if (enemy == owner || !enemy.Exists())
                continue;
            // One of the fighting pair never gives way, not even as the last blow throws him down; two who wait share
            // the way out; the fallen lie where they are.
            var fought = player.isTargeting(enemy);
            if (!fought && (enemy.isDead || enemy.condition == ConditionType.Dead))
                continue;
            place = keptFrom(place, enemy.position, BodyRoom, fought ? 1 : 0.5f);
        }
        if (place != owner.position)
            owner.position = place;
    }

    /// <summary>The place, moved straight away from the other on the ground until the two stand the room apart.</summary>
    private static Vector3 keptFrom(Vector3 place, Vector3 other, float room, float share)
    {
        var away = (place - other) with { Y = 0 };
        var distance = away.Length();
        if (distance >= room)
            return place;
        // Two on the very same spot part along any line; one that does not change keeps them from jittering.
        var direction = distance > Overlapping ? away / distance : Vector3.UnitX;
        return place + direction * ((room - distance) * share);
    }

    /// <summary>
    /// The place, moved a frame's way out of the camera's reach and across its line of sight to the fighting pair
    /// when this minion would stand before one of them in the picture.
    /// </summary>
    private static Vector3 outOfSight(Vector3 place, Vector3 eye, Battler player)
    {
        var way = stepOutOfSight(eye, place, player.position, player.target.OrNull()?.position ?? player.position);
        var fromEye = (place - eye) with { Y = 0 };
        if (fromEye.Length() < CameraRoom)
            way +=
                (fromEye.Length() > Overlapping ? fromEye / fromEye.Length() : Vector3.UnitX)
                * (CameraRoom - fromEye.Length());
        var most = CameraWaySpeed * Clock.Delta;
        return way.Length() > most ? place + way / way.Length() * most : place + way;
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

    /// <summary>Another minion, alive, whom the player is fighting.</summary>
    private bool isFighting(Battler enemy) =>
        enemy.multiModule.OrNull() is { } other && other != this && other.isEngaged && !enemy.isDead;

    private float distanceTo(Battler other) => Vector3.Distance(owner.position, other.position);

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
        owner.moveModule.apartFromTarget(
            MathHelper.RandomValue(SeparationDistance.Min, SeparationDistance.Max),
            fighter
        );
        yield return owner.waitSeconds(SeparationSeconds);
        if (checkAvailableCrowdAction())
            finish();
        else
            state = CrowdState.Idle;
    }

    private IEnumerator apart(MultiBattleModule other)
    {
        state = other.state = CrowdState.Collide;
        var distance = MathHelper.RandomValue(SeparationDistance.Min, SeparationDistance.Max);
        var (mover, stayer) = owner.targetDist > other.owner.targetDist ? (this, other) : (other, this);
        mover.owner.moveModule.apartFromTarget(distance, stayer.owner);
        yield return owner.waitSeconds(SeparationSeconds);
        // Both wait again even when one was called to fight meanwhile: a minion left parting would never move again,
        // and the others, who pass over one parting, would walk into him.
        if (mover.checkAvailableCrowdAction())
            mover.stopMotion();
        state = other.state = CrowdState.Idle;
    }
}
