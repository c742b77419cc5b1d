/*
 * Runs a small state machine. Orders come in through ExecuteCommand, usually from a Platoon, and
 * set a state and target through Become; OnUpdate then carries the passing states on to Idle,
 * Guarding or Attacking. Entering Attacking also starts the DealAttack routine, which swings on a
 * timer beside OnUpdate and watches the same state and target fields to know when to stop. Death
 * raises OnDie, by which a Platoon drops the unit, and then removes the component.
 */
namespace Fivefold.Client.Startup.Prologue.Units;

/// <summary>
/// A soldier of a scene's squad: it guards, goes where it is sent and attacks whom it is told to, until it dies. Its
/// attacks are for show; they hurt nobody.
/// </summary>
public sealed class Unit : Component
{
    const string AttackTrigger = "DoAttack";
    const string InterruptTrigger = "InterruptAttack";
    const string DeathTrigger = "DoDeath";
    const float AnimatorLingerSeconds = 4;
    const float TurnRate = 10;

    public enum UnitState
    {
        Idle = 0,
        Guarding = 1,
        Attacking = 2,
        MovingToTarget = 3,
        MovingToSpotIdle = 4,
        MovingToSpotGuard = 5,
        Dead = 6,
    }

    public UnitState state;
    /// <summary>
    /// OnStart replaces this with a copy, whose health is then the unit's remaining health.
    /// </summary>
    public UnitTemplate template = new();
    public Animator? animator;
    public ShowcaseUnit? targetOfAttack;
    public ShowcaseUnit[] hostiles = [];
    public float lastGuardCheckTime;
    public float guardCheckInterval = 1;
    /// <summary>
    /// False after each change of state, so the next OnUpdate only sets it and the new state acts
    /// from the update after that.
    /// </summary>
    public bool isReady;

    /// <summary>Raised by <see cref="Die"/>, with the dying unit.</summary>
    public event Action<Unit>? OnDie;

    /// <summary>
    /// True for a missing unit, one that no longer exists, or one that is marked dead.
    /// </summary>
    public static bool IsDeadOrNull(ShowcaseUnit? unit) => !unit.Exists() || unit.isDead;

    public void ExecuteCommand(AICommand command)
    {
        if (state == UnitState.Dead)
            return;
        switch (command.commandType)
        {
            case AICommand.CommandType.GoToAndIdle:
                GoToAndIdle(command.destination);
                break;
            case AICommand.CommandType.GoToAndGuard:
                GoToAndGuard(command.destination);
                break;
            case AICommand.CommandType.AttackTarget:
                MoveToAttack(command.target);
                break;
            case AICommand.CommandType.Stop:
                Stop();
                break;
            case AICommand.CommandType.Die:
                Die();
                break;
        }
    }

    public void Guard() => Become(UnitState.Guarding);

    public void Stop() => Become(UnitState.Idle);

    /// <summary>Sets out for a place; the squad has no walking of its own, so it is there at once.</summary>
    public void GoToAndIdle(Vector3 location) => Become(UnitState.MovingToSpotIdle);

    public void GoToAndGuard(Vector3 location) => Become(UnitState.MovingToSpotGuard);

    public void MoveToAttack(ShowcaseUnit? target)
    {
        // A target that is already gone turns the attack order into guarding.
        if (IsDeadOrNull(target))
            Become(UnitState.Guarding);
        else
            Become(UnitState.MovingToTarget, target);
    }

    public void StartAttacking()
    {
        if (IsDeadOrNull(targetOfAttack))
        {
            Guard();
            return;
        }
        // The target is passed again because Become clears it when none is given.
        Become(UnitState.Attacking, targetOfAttack);
        StartRoutine(DealAttack());
    }

    public void SufferAttack(int damage)
    {
        // Keeps damage after death from raising OnDie a second time.
        if (state == UnitState.Dead)
            return;
        // With health 10 and hits of 4, health goes 6, 2, then -2, which is set to 0 before the
        // unit dies.
        template.health -= damage;
        if (template.health > 0)
            return;
        template.health = 0;
        Die();
    }

    public void Die()
    {
        // Set before OnDie is raised, so that handlers already see the unit as dead.
        state = UnitState.Dead;
        Trigger(DeathTrigger);
        OnDie?.Invoke(this);
        Node.Tag = "Untagged";
        Node.Layer = 0;
        Node.Get<BoxCollider>()?.Destroy();
        // The animator outlives this component by four seconds, which leaves the death animation
        // time to play.
        animator.OrNull()?.Destroy(AnimatorLingerSeconds);
        Destroy();
    }

    protected override void OnCreate() => animator = Node.Get<Animator>();

    protected override void OnStart()
    {
        // Without a copy, damage to this unit would lower the health of the others that share the
        // template.
        template = template.Copy();
        targetOfAttack = null;
        // Overwrites any state set before the start, so an order given earlier than this is lost.
        state = UnitState.Guarding;
        isReady = false;
    }

    protected override void OnUpdate()
    {
        if (!isReady)
        {
            isReady = true;
            return;
        }

        switch (state)
        {
            case UnitState.Guarding when Clock.Time > lastGuardCheckTime + guardCheckInterval:
                lastGuardCheckTime = Clock.Time;
                break;
            case UnitState.Attacking when IsDeadOrNull(targetOfAttack):
                Guard();
                break;
            case UnitState.Attacking:
                var towards = Vector3.Normalize(targetOfAttack!.position - Node.Position);
                // Turns a share of the way each frame: with a delta of 0.02 the share is 0.2, so
                // the turn slows as it nears the target.
                var forward = Vector3.Lerp(Node.Forward, towards, Clock.Delta * TurnRate);
                // Skips a direction with no usable length. A unit standing exactly on its target
                // gets NaN from Normalize, which fails this test too and leaves the rotation
                // alone.
                if (forward.LengthSquared() > 1e-6f)
                    Node.Rotation = Rotations.LookAlong(forward, Vector3.UnitY);
                break;
            case UnitState.MovingToTarget when IsDeadOrNull(targetOfAttack):
                Guard();
                break;
            case UnitState.MovingToTarget:
                StartAttacking();
                break;
            case UnitState.MovingToSpotIdle:
                Become(UnitState.Idle);
                break;
            case UnitState.MovingToSpotGuard:
                Guard();
                break;
        }
    }

    /// <summary>Swings at the target at the template's pace, for as long as it lives and stays in reach.</summary>
    IEnumerator DealAttack()
    {
        while (true)
        {
            if (!targetOfAttack.Exists())
            {
                if (state == UnitState.Attacking)
                    Guard();
                yield break;
            }

            Trigger(AttackTrigger);
            // An attackSpeed of 2 gives a wait of half a second; it must be above zero for the
            // wait to be finite.
            yield return Wait.Seconds(1 / template.attackSpeed);
            if (IsDeadOrNull(targetOfAttack))
            {
                Trigger(InterruptTrigger);
                // Stop and the go-to orders clear the target, so the routine also ends here after
                // them. The test of the state keeps Guard from overwriting the newer order.
                if (state == UnitState.Attacking)
                    Guard();
                yield break;
            }
            // Die leaves the target set, so the check above does not catch the unit's own death.
            if (state == UnitState.Dead)
                yield break;
            if (Vector3.Distance(targetOfAttack.position, Node.Position) > template.engageDistance)
                MoveToAttack(targetOfAttack);
        }
    }

    /// <summary>
    /// Leaving out the target clears it, which is also how a new order tells a running DealAttack
    /// to end.
    /// </summary>
    void Become(UnitState next, ShowcaseUnit? target = null)
    {
        state = next;
        targetOfAttack = target;
        isReady = false;
    }

    void Trigger(string name) => animator.OrNull()?.CrossFade(name, 0.1f);
}
