/*
 * Turns changes in a component's node and enabled flag into hook calls, in an order that holds
 * even when a hook changes that state again. FollowNode compares what should run with IsRunning
 * and calls only the hooks for the difference, so calling it again without a change raises no
 * hook. Three flags make creation, start and destruction happen once each. Every hook goes through
 * Call, which keeps an exception from reaching the caller.
 */
namespace Fivefold.Engine.Objects;

public abstract partial class Component
{
    private bool isCreated;
    private bool isStarted;
    private bool isDying;

    /// <summary>The hooks whose lists hold this component at present.</summary>
    internal Hook Listed { get; set; }

    internal int RoutineCount { get; set; }

    public override void DestroyNow()
    {
        // OnDisable or OnDestroy may call this again; the nested call ends here, and the outer one
        // detaches and marks.
        if (isDying)
            return;
        NotifyDestroyed();
        Node.Detach(this);
        MarkDestroyed();
    }

    internal void AttachTo(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{this} is already on a node.");

    /// <summary>Calls whichever hooks the node's state asks for. Any of them may change that state again.</summary>
    internal void FollowNode()
    {
        if (Node.IsActive && !isCreated && !isDying)
        {
            // Set before the hook, so that an OnCreate that sets Enabled comes back here without
            // being created twice.
            isCreated = true;
            Call(Hook.Create);
        }

        // Read only after OnCreate, which may have disabled the component or deactivated the node.
        var shouldRun = Node.IsActive && enabled && !isDying;
        if (shouldRun != IsRunning)
        {
            // Stored before the hook: if OnEnable sets Enabled to false, the nested call sees true
            // against false and runs OnDisable.
            IsRunning = shouldRun;
            if (shouldRun)
                World.Enlist(this, needsStart: !isStarted);
            Call(shouldRun ? Hook.Enable : Hook.Disable);
        }

        // Disabling the component alone leaves its routines running.
        if (!Node.IsActive || isDying)
            StopAllRoutines();
    }

    internal void EnsureStarted()
    {
        // One disabled before its start stays unstarted, and is enlisted for it again when next
        // enabled.
        if (isStarted || !IsRunning)
            return;
        isStarted = true;
        Call(Hook.Start);
    }

    internal void NotifyDestroyed()
    {
        if (isDying)
            return;
        // Makes shouldRun false, so a running component gets OnDisable before OnDestroy.
        isDying = true;
        FollowNode();
        if (isCreated)
            Call(Hook.Destroy);
    }

    internal void NotifyReparented()
    {
        if (IsRunning)
            Call(Hook.Reparented);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Runs one hook. A fault in it is logged and the frame goes on.</summary>
    internal void Call(Hook hook, BoxCollider? other = null)
    {
        // The callers set their flags first, so a hook that throws counts as done and is not
        // retried.
        try
        {
            switch (hook)
            {
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.FixedUpdate:
                    OnFixedUpdate();
                    break;
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.Animate:
                    OnAnimate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
                case Hook.Reparented:
                    OnReparented();
                    break;
                case Hook.FocusChanged:
                    OnFocusChanged(App.HasFocus);
                    break;
                case Hook.Quit:
                    OnQuit();
                    break;
                case Hook.TriggerEnter:
                    OnTriggerEnter(other!);
                    break;
                case Hook.TriggerExit:
                    OnTriggerExit(other!);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
