namespace Fivefold.Client.Startup.Prologue.Units;

/// <summary>A character of a scene that a sequence orders about. It takes the orders without acting on them.</summary>
public class ShowcaseUnit : Character
{
    public MoveModule? moveModule;
    public ShowcaseUnit? target;
    public bool terminated;
    public Routine? lookTargetCrt;

    public override void bindComponents() => base.bindComponents();

    /// <summary>Joins the scene's manager, once.</summary>
    public override void initialize(BattleManager_Base? manager)
    {
        if (initialized)
            return;
        // A unit of a scene has no data of its own, but joining looks up the character's.
        instance = new CharInstance();
        base.initialize(manager);
        moveModule = Node.GetOrAdd<MoveModule>();
        animModule.init(this);
    }

    public virtual void executeCommand(AICommand command) { }

    public void terminate()
    {
        if (terminated)
            return;
        StopAllRoutines();
        terminated = true;
    }

    public void hide() => Node.SetActive(false);

    public void lookTarget()
    {
        if (Node.IsActive)
            stopLookTarget();
        lookTargetNow();
    }

    public void lookTargetNow()
    {
        if (!target.Exists())
            return;
        var along = target.position - position;
        along.Y = 0;
        if (along.LengthSquared() > 1e-6f)
            Node.Rotation = Rotations.LookAlong(along, Vector3.UnitY);
    }

    public void stopLookTarget()
    {
        StopRoutine(lookTargetCrt);
        lookTargetCrt = null;
    }

    public void update() { }

    public void updateState() { }

    protected override void OnDestroy() => terminate();
}
