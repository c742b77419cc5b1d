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
