namespace Fivefold.Client.Battle.Fighters.Movement;

/// <summary>Moves a fighter over the ground, towards its target or away from it.</summary>
public sealed partial class MoveModule : Component
{
    public enum MoveKind
    {
        Close,
        Apart,
        Position,
    }

    private const float ShowcaseSpeed = 10;

    /// <summary>How fast a minion is carried clear of another who stands too close, in metres a second.</summary>
    public const float SeparationSpeed = 8;
    private const float LongestStrikeDistance = 5;
    private const float MotionFade = 0.1f;

    private Battler owner = null!;
    private Routine? moveCrt;

    public bool isMoving { get; private set; }
    public MoveKind moveKind { get; private set; }
    public float currMoveSpeed { get; private set; }

    /// <summary>The battle clock's scale. Slow motion does not slow a move, but a stop ends it.</summary>
    public float moveTimeScale { get; private set; } = 1;

    public Action? onFinishMove { get; set; }
    public bool arrived => !isMoving;
    public float currDistance => owner.targetDist;

    private static BattleData tuning => BattleData.instance;

    /// <summary>Puts a fighter at a distance from another on the line between them, then shifts it sideways.</summary>
    public void forceSetPosition(Battler moved, Battler reference, float distance, float side)
    {
        var towards = (reference.position - moved.position).Normalized();
        moved.position = reference.position - towards * distance;
        moved.position +=
            Rotations.FromEuler(0, 90, 0).Rotate((reference.position - moved.position).Normalized()) * side;
    }

    public void bindOwner(Battler fighter) => owner = fighter;

    public float getFmoveSpeedByDist() =>
        speedByBand(
            tuning.fmove1Dist,
            tuning.fmove1Speed,
            tuning.fmove2Dist,
            tuning.fmove2Speed,
            tuning.fmove3Dist,
            tuning.fmove3Speed,
            tuning.fmove4Speed
        );

    public float getBmoveSpeedByDist() =>
        speedByBand(
            tuning.bmove1Dist,
            tuning.bmove1Speed,
            tuning.bmove2Dist,
            tuning.bmove2Speed,
            tuning.bmove3Dist,
            tuning.bmove3Speed,
            tuning.bmove4Speed
        );

    /// <summary>Goes to stand at a distance from the target.</summary>
    public void skillEventMove(float distance, GE_Move.InstantMoveProperty instant, GE_Move.MotionProperty motion)
    {
        if (!owner.target.Exists())
            return;
        var target = owner.target;
        var towards = (target.position - owner.position).Normalized();
        var destination = target.position - towards * distance;
        var wanted = Vector3.Distance(target.position, destination);
        var now = currDistance;
        currMoveSpeed = getFmoveSpeedByDist();
        if (wanted == now)
        {
            isMoving = false;
            return;
        }

        moveKind = wanted < now ? MoveKind.Close : MoveKind.Apart;
        if (instant == GE_Move.InstantMoveProperty.Instant)
        {
            owner.position = destination;
            isMoving = false;
            return;
        }
        // A run across a body that lies on the ground goes round it, and comes in to the opponent from beside it.
        var round =
            moveKind == MoveKind.Close
                ? wayRound(
                    owner.position,
                    target.position,
                    distance,
                    lyingBodies(owner, target),
                    standingBodies(owner, target)
                )
                : null;
        if (round is { } way)
        {
            destination = way.End with { Y = destination.Y };
            towards = (destination - (way.Turn with { Y = destination.Y })).Normalized();
        }
        start(move(towards, destination, target, wanted, round?.Turn));
        if (motion == GE_Move.MotionProperty.Exist)
            skillMoveMotion(moveKind, now - wanted);
    }

    public void nockBackMove(Vector3 destination)
    {
        moveKind = MoveKind.Apart;
        if (!owner.target.Exists())
            return;
        var target = owner.target;
        var wanted = Vector3.Distance(target.position, destination);
        if (wanted <= currDistance)
            return;
        currMoveSpeed = getBmoveSpeedByDist();
        // Not normalised: the farther apart the fighters stand, the faster the blow carries.
        start(move(target.position - owner.position, destination, target, wanted));
    }

    /// <summary>Gives ground to the attacker, as far as the strike needs room.</summary>
    public void defenseMove(int strikeIdx)
    {
        if (CoreSystemContainer.Battle.currSkillToken is not { } token || !owner.target.Exists())
            return;
        var room = token.skill.getDistance(strikeIdx);
        if (room is < 0 or > LongestStrikeDistance)
            Log.Error("invalid skillDist : " + room);
        else if (room > currDistance)
            nockBackMove((owner.position + awayFrom(owner.target) * (room - currDistance)) with { Y = 0 });
    }

    /// <summary>Steps a further <paramref name="distance"/> away from another minion who stands too close.</summary>
    /// <remarks>
    /// It backs away from that minion, not from the target: a waiting minion already stands farther from the player
    /// than the two stand from each other, so backing away from the player would end at once and leave them inside
    /// each other.
    /// </remarks>
    public void apartFromTarget(float distance, Battler other)
    {
        moveKind = MoveKind.Apart;
        currMoveSpeed = SeparationSpeed;
        if (moveTimeScale > 0 && other.Exists())
            start(backAway(other, Vector3.Distance(other.position, owner.position + awayFrom(other) * distance)));
    }

    /// <summary>Carries a waiting fighter as far as given along a way of its own, whoever stands where.</summary>
    public void apartAlong(Vector3 way, float distance)
    {
        moveKind = MoveKind.Apart;
        currMoveSpeed = SeparationSpeed;
        if (moveTimeScale > 0 && (way with { Y = 0 }) is var ground && ground != Vector3.Zero)
            start(along(ground.Normalized(), distance));
    }

    public void skillMoveMotion(MoveKind kind, float distance)
    {
        if (kind != MoveKind.Close)
            return;
        if (distance > tuning.fmove2Dist)
            owner.crossFadeAction(CharAnimState.Movement, "mv_run_F001", MotionFade);
        else if (distance > tuning.fmove1Dist)
            owner.crossFadeAction(CharAnimState.Movement, "mv_step_F001", MotionFade);
    }

    public void stopMoving()
    {
        StopRoutine(moveCrt);
        isMoving = false;
        (heading, turnIn) = (null, null);
    }

    public void onArrived()
    {
        stopMoving();
        var finished = onFinishMove;
        onFinishMove = null;
        finished?.Invoke();
    }

    public void applyTimeScale(float scale)
    {
        moveTimeScale = scale;
        if (scale == 0)
            stopMoving();
    }

    protected override void OnStart() =>
        Messenger.AddListener<float>(MessengerType.NavTimescaleChanged, applyTimeScale, MessengerKeyType.Dynamic);

    /// <summary>Hiding the fighter ends its routines; whoever waits for the move must not wait for ever.</summary>
    protected override void OnDisable() => isMoving = false;

    protected override void OnDestroy() =>
        Messenger.RemoveListener<float>(MessengerType.NavTimescaleChanged, applyTimeScale, MessengerKeyType.Dynamic);

    private Vector3 awayFrom(Battler other) => (owner.position - other.position).Normalized();

    private float speedByBand(
        float dist1,
        float speed1,
        float dist2,
        float speed2,
        float dist3,
        float speed3,
        float speed4
    )
    {
        if (BattleSystem.Mode == GameMode.Showcase)
            return ShowcaseSpeed;
        var distance = currDistance;
        if (distance < dist1)
            return speed1;
        if (dist1 >= 0 && distance < dist2)
            return speed2;
        return dist2 >= 0 && distance < dist3 ? speed3 : speed4;
    }

    private void start(IEnumerator steps)
    {
        stopMoving();
        if (!IsRunning)
            return;
        isMoving = true;
        moveCrt = StartRoutine(steps);
    }

    private IEnumerator move(
        Vector3 towardsTarget,
        Vector3 destination,
        Battler target,
        float stopDistance,
        Vector3? turn = null
    )
    {
        var closing = moveKind == MoveKind.Close;
        var direction = closing ? towardsTarget : -towardsTarget;
        // Round a lying body: out to where the way turns in, facing the way, then in to the opponent as on any run.
        // The frame that reaches the corner spends only what is left of its step on the way in, so that the runner
        // keeps his pace round it.
        float? leftOfTheStep = null;
        if (turn is { } corner)
        {
            corner = corner with { Y = owner.position.Y };
            var leg = (corner - owner.position).Normalized();
            (heading, turnIn) = (leg, corner);
            while (target.Exists() && moveTimeScale > 0)
            {
                var step = Clock.Delta * currMoveSpeed;
                var toTheCorner = Vector3.Distance(owner.position, corner);
                if (step >= toTheCorner)
                {
                    owner.position = corner;
                    leftOfTheStep = step - toTheCorner;
                    break;
                }
                owner.position += leg * step;
                yield return null;
            }
            (heading, turnIn) = (direction, null);
        }
        while (target.Exists() && !owner.position.Approximately(destination))
        {
            var step = leftOfTheStep ?? Clock.Delta * currMoveSpeed;
            leftOfTheStep = null;
            if (step >= Vector3.Distance(owner.position, destination))
            {
                owner.position = destination;
                break;
            }
            var distance = Vector3.Distance(owner.position, target.position);
            if (closing ? distance < stopDistance : distance > stopDistance)
                break;
            owner.position += direction * step;
            if (moveTimeScale <= 0)
                break;
            yield return null;
        }
        isMoving = false;
        (heading, turnIn) = (null, null);
    }

    private IEnumerator along(Vector3 way, float distance)
    {
        for (var left = distance; left > 0 && moveTimeScale > 0; )
        {
            var step = MathF.Min(left, Clock.Delta * currMoveSpeed);
            owner.position += way * step;
            left -= step;
            yield return null;
        }
        isMoving = false;
    }

    private IEnumerator backAway(Battler target, float stopDistance)
    {
        while (target.Exists())
        {
            owner.position += awayFrom(target) * Clock.Delta * currMoveSpeed;
            if (Vector3.Distance(owner.position, target.position) >= stopDistance || moveTimeScale <= 0)
                break;
            yield return null;
        }
        isMoving = false;
    }
}
