namespace Fivefold.Engine.Objects;

/// <summary>Behaviour or data on a <see cref="Objects.Node"/>, driven through hooks by the frame loop.</summary>
public abstract partial class Component : SceneObject
{
    [Baked]
    private bool enabled = true;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                FollowNode();
        }
    }

    /// <summary>Whether this is enabled on an active node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Starts a routine, whose first step runs inside this call. It ends when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Scheduler.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops the routine running these steps. Starting them again resumes where they stood.</summary>
    public void StopRoutine(IEnumerator? steps) => Scheduler.Find(steps)?.Stop();

    public void StopAllRoutines() => Scheduler.StopAll(this);

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>Runs once, with the template's values in, when the node first is active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after routines and before late updates: the place for whatever poses nodes.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs when this active node, or an ancestor, got another parent.</summary>
    protected virtual void OnReparented() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnQuit() { }

    protected virtual void OnTriggerEnter(BoxCollider other) { }

    protected virtual void OnTriggerExit(BoxCollider other) { }
}

/// <summary>Cloning for callers that hold a template by one of its components.</summary>
public static class ComponentCloning
{
    /// <summary>Clones the component's node and gives the component's counterpart on the copy.</summary>
    public static T CloneNode<T>(this T component, Node? parent = null)
        where T : Component
    {
        var ordinal = Array.IndexOf(component.Node.GetAll<T>(), component);
        return component.Node.Clone(parent).GetAll<T>()[ordinal];
    }
}
