namespace Fivefold.Client.Core.Timing;

/// <summary>Runs a routine and keeps the last value that it yielded as its result.</summary>
public class TaskWithResult
{
    readonly IEnumerator target;
    Action? onFinish;

    public TaskWithResult(Component owner, IEnumerator target, Action? onFinish = null)
    {
        this.target = target;
        this.onFinish = onFinish;
        thread = owner.StartRoutine(Run());
    }

    /// <summary>Yield this to wait for the result.</summary>
    public Routine thread { get; }

    public object? result { get; private set; }

    public void addOnFinish(Action callback) => onFinish += callback;

    IEnumerator Run()
    {
        while (target.MoveNext())
            yield return result = target.Current;
        onFinish?.Invoke();
    }
}
