namespace Fivefold.Client.Battle.Fighters.Movement;

/// <summary>Gives a minion who waits for his turn a life of his own: he keeps his distance, circles and taunts.</summary>
public sealed partial class MultiBattleModule : Component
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

    /// <summary>
    /// The wider room, across the picture and about the lens, that a minion keeps clear as he stands between his
    /// motions: the ring leaves a gap on the camera's side, so that a camera that swings round the pair or cuts to a
    /// clip finds the crowd already beside its way rather than in it.
    /// </summary>
    private const float GapWidth = 1.2f;

    private const float GapCameraRoom = 2;

    /// <summary>Far enough ahead for the eye to have come to rest, at the end of its clip or after the fighters.</summary>
    private const float LastPictureSeconds = 5;

    /// <summary>Nearer the eye than this share of the fighting pair's distance, a minion looms before them.</summary>
    private const float Foreground = 2 / 3f;

    /// <summary>
    /// A minion who would stand this little way into the foreground of a camera clip's pictures stands at its edge, and
    /// keeps his place: a step there sends him into the others' elbow room as often as it clears the picture.
    /// </summary>
    private const float ClipRoom = 0.25f;

    /// <summary>
    /// How far a waiting minion's shoulder and raised guard reach out across the picture beyond his middle: near the
    /// lens they fill its edge while his middle stands beyond it.
    /// </summary>
    private const float Reach = 0.4f;

    /// <summary>
    /// The fastest that a waiting minion turns to keep facing his target, in degrees a second: a turn of a quarter
    /// round takes him eight frames.
    /// </summary>
    private const float TurnSpeed = 720;

    /// <summary>A shorter way out of the camera's sight is not worth a step.</summary>
    private const float Unseen = 0.05f;

    /// <summary>Nearer than this, two places count as one and give no direction.</summary>
    private const float Overlapping = 0.001f;

    /// <summary>
    /// How far ahead a waiting minion looks for the camera's eye, in seconds: a little less than one of his quick
    /// steps, and a little more.
    /// </summary>
    private static readonly float[] Foresight = [0.2f, 0.4f];

    /// <summary>The camera's eye now, and where it will stand at each of the minion's looks ahead.</summary>
    private readonly record struct Eyes(Vector3 Now, Vector3 Soon, Vector3 Later);

    private const float SeparationSeconds = 0.55f;
    private const int ActionLots = 13;

    /// <summary>How long a parting minion pushes off the floor before he is carried clear.</summary>
    public const float PushOffSeconds = 5 / 60f;

    /// <summary>The push-off on the engine's time, as his hop plays at its pace and the move module carries him at it.</summary>
    private static readonly Wait PushOff = Wait.Seconds(PushOffSeconds);

    private static readonly (float Min, float Max) RestSeconds = (0.2f, 0.5f);
    private static readonly (float Min, float Max) SeparationDistance = (0.95f, 1.45f);

    /// <summary>The longest that a parting minion is carried, feet off the floor.</summary>
    public static readonly float LongestCarrySeconds = SeparationDistance.Max / MoveModule.SeparationSpeed;

    /// <summary>When into his hop a minion's feet touch the floor again: its flight lasts a frame or two past the longest carry.</summary>
    private static readonly float LandingSeconds = PushOffSeconds + (MathF.Ceiling(LongestCarrySeconds * 60) + 2) / 60;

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

    /// <summary>The pictures that follow the fall of the one whom the player fought.</summary>
    private enum FallPicture
    {
        None,

        /// <summary>The fallen one lies in his fall's camera clip, or in the rig's picture.</summary>
        Fallen,

        /// <summary>A rig films the next one's call.</summary>
        Called,
    }

    private FallPicture afterTheFall;

    /// <summary>
    /// This minion's last hop, whom it takes him clear of, and the way it carries him where that is not straight away
    /// from him.
    /// </summary>
    private (string Motion, Battler From, Vector3? Along)? hop;

    /// <summary>The motion that plays as his move module carries him for his hop, while it does.</summary>
    private AnimationState? carriedIn;

    /// <summary>The fallen player's body on the ground, and the motion of his that it was read from.</summary>
    private (Battler Player, Clip? Fall, Vector3 Head, Vector3 Feet)? fallenBody;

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
        // Cut short in mid-stride, a waiting minion keeps his planted feet where they stand as his next motion fades
        // in. The approaches of the player, and of the minion he fights, play on the spot while their move modules
        // carry them, so their feet stay with their motions.
        if (fighter.characterType == CharacterType.Player)
            return;
        fighter.modelAnimator.HoldFeetWhile(() => !isEngaged);
        foreach (var ball in (ReadOnlySpan<string>)["Bip001 L Toe0", "Bip001 R Toe0"])
        {
            if (Leg.Find(fighter.modelAnimator.Node, ball) is { } leg)
                fighter.modelAnimator.HoldFoot(leg);
        }
    }

    /// <summary>
    /// Ends his part in the crowd with the battle. A wave left in the middle of its fight would leave his steps and
    /// pauses running on, each drawing from the dice that the next battle has just been dealt.
    /// </summary>
    public void terminate()
    {
        initialized = false;
        StopAllRoutines();
        (actionCrt, makingWay) = (null, null);
    }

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
        // One who already hops clear of this one makes the room for both: a second hop, the other way, would carry
        // this one twice as far as they need, as often as not into the camera's way.
        if (nearest is { state: CrowdState.Collide, hop.From: var leaving } && leaving == owner)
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
        if (owner.target is { } player && player.Exists() && isInTheWayOf(player, nearestDistance))
            nearest = player;
        return nearest.OrNull() ?? runnerRoundABody();
    }

    /// <summary>
    /// One of the pair who runs round a lying body, when this minion stands on his way a little ahead of him: his way
    /// turns, so a hop from him as late as from one who runs straight on leaves the hopper where he comes.
    /// </summary>
    private Battler? runnerRoundABody()
    {
        if (
            owner.target.OrNull() is not { isDead: false } player
            || player.target.OrNull() is not { isDead: false } fought
            || fought == owner
        )
            return null;
        var (runner, other) = fought.moveModule.turnIn is not null ? (fought, player) : (player, fought);
        if (runner.moveModule.turnIn is null)
            (runner, other) = isClosing(fought) ? (fought, player) : (player, fought);
        if (!isClosing(runner) || distanceTo(runner) >= 2 * ElbowRoom)
            return null;
        var corner = runner.moveModule.turnIn ?? runner.position;
        return fromTheWay(owner.position, runner.position, corner, other.position) < WayRoom ? runner : null;
    }

    /// <summary>Another minion whom the player is fighting, even as the last blow throws him down.</summary>
    private bool isFighting(Battler enemy) =>
        enemy.multiModule.OrNull() is { } other && other != this && other.isEngaged;

    private float distanceTo(Battler other) => Vector3.Distance(owner.position, other.position);

    /// <summary>
    /// Whether the player stands within the given room of this minion; once the player has fallen, whether this minion
    /// stands on his body, within its width and his own, and can hop straight off it. Beside the body he is in nobody's
    /// way, and hemmed in on it he would only hop on the spot, again and again.
    /// </summary>
    private bool isInTheWayOf(Battler player, float room)
    {
        if (fallenPlayer() is not var (head, feet))
            return distanceTo(player) < room;
        return fromTheLine(owner.position, head, feet) < MathF.Min(room, MoveModule.LyingRoom)
            && offTheFallen(player, SeparationDistance.Max) is not null;
    }

    private Vector3 awayFrom(Battler other) => (owner.position - other.position) with { Y = 0 };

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
}
